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
const chineseModel = require('budoux').loadDefaultSimplifiedChineseParser();

// The game's own words, which the segmenter's dictionary doesn't know and would cut apart.
// A word may be followed by how common it is, where a low figure keeps the dictionary from reading it where it is
// not, and by its part of speech, such as nr for a name.
for (const line of readWords('words.zh.txt')) {
  const [word, ...more] = line.split(/\s+/);
  const [frequency, tag] = [more.find(field => /^\d+$/.test(field)), more.find(field => /^[a-z]+$/.test(field))];
  jieba.add_word(word, frequency === undefined ? 100000 : Number(frequency), tag);
}

function readWords(file) {
  return readFileSync(path.join(here, file), 'utf8').split('\n')
    .map(line => line.trim()).filter(line => line !== '' && !line.startsWith('#'));
}

const isPunctuation = word => /^[\p{P}\p{S}\s]+$/u.test(word);
const opens = word => /^[「『（【〈《〔［｛“‘(\[]+$/u.test(word);
const closes = word => /[」』）】〉》〕］｝”’)\]]$/u.test(word);

// A short quotation, such as the name of a place or a few words said, reads as one phrase; a longer one, or one
// that pauses, is cut as any other text.
const quotations = /[「『“‘][^「『“‘」』”’、。，！？；]{1,8}[」』”’]/gu;

function keepQuotationsWhole(text, phrases) {
  const inside = new Set();
  for (const {index, 0: quoted} of text.matchAll(quotations))
    for (let at = index + 1; at < index + quoted.length; at++) inside.add(at);
  const kept = [];
  let at = 0;
  for (const phrase of phrases) {
    if (kept.length > 0 && inside.has(at)) kept[kept.length - 1] += phrase;
    else kept.push(phrase);
    at += phrase.length;
  }
  return kept;
}

// --- Chinese ---

// The longest that joined words grow, in letters: short enough for the narrowest box the game has.
const chinesePhrase = 4;
// A noun of two letters and one of three or more after it make one (数据文件夹), which may grow a letter longer.
const compound = 5;
const compounds = (first, second) => first.tag === 'n' && second.tag === 'n' && first.word.length === 2
  && second.word.length >= 3 && first.word.length + second.word.length <= compound && !/儿$/u.test(second.word);
const letters = words => words.map(word => word.word).join('').replace(/\P{Script=Han}/gu, '').length;

// Words that, after a verb, say where it goes or what comes of it, and stay with it: those that follow a verb of
// any length, and those that follow only a verb of one letter.
const complements = new Set(['好', '完', '上来', '上去', '下来', '下去', '进来', '进去', '出来', '出去', '回来', '回去',
  '过来', '过去', '起来', '开来', '干净', '清楚', '明白']);
const shortComplements = new Set([...complements, '不得', '动', '来', '去', '上', '下', '进', '出', '回', '过', '起',
  '开', '走', '到', '住', '掉', '懂', '见', '成', '光', '透', '坏', '死', '倒', '醒', '够', '惯', '遍', '错', '齐']);

// Verbs that say what may, must or will be, whose next word is a verb of its own rather than a complement, unless
// it says that something is done (想好, 要完).
const modals = /^(能|会|要|想|敢|肯|可|可以|可能|只能|就能|才能|应该|必须|需要|愿意)$/u;
const done = new Set(['好', '完']);

// A verb of one letter takes every complement, and the 不 or 得 before one (刹不住, 等不了); one of two only the
// longer complements and the 来 or 去 of a direction it starts (竖起来); a directional one of two letters also follows
// a one-letter word that the dictionary reads as a noun or adjective (空出来). A verb of one letter also keeps a
// direction that the dictionary has read into one word with the place after it (吓进水里).
function completes(before, word) {
  if (modals.test(before.word)) return /^v/.test(before.tag) && done.has(word.word);
  if (/^(v|zg)/.test(before.tag) && before.word.length === 1 && /^[在向]$/u.test(word.word)) return true;
  if (/^(v|zg)/.test(before.tag) && before.word.length === 1 && /^[进出回上下过到在向][\p{Script=Han}]$/u.test(word.word)
    && /^[vnb]$/.test(word.tag)) return true;
  if (/^(v|zg)/.test(before.tag) && /[起上下进出回过开]$/u.test(before.word) && /^[来去]$/u.test(word.word))
    return true;
  if (/^(v|zg|t)/.test(before.tag) && before.word.length === 1 && /^[不得].$/u.test(word.word)
    && (shortComplements.has(word.word[1]) || word.word[1] === '了')) return true;
  if (/^(v|zg)/.test(before.tag))
    return (before.word.length === 1 ? shortComplements : complements).has(word.word);
  return before.word.length === 1 && /^[na]/.test(before.tag) && word.word.length === 2 && complements.has(word.word)
    && !done.has(word.word);
}

