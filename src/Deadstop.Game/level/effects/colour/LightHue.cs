namespace Deadstop.Game.Level;

/// <summary>Blends its light from one colour to another and back.</summary>
public sealed class LightHue : Component
{
    private Light _light = null!;

    public Color Color0 { get; set; } = new(1, 1, 0);

    public Color Color1 { get; set; } = new(1, 0, 0);

    /// <summary>Seconds each way.</summary>
    public float Duration { get; set; } = 1;

    protected override void OnFirstFrame() => _light = Object.Require<Light>();

    protected override void Update() =>
        _light.Color = Color.Lerp(Color0, Color1, 1 - MathF.Abs((float)(Time.Scaled / Duration % 2) - 1));
}
