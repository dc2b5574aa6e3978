namespace Deadstop.Engine;

internal sealed class Clock
{
    /// <summary>A stall is played as a frame this long, so that the game doesn't leap.</summary>
    private const float LongestFrame = 1f / 3;

    /// <summary>Six frames of 1/60 s must count as 0.1 s, whatever the rounding.</summary>
    public const double Tolerance = 1e-5;

    private double _fixedTime;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public double Real { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Real += seconds;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (_fixedTime + Time.FixedDelta > Scaled + Tolerance)
            return false;
        _fixedTime += Time.FixedDelta;
        return true;
    }
}
