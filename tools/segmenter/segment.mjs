// Reads one JSON object a line, {"language": "ja", "text": "..."}, and writes the phrases of each text as a JSON
// array on a line of its own. Run by `./tools.sh phrases`, which installs the packages below beside this file.
//
// Chinese is cut into words by a dictionary segmenter, and the words joined into short phrases. Japanese is cut where
// a phrase model and a dictionary morphological analyser agree: the model's cuts are kept unless they fall inside a
// word, or between a word and the particles and endings that belong to it.
//
// `node segment.mjs --missing` names, one a line, the packages that are not whole or don't load, and writes nothing
// else.
import {createRequire} from 'node:module';
import {existsSync, readFileSync} from 'node:fs';
import path from 'node:path';
import readline from 'node:readline';
import {fileURLToPath} from 'node:url';

const here = path.dirname(fileURLToPath(import.meta.url));
const require = createRequire(path.join(here, 'package.json'));

// The packages, and what each must hold to work beyond its package.json, which a download that stopped short may
// have left alone.
const packages = JSON.parse(readFileSync(path.join(here, 'package.json'), 'utf8')).dependencies;
const wholeness = {
  budoux: ['dist/index.js'],
  'jieba-wasm': ['pkg/nodejs/jieba_rs_wasm.js', 'pkg/nodejs/jieba_rs_wasm_bg.wasm'],
  kuromoji: ['src/kuromoji.js', 'dict/base.dat.gz', 'dict/tid.dat.gz', 'dict/unk.dat.gz', 'dict/cc.dat.gz'],
};

// How each package is loaded, and a text that it must read back whole: one whose files are all there may still
// not work, with a dictionary emptied or a package that it needs gone.
const loaders = {
  budoux: [() => require('budoux').loadDefaultJapaneseParser(), (parser, text) => parser.parse(text), '試しに読む'],
  'jieba-wasm': [() => require('jieba-wasm'), (jieba, text) => jieba.cut(text, false), '试着读一读'],
  kuromoji: [
    () => new Promise((resolve, reject) =>
      require('kuromoji').builder({dicPath: path.join(here, 'node_modules', 'kuromoji', 'dict')})
        .build((error, tokenizer) => error ? reject(error) : resolve(tokenizer))),
    (analyser, text) => analyser.tokenize(text).map(token => token.surface_form),
    '試しに読む',
  ],
};

function lacksFiles(name) {
  const folder = path.join(here, 'node_modules', name);
  const manifest = path.join(folder, 'package.json');
  if (!existsSync(manifest)) return true;
  try {
    if (JSON.parse(readFileSync(manifest, 'utf8')).version !== packages[name]) return true;
  } catch {
    return true;
  }
  return wholeness[name].some(file => !existsSync(path.join(folder, file)));
}

// Each package loaded, or why it is not whole.
async function load() {
  const loaded = {}, faults = {};
  for (const name of Object.keys(packages)) {
    if (lacksFiles(name)) {
      faults[name] = 'not installed';
      continue;
    }
    const [open, read, text] = loaders[name];
    try {
      const opened = await open();
      const words = read(opened, text);
      if (!Array.isArray(words) || words.join('') !== text) throw new Error(`it misreads ${text}`);
      loaded[name] = opened;
    } catch (error) {
      faults[name] = `${error?.message ?? error}`.split('\n')[0];
    }
  }
  return {loaded, faults};
}

const {loaded, faults} = await load();
if (process.argv.includes('--missing')) {
  for (const name of Object.keys(faults)) process.stdout.write(`${name}@${packages[name]}\n`);
  process.exit(0);
}
if (Object.keys(faults).length > 0) {
  const named = Object.entries(faults).map(([name, fault]) => `${name} (${fault})`).join(', ');
  process.stderr.write(`The segmenter lacks ${named}: run this as ./tools.sh phrases\n`);
  process.exit(1);
}

const {budoux: japaneseModel, 'jieba-wasm': jieba, kuromoji: analyser} = loaded;

// The game's own words, which the segmenter's dictionary doesn't know and would cut apart.
// A word may be followed by how common it is: a low figure keeps the dictionary from reading it where it is not.
for (const line of readWords('words.zh.txt')) {
  const [word, frequency] = line.split(/\s+/);
  jieba.add_word(word, frequency === undefined ? 100000 : Number(frequency));
}


function readWords(file) {
  return readFileSync(path.join(here, file), 'utf8').split('\n')
    .map(line => line.trim()).filter(line => line !== '' && !line.startsWith('#'));
}