// Whether a word is the 不 or 得 that says a one-letter verb can or can't be done (举不动, 塌不下来), or what
// follows it.
function canComplete(words, word, next) {
  const [verb, before] = [words.at(-2), words.at(-1)];
  if (/^[不得]$/.test(word.word)) return before.word.length === 1 && /^v/.test(before.tag)
    && next !== undefined && shortComplements.has(next.word);
  return /^[不得]$/.test(before.word) && verb !== undefined && verb.word.length === 1 && /^v/.test(verb.tag)
    && shortComplements.has(word.word);
}

// Measure words, which the dictionary may read as something else where one stands alone after a number or a "that".
const measures = /^[个只件条张位部台堵头格趟种块道本间封辆根杯双首句颗枚座面层扇盏支点]$/u;

// Adverbs of degree, which the dictionary may read as a bound morpheme that would join the word before.
const degrees = /^[很太更最挺]$/u;
const pointing = word => word.tag === 'r' && /^[这那另每某哪]/.test(word.word);
const person = word => word.tag === 'r' && /^[你我他她它咱您]/u.test(word.word);

// The dictionary's tags, mended where it reads a word by its commoner use: a measure word after a number, a "that" or
// a verb of one letter (换个方向, 摘颗星星), an adverb of degree, "each" and "that" read as bound letters, 等 as
// "wait" before a complement or an aspect (等着), 得 after a noun, where it means "must" and leads the verb or adverb
// after it, and 往 or 朝 read as a bound letter, where it leads the place after it (往门口).
function retag(words) {
  return parted(words).map((word, i) => {
    const before = words[i - 1];
    const counted = before && (before.tag === 'm' || pointing(before)
      || /^v/.test(before.tag) && before.word.length === 1);
    if (counted && measures.test(word.word)) return {...word, tag: 'q'};
    if (degrees.test(word.word)) return {...word, tag: 'd'};
    if (/^[每这那]$/u.test(word.word) && word.tag === 'zg') return {...word, tag: 'r'};
    const after = words[i + 1]?.word ?? '';
    if (word.word === '等' && (shortComplements.has(after) || /^([不得].|[着了过])$/u.test(after)))
      return {...word, tag: 'v'};
    if (before && word.word === '得' && !/^[vad]/.test(before.tag) && /^[vd]/.test(words[i + 1]?.tag ?? ''))
      return {...word, tag: '=must'};
    if (/^[往朝]$/u.test(word.word) && word.tag === 'zg') return {...word, tag: 'p'};
    return word;
  });
}

// Words of time and place that end the phrase of the word before them (保存时, 尸体边), which the dictionary may read
// into one word with the letter after them (时会), and a measure word that it reads into one with the noun it counts
// (站个人): each is parted into its letters where it follows a noun or verb, unless it is a word of its own. So is a
// verb and its object read as one noun (检查数据) before a noun that the object makes one with (数据文件夹).
const endsBefore = /^[时边]$/u;
const ownWords = /^(时间|时候|时刻|时光|时代|时机|时常|时而|边界|边境|边缘|边上)$/u;
function parted(words) {
  return words.flatMap((word, i) => {
    const [before, after] = [words[i - 1], words[i + 1]];
    const follows = before && /^[nvsfr]/.test(before.tag) && !isPunctuation(before.word);
    if (follows && !/^r/.test(before.tag) && word.word.length === 2 && endsBefore.test(word.word[0])
      && !ownWords.test(word.word)) return [{word: word.word[0], tag: 'f'}, ...jieba.tag(word.word[1], false)];
    if (follows && !person(before) && word.word === '个人') return [{word: '个', tag: 'q'}, {word: '人', tag: 'n'}];
    if (word.tag === 'n' && word.word.length === 4 && after) {
      const [verb, object] = [word.word.slice(0, 2), word.word.slice(2)].map(half => jieba.tag(half, false));
      if (verb.length === 1 && object.length === 1 && /^v/.test(verb[0].tag) && compounds(object[0], after))
        return [...verb, ...object];
    }
    return [word];
  });
}

// A verb's object of one letter after 过, 了 or 着 (洗过脸, 断了电, 亮着灯) or a measure word (鞠个躬): a noun, or
// another word where nothing but a pause or a direction follows.
function objectOfAspect(words, word, next) {
  const before = words.at(-1);
  const aspect = /^u[glz]$/.test(before.tag) || /^v/.test(before.tag) && /[过了着]$/u.test(before.word)
    || before.tag === 'q' && words.length > 1;
  return aspect && word.word.length === 1 && /^[nrv]/.test(word.tag) && /\p{Script=Han}/u.test(word.word)
    && (next === undefined || isPunctuation(next.word) || /^[来去]$/u.test(next.word) || /^n/.test(word.tag));
}

