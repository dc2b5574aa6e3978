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
    float LineSpacing);
