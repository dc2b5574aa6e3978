namespace Deadstop.Engine.Text;

/// <summary>Takes the quads of a text. The edge is the value of the distance field at which a letter ends.</summary>
internal interface IGlyphSink
{
    void AddGlyph(Texture page, Rect place, Rect uv, Color color, float edge);
}

/// <summary>Turns placed letters into quads: all the shadows, then all the outlines, then the letters.</summary>
internal static class GlyphPainter
{
    private const float EdgePerEm = DistanceField.TexelsPerEm / (2 * DistanceField.Reach);
    private const float OutermostEdge = 0.06f;

    public static void Paint(
        TextLayout layout, Vector2 origin, Color color, in TextEffects effects, int visible, IGlyphSink sink)
    {
        var letters = layout.Letters[..Math.Clamp(visible, 0, layout.Letters.Length)];
        var (size, fade, outer) =
            (layout.FontSize, Color.White.WithAlpha(color.A), effects.Weight + effects.OutlineWidth);
        if (effects.ShadowColor.A > 0)
            Pass(letters, origin + effects.ShadowOffset * size, size, effects.ShadowColor * fade, outer, false, sink);
        if (effects.OutlineWidth > 0)
            Pass(letters, origin, size, effects.OutlineColor * fade, outer, false, sink);
        Pass(letters, origin, size, color, effects.Weight, true, sink);
    }

    // What lies behind the letters may fill their gaps, as it is of another colour; the letters themselves may not.
    private static void Pass(ReadOnlySpan<TextLayout.Letter> letters, Vector2 origin, float size, Color color,
        float swell, bool keepsGaps, IGlyphSink sink)
    {
        foreach (ref readonly var letter in letters)
        {
            if (GlyphAtlas.Shared.Find(letter.Glyph) is not { Page: { } page } entry)
                continue;
            var em = size * letter.Scale;
            var place = new Rect(origin + letter.Pen + entry.Box.Min * em, entry.Box.Size * em);
            var weight = swell + letter.Glyph.Weight;
            if (keepsGaps)
                weight = MathF.Min(weight, letter.Glyph.MaxWeight);
            sink.AddGlyph(page, place, entry.Uv, color, MathF.Max(OutermostEdge, 0.5f - weight * EdgePerEm));
        }
    }
}
