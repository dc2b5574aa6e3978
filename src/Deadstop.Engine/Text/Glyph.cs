namespace Deadstop.Engine.Text;

/// <summary>One shape of one font, how far it moves the pen and how much its strokes are thickened, in ems.</summary>
internal readonly record struct Glyph(FontFile? Font, int Index, float Advance, float Weight)
{
    public float KerningBefore(Glyph next) =>
        Font is not null && Font == next.Font ? Font.Kerning(Index, next.Index) : 0;
}
