// Reads one JSON object a line, {"language": "ja", "text": "..."}, and writes the phrases of each text as a JSON
// array on a line of its own. Run by `./tools.sh phrases`, which installs the segmenter beside this file.
import readline from 'node:readline';
import {
  loadDefaultJapaneseParser,
  loadDefaultSimplifiedChineseParser,
  loadDefaultTraditionalChineseParser,
} from 'budoux';

const parsers = {
  ja: loadDefaultJapaneseParser(),
  'zh-hans': loadDefaultSimplifiedChineseParser(),
  'zh-hant': loadDefaultTraditionalChineseParser(),
};

const lines = readline.createInterface({input: process.stdin, crlfDelay: Infinity});
for await (const line of lines) {
  const {language, text} = JSON.parse(line);
  const parser = parsers[language];
  if (!parser) throw new Error(`No segmenter for the language "${language}"`);
  process.stdout.write(JSON.stringify(text === '' ? [] : parser.parse(text)) + '\n');
}
