/*
 * Renders the sound library's clips to samples and judges the numbers. One test matches the names
 * in Sounds, and one configured name, with the clips; another gathers the faults of each clip; the
 * third counts the waves of a tiny written tune. Faults yields a text for each thing wrong, so one
 * failed run lists them together, under the clips' names.
 */
using Deadstop.Content;
using Deadstop.Content.Audio;

namespace Deadstop.Tests.Content;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// These clips are judged by how their end joins their start. A name missing here must start
    /// and end in silence instead.
    /// </summary>
    private static readonly string[] _loops =
    [
        Sounds.MenuMusic, Sounds.CreditsMusic, Sounds.FireLoop, Sounds.FenceHum,
        .. Sounds.LevelMusic.Names, .. Sounds.FinalKillMusic.Names,
    ];

    [Fact]
    public void EveryNameHasAClip()
    {
        // Reflection finds new public fields by itself, but each must hold a string or a
        // SoundSeries, or the cast throws.
        var names = typeof(Sounds).GetFields().Where(field => field.Name != nameof(Sounds.Folder))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value is SoundSeries series ? series.Names : [(string)value!]);

        names = names.Append(GameContent.Config.FemaleDefaultFinalVictimText);
        Assert.Empty(names.Except(SoundLibrary.All.Select(clip => clip.Name)));
    }

    [Fact]
    public void NoClipIsSilentTooLoudClipsOrClicksAtItsEnds() =>
        Assert.Empty(SoundLibrary.All.SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name} {fault}")));

    [Fact]
    public void WrittenNotesSoundAtTheirPitchAndTime()
    {
        var scale = new Strain("A | A", "A - | . a");
        var tune = new Tune(Tempo: 120, BeatsPerBar: 2)
        {
            A = scale,
            B = scale,
            Lead = (hertz, seconds) => Sound.Tone(Waveform.Sine, seconds, [hertz]),
            Second = null!,
            Harmony = new(null!, "."),
            Bass = new(null!, "."),
            Form = "A1",
        };

        // At tempo 120 a beat lasts half a second, so each chunk is one beat. A fall through zero
        // counts one wave: A at 440 Hz gives 220, again 220 while held, the rest 0, and the octave
        // above 440. An edge may cut one wave, hence the tolerance.
        var cyclesABeat = tune.ToSound().Render().Chunk(AudioClip.SampleRate / 2)
            .Select(beat => beat.Zip(beat.Skip(1)).Count(pair => pair.First > 0 && pair.Second <= 0));
        Assert.Equal([220, 220, 0, 440], cyclesABeat, (expected, heard) => Math.Abs(expected - heard) <= 1);
    }

    private static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Render();
        var peak = MathF.Max(samples.Max(), -samples.Min());

        if (MathF.Abs(samples.Length - clip.Length * AudioClip.SampleRate) > 1)
            yield return "is not as long as it says";
        // A NaN sample fails too, since NaN lies in no range.
        if (peak is not (> 0.05f and < 0.9f))
            yield return $"peaks at {peak}";

        // A lone spike passes the peak, so the loudness is heard as the ear does: over twentieths of a second.
        var loudest = samples.Chunk(AudioClip.SampleRate / 20).Max(Rms);
        if (loudest < 0.025f)
            yield return $"is all but silent, at {loudest} RMS where it is loudest";
        if (Rms(samples) is var loudness and > 0.3f)
            yield return $"is too loud all through, at {loudness} RMS";

        if (!_loops.Contains(clip.Name))
        {
            if (MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.002f)
                yield return "does not start and end in silence";
            yield break;
        }

        // Covers the steps between the last 400 samples, so a loop needs at least that many.
        var steepestAtEnd = Enumerable.Range(samples.Length - 400, 399).Max(i => Step(i, i + 1));
        // The jump from the last sample to the first may be half as steep again as those: 0.01
        // allows 0.017.
        if (Step(samples.Length - 1, 0) > 1.5f * steepestAtEnd + 0.002f)
            yield return "clicks where it joins";
        // A remainder of 8000 samples or fewer is too short to judge.
        if (samples.Chunk(AudioClip.SampleRate).Any(second => second.Length > 8000 && second.Max() < 0.01f))
            yield return "has a gap";

        float Step(int from, int to) => MathF.Abs(samples[to] - samples[from]);
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
