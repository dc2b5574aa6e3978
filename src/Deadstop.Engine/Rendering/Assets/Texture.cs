namespace Deadstop.Engine.Rendering;

/// <summary>A picture, made the first time something draws it.</summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> makePixels)
{
    private readonly Prepared<byte[]> _pixels = new(makePixels);

    /// <summary>A picture that starts out clear, for its owner to write into.</summary>
    public Texture(string name, int width, int height)
        : this(name, width, height, () => new byte[width * height * 4])
    {
    }

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    /// <summary>A white spot that fades out towards its rim: a glow, a puff, a soft shadow.</summary>
    public static Texture SoftSpot { get; } = Paint("SoftSpot", 64, 64, painter => painter.Fill(
        Brush.Custom(point => Color.White with
        {
            A = MathF.Pow(MathF.Max(0, 1 - Vector2.DistanceSquared(point, new Vector2(32)) / (31 * 31)), 2),
        })));

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Red, green, blue and straight alpha, a byte each, top row first.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Whether the picture tiles, or stretches its border, beyond its edges.</summary>
    public bool Repeats { get; private init; }

    /// <summary>Grows with every <see cref="Touch"/>, so that the copy on the graphics card can follow.</summary>
    public int Version { get; private set; }

    /// <summary>Paints a picture. With <paramref name="units"/> the painter measures its width as that many.</summary>
    public static Texture Paint(string name, int width, int height, Action<Painter> paint, float units = 0,
        bool repeats = false) => new(name, width, height, () =>
    {
        var painter = new Painter(width, height, units > 0 ? units : width);
        paint(painter);
        return painter.ToPixels();
    })
        { Repeats = repeats };

    /// <summary>Starts making the picture in the background, ahead of the frame that will draw it.</summary>
    public void Prepare() => _pixels.Start();

    /// <summary>The same, for a picture that may not be drawn for a long while.</summary>
    public void PrepareAtLeisure() => _pixels.StartAtLeisure();

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void Touch() => Version++;
}
