/*
 * Finds in Cover where the sprite goes and which texture coordinates it takes, then draws it as
 * one quad or as nine slices. Either way each quad passes through DrawWithin, which cuts it to
 * FilledPart, so a partial fill ends at the same place in both. Nothing is added to the list when
 * the rectangle or the fill is empty.
 */
namespace Deadstop.Engine.Interface;

/// <summary>A sprite, or without one a plain colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Sprite _plain = new(Texture.White);

    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.PrepareAtLeisure();
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>Canvas units per sprite pixel, in borders and tiles.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>How much of it shows from the left, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    internal override void Draw(CanvasDrawList list)
    {
        var sprite = Sprite ?? _plain;
        var (rect, uv) = Cover(Rect, sprite);
        if (rect.IsEmpty || FillAmount <= 0)
            return;

        list.Use(sprite.Texture, isText: false);
        if (Mode == ImageMode.Stretched && sprite.Border != default)
            DrawSlices(list, rect, sprite);
        else
            DrawWithin(list, FilledPart(rect), rect, uv);
    }

    /// <summary>
    /// Y runs up in the rectangle but down in the texture, so it is measured from the top edge: the
    /// lower left corner gets the greatest Y of uv.
    /// </summary>
    private static Vector2 UvAt(Vector2 point, Rect rect, Rect uv) =>
        uv.Min + new Vector2(point.X - rect.X, rect.Max.Y - point.Y) / rect.Size * uv.Size;

    private static void DrawWithin(CanvasDrawList list, Rect shown, Rect rect, Rect uv)
    {
        // Coordinates come from the whole rectangle, so at half fill the left half of the sprite
        // shows, not all of it squeezed.
        var part = rect.Intersect(shown);
        if (!part.IsEmpty)
            list.Quad(part, Rect.Between(UvAt(part.Min, rect, uv), UvAt(part.Max, rect, uv)));
    }

    private (Rect Rect, Rect Uv) Cover(Rect rect, Sprite sprite)
    {
        // A 64 by 32 sprite in a 128 by 128 rectangle gives (2, 4). Fitted takes the 2 and draws
        // 128 by 64; Tiled, at a PixelSize of 2, repeats once across and twice down.
        var ratio = rect.Size / sprite.PixelSize;
        return Mode switch
        {
            ImageMode.Fitted => (Resized(rect, sprite.PixelSize * MathF.Min(ratio.X, ratio.Y)), sprite.Uv),
            ImageMode.Tiled => (rect, new Rect(Vector2.Zero, ratio / PixelSize)),
            _ => (rect, sprite.Uv),
        };

        static Rect Resized(Rect rect, Vector2 size) => new(rect.Center - size / 2, size);
    }

    private Rect FilledPart(Rect rect) => rect with { Width = rect.Width * Maths.Clamp01(FillAmount) };

    private void DrawSlices(CanvasDrawList list, Rect rect, Sprite sprite)
    {
        var (low, high) =
            (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // The largest scale at which opposite borders don't overlap: borders of 10 and 10 in a
        // width of 10 give 0.5, so each shrinks to 5. The floor of one avoids dividing by zero
        // where there are no borders.
        var room = rect.Size / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(PixelSize, MathF.Min(room.X, room.Y));
        var whole = new Rect(Vector2.Zero, sprite.PixelSize);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            UvAt(whole.Min, whole, sprite.Uv), UvAt(low, whole, sprite.Uv),
            UvAt(whole.Max - high, whole, sprite.Uv), UvAt(whole.Max, whole, sprite.Uv),
        ];

        for (var slice = 0; slice < 9; slice++)
            DrawWithin(list, FilledPart(rect), Slice(cuts, slice % 3, slice / 3), Slice(uvs, slice % 3, slice / 3));

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }
}
