// Reads the icon names the game uses from its art table and writes just those icons (SVG bodies) next to the
// table, and the credits with the licence at the repository root. Run from this folder: npm install && npm run extract.
import { createRequire } from 'node:module';
import { existsSync, readFileSync, writeFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const require = createRequire(import.meta.url);
const here = dirname(fileURLToPath(import.meta.url));
const root = join(here, '..', '..');
const iconsDir = join(root, 'src', 'Zorvs.Game', 'content', 'icons');
const packageName = '@iconify-json/game-icons';

const set = require(`${packageName}/icons.json`);
const info = require(`${packageName}/info.json`);
const { version } = require(`${packageName}/package.json`);

const used = new Set(
  readFileSync(join(iconsDir, 'art.tsv'), 'utf8')
    .split('\n')
    .filter((line) => line.trim() && !line.startsWith('#'))
    .map((line) => line.split('\t')[1].trim()));

const icons = {};
const missing = [];
for (const name of [...used].sort()) {
  const icon = set.icons[name];
  if (!icon) {
    missing.push(name);
    continue;
  }
  icons[name] = { body: icon.body, ...(icon.width ? { width: icon.width } : {}), ...(icon.height ? { height: icon.height } : {}) };
}
if (missing.length) {
  console.error(`Not in ${packageName}: ${missing.join(', ')}`);
  process.exit(1);
}

const subset = {
  source: `${packageName}@${version}`,
  license: info.license,
  author: info.author,
  width: set.width ?? 512,
  height: set.height ?? 512,
  icons,
};
writeFileSync(join(iconsDir, 'game-icons-subset.json'), JSON.stringify(subset, null, 1) + '\n');
// Each subfolder of the collection belongs to one author; the set's JSON does not say which, so the credits name
// the collection's authors and every icon used, whose page on game-icons.net names its author.
const authors = ['Lorc', 'Delapouite', 'John Colburn', 'Felbrigg', 'John Redman', 'Carl Olsen', 'Sbed', 'PriorBlue',
  'Willdabeast', 'Viscious Speed', 'Lord Berandas', 'Irongamer', 'HeavenlyDog'];
const pictures = [
  '## Pictures',
  '',
  `The game's pictures are icons of the game-icons.net collection (${info.total ?? 'over 4,000'} single-colour icons),`,
  `made by ${authors.slice(0, -1).join(', ')} and ${authors.at(-1)}, under the`,
  `[${info.license.title}](https://creativecommons.org/licenses/by/3.0/) licence (${info.license.url}).`,
  `They come from the npm package \`${packageName}\` ${version}; the game keeps the ${Object.keys(icons).length} it uses in`,
  '`src/Zorvs.Game/content/icons/game-icons-subset.json` (written by `tools/icons/extract-icons.mjs`), and tints, rims,',
  'shadows and frames them in code.',
  '',
  "The icons used, by their names in the collection (https://game-icons.net names each icon's author on its page):",
  '',
  Object.keys(icons).map((name) => `\`${name}\``).join(', '),
  '',
];
// Only the pictures' section is ours: the other sections of the credits (other tools write them) stay as they are.
const creditsPath = join(root, 'CREDITS.md');
const old = existsSync(creditsPath) ? readFileSync(creditsPath, 'utf8') : '# Credits\n\n';
const start = old.indexOf('## Pictures');
const next = start < 0 ? -1 : old.indexOf('\n## ', start + 1);
const section = pictures.join('\n');
const credits = start < 0
  ? old.trimEnd() + '\n\n' + section
  : old.slice(0, start) + section + (next < 0 ? '' : old.slice(next));
writeFileSync(creditsPath, credits);
console.log(`Wrote ${Object.keys(icons).length} icons from ${packageName}@${version}.`);
