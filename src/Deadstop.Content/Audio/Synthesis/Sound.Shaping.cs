/*
 * Shapes the volume and the spectrum of a sound. Nearly every method wraps the recipe in another
 * that fills the buffer and then changes it in place, so a chain runs in the order it is written,
 * and levelling belongs after the filters and fades that alter loudness. Looped differs: it
 * renders the whole sound and returns a shorter one.
 */
namespace Deadstop.Content.Audio;

public sealed partial class Sound
{
    private const float HighestPeak = 0.85f;

    /// <summary>Follows a curve of volumes.</summary>
    public Sound Shaped(params float[] volume) => Through(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Along(volume, i, samples.Length);
    }).Edged(0.002f, 0.005f);

    /// <summary>Starts at once and dies away like something hit.</summary>
    public Sound Decaying() => Shaped(1, 0.55f, 0.3f, 0.16f, 0.08f, 0.04f, 0.015f, 0);

    /// <summary>
    /// Seven values make six equal spans, so the peak falls halfway through.
    /// </summary>
    public Sound Swelling() => Shaped(0, 0.25f, 0.8f, 1, 0.45f, 0.12f, 0);

    /// <summary>Fades in and out over so many seconds.</summary>
    public Sound Edged(float attack, float release) => Through(samples =>
    {
        // A fade longer than the sound is cut to its length, and where two fades overlap they
        // multiply.
        var rise = Math.Min(SampleCount(attack), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        var fall = Math.Min(SampleCount(release), samples.Length);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
    });

    public Sound Fluttering(float hertz, float depth = 1) => Through(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate));
    });

    public Sound LowPass(params float[] hertz) => Filtered(hertz, 0.707f, low: 1, band: 0, high: 0);

    public Sound HighPass(params float[] hertz) => Filtered(hertz, 0.707f, low: 0, band: 0, high: 1);

    /// <summary>
    /// The band output peaks at the sharpness, so this gain brings the centre frequency back to 1.
    /// </summary>
    public Sound BandPass(float[] hertz, float sharpness) =>
        Filtered(hertz, sharpness, low: 0, band: 1 / sharpness, high: 0);

    /// <summary>Folds the last seconds back over the first, so that the end runs into the start.</summary>
    public Sound Looped(float overlap) => new(Seconds - overlap, samples =>
    {
        // Ten seconds with an overlap of two give eight. The overlap may be at most half the
        // sound, or the blend would run past the shorter buffer.
        var whole = Render();
        whole.AsSpan(0, samples.Length).CopyTo(samples);
        var count = whole.Length - samples.Length;
        for (var i = 0; i < count; i++)
        {
            // Sine and cosine keep the combined power steady. At 0 only the tail is heard, and it
            // continues directly from the last sample of the loop.
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / count);
            samples[i] = whole[i] * rising + whole[samples.Length + i] * falling;
        }
    });

    /// <summary>Brings its loudest stretch of that many seconds to a root mean square, if the peaks allow.</summary>
    public Sound Levelled(float loudness, float stretch = 0.1f) => Through(samples =>
    {
        var (peak, loudest) = Measure(samples, SampleCount(stretch));
        // The smaller gain wins: for a loudness of 0.3, a measured 0.1 asks for 3, but a peak of
        // 0.4 allows only 2.125.
        Scale(samples, MathF.Min(loudness / loudest, HighestPeak / peak));
    });

    private static (float Peak, float Loudest) Measure(ReadOnlySpan<float> samples, int window)
    {
        // The tiny floors keep the gain finite for silence, which then stays silent.
        var (peak, energy, most) = (1e-9f, 0.0, 1e-18);
        for (var i = 0; i < samples.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
            energy += samples[i] * samples[i];
            // Drops the sample that leaves the window, so energy is a running sum. A sound shorter
            // than the window is still divided by the full window and counts as quieter.
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (peak, (float)Math.Sqrt(most / window));
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Sound Filtered(float[] hertz, float sharpness, float low, float band, float high) => Through(samples =>
    {
        var damping = 1 / sharpness;
        float gain = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                // The tangent grows without bound towards half the sample rate, so the frequency
                // is capped at 0.45 of the rate. Coefficients are renewed every 16 samples to save
                // work.
                gain = MathF.Tan(MathF.PI * MathF.Min(Along(hertz, i, samples.Length) / Rate, 0.45f));
                scale = 1 / (1 + gain * (gain + damping));
            }
            // The scale solves the feedback within the same sample. All three outputs need the old
            // states, so these are updated only afterwards.
            var highOut = (samples[i] - (damping + gain) * bandState - lowState) * scale;
            var bandOut = gain * highOut + bandState;
            var lowOut = gain * bandOut + lowState;
            bandState = gain * highOut + bandOut;
            lowState = gain * bandOut + lowOut;
            samples[i] = low * lowOut + band * bandOut + high * highOut;
        }
    });
}
