namespace Deadstop.Content.Audio;

/// <summary>A steady timbre, as the strengths of its harmonics from the fundamental up.</summary>
public sealed class Waveform(params float[] harmonics)
{
    public const int CycleLength = 1024;

    public static readonly Waveform Sine = new(1);
    public static readonly Waveform Hollow = new(1, 0.04f, 0.42f, 0.05f, 0.2f, 0.02f, 0.07f);
    public static readonly Waveform Square = new(1, 0, 0.33f, 0, 0.2f, 0, 0.12f, 0, 0.07f);
    public static readonly Waveform Saw = new([.. Enumerable.Range(1, 40).Select(harmonic => 1f / harmonic)]);

    private readonly float[]?[] _cycles = new float[harmonics.Length + 1][];

    /// <summary>One cycle and its first sample again, without the harmonics that would alias at that pitch.</summary>
    public float[] Cycle(float highestHertz)
    {
        var count = Math.Clamp((int)(AudioClip.SampleRate * 0.4f / highestHertz), 1, harmonics.Length);
        return _cycles[count] ??= Sum(count);
    }

    private float[] Sum(int count)
    {
        var cycle = new float[CycleLength + 1];
        for (var harmonic = 1; harmonic <= count; harmonic++)
        {
            for (var i = 0; i <= CycleLength; i++)
                cycle[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / CycleLength);
        }
        return cycle;
    }
}
