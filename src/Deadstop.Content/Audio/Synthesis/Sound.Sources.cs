namespace Deadstop.Content.Audio;

public sealed partial class Sound
{
    private const float VibratoHertz = 5.7f;

    public static Sound Noise(float seconds, int seed = 1) => new(seconds, samples =>
    {
        var noise = new WhiteNoise(seed + samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = noise.Next();
    });

    /// <summary>A held tone along a curve of pitches. The vibrato is a fraction of the pitch.</summary>
    public static Sound Tone(Waveform waveform, float seconds, float[] hertz, float vibrato = 0) =>
        new(seconds, samples =>
        {
            var cycle = waveform.Cycle(hertz.Max());
            var (phase, step) = (0f, 0f);
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % 16 == 0)
                {
                    var wobble = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i / Rate);
                    step = Along(hertz, i, samples.Length) * wobble * Waveform.CycleLength / Rate;
                }
                var whole = (int)phase;
                samples[i] = float.Lerp(cycle[whole], cycle[whole + 1], phase - whole);
                phase += step;
                if (phase >= Waveform.CycleLength)
                    phase -= Waveform.CycleLength;
            }
        });

    /// <summary>Something struck or plucked: partials that each die away within their share of the length.</summary>
    public static Sound Struck(float hertz, float seconds, (float Ratio, float Gain, float Life)[] partials) =>
        new Sound(seconds, samples =>
        {
            foreach (var (ratio, gain, life) in partials)
            {
                if (hertz * ratio < Rate * 0.4f)
                    AddPartial(samples, hertz * ratio, gain, seconds * life);
            }
        }).Edged(0.0015f, seconds * 0.1f);

    /// <summary>Rings a two-pole resonator, which is far cheaper than a sine and an exponential a sample.</summary>
    private static void AddPartial(Span<float> samples, float hertz, float gain, float life)
    {
        var angle = Math.Tau * hertz / Rate;
        var decay = Math.Exp(-5.0 / (life * Rate));
        var (pull, drag) = (2 * decay * Math.Cos(angle), decay * decay);
        var (previous, current) = (0.0, gain * Math.Sin(angle));
        var audible = Math.Min(samples.Length, SampleCount(life * 2));
        for (var i = 1; i < audible; i++)
        {
            samples[i] += (float)current;
            (previous, current) = (current, pull * current - drag * previous);
        }
    }
}
