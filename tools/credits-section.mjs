// Rewrites one "## " section of the repository's CREDITS.md and keeps the others, so each tool that brings in
// outside material owns its own section.
import { existsSync, readFileSync, writeFileSync } from 'node:fs';
import { join } from 'node:path';

export function writeCreditsSection(root, heading, lines) {
  const path = join(root, 'CREDITS.md');
  const text = existsSync(path) ? readFileSync(path, 'utf8') : '# Credits\n';
  const [title, ...rest] = text.split(/^(?=## )/m);
  const sections = rest.map((s) => s.replace(/\n+$/, ''));
  const mine = [`## ${heading}`, '', ...lines].join('\n').replace(/\n+$/, '');
  const at = sections.findIndex((s) => s.split('\n')[0].trim() === `## ${heading}`);
  if (at >= 0) sections[at] = mine;
  else sections.push(mine);
  writeFileSync(path, [title.replace(/\n+$/, ''), ...sections].join('\n\n') + '\n');
}
