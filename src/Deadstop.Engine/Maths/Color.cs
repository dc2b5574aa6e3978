/*
 * Holds, mixes and packs colours as immutable values. Mixing leaves channels unclamped, so values
 * beyond 0 to 1 last until Packed clamps them.
 */
namespace Deadstop.Engine;

/// <summary>A colour as it is displayed, each channel from 0 to 1, with alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// The fraction isn't held between 0 and 1: at 1.5 the result overshoots the second colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), t);
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards black at this colour's own alpha, so only the hue channels change.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
