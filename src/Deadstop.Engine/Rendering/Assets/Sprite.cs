namespace Deadstop.Engine.Rendering;

/// <summary>A texture, or a piece of one, to be shown flat in the world or in the interface.</summary>
public sealed record Sprite(Texture Texture)
{
    public static Sprite SoftSpot { get; } = new(Texture.SoftSpot);

    public string Name { get; init; } = Texture.Name;

    /// <summary>The piece of the texture, 0 to 1 from its top left corner.</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    /// <summary>The margins that don't stretch in a sliced image, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point that stands on the object's position, 0 to 1 from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Unless set, the sprite is one world unit wide.</summary>
    public float PixelsPerUnit { get; init; } = Texture.Width;

    public Vector2 PixelSize => new(Texture.Width * Uv.Width, Texture.Height * Uv.Height);

    public Vector2 WorldSize => PixelSize / PixelsPerUnit;

    /// <inheritdoc cref="Texture.Paint"/>
    public static Sprite Paint(string name, int width, int height, Action<Painter> paint, float units = 0) =>
        new(Texture.Paint(name, width, height, paint, units));
}
