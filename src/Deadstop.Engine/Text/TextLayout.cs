using System.Runtime.InteropServices;

namespace Deadstop.Engine.Text;

/// <summary>Places the letters of a text in a box, whose bottom left corner is the origin.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.18f;

    // Chosen so that capitals sit in the middle of their line.
    private const float Ascent = 0.945f;
    private const float Tolerance = 0.01f;
    private const int ShrinkSteps = 7;
    private const string WideClosingMarks = "、。，．！？：；）」』】〉》";

    // How far a text that may shrink to save lines goes: no further than a reader would notice beside its neighbours.
    private const float LineSavingShrink = 0.9f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private (string Text, TextStyle Style, Vector2 Box, Vector2 Limit, bool SavesLines, bool Balances) _arranged;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public int LineCount => _lines.Count;

    /// <summary>The letters of each line, without the spaces at its end.</summary>
    public IEnumerable<string> LineTexts => _lines.Select(line =>
        new string([.. _letters[line.Start..line.End].Select(letter => letter.Character)]).TrimEnd());

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>A line ends inside a word or a phrase, which is wider than the box even at the smallest size.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Does nothing when nothing has changed since the last call.</summary>
    /// <param name="savesLines">A text that fits may still shrink a little, if it then takes fewer lines.</param>
    /// <param name="balances">Its last line is as long as the others, as near as the breaks allow.</param>
    public TextLayout Arrange(
        string text, in TextStyle style, Vector2 box, bool unboundedWidth, bool unboundedHeight,
        bool savesLines = false, bool balances = false)
    {
        var limit = new Vector2(unboundedWidth ? float.MaxValue : box.X, unboundedHeight ? float.MaxValue : box.Y);
        if (_arranged == (text, style, box, limit, savesLines, balances))
            return this;

        _arranged = (text, style, box, limit, savesLines, balances);
        ReadLetters(text, style);
        if (!Fits(style.Size) && style.MinSize < style.Size)
            Shrink(style.MinSize, style.Size);
        else if (savesLines && _lines.Count > 1)
            SaveLines(MathF.Max(style.MinSize, style.Size * LineSavingShrink), style.Size);
        Overflows = !Fits(FontSize);
        PlaceLetters(style, box);
        return this;
    }

    private void ReadLetters(string text, in TextStyle style)
    {
        _letters.Clear();
        var scale = 1f;
        var startsAPhrase = false;
        var amongHan = text.AsSpan().IndexOfAnyInRange('\u3040', '\u30FF') >= 0
            || text.AsSpan().IndexOfAnyInRange('\u3400', '\u9FFF') >= 0;
        for (var i = 0; i < text.Length;)
        {
            var tag = Markup.ReadTag(text.AsSpan(i), style.Size, ref scale);
            if (tag == 0 && text[i] == Phrasing.Mark)
                startsAPhrase = true;
            else if (tag == 0 && text[i] != '\r' && !FollowsAWideMark(text[i]))
            {
                var character = style.Capitals ? char.ToUpperInvariant(text[i]) : text[i];
                AddLetter(character, scale, style, startsAPhrase, amongHan);
                startsAPhrase = false;
            }

            i += Math.Max(tag, 1);
        }
    }

    // A wide mark of Chinese or Japanese, such as 。 or ！, holds its own room after it: a space there would double it.
    private bool FollowsAWideMark(char character) =>
        character == ' ' && _letters.Count > 0 && WideClosingMarks.Contains(_letters[^1].Character);

    // Kana or Han letters make a text Chinese or Japanese, whose quotation marks are drawn like its letters.
    private void AddLetter(char character, float scale, in TextStyle style, bool startsAPhrase, bool amongHan)
    {
        if (character == 'ß' && style.Capitals)
            AddLetter(character = 'S', scale, style, startsAPhrase, amongHan);

        var glyph = style.Face.GlyphOf(char.IsWhiteSpace(character) ? ' ' : character, amongHan);
        if (_letters.Count > 0)
        {
            ref var previous = ref CollectionsMarshal.AsSpan(_letters)[^1];
            // The digits of a number stay together in a spaced-out title.
            var number = char.IsAsciiDigit(previous.Character) && char.IsAsciiDigit(character);
            var spacing = number ? 0 : style.LetterSpacing;
            previous.Gap = (previous.Glyph.KerningBefore(glyph) + spacing) * previous.Scale;
        }

        _letters.Add(new Letter { Character = character, Glyph = glyph, Scale = scale, StartsAPhrase = startsAPhrase });
    }

    private void Shrink(float fitting, float tooLarge)
    {
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size) ? (size, tooLarge) : (fitting, size);
        }

        FontSize = fitting;
    }

    // The largest size, down to the smallest given, at which the text takes the fewest lines that it can.
    private void SaveLines(float smallest, float size)
    {
        var lines = _lines.Count;
        if (!Fits(smallest) || _lines.Count >= lines)
        {
            FontSize = size;
            return;
        }

        var (fewest, fitting, tooLarge) = (_lines.Count, smallest, size);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle) && _lines.Count == fewest ? (middle, tooLarge) : (fitting, middle);
        }

        FontSize = fitting;
    }

    private bool Fits(float size)
    {
        var (_, style, _, box, _, _) = _arranged;
        FontSize = size;
        SplitsAWord = false;
        _lines.Clear();
        var room = style.Wraps ? (box.X + Tolerance) / size : float.MaxValue;
        for (var start = 0; start < _letters.Count; start = _lines[^1].End)
            TakeParagraph(start, room);

        var extent = Vector2.Zero;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            var height = line.Scale * (LineHeight + (i == 0 ? 0 : style.LineSpacing));
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + height);
            _lines[i] = line with { Baseline = extent.Y - line.Scale * (LineHeight - Ascent) };
        }

        Extent = extent * size;

        // One line may be as tall as its box: only its empty margins reach beyond.
        var needed = _lines.Count == 1 ? Extent.Y / LineHeight : Extent.Y;
        return !SplitsAWord && Extent.X <= box.X + Tolerance * 2 && needed <= box.Y + Tolerance;
    }

    /// <summary>
    /// Takes as few lines as the text up to its next line break needs, then chooses where they end.
    /// </summary>
    private void TakeParagraph(int start, float room)
    {
        var first = _lines.Count;
        var splits = SplitsAWord;
        SplitsAWord = false;
        do
            _lines.Add(TakeLine(_lines.Count == first ? start : _lines[^1].End, room));
        while (_lines[^1].End < _letters.Count && _letters[_lines[^1].End - 1].Character != '\n');

        if (_lines.Count - first > 1 && !SplitsAWord)
            ChooseBreaks(first, room);
        SplitsAWord |= splits;
    }

    private Line TakeLine(int start, float room)
    {
        var letters = Letters;
        var line = new Line(start, start, 0, 0, 0);
        Line? upToLastBreak = null, upToLastBreakInside = null;
        var pen = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            if (i > start && AllowedBefore(i))
                upToLastBreak = line;
            else if (i > start && LineBreaks.AllowedInside(letters[i - 1].Character, letter.Character))
                upToLastBreakInside = line;

            var width = LineBreaks.IsSpace(letter.Character) ? line.Width : pen + letter.Width;
            if (width > room && i > start)
            {
                SplitsAWord |= upToLastBreak is null;
                return upToLastBreak ?? upToLastBreakInside ?? line;
            }

            line = line with { End = i + 1, Width = width, Scale = MathF.Max(line.Scale, letter.Scale) };
            pen += letter.Width + letter.Gap;
            if (letter.Character == '\n')
                break;
        }

        return line;
    }

    private void PlaceLetters(in TextStyle style, Vector2 box)
    {
        var (across, down) = ((int)style.Align % 3 / 2f, (int)style.Align / 3 / 2f);
        var top = box.Y - (box.Y - Extent.Y) * down;
        foreach (var line in _lines)
        {
            var pen = new Vector2((box.X - line.Width * FontSize) * across, top - line.Baseline * FontSize);
            foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += (letter.Width + letter.Gap) * FontSize;
            }
        }
    }

    /// <summary>One character: its measures in ems of the text's size, and its place in the box.</summary>
    public struct Letter
    {
        public char Character;
        public Glyph Glyph;
        public float Scale;
        public float Gap;
        public Vector2 Pen;

        /// <summary>A phrase of a text written without spaces starts here.</summary>
        public bool StartsAPhrase;

        public readonly float Width => Glyph.Advance * Scale;
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale, float Baseline);
}