// Whether a word belongs with the words before it: punctuation, particles, the rest of a Latin word and a verb's
// complement always; within a short phrase, a number or measure word after a number, a verb or "this" or "that", a
// noun after those, after a measure word or a one-letter adjective, a one-letter adjective after a measure word, a
// place word, a one-letter ending unless it is a verb after "you" or "he", the letters of a name the dictionary
// lacks, a verb after "must", and a one-letter verb that completes the verb before it.
function joinsChinese(words, word, next) {
  const before = words.at(-1);
  if (opens(before.word)) return true;
  if (opens(word.word)) return false;
  if (isPunctuation(word.word)) return true;
  const [was, is, single] = [before.tag, word.tag, word.word.length === 1];
  if (/^[uy]/.test(is) && closes(before.word)) return true;
  if (isPunctuation(before.word)) return false;
  if (/^[uy]/.test(is) || /[\p{Script=Latin}\d]$/u.test(before.word) && /^[\p{Script=Latin}\d]/u.test(word.word))
    return true;
  if (completes(before, word) || canComplete(words, word, next)) return true;
  if (objectOfAspect(words, word, next)) return true;
  if (endsBefore.test(word.word) && /^[nvsf]/.test(was)) return true;
  if (is === 'q' && word.word === '个' || was === 'h' && before.word.length === 1) return true;
  if (word.word === '家' && (person(before) || /^(别人|人|谁)$/u.test(before.word))) return true;
  if (words.length === 1 && compounds(before, word)) return true;
  if (words.length === 1 && anyone.test(before.word) && /^[也都]/u.test(word.word)) return true;
  if (words.length === 1 && person(before) && /^[sf]$/.test(is) && /^.[旁边侧面后前上里]$/u.test(word.word))
    return true;
  if (letters([...words, word]) > chinesePhrase) return false;
  if (is === 'q' && /^[mv]/.test(was) || /^[mq]/.test(is) && (/^m/.test(was) || pointing(before))) return true;
  if (/^n/.test(is) && (/^[mq]/.test(was) || pointing(before) || was === 'a' && before.word.length === 1)
    && !(next && compounds(word, next))) return true;
  if (single && is === 'a' && /^[mq]/.test(was) && (next === undefined || isPunctuation(next.word)
    || /^n/.test(next.tag) && letters([...words, word, next]) <= chinesePhrase)) return true;
  if (was === '=must' && /^[vd]/.test(is)) return true;
  if (single && /^(nr|x)$/.test(is) && /^(nr|x)$/.test(was) && before.word.length === 1) return true;
  const causes = /^[让叫使令]$/u.test(before.word);
  if (single && (/^(f|k|ng|tg)$/.test(is) || is === 'zg' && !person(before) && !causes
    || is === 'n' && /^[nv]/.test(was))) return true;
  return single && /^v/.test(is) && (was === 'ud' || /^v/.test(was) && words.length === 1
    && before.word.length === 1 && !causes);
}

// "Anyone" or "anything" with its 也 or 都 (谁也, 什么都), which no adverb before them leans on.
const anyone = /^(谁|什么|哪儿|哪里)$/u;

// A one-letter number, adverb, preposition or conjunction leans on the word after it, and so does a one-letter verb
// with its 在 or 向 (停在那儿).
const leans = words => words.length === 1 && words[0].word.length === 1 && /^[mdpc]/.test(words[0].tag)
  || words.length === 2 && letters(words) === 2 && /^[在向]$/u.test(words[1].word);

// A text as short as a phrase, such as a name, stays whole.
function cutChinese(text) {
  const words = retag(jieba.tag(text, false));
  if (letters(words) <= chinesePhrase) return [text];
  const units = [];
  for (const [i, word] of words.entries()) {
    const last = units.at(-1);
    if (last && joinsChinese(last, word, words[i + 1])) last.push(word);
    else units.push([word]);
  }

  const phrases = [];
  for (const unit of units) {
    const last = phrases.at(-1);
    const any = anyone.test(unit[0].word) && /^[也都]/u.test(unit[1]?.word ?? '');
    if (last && leans(last) && !any && letters(last) + letters(unit) <= chinesePhrase)
      last.push(...unit);
    else phrases.push([...unit]);
  }
  const joined = joinWhereTheModelDoes(text, phrases.map(words => words.map(word => word.word).join('')));
  return keepQuotationsWhole(text, joined);
}

