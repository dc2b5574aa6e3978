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

    // Each rule of the cutter, as a sentence and where the real segmenter must cut it. The shipped phrases hold what
    // it once wrote, so only this shows that a rule still works.
    private static readonly (string Language, string Cut)[] _cuts =
    [
        // Particles and endings stay with their word, and a count with its measure word and noun.
        ("zh-hans", "那|是|妈妈的|好床单，|他|居然|剪了洞。"),
        ("zh-hans", "看到|那颗脑袋|上的|小刀了吗？"),
        ("zh-hans", "放|三件|旧的|到格子里，|我|拿去|义卖会。"),
        // A verb keeps its complement, a one-letter verb its 在 or 向, and one with 过, 了 or 着 its one-letter object.
        ("zh-hans", "谁|撞上去|谁|就熟了，|把他们|吓下去。"),
        ("zh-hans", "举不动|就竖起来。"),
        ("zh-hans", "千万别|停在那儿。|然后|再划向|出口。"),
        ("zh-hans", "断了电，|电网|就只是个|能靠的|东西。"),
        ("zh-hans", "洗过脸，|梳过头，|差一点|就能让|妈妈|满意。"),
        // 时 and 边 end the phrase before them; set words, a measure word and a person's place stay whole; 吧 stays
        // with a quotation.
        ("zh-hans", "下次|保存时|会|再试。"),
        ("zh-hans", "他|会|从身旁的|尸体边|逃开。"),
        ("zh-hans", "瞧瞧|别人家的|孩子。"),
        ("zh-hans", "非要|换|就换吧，|不过|没有|更好的了。"),
        ("zh-hans", "数据文件夹|是|只读的。"),
        ("zh-hans", "换个方向|过去。"),
        ("zh-hans", "还穿着|你|那件|好外套呢。|按“撤销”吧，|乖乖。"),
        ("zh-hans", "小心|他身旁的|朋友：|先解决|朋友。"),
        // 往 leads its place, 让 leans on no verb, 谁也 stays whole with no adverb leaning on it, and 得 as must
        // leads what follows.
        ("zh-hans", "把人|往门口|吓，|让|吓慌了的|人|去搬|家具。"),
        ("zh-hans", "先|谁也|别碰。|有|一位|得好好|追|一阵。"),
        // A letter that the dictionary leaves alone joins its neighbour where the phrase model reads them together;
        // the game's own names are words.
        ("zh-hans", "像|一道矮栏，|挡脚|不挡眼。"),
        ("zh-hans", "天哪，|当妈的|从来不用。"),
        ("zh-hans", "让|踩着|踏板的|人|动起来，|门|就会|打开。"),
        ("zh-hans", "鲁斯科，|别撞猫。"),
        // Particles stay with their word, and after a quotation; a katakana verb, a noun or a sound keeps its する;
        // a て keeps the verb of how its action stands; a count stands apart from its noun.
        ("ja", "母さんに|「やわになった」と|言われますよ。"),
        ("ja", "ここに|三つ|ドラッグして|交換"),
        ("ja", "逃げる|人を|ちょうど|いい所に|止めておけるわ。"),
        ("ja", "で、|どうしてほしいの？"),
        ("ja", "何が|変わるか|見てごらん。"),
        ("ja", "ここでは|六千万年、|何も|動いておらん。"),
        ("ja", "ちかちかするわ。"),
        ("ja", "ぐずぐずしないの。"),
        ("ja", "すべて朝までに|のり付けされました。"),
        ("ja", "古いのを|三つ、|下の|枠に|入れなさい。"),
        ("ja", "背もたれに|座って|待ちなさい。"),
    ];

    [SegmenterFact]
    public void TheSegmenterCutsEachSentenceWhereItsRulesSay()
    {
        var wrong = from language in _cuts.GroupBy(each => each.Language)
                    let expected = language.Select(each => each.Cut).ToList()
                    let cut = Segmenter.Cut(language.Key, [.. expected.Select(each => each.Replace("|", ""))])
                    from pair in expected.Zip(cut, (want, got) => (Want: want, Got: string.Join('|', got)))
                    where pair.Want != pair.Got
                    select $"{pair.Got}, not {pair.Want}";

        Assert.Empty(wrong);
    }

    // The kinds of cut that a reader trips on, each found where it stands, and none left in the shipped texts.
    [Theory]
    [InlineData(Languages.chinese, "然后|再划|向出口。", "a one-letter verb cut from its 在 or 向: 再划|向出口。")]
    [InlineData(Languages.chinese, "千万别|停|在那儿。", "a one-letter verb cut from its 在 or 向: 停|在那儿。")]
    [InlineData(Languages.chinese, "让|你|拐过|弯去。", "a verb with 过, 了 or 着 cut from a one-letter object: 拐过|弯去。")]
    [InlineData(Languages.chinese, "下次|保存|时会|再试。", "边, 旁 or 时 opening the phrase after the word it follows: 保存|时会")]
    [InlineData(Languages.chinese, "瞧瞧|别人|家的|孩子。", "a set word split: 别人|家的")]
    [InlineData(Languages.chinese, "数据|文件夹|是|只读的。", "a set word split: 数据|文件夹")]
    [InlineData(Languages.chinese, "按“撤销”|吧，|乖乖。", "a measure word or 吧 opening a phrase: 按“撤销”|吧，")]
    [InlineData(Languages.chinese, "小心|他|身旁的|朋友", "a person cut from the place beside them: 他|身旁的")]
    [InlineData(Languages.chinese, "停在|它旁边，|它|就会|挪窝。|让|旁边的|时间|过去", null)]
    [InlineData(Languages.japanese, "どうして|ほしいの？", "a te-form cut from its auxiliary: どうして|ほしいの？")]
    [InlineData(Languages.japanese, "ちかちか|するわ。", "a word cut from the する that makes it a verb: ちかちか|するわ。")]
    [InlineData(Languages.japanese, "何を|しても|いいのよ。", null)]
    public void EachBadCutIsFoundByItsKind(Languages language, string phrases, string? found)
    {
        Assert.Equal(found is null ? [] : [found],
            BadCuts.In(language, phrases.Split('|')).Select(cut => $"{cut.Kind}: {cut.Cut}"));
    }

    [Fact]
    public void NoShippedTextIsCutWhereAReaderTrips()
    {
        var bad = from each in PhrasedLanguages.All
                  let table = GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{each.Language}"))!
                  from key in table.Texts.Keys
                  from cut in BadCuts.In(each.Language, table.Find(key)!.Split(Phrasing.Mark))
                  select $"{each.Language} {key}: {cut.Kind}: {cut.Cut}";

        Assert.Empty(bad);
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
