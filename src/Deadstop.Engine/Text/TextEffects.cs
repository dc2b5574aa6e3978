namespace Deadstop.Engine.Text;

/// <summary>What lies behind the letters. Lengths are in ems, so they shrink with the text.</summary>
public readonly record struct TextEffects
{
    /// <summary>Up to about 0.13.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>Thickens every stroke by this much on each side.</summary>
    public float Weight { get; init; }

    public static TextEffects Outlined(Color color, float width = 0.06f) =>
        new() { OutlineColor = color, OutlineWidth = width };

    public static TextEffects Shadowed(Color color, float drop = 0.06f) => new TextEffects().WithShadow(color, drop);

    public TextEffects WithShadow(Color color, float drop = 0.06f) =>
        this with { ShadowColor = color, ShadowOffset = new Vector2(drop * 0.7f, -drop) };
}