// The phrase model reads a letter that the dictionary leaves alone with its neighbour more often than not (挡脚,
// 纸糊的, 当妈的, 远点), though it cuts inside words too often to be followed elsewhere: a phrase of one letter and
// the one after it, unless that is an adverb of one letter, which leans on what follows, or the first is the noun
// that a 的 before it describes, or one before a pause and the one before it, are joined where the model doesn't part
// them, and ends the phrase that they make, and that phrase is short.
function joinWhereTheModelDoes(text, phrases) {
  const parts = new Set();
  let at = 0;
  for (const phrase of chineseModel.parse(text).slice(0, -1)) parts.add(at += phrase.length);
  const alone = phrase => /^\p{Script=Han}$/u.test(phrase);
  const leansOn = /^[可也都就才还又再却便]$/u;
  const joined = [];
  at = 0;
  for (const [i, phrase] of phrases.entries()) {
    const [last, next] = [joined.at(-1), phrases[i + 1]];
    const plain = last !== undefined && !/[\p{P}\s]$/u.test(last) && !/^[\p{P}\s]/u.test(phrase);
    const short = last !== undefined && letters([{word: last + phrase}]) <= chinesePhrase;
    const ending = /^\p{Script=Han}[\p{P}\s]*$/u.test(phrase) && (next === undefined || /^[\p{P}\s]/u.test(next));
    const head = /的$/u.test(joined.at(-2) ?? '') && alone(last) && /^n/.test(jieba.tag(last, false)[0].tag);
    const lone = last !== undefined && alone(last) && !head && (!leansOn.test(phrase) || ending) || ending;
    const ends = at + phrase.length === text.length || parts.has(at + phrase.length);
    if (plain && short && lone && ends && !parts.has(at)) joined[joined.length - 1] += phrase;
    else joined.push(phrase);
    at += phrase.length;
  }
  return joined;
}

// --- Japanese ---

// Words that the analyser's dictionary misreads in the game's texts, kept whole and starting a phrase of their own.
const japaneseWords = readWords('words.ja.txt');

// Verbs that, after the て of another, say how its action stands (止めておく, 見てごらん, どうしてほしいの).
const auxiliaries = new Set(['おく', 'おける', 'いる', 'おる', 'ある', 'しまう', 'くる', 'いく', 'みる', 'ほしい',
  'くれる', 'もらう', 'あげる', 'くださる', 'ください', 'ごらん', 'ちょうだい']);

// Whether a morpheme belongs with the one before it, in the same phrase: particles, auxiliary verbs, endings,
// dependent words and closing punctuation go with the word before them, a compound noun stays whole, and so do a noun
// or an adverb and the "do" after it (ちかちかする, のり付けされ), a て and the verb of how its action stands, a verb's
// stem and the noun it makes one with (止まり場所), a noun and its ごし, and what follows a prefix or an opening
// bracket. Verbs in a row make one (走り抜ける), but not the いい that the analyser reads as "say". A count such as
// 三つ stands apart from the noun after it.
function joinsJapanese(before, token) {
  if (opens(before.surface_form) || before.pos === '接頭詞') return true;
  if (opens(token.surface_form)) return false;
  if (token.pos === '記号' || isPunctuation(token.surface_form)) return true;
  if (['助詞', '助動詞'].includes(token.pos)) return true;
  if (['非自立', '接尾'].includes(token.pos_detail_1)) return true;
  if (token.pos === '名詞' && before.pos === '名詞' && before.pos_detail_1 !== '代名詞'
    && token.pos_detail_1 !== '代名詞' && !counts(before)) return true;
  const does = ['する', 'できる', 'なさる'].includes(token.basic_form);
  const noun = before.pos === '名詞' && !['代名詞', '副詞可能'].includes(before.pos_detail_1);
  if (token.pos === '動詞' && does && (noun || before.pos === '副詞')) return true;
  if (/[てで]$/u.test(before.surface_form) && ['助詞', '副詞'].includes(before.pos)
    && auxiliaries.has(token.basic_form)) return true;
  if (before.pos === '動詞' && before.conjugated_form === '連用形' && token.pos === '名詞'
    && ['一般', 'サ変接続'].includes(token.pos_detail_1)) return true;
  if (before.pos === '名詞' && /^(ごし|越し)$/u.test(token.surface_form)) return true;
  return token.pos === '動詞' && before.pos === '動詞' && before.conjugated_form === '連用形'
    && !(before.surface_form === 'いい' && before.basic_form === 'いう');
}

const counts = token => /^[一二三四五六七八九十いく]+つ$/u.test(token.surface_form);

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
  return keepQuotationsWhole(text, parts.slice(1).map((end, i) => text.slice(parts[i], end)));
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
