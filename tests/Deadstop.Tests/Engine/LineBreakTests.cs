namespace Deadstop.Tests.Engine;

public sealed class LineBreakTests : IDisposable
{
    private const float Size = 20;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = new SceneObject("Canvas").Add<Canvas>().Object;

    public void Dispose() => _host.Dispose();

    // Each text is wrapped in a box just wide enough for its second column; the lines are parted by "|".
    [Theory]
    [InlineData("スタンプを集めて、おばけを虫干し！", "スタンプを集めて、お", "スタンプを集めて、|おばけを虫干し！")]
    [InlineData("次から次へとやってくる。度胸の続くかぎり、印に合わせて打ち込もう。", "次から次へとやってくる。度胸の続",
        "次から次へとやってくる。|度胸の続くかぎり、印に合わせて|打ち込もう。")]
    [InlineData("ヒントをもらう", "ヒントをも", "ヒントを|もらう")]
    [InlineData("ほら、おねだりのときは座っていられるじゃない。で、どうしてほしいの？", "ほら、おねだりのときは座っていられるじゃな",
        "ほら、おねだりのときは座っていられる|じゃない。で、どうしてほしいの？")]
    [InlineData("ありがとうございます。", "ありがとうございま", "ありがとうござ|います。")]
    [InlineData("あいうえおっと", "あいうえお", "あいうえ|おっと")]
    [InlineData("母は「まだよ」と言った", "母は「", "母は|「まだ|よ」と|言った")]
    [InlineData("还穿着你那件好外套呢。按“撤销”吧，乖乖。", "还穿着你那件好外套呢。按“", "还穿着你那件好外套呢。|按“撤销”吧，乖乖。")]
    [InlineData("넌 어려서부터 혼자서는 멈출 줄을 몰랐지.", "넌 어려서부터 혼자", "넌 어려서부터|혼자서는 멈출 줄을|몰랐지.")]
    [InlineData("Öffnet ab Opferzahl 14", "Öffnet ab Opferzahl", "Öffnet ab|Opferzahl 14")]
    [InlineData("Opens at a body count of 14", "Opens at a body count of", "Opens at a body count|of 14")]
    [InlineData("Il en reste 50 %", "Il en reste 50", "Il en|reste 50 %")]
    [InlineData("one two three four five six", "one two three four", "one two three four|five six")]
    public void LinesBreakByTheRulesOfTheirLanguage(string text, string fitting, string lines)
    {
        var label = Place(text, WidthOf(fitting) + 0.5f);

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    private float WidthOf(string text) => Place(text, 10_000).Extent.X;

    private Label Place(string text, float width)
    {
        var box = _canvas.AddChild("Box");
        box.Add(AnchoredRect.At(Vector2.Zero, new Vector2(width, 400)));
        return box.Add(new Label { Text = text, Size = Size, MinSize = Size, Align = TextAlign.Left });
    }
}
