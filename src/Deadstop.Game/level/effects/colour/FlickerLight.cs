/*
 * Update sets the light's strength from a running average of random samples and, whenever
 * MoveTimer runs out, has Drift send the object to a new spot. Both depend on OnFirstFrame for the
 * light, the origin and the filled buffer.
 */
namespace Deadstop.Game.Level;

/// <summary>A flame's light: it flares up, then wavers in strength and wanders about its place.</summary>
public sealed class FlickerLight : Component
{
    private const int SmoothingFrames = 20;
    private const float Flare = 2;

    /// <summary>
    /// A ring buffer: _oldest is the slot to overwrite next, and wraps from 19 to 0.
    /// </summary>
    private readonly float[] _smoothing = new float[SmoothingFrames];
    private int _oldest;
    private Light _light = null!;
    private Vector3 _origin;

    public float Intensity { get; set; }

    /// <summary>The most that the wavering adds to <see cref="Intensity"/>.</summary>
    public float Range { get; set; } = 1;

    /// <summary>
    /// The authored value only delays the first drift; after that, Drift draws a new one, which
    /// serves as both countdown and length of the move.
    /// </summary>
    public float MoveTimer { get; set; } = 0.4f;

    public float XRange { get; set; } = 0.1f;

    public float YRange { get; set; } = 0.1f;

    protected override void OnFirstFrame()
    {
        _origin = Object.LocalPosition;
        _light = Object.Require<Light>();
        // Starting every sample at 2 makes the flare: it adds twice Range at first, and dies away
        // as random samples replace all 20 slots.
        Array.Fill(_smoothing, Flare);
    }

    protected override void Update()
    {
        MoveTimer -= Time.Delta;
        if (MoveTimer < 0)
            Drift();

        _smoothing[_oldest] = Rng.Shared.Fraction();
        _oldest = (_oldest + 1) % SmoothingFrames;
        _light.Intensity = Intensity + Range * _smoothing.Average();
    }

    private void Drift()
    {
        var rng = Rng.Shared;
        MoveTimer = rng.Range(0.1f, 0.4f);
        var (x, y) = (XRange * rng.Range(0.9f, 1.1f), YRange * rng.Range(0.9f, 1.1f));
        // Cancelling must come before the new moves, or it would stop them too.
        Tween.CancelAll(Object);
        // Targets are measured from the origin, not the current place, so the wandering never adds
        // up to a drift away.
        Tween.MoveLocal(Object, Axis.X, _origin.X + rng.Range(-x, x), MoveTimer).Eased(Ease.InOutBounce);
        Tween.MoveLocal(Object, Axis.Y, _origin.Y + rng.Range(-y, y), MoveTimer).Eased(Ease.InOutBounce);
    }
}
