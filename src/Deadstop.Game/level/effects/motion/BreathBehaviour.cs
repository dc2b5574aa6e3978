namespace Deadstop.Game.Level;

/// <summary>Swells and shrinks its object's depth, each object at a slightly different pace.</summary>
public sealed class BreathBehaviour : Component
{
    private float _scale;

    /// <summary>In hundredths of scale.</summary>
    public float BreathAmount { get; set; } = 1.5f;

    /// <summary>Radians a second.</summary>
    public float BreathInterval { get; set; } = 0.5f;

    protected override void OnFirstFrame()
    {
        _scale = Object.LocalScale.Z;
        BreathInterval *= Rng.Shared.Range(0.8f, 1.2f);
        BreathAmount *= Rng.Shared.Range(0.8f, 1.2f);
    }

    protected override void Update() => Object.LocalScale = Object.LocalScale with
    {
        Z = _scale + (float)Math.Sin(Time.Scaled * BreathInterval) * BreathAmount / 100,
    };
}
