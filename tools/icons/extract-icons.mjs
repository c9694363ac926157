// Reads the icon names the game uses from its art table and writes just those icons (SVG bodies), with the
// collection's licence and credits, next to the table. Run from this folder: npm install && npm run extract.
import { createRequire } from 'node:module';
import { readFileSync, writeFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const require = createRequire(import.meta.url);
const here = dirname(fileURLToPath(import.meta.url));
const iconsDir = join(here, '..', '..', 'src', 'Zorvs.Game', 'content', 'icons');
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
console.log(`Wrote ${Object.keys(icons).length} icons from ${packageName}@${version}.`);
