namespace Deadstop.Engine.Rendering;

public enum LightKind
{
    /// <summary>Shines everywhere along its object's forward direction.</summary>
    Directional,

    Point,

    /// <summary>A point light that shines in a cone along its object's forward direction.</summary>
    Spot,

    /// <summary>Comes from all round: its colour from above, its ground colour from below.</summary>
    Ambient,
}

/// <summary>A source of light. A scene without directional or ambient lights gets the house lights.</summary>
public sealed class Light : Component, ITintable
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 4;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    public Color GroundColor { get; set; } = Color.Grey(0.5f);

    /// <summary>Only the key light, which is the strongest directional one, can cast them.</summary>
    public bool CastsShadows { get; set; }

    protected override void OnEnable() => Live<Light>.All.Add(this);

    protected override void OnDisable() => Live<Light>.All.Remove(this);
}
