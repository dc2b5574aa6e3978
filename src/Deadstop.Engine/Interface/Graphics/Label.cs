namespace Deadstop.Engine.Interface;

/// <summary>A text in a rectangle. It wraps, and shrinks when that is not enough.</summary>
public sealed class Label : Graphic, ILayoutRule
{
    private readonly TextLayout _layout = new();
    private string _text = "";

    /// <summary>May hold <c>&lt;size=N&gt;</c> tags.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Typeface Face { get; set; } = Typeface.Body;

    public float Size { get; set; } = 24;

    /// <summary>How far it may shrink to fit; unless set, to half its size.</summary>
    public float? MinSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; } = true;

    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Extra room between lines, in ems.</summary>
    public float LineSpacing { get; set; }

    public TextEffects Effects { get; set; }

    /// <summary>Only the first so many characters show. The rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The rectangle's width follows the text, which then neither wraps nor shrinks.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The rectangle's height follows the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>
    /// Shrinks a little, even where the text fits, if it then takes fewer lines: for a short message that reads
    /// best with each sentence on a line of its own.
    /// </summary>
    public bool SavesLines { get; set; }

    /// <summary>Its lines come out as near one length as its breaks allow, the last one too: for a message.</summary>
    public bool BalancesLines { get; set; }

    /// <summary>Without the tags.</summary>
    public int CharacterCount => Layout.Letters.Length;

    public int LineCount => Layout.LineCount;

    /// <summary>The text of each line as it is wrapped, without tags.</summary>
    public IReadOnlyList<string> Lines => [.. Layout.LineTexts];

    /// <summary>The size of the letters after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The room that the text takes.</summary>
    public Vector2 Extent => Layout.Extent;

    /// <summary>Even at its smallest it leaves its rectangle, or breaks a word in two.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>A line ends inside a word, or a phrase of a text written without spaces.</summary>
    public bool SplitsAWord => Layout.SplitsAWord;

    private TextStyle Style =>
        new(Face.InLanguage, Size, MinSize ?? Size / 2, Align, Wraps, Capitals, LetterSpacing, LineSpacing);

    private TextLayout Layout =>
        _layout.Arrange(Text, Style, Rect.Size, unboundedWidth: FitsWidth, unboundedHeight: FitsHeight, SavesLines,
            BalancesLines);

    bool ILayoutRule.Arrange() =>
        (FitsWidth || FitsHeight)
        && Object.Get<AnchoredRect>() is { } own
        && own.Resize(new Vector2(FitsWidth ? Extent.X : own.Size.X, FitsHeight ? Extent.Y : own.Size.Y));

    internal override void Draw(CanvasDrawList list) =>
        GlyphPainter.Paint(Layout, Rect.Min, Color, Effects, VisibleCharacters, list);
}