const isPunctuation = word => /^[\p{P}\p{S}\s]+$/u.test(word);
const opens = word => /^[「『（【〈《〔［｛“‘(\[]+$/u.test(word);

// --- Chinese ---

// The longest that joined words grow, in letters: short enough for the narrowest box the game has.
const chinesePhrase = 4;
const letters = words => words.map(word => word.word).join('').replace(/\P{Script=Han}/gu, '').length;

// Whether a word belongs with the words before it: punctuation, particles and the rest of a Latin word always;
// within a short phrase, a number or measure word after a number or after "this" or "that", a noun after those, after
// a measure word or a one-letter adjective, a place word, a one-letter ending, the letters of a name the dictionary
// lacks, and a one-letter verb that completes the verb before it.
function joinsChinese(words, word) {
  const before = words.at(-1);
  if (opens(before.word)) return true;
  if (opens(word.word)) return false;
  if (isPunctuation(word.word)) return true;
  if (isPunctuation(before.word)) return false;
  const [was, is, single] = [before.tag, word.tag, word.word.length === 1];
  if (/^[uy]/.test(is) || /[\p{Script=Latin}\d]$/u.test(before.word) && /^[\p{Script=Latin}\d]/u.test(word.word))
    return true;
  if (letters([...words, word]) > chinesePhrase) return false;
  const pointing = was === 'r' && /^[这那另每某哪]/.test(before.word);
  if (/^[mq]/.test(is) && (/^m/.test(was) || pointing)) return true;
  if (/^n/.test(is) && (/^[mq]/.test(was) || pointing || was === 'a' && before.word.length === 1)) return true;
  if (single && /^(nr|x)$/.test(is) && /^(nr|x)$/.test(was) && before.word.length === 1) return true;
  if (single && (/^(f|k|ng|zg|tg)$/.test(is) || is === 'n' && /^[nv]/.test(was))) return true;
  return single && /^v/.test(is) && (was === 'ud' || /^v/.test(was) && words.length === 1
    && before.word.length === 1);
}

// A one-letter number, adverb, preposition or conjunction leans on the word after it.
const leans = words => words.length === 1 && words[0].word.length === 1 && /^[mdpc]/.test(words[0].tag);

// A text as short as a phrase, such as a name, stays whole.
function cutChinese(text) {
  const words = jieba.tag(text, false);
  if (letters(words) <= chinesePhrase) return [text];
  const units = [];
  for (const word of words) {
    const last = units.at(-1);
    if (last && joinsChinese(last, word)) last.push(word);
    else units.push([word]);
  }

  const phrases = [];
  for (const unit of units) {
    const last = phrases.at(-1);
    if (last && leans(last) && letters(last) + letters(unit) <= chinesePhrase) last.push(...unit);
    else phrases.push([...unit]);
  }
  return phrases.map(words => words.map(word => word.word).join(''));
}

// --- Japanese ---

// Words that the analyser's dictionary misreads in the game's texts, kept whole and starting a phrase of their own.
const japaneseWords = readWords('words.ja.txt');

// Whether a morpheme belongs with the one before it, in the same phrase: particles, auxiliary verbs, endings,
// dependent words and closing punctuation go with the word before them, a compound noun stays whole, and so do a noun
// of action and the "do" after it, and what follows a prefix or an opening bracket.
function joinsJapanese(before, token) {
  if (opens(before.surface_form) || before.pos === '接頭詞') return true;
  if (opens(token.surface_form)) return false;
  if (token.pos === '記号' || isPunctuation(token.surface_form)) return true;
  if (['助詞', '助動詞'].includes(token.pos)) return true;
  if (['非自立', '接尾'].includes(token.pos_detail_1)) return true;
  if (token.pos === '名詞' && before.pos === '名詞' && before.pos_detail_1 !== '代名詞'
    && token.pos_detail_1 !== '代名詞') return true;
  const does = ['する', 'できる'].includes(token.basic_form);
  if (token.pos === '動詞' && does && before.pos_detail_1 === 'サ変接続') return true;
  return token.pos === '動詞' && before.pos === '動詞' && before.conjugated_form === '連用形';
}

// Where the analyser's phrases start, after the first.
function japaneseEdges(text) {
  const tokens = analyser.tokenize(text);
  const edges = new Set();
  let at = 0;
  tokens.forEach((token, i) => {
    if (i > 0 && !joinsJapanese(tokens[i - 1], token)) edges.add(at);
    at += token.surface_form.length;
  });
  // Each word starts a phrase, unless it lies inside a longer one.
  const found = japaneseWords.flatMap(word => [...text.matchAll(new RegExp(word, 'g'))]
    .map(match => [match.index, match.index + word.length]));
  for (const [from] of found) if (from > 0) edges.add(from);
  for (const [from, to] of found) for (let inside = from + 1; inside < to; inside++) edges.delete(inside);
  return edges;
}

// The longest phrase the model may join, in letters, before the analyser's phrases inside it part it again.
const japanesePhrase = 7;

// The model's cuts, each kept where it falls between the analyser's phrases, moved to the nearest such place a letter
// or two away, and dropped otherwise. A pause always parts phrases, and so does every place the analyser has in a
// phrase grown too long.
function cutJapanese(text) {
  const edges = japaneseEdges(text);
  const cuts = new Set([...edges].filter(at => /[、。！？]/.test(text[at - 1])));
  let at = 0;
  for (const phrase of japaneseModel.parse(text).slice(0, -1)) {
    at += phrase.length;
    const near = [0, -1, 1, -2, 2].map(step => at + step).find(place => edges.has(place));
    if (near !== undefined) cuts.add(near);
  }
  const ends = () => [0, ...[...cuts].sort((a, b) => a - b), text.length];
  ends().slice(1).forEach((end, i, all) => {
    const start = i === 0 ? 0 : all[i - 1];
    if (end - start > japanesePhrase) for (const place of edges) if (place > start && place < end) cuts.add(place);
  });
  const parts = ends();
  return parts.slice(1).map((end, i) => text.slice(parts[i], end));
}

const cutters = {ja: cutJapanese, 'zh-hans': cutChinese};

const lines = readline.createInterface({input: process.stdin, crlfDelay: Infinity});
for await (const line of lines) {
  const {language, text} = JSON.parse(line);
  const cut = cutters[language];
  if (!cut) {
    process.stderr.write(`No segmenter for the language "${language}"\n`);
    process.exit(1);
  }
  process.stdout.write(JSON.stringify(text === '' ? [] : cut(text)) + '\n');
}
