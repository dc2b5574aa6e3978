namespace Deadstop.Tests.Engine;

public sealed class LineBreakTests : IDisposable
{
    private const float Size = 20;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = new SceneObject("Canvas").Add<Canvas>().Object;

    public void Dispose() => _host.Dispose();

    // Each text is wrapped in a box just wide enough for its second column; the lines are parted by "|". A "/" in
    // the text marks where a phrase ends, as the tables' phrases do.
    [Theory]
    [InlineData("スタンプを/集めて、/おばけを/虫干し！", "スタンプを集めて、お", "スタンプを集めて、|おばけを虫干し！")]
    [InlineData("次から/次へと/やってくる。/度胸の/続くかぎり、/印に/合わせて/打ち込もう。", "次から次へとやってくる。度胸の続",
        "次から次へとやってくる。|度胸の続くかぎり、|印に合わせて打ち込もう。")]
    [InlineData("ヒントを/もらう", "ヒントをも", "ヒントを|もらう")]
    [InlineData("ほら、/おねだりの/ときは/座っていられるじゃない。/で、/どうして/ほしいの？", "ほら、おねだりのときは座っていられるじゃな",
        "ほら、おねだりのときは|座っていられるじゃない。|で、どうしてほしいの？")]
    [InlineData("ここに/三つ/ドラッグして/交換", "ここに三つド", "ここに三つ|ドラッグして|交換")]
    [InlineData("エンドレス1回で/13人を/仕留める", "エンドレス1回で13人", "エンドレス1回で|13人を仕留める")]
    [InlineData("毎晩、/客席を/悩殺する。/「悩」は/付かない/日も/ある。", "毎晩、客席を悩殺する。「悩",
        "毎晩、客席を悩殺する。|「悩」は付かない日もある。")]
    [InlineData("赤ペンキを/バケツで。\n/エプロンを/ご持参ください。", "ご持参ください。", "赤ペンキを|バケツで。|エプロンを|ご持参ください。")]
    [InlineData("ありがとう/ございます/。", "ありがとうございます", "ありがとう|ございます。")]
    [InlineData("母さんに/「やわになった」と/言われますよ。", "母さんに「やわになった」と言われますよ",
        "母さんに「やわになった」と|言われますよ。")]
    [InlineData("あなたの/マチェーテでしか", "あなたの", "あなたの|マチェー|テでしか")]
    [InlineData("在/一局/无尽/模式/中/解决/13人。", "在一局无尽模式中解", "在一局无尽模式中|解决13人。")]
    [InlineData("还/穿/着/你/那/件/好/外套/呢。/按/“撤销”/吧，/乖乖。", "还穿着你那件好外套呢。按“", "还穿着你那件好外套呢。|按“撤销”吧，乖乖。")]
    [InlineData("넌 어려서부터 혼자서는 멈출 줄을 몰랐지.", "넌 어려서부터 혼자", "넌 어려서부터|혼자서는 멈출 줄을|몰랐지.")]
    [InlineData("Öffnet ab Opferzahl 14", "Öffnet ab Opferzahl", "Öffnet ab|Opferzahl 14")]
    [InlineData("Opens at a body count of 14", "Opens at a body count of", "Opens at a body count|of 14")]
    [InlineData("Il en reste 50 %", "Il en reste 50", "Il en|reste 50 %")]
    [InlineData("one two three four five six", "one two three four", "one two three four|five six")]
    public void LinesBreakByTheRulesOfTheirLanguage(string text, string fitting, string lines)
    {
        var label = Place(text.Replace("\\n", "\n").Replace('/', Phrasing.Mark), WidthOf(fitting) + 0.5f);

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    // Where a paragraph could break in more than one place, it breaks at the end of a sentence before a comma, at a
    // comma before a phrase or a word, and leaves no phrase of one or two letters on its own at either end of a line.
    [Theory]
    [InlineData("何も/動いておらん。/ここでは/六千万年、/誰も/来ない。", "何も動いておらん。ここでは六千万",
        "何も動いておらん。|ここでは六千万年、誰も来ない。")]
    [InlineData("She ran, and he hid. Then they both ran for the door", "She ran, and he hid. Then",
        "She ran, and he hid.|Then they both ran for|the door")]
    [InlineData("我/等了/很久，/你/为什么/不来/找我？/快来！", "我等了很久，你为什么不来",
        "我等了很久，|你为什么不来找我？快来！")]
    [InlineData("你/一害怕/就不/看路，/烧着了/也照样/算数，/别/怪/我。", "你一害怕就不看路，烧着了也照样",
        "你一害怕就不看路，|烧着了也照样算数，别怪我。")]
    [InlineData("Slide along the wall, then stop at the door and wait", "Slide along the wall, then stop at",
        "Slide along the wall,|then stop at the door and wait")]
    [InlineData("他们/一直/滑，/撞上/墙/为止。/然后/再划向/出口。", "他们一直滑，撞上墙为止。然后",
        "他们一直滑，撞上墙为止。|然后再划向出口。")]
    [InlineData("他们/一直/滑，/撞上/墙/为止。/然后/再划向/出口，/快点。", "他们一直滑，撞上墙为止",
        "他们一直滑，|撞上墙为止。|然后再划向出口，快点。")]
    public void BreaksFallWhereAReaderExpects(string text, string fitting, string lines)
    {
        var label = Place(text.Replace('/', Phrasing.Mark), WidthOf(fitting) + 0.5f);

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    // A message keeps its last line as long as the others, where other texts only keep it from looking left behind.
    [Theory]
    [InlineData("one two three four five six", "one two three four", false, "one two three four|five six")]
    [InlineData("one two three four five six", "one two three four", true, "one two three|four five six")]
    [InlineData("朝着/某个人/一划/你/就会/一直/滑到/撞上/他/为止。", "朝着某个人一划你就会一直滑", false,
        "朝着某个人一划你就会一直|滑到撞上他为止。")]
    [InlineData("朝着/某个人/一划/你/就会/一直/滑到/撞上/他/为止。", "朝着某个人一划你就会一直滑", true,
        "朝着某个人一划你就会|一直滑到撞上他为止。")]
    public void AMessageBalancesItsLines(string text, string fitting, bool balances, string lines)
    {
        var label = Place(text.Replace('/', Phrasing.Mark), WidthOf(fitting) + 0.5f);
        label.BalancesLines = balances;

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    // A message that fits at its size may shrink by a tenth to take fewer lines, and no further; other texts keep
    // their size. Its sentences are 21 and 20 letters long.
    [Theory]
    [InlineData("おがくずとお星さまだけで、赤は一滴もな", true, 2)]
    [InlineData("おがくずとお星さまだけで、赤は一滴もな", false, 4)]
    [InlineData("おがくずとお星さまだけで、赤は一", true, 4)]
    public void AMessageShrinksALittleToTakeFewerLines(string fitting, bool savesLines, int lines)
    {
        var text = "おがくずと/お星さまだけで、/赤は/一滴もなし？\n/母さんに/「やわになった」と/言われますよ。";
        var label = Place(text.Replace('/', Phrasing.Mark), WidthOf(fitting) + 0.5f);
        (label.MinSize, label.SavesLines) = (null, savesLines);

        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.FittedSize, lines == 2 ? Size * 0.9f : Size, lines == 2 ? Size * 0.99f : Size);
    }

    // What the content check counts as a break inside a phrase.
    [Theory]
    [InlineData("あなたの", true)]
    [InlineData("マチェーテでしか", false)]
    public void OnlyAPhraseWiderThanTheBoxIsSaidToBeSplit(string fitting, bool splits)
    {
        var label = Place($"あなたの{Phrasing.Mark}マチェーテでしか", WidthOf(fitting) + 0.5f);

        Assert.Equal(splits, label.SplitsAWord);
    }

    private float WidthOf(string text) => Place(text, 10_000).Extent.X;

    private Label Place(string text, float width)
    {
        var box = _canvas.AddChild("Box");
        box.Add(AnchoredRect.At(Vector2.Zero, new Vector2(width, 400)));
        return box.Add(new Label { Text = text, Size = Size, MinSize = Size, Align = TextAlign.Left });
    }
}
