/*
 * Builds the settings of four particle effects, a new system on each call, so that callers can add
 * them to their own objects. The two sprites are painted once and shared. Dust, Sparks and Rings
 * don't play when enabled and need a call such as Restart or Emit, while Motes loops.
 */
namespace Deadstop.Content.Pieces;

/// <summary>The pieces' particle effects. Those that don't loop wait to be played.</summary>
internal static class Puffs
{
    /// <summary>
    /// The sprites are white so that an effect's StartColor decides the colour.
    /// </summary>
    private static readonly Sprite _ring = Sprite.Paint("Ring", 96, 96, units: 100, paint: p =>
        p.Stroke(Shape.Circle(50, 50, 45), 6, Color.White));

    private static readonly Sprite _ball = Sprite.Paint("Ball", 48, 48, units: 100, paint: p =>
        p.Fill(Shape.Circle(50, 50, 46), Color.White));

    /// <summary>
    /// The cone is almost flat, at 75 to 88 degrees, so the dust runs out along the floor. The drag
    /// soon slows it, and the size curve ends at 0, so that the puffs shrink away instead of
    /// vanishing at once.
    /// </summary>
    public static ParticleSystem Dust(int count) => new()
    {
        PlaysOnEnable = false,
        Bursts = [new Burst(count)],
        Sprite = _ball,
        ConeAngle = (75, 88),
        StartRadius = 0.35f,
        StartSpeed = (1.4f, 2.4f),
        Drag = 5,
        Lifetime = (0.35f, 0.55f),
        StartSize = (0.16f, 0.3f),
        SizeOverLife = [0.6f, 1, 0],
        StartColor = Paints.Cream.WithAlpha(0.85f),
    };

    /// <summary>Specks of light that drift up for ever.</summary>
    public static ParticleSystem Motes(Color color, float rate) => new()
    {
        IsLooping = true,
        IsPrewarmed = true,
        Rate = rate,
        Material = Material.Additive,
        Area = new Vector3(0.55f, 0, 0.55f),
        ConeAngle = (0, 10),
        StartSpeed = (0.5f, 0.9f),
        Sway = 0.05f,
        Lifetime = (0.7f, 1.1f),
        StartSize = (0.08f, 0.15f),
        StartColor = color,
    };

    public static ParticleSystem Sparks(Color color) => new()
    {
        PlaysOnEnable = false,
        Duration = 0.5f,
        Bursts = [new Burst(22)],
        Material = Material.Additive,
        Facing = ParticleFacing.Velocity,
        ConeAngle = (0, 70),
        StartSpeed = (2, 4.5f),
        Gravity = 7,
        Lifetime = (0.3f, 0.6f),
        StartSize = (0.08f, 0.16f),
        StartColor = color,
        OtherStartColor = Color.White,
    };

    /// <summary>Rings that spread over the floor, one after another.</summary>
    public static ParticleSystem Rings(Color color, float size, float seconds, float rate) => new()
    {
        PlaysOnEnable = false,
        Rate = rate,
        Sprite = _ring,
        Facing = ParticleFacing.Up,
        StartSpeed = 0,
        Lifetime = seconds,
        StartSize = size,
        SizeOverLife = [0.15f, 0.7f, 1],
        StartColor = color,
    };
}
