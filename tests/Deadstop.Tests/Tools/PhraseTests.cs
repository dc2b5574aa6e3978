using System.Diagnostics;
using System.Text.RegularExpressions;
using Deadstop.Content;
using Deadstop.Tests.Game.State;
using Deadstop.Tools;
using Deadstop.Tools.Check;
using Deadstop.Tools.Phrases;

namespace Deadstop.Tests.Tools;

public sealed class PhraseTests
{
    // The segmenter is played by one that cuts after every letter, so that only what the cutter keeps is left.
    [Theory]
    [InlineData("犠牲者<BodyCount>人で開演", "犠|牲|者|<BodyCount>|人|で|開|演")]
    [InlineData("{0}人を", "{0}|人|を")]
    [InlineData("第[current]关，共[max]关", "第|[current]|关|，|共|[max]|关")]
    [InlineData("<size=70%>见习</size>", "<size=70%>见|习</size>")]
    [InlineData("才<<HighScore>>人", "才|<<HighScore>>|人")]
    [InlineData("解决13人", "解|决|13|人")]
    [InlineData("赤い。\n青い", "赤|い|。\n|青|い")]
    [InlineData("あ\n\nい", "あ\n|\n|い")]
    public void PhrasesNeverEndInsideAPlaceholderOrANumber(string text, string phrases)
    {
        string[]? read = null;
        var cut = PhraseCutter.Cut([text], paragraphs =>
        {
            read = [.. paragraphs];
            return [.. paragraphs.Select(paragraph => paragraph.Select(letter => $"{letter}").ToArray())];
        });

        Assert.Equal(phrases, string.Join('|', cut.Single()));
        Assert.DoesNotContain(read!, paragraph => paragraph.IndexOfAny(['{', '<', '[']) >= 0);
    }

    [Fact]
    public void ATextShowsWithItsPhrasesMarkedOnlyWhileTheyStillSpellIt()
    {
        var table = new TextTable(
            ["fresh = 母は「まだよ」と言った", "stale = 母は言った", "bare = 母", "level = {0}人"],
            ["fresh = 母は|「まだよ」と|言った", "stale = 母は|まだ", "gone = 母", "level = {0}人"]);

        Assert.Equal(["母は", "「まだよ」と", "言った"], table.Find("fresh")!.Split(Phrasing.Mark));
        Assert.Equal("母は言った", table.Find("stale"));
        Assert.Equal(
            ["the phrases of stale don't spell its text", "bare has no phrases", "gone has phrases but no text"],
            PhraseCheck.StaleFaults(table).Select(fault => fault[..fault.IndexOf(':')]));
    }

    // Each is shown as if it had no phrases, so that the game still finds what it fills, and caught by the check.
    [Theory]
    [InlineData("第[current]关", "第[|c|urrent|]关", "cut [current]")]
    [InlineData("達成 {0} / {1}", "達成 {|0} / {1}", "cut {0}")]
    [InlineData("<size=70%>見習い</size>", "<size=|70%>見習い</size>", "cut <size=70%>")]
    [InlineData("たった<<HighScore>>人", "たった<|<HighScore>>人", "cut <<HighScore>>")]
    [InlineData("[rank]级", "[rank]|级", null)]
    [InlineData("母は言った", "母は|言う", "don't spell its text")]
    public void PhrasesThatCutAPlaceholderOrATagAreDroppedAndCaughtInALine(string text, string phrases, string? fault)
    {
        var table = new TextTable([$"key = {text}"], [$"key = {phrases}"]);

        Assert.Equal(fault is null ? phrases.Replace('|', Phrasing.Mark) : text, table.Find("key"));
        Assert.Equal(fault is null ? [] : [$"the phrases of key {fault}: run ./tools.sh phrases"],
            PhraseCheck.StaleFaults(table));
    }

    // Words that a segmenter once cut in the shipped texts, and the placeholders that it cut: names, a verb and its
    // complement, a count and what it counts, a particle after a quotation, a katakana verb and its "do".
    [Theory]
    [InlineData(Languages.chinese, "朝着 某个人 一划 家具 天文学家 黑暗 弹跳垫 这张脸 鲁斯科 [current] [rank] [buildversion]")]
    [InlineData(Languages.chinese, "马沃 图尔维 林克斯 擦干净 穿过去 排好 那只猫 一堵好墙 5件武器 丰收集市”的 “不可兑现”")]
    [InlineData(Languages.chinese, "竖起来 举不动 动不得 吓进水里 很长的 卡祖笛 铜级")]
    [InlineData(Languages.japanese, "背もたれ もたれて 明るいうちに あなたも のみこむ 急がば おみやげ エビかご 後戻り たこ足配線")]
    [InlineData(Languages.japanese, "ドラッグして ドラッグすると ドラッグなさい リセットされ 「やわになった」と 「街道のモーテル」")]
    public void TheShippedPhrasesKeepWholeTheWordsOnceCut(Languages language, string words)
    {
        var table = GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{language}"))!;
        var cut = from word in words.Split(' ')
                  from key in table.Texts.Keys
                  let phrases = table.Find(key)!.Split(Phrasing.Mark)
                  where table.Texts[key].Contains(word) && !phrases.Any(phrase => phrase.Contains(word))
                  select $"{key}: {string.Join('|', phrases)}";

        Assert.Empty(cut);
    }

