namespace Deadstop.Engine.Text;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextStyle(
    Typeface Face,
    float Size,
    float MinSize,
    TextAlign Align,
    bool Wraps,
    bool Capitals,
    float LetterSpacing,
    float LineSpacing)
{
    // A layout compares its style every frame. The compiler's equality goes through the runtime's default comparer
    // of each member's type, which is only made by the first comparison that gets as far as that member, and the
    // frame in which a still unchanged label first does so would allocate it.
    public bool Equals(TextStyle other) =>
        Face == other.Face && Size.Equals(other.Size) && MinSize.Equals(other.MinSize) && Align == other.Align
        && Wraps == other.Wraps && Capitals == other.Capitals && LetterSpacing.Equals(other.LetterSpacing)
        && LineSpacing.Equals(other.LineSpacing);

    public override int GetHashCode() =>
        HashCode.Combine(Face, Size, MinSize, (int)Align, Wraps, Capitals, LetterSpacing, LineSpacing);
}
