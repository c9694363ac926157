// Writes BudouX's Japanese phrase model next to the game's line breaker, BudouX's own phrases of every Japanese
// line of the game's terms for the tests to compare the port with, and the credits with the licence. Run from this
// folder: npm install && npm run extract.
import { createRequire } from 'node:module';
import { readdirSync, readFileSync, writeFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';
import { writeCreditsSection } from '../credits-section.mjs';

const require = createRequire(import.meta.url);
const here = dirname(fileURLToPath(import.meta.url));
const root = join(here, '..', '..');
const packageName = 'budoux';

// The package's exports name only its entry points; its model and parser files are read from beside the entry.
const dist = dirname(require.resolve(packageName));
const { model } = require(join(dist, 'data', 'models', 'ja.js'));
const { Parser } = require(join(dist, 'parser.js'));
const { version, license } = JSON.parse(readFileSync(join(dist, '..', 'package.json'), 'utf8'));

const data = { source: `${packageName}@${version}`, license, model };
writeFileSync(join(root, 'src', 'Zorvs.Engine', 'UI', 'Typography', 'budoux-ja.json'), JSON.stringify(data) + '\n');

// Every line of every Japanese term, as the game breaks a text at its forced line breaks first.
const termsDir = join(root, 'src', 'Zorvs.Game', 'localization', 'terms');
const lines = new Set();
for (const file of readdirSync(termsDir).filter((f) => f.endsWith('.tsv')).sort()) {
  const rows = readFileSync(join(termsDir, file), 'utf8').split('\n').filter((r) => r.trim());
  const column = rows[0].split('\t').indexOf('Japanese');
  for (const row of rows.slice(1)) {
    const text = row.split('\t')[column] ?? '';
    for (const line of text.split('\\n')) if (line.trim()) lines.add(line);
  }
}
const parser = new Parser(model);
const reference = [...lines].sort().map((line) => parser.parse(line).join('|'));
writeFileSync(join(root, 'tests', 'Zorvs.Game.Tests', 'Localization', 'budoux-ja-phrases.txt'), reference.join('\n') + '\n');

writeCreditsSection(root, 'Line breaks in Japanese', [
  'Japanese lines break between phrases found by the Japanese model of BudouX (https://github.com/google/budoux),',
  `Copyright 2021 Google LLC, under the [Apache License 2.0](https://www.apache.org/licenses/LICENSE-2.0) (${license};`,
  'the text is in `licenses/Apache-2.0.txt`). The model comes from the npm package',
  `\`${packageName}\` ${version}; the game keeps it as \`src/Zorvs.Engine/UI/Typography/budoux-ja.json\` (written by`,
  '`tools/budoux/extract-model.mjs`), and `src/Zorvs.Engine/UI/Typography/PhraseSegmenter.cs` is a port of its parser.',
]);
console.log(`Wrote the Japanese model of ${packageName}@${version} and the phrases of ${lines.size} lines.`);