    // The particles that end a word open no phrase, even after a closing quotation mark.
    [Fact]
    public void NoShippedChinesePhraseOpensWithAParticleOfTheWordBefore()
    {
        var table = GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{Languages.chinese}"))!;
        var particle = new Regex(@"^(的|[了着过](\P{IsCJKUnifiedIdeographs}|$))");
        var opened = from key in table.Texts.Keys
                     let phrases = table.Find(key)!.Split(Phrasing.Mark)
                     where phrases.Skip(1).Any(particle.IsMatch)
                     select $"{key}: {string.Join('|', phrases)}";

        Assert.Empty(opened);
    }

    // Packages that stand in for the real ones, each damaged in turn: an install that stopped short leaves the
    // package.json of a package without its code, or another version; a damaged one may not load, or fail as it
    // reads its dictionary.
    [FactWhereFileExists("/usr/bin/node")]
    public void TheSegmenterNamesEachPackageThatIsNotWholeOrDoesNotLoadSoThatItIsInstalledAgain()
    {
        var damages = new (string? Package, string? File, string Content, string? Named)[]
        {
            (null, null, "", null),
            ("jieba-wasm", "pkg/nodejs/jieba_rs_wasm_bg.wasm", "", "jieba-wasm@2.4.0"),
            ("kuromoji", "package.json", """{"version": "0.1.1", "main": "src/kuromoji.js"}""", "kuromoji@0.1.2"),
            ("budoux", "dist/index.js", "require('gone');", "budoux@0.9.2"),
            ("kuromoji", "src/kuromoji.js",
                "exports.builder = () => ({build: done => done(new Error('unexpected end of file'))});",
                "kuromoji@0.1.2"),
        };
        foreach (var (package, file, content, named) in damages)
        {
            using var folder = new ScratchFolder();
            foreach (var copied in new[] { "segment.mjs", "package.json" })
            {
                File.Copy(Path.Combine(Repository.Root, "tools", "segmenter", copied),
                    Path.Combine(folder.Path, copied));
            }

            Install(folder.Path, "budoux", "0.9.2", "dist/index.js",
                [("dist/index.js", "exports.loadDefaultJapaneseParser = () => ({parse: text => [text]});")]);
            Install(folder.Path, "jieba-wasm", "2.4.0", "pkg/nodejs/jieba_rs_wasm.js",
                [("pkg/nodejs/jieba_rs_wasm.js", "exports.cut = text => [text];"),
                    ("pkg/nodejs/jieba_rs_wasm_bg.wasm", "code")]);
            Install(folder.Path, "kuromoji", "0.1.2", "src/kuromoji.js", [
                ("src/kuromoji.js", "exports.builder = () => ({build: done => done(null, "
                    + "{tokenize: text => [{surface_form: text}]})});"),
                .. new[] { "base", "tid", "unk", "cc" }.Select(name => ($"dict/{name}.dat.gz", "words")),
            ]);
            if (package is not null)
            {
                var damaged = Path.Combine(folder.Path, "node_modules", package, file!);
                if (content == "")
                    File.Delete(damaged);
                else
                    File.WriteAllText(damaged, content);
            }

            var script = Path.Combine(folder.Path, "segment.mjs");
            var start = new ProcessStartInfo("node", [script, "--missing"]) { RedirectStandardOutput = true };
            using var node = Process.Start(start)!;
            var found = node.StandardOutput.ReadToEnd();
            Assert.True(node.WaitForExit(30_000));

            Assert.Equal(named is null ? [] : [named], found.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }

        static void Install(
            string folder, string package, string version, string main, (string File, string Content)[] files)
        {
            var home = Path.Combine(folder, "node_modules", package);
            var manifest = ("package.json", $$"""{"version": "{{version}}", "main": "{{main}}"}""");
            foreach (var (file, content) in files.Append(manifest))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(home, file))!);
                File.WriteAllText(Path.Combine(home, file), content);
            }
        }
    }
}
