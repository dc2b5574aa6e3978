namespace Deadstop.Desktop.Audio;

/// <summary>Gives back what was pushed into it, a fixed time later.</summary>
internal sealed class DelayLine(float seconds)
{
    /// <summary>A tail that fades for ever ends in numbers so small that processors crawl through them.</summary>
    public const float Negligible = 1e-9f;

    private readonly float[] _samples = new float[(int)(seconds * MixingDesk.SampleRate)];
    private int _next;

    public float Output => _samples[_next];

    public void Push(float sample)
    {
        _samples[_next] = MathF.Abs(sample) < Negligible ? 0 : sample;
        _next = _next + 1 == _samples.Length ? 0 : _next + 1;
    }
}
