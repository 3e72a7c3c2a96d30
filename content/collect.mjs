// Takes what the game needs out of the two art packages: the drawings that the pages name, two weights of the
// typeface, and the licences. Usage: node collect.mjs FOLDER
import fs from 'node:fs';
import path from 'node:path';

const target = path.resolve(process.argv[2]);
const drawings = 'node_modules/@iconify-json/fluent-emoji-flat';
const typeface = 'node_modules/@expo-google-fonts/fredoka';

const readJson = file => JSON.parse(fs.readFileSync(file, 'utf8'));

function write(name, data) {
  const file = path.join(target, name);
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, data);
}

// A broken page or an unknown drawing is for the content check to report, so the pages are only searched here.
const pages = fs.existsSync('pages') ? fs.readdirSync('pages').map(page => path.join('pages', page)) : [];
const wanted = new Set([...pages, 'catalogues/title.json']
  .flatMap(file => [...fs.readFileSync(file, 'utf8').matchAll(/"art"\s*:\s*"([\w-]+)"/g)])
  .map(match => match[1]));

fs.rmSync(target, { recursive: true, force: true });

const set = readJson(`${drawings}/icons.json`);
for (const [name, { body, width = set.width, height = set.height }] of Object.entries(set.icons)) {
  if (wanted.has(name)) {
    write(`drawings/${name}.svg`, `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${width} ${height}">${body}</svg>`);
  }
}

// The drawings' package names its licence but carries no text of it; the typeface's package has the same wording.
const { name, author, license } = readJson(`${drawings}/info.json`);
const terms = fs.readFileSync(`${typeface}/LICENSE`, 'utf8').replace(/^Copyright.*$/m, `Copyright (c) ${author.name}`);
write('licences/drawings.txt', `${name}, ${license.url}\n\n${terms}`);
write('licences/typeface.txt', fs.readFileSync(`${typeface}/LICENSE_FONT`));
write('fonts/regular.ttf', fs.readFileSync(`${typeface}/500Medium/Fredoka_500Medium.ttf`));
write('fonts/bold.ttf', fs.readFileSync(`${typeface}/600SemiBold/Fredoka_600SemiBold.ttf`));
