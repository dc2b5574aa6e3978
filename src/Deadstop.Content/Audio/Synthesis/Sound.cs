using System.Buffers;

namespace Deadstop.Content.Audio;

/// <summary>A recipe for a sound. Recipes add, scale and chain, and no sample is made until one is rendered.</summary>
/// <remarks>A curve is a list of values spread evenly over the sound's length, with straight lines between.</remarks>
public sealed partial class Sound
{
    private const int Rate = AudioClip.SampleRate;

    private readonly Action<Span<float>> _fill;

    /// <param name="seconds">The length.</param>
    /// <param name="fill">Writes the sound into silence of that length.</param>
    public Sound(float seconds, Action<Span<float>> fill)
    {
        Seconds = seconds;
        _fill = fill;
    }

    public float Seconds { get; }

    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * Rate);

    public float[] Render()
    {
        var samples = new float[SampleCount(Seconds)];
        _fill(samples);
        return samples;
    }

    public static Sound operator +(Sound first, Sound second) => Mix([new(0, first), new(0, second)]);

    public static Sound operator *(Sound sound, float gain) => sound.Through(samples => Scale(samples, gain));

    /// <summary>Several sounds, each starting at its own time.</summary>
    public static Sound Mix(IReadOnlyList<Cue> parts) =>
        new(parts.Max(part => part.At + part.Sound.Seconds), samples =>
        {
            foreach (var (at, sound) in parts)
                sound.AddTo(samples[SampleCount(at)..]);
        });

    /// <summary>A sound for each number from 0, at even intervals.</summary>
    public static Sound Series(int count, float interval, Func<int, Sound> make) =>
        Mix([.. Enumerable.Range(0, count).Select(i => new Cue(i * interval, make(i)))]);

    /// <summary>Grains at chance times, each given a chance value from 0 to 1: debris, crackle, clapping.</summary>
    public static Sound Scatter(int count, float seconds, Func<float, Sound> grain)
    {
        var chance = new WhiteNoise(count);
        return Mix([.. Enumerable.Range(0, count).Select(_ => new Cue(chance.Unit() * seconds, grain(chance.Unit())))]);
    }

    public Sound After(float delay) => Mix([new(delay, this)]);

    public Sound Then(Sound next, float gap = 0) => this + next.After(Seconds + gap);

    public Sound Repeated(int count, float interval) => Series(count, interval, _ => this);

    /// <summary>
    /// Borrows its scratch space: a recipe has hundreds of parts, and the game runs while it is made.
    /// </summary>
    private void AddTo(Span<float> mix)
    {
        var scratch = ArrayPool<float>.Shared.Rent(SampleCount(Seconds));
        var part = scratch.AsSpan(0, SampleCount(Seconds));
        part.Clear();
        _fill(part);
        for (var i = 0; i < Math.Min(part.Length, mix.Length); i++)
            mix[i] += part[i];
        ArrayPool<float>.Shared.Return(scratch);
    }

    private Sound Through(Action<Span<float>> change) => new(Seconds, samples =>
    {
        _fill(samples);
        change(samples);
    });

    private static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    private static float Along(float[] curve, int index, int count)
    {
        var place = (float)index / count * (curve.Length - 1);
        var point = (int)place;
        return point >= curve.Length - 1 ? curve[^1] : float.Lerp(curve[point], curve[point + 1], place - point);
    }

    public sealed record Cue(float At, Sound Sound);
}
