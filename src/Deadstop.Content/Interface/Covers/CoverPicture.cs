namespace Deadstop.Content.Interface;

/// <summary>An episode's poster: a painted scene, and one cut-out piece pinned to it that turns or swings.</summary>
internal sealed class CoverPicture
{
    public const float Width = 800;
    public const float Height = 350;

    private const float PixelsPerUnit = 1.5f;

    private CoverPicture(Sprite scene) => Scene = scene;

    public Sprite Scene { get; }

    public Sprite Piece { get; private init; } = null!;

    /// <summary>Where the piece is pinned, from the middle of the scene with y upwards.</summary>
    public Vector2 Pin { get; private init; }

    public float PieceSize { get; private init; }

    public Clip Motion { get; private init; } = null!;

    public static CoverPicture Of(Action<Painter> paint) =>
        new(Sprite.Paint("Cover", (int)(Width * PixelsPerUnit), (int)(Height * PixelsPerUnit), paint, Width));

    /// <summary>The piece is painted round its pin, and reaches no further than the radius.</summary>
    public CoverPicture Turning(float x, float y, float radius, float seconds, Action<Painter> paint) =>
        With(x, y, radius, paint, new Clip(seconds).Turn("", (0, Keys.Rest), (seconds, Keys.Roll(-360), Ease.Linear)));

    /// <inheritdoc cref="Turning"/>
    public CoverPicture Swinging(float x, float y, float radius, float degrees, float seconds, Action<Painter> paint) =>
        With(x, y, radius, paint, new Clip(seconds).Turn("",
            (0, Keys.Roll(-degrees)), (seconds / 2, Keys.Roll(degrees), Ease.InOutSine),
            (seconds, Keys.Roll(-degrees), Ease.InOutSine)));

    /// <inheritdoc cref="Turning"/>
    public CoverPicture Flickering(float x, float y, float radius, Action<Painter> paint) =>
        With(x, y, radius, paint, new Clip(2.4f).Fade("",
            (0, 1), (1.2f, 1), (1.3f, 0.15f), (1.4f, 1), (1.55f, 0.1f), (1.9f, 0.25f), (2, 1)));

    private CoverPicture With(float x, float y, float radius, Action<Painter> paint, Clip motion)
    {
        var pixels = (int)(2 * radius * PixelsPerUnit);
        return new CoverPicture(Scene)
        {
            Piece = Sprite.Paint("CoverPiece", pixels, pixels, p => p.At(radius, radius, paint), 2 * radius),
            Pin = new Vector2(x - Width / 2, Height / 2 - y),
            PieceSize = 2 * radius,
            Motion = motion.Looped(),
        };
    }
}
