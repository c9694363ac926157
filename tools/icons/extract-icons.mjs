// Reads the icon names the game uses from its art table and writes just those icons (SVG bodies) next to the
// table, and the credits with the licence in their section of the repository's CREDITS.md. A name "base+mark" is a
// picture made of two icons, placed as composites.tsv says. Run from this folder: npm install && npm run extract.
import { createRequire } from 'node:module';
import { readFileSync, writeFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';
import { writeCreditsSection } from '../credits-section.mjs';

const require = createRequire(import.meta.url);
const here = dirname(fileURLToPath(import.meta.url));
const root = join(here, '..', '..');
const iconsDir = join(root, 'src', 'Zorvs.Game', 'content', 'icons');
const packageName = '@iconify-json/game-icons';

const set = require(`${packageName}/icons.json`);
// The stroke that cuts the gap round a mark laid over its base, in canvas units (half of it falls outside the mark).
const overGap = 28;
const info = require(`${packageName}/info.json`);
const { version } = require(`${packageName}/package.json`);

const used = new Set(
  readFileSync(join(iconsDir, 'art.tsv'), 'utf8')
    .split('\n')
    .filter((line) => line.trim() && !line.startsWith('#'))
    .map((line) => line.split('\t')[1].trim()));

const canvas = set.width ?? 512;
const placements = readComposites(join(iconsDir, 'composites.tsv'));
const icons = {};
const credited = new Set();
const missing = [];
for (const name of [...used].sort()) {
  const parts = name.split('+');
  if (parts.some((part) => !set.icons[part]) || (parts.length > 1 && !placements.has(name))) {
    missing.push(name);
    continue;
  }
  parts.forEach((part) => credited.add(part));
  if (parts.length > 1) {
    icons[name] = { body: composite(placements.get(name), set.icons[parts[0]], set.icons[parts[1]]) };
    continue;
  }
  const icon = set.icons[name];
  icons[name] = { body: icon.body, ...(icon.width ? { width: icon.width } : {}), ...(icon.height ? { height: icon.height } : {}) };
}
if (missing.length) {
  console.error(`Not in ${packageName} or without a placement in composites.tsv: ${missing.join(', ')}`);
  process.exit(1);
}

const subset = {
  source: `${packageName}@${version}`,
  license: info.license,
  author: info.author,
  width: canvas,
  height: set.height ?? 512,
  icons,
};
writeFileSync(join(iconsDir, 'game-icons-subset.json'), JSON.stringify(subset, null, 1) + '\n');
// Each subfolder of the collection belongs to one author; the set's JSON does not say which, so the credits name
// the collection's authors and every icon used, whose page on game-icons.net names its author.
const authors = ['Lorc', 'Delapouite', 'John Colburn', 'Felbrigg', 'John Redman', 'Carl Olsen', 'Sbed', 'PriorBlue',
  'Willdabeast', 'Viscious Speed', 'Lord Berandas', 'Irongamer', 'HeavenlyDog'];
const credits = [
  `The game's pictures are icons of the game-icons.net collection (${info.total ?? 'over 4,000'} single-colour icons),`,
  `made by ${authors.slice(0, -1).join(', ')} and ${authors.at(-1)}, under the`,
  `[${info.license.title}](https://creativecommons.org/licenses/by/3.0/) licence (${info.license.url}).`,
  `They come from the npm package \`${packageName}\` ${version}; the game keeps the ${credited.size} it uses in`,
  '`src/Zorvs.Game/content/icons/game-icons-subset.json` (written by `tools/icons/extract-icons.mjs`), and tints, rims,',
  'shadows and frames them in code. Some pictures put two of them together (a mark cut into a rune stone, a design\'s',
  'mark on a robe, a hat on a head), as `src/Zorvs.Game/content/icons/composites.tsv` places them.',
  '',
  "The icons used, by their names in the collection (https://game-icons.net names each icon's author on its page):",
  '',
  [...credited].sort().map((name) => `\`${name}\``).join(', '),
  '',
];
writeCreditsSection(root, 'Pictures', credits);
console.log(`Wrote ${Object.keys(icons).length} pictures from ${credited.size} icons of ${packageName}@${version}.`);

// The placements of the two-icon pictures, by name: how the mark meets the base, its centre and width as shares of
// the canvas, and its turn in degrees (a negative width mirrors it).
function readComposites(path) {
  const rows = new Map();
  for (const line of readFileSync(path, 'utf8').split('\n')) {
    if (!line.trim() || line.startsWith('#')) continue;
    const [name, how, x, y, size, turn] = line.split('\t').map((field) => field.trim());
    if (how !== 'cut' && how !== 'over') throw new Error(`${name}: "${how}" is neither cut nor over`);
    rows.set(name, { how, x: Number(x), y: Number(y), size: Number(size), turn: Number(turn ?? 0) });
  }
  return rows;
}

// One SVG body of two icons: the mark cut out of the base (an engraving), or laid over it with a gap cut round it so
// the two read apart in one colour. Both forms are plain SVG masks, as any SVG reader draws them.
function composite(place, base, mark) {
  const markSide = mark.width ?? canvas;
  const k = (Math.abs(place.size) * canvas) / markSide;
  const sx = Math.sign(place.size) * k;
  const angle = (place.turn * Math.PI) / 180;
  const [cos, sin] = [Math.cos(angle), Math.sin(angle)];
  const [cx, cy, half] = [place.x * canvas, place.y * canvas, markSide / 2];
  const matrix = [sx * cos, sx * sin, -k * sin, k * cos, cx - (sx * cos * half) + (k * sin * half), cy - (sx * sin * half) - (k * cos * half)]
    .map((n) => Number(n.toFixed(4))).join(' ');
  const black = mark.body.replaceAll('currentColor', '#000');
  const gap = place.how === 'over' ? ` stroke="#000" stroke-width="${(overGap / k).toFixed(2)}" stroke-linejoin="round"` : '';
  const mask = `<defs><mask id="m"><rect width="${canvas}" height="${canvas}" fill="#fff"/><g transform="matrix(${matrix})"${gap}>${black}</g></mask></defs>`;
  const over = place.how === 'over' ? `<g transform="matrix(${matrix})">${mark.body}</g>` : '';
  return `${mask}<g mask="url(#m)">${base.body}</g>${over}`;
}

