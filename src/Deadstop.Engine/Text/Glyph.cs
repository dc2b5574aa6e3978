namespace Deadstop.Engine.Text;

/// <summary>
/// One shape of one font, how far it moves the pen, how much its strokes are thickened and how thick they may be
/// made in all before the gaps between them close, in ems.
/// </summary>
internal readonly record struct Glyph(FontFile? Font, int Index, float Advance, float Weight, float MaxWeight)
{
    public float KerningBefore(Glyph next) =>
        Font is not null && Font == next.Font ? Font.Kerning(Index, next.Index) : 0;
}
