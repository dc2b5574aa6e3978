/*
 * Pulls frames from a mixing desk by hand and judges it by the samples that come back. Listen
 * drives the desk: it steps the headless host, lets the desk follow the stage, mixes one step's
 * frames and keeps their left channel. The desk and AwaitSamples share one clip cache, so a test
 * can wait for a clip's samples before it expects sound.
 */
using Deadstop.Desktop.Audio;

namespace Deadstop.Tests.Desktop;

public sealed class MixingDeskTests : IDisposable
{
    private const int FramesAStep = MixingDesk.SampleRate / 60;

    private readonly HeadlessHost _host = new();
    private readonly ClipCache _cache = new();
    private readonly MixingDesk _desk;
    private readonly AudioSource _source = new SceneObject("Source").Add(new AudioSource { Clip = Tone(0.25f) });

    public MixingDeskTests()
    {
        _desk = new MixingDesk(_cache);
        AwaitSamples(_source.Clip!);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ALoopIsHeardAtItsPitchAndNeitherItsJoinNorAPauseNorAStopClicks()
    {
        (_source.Loop, _source.Pitch) = (true, 1.2f);
        _source.Play();
        var heard = Listen(1);
        // The tone rises through zero once a cycle, so 200 Hz at pitch 1.2 gives 240 crossings in
        // a second, give or take one at the ends.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 239, 241);

        _source.Pause();
        heard.AddRange(Listen(0.2f));
        Assert.Equal(0, Peak(heard[^100..]));
        _source.Resume();
        heard.AddRange(Listen(0.12f));
        Assert.Equal(0.5f, Peak(heard[^500..]), 0.01f);
        _source.Stop();
        heard.AddRange(Listen(0.2f));
        Assert.Equal(0, Peak(heard[^100..]));

        // The tone's own steepest step is 0.016.
        Assert.InRange(Peak(heard.Zip(heard.Skip(1), (a, b) => b - a)), 0, 0.02f);
    }

    [Fact]
    public void APileOfSoundsIsLimitedAndRingsOutInTheRoom()
    {
        Soundstage.Current.Mixer = new AudioMixer(new MixerGroup("Hall") { Reverb = 1, Echo = 0.5f });
        // Started together, twenty tones that peak at 0.5 would add up to 10 without a limit.
        for (var i = 0; i < 20; i++)
            _source.PlayOneShot(_source.Clip);

        Assert.InRange(Peak(Listen(0.3f)), 0.9f, 0.96f);
        Assert.InRange(Peak(Listen(4)), 0.05f, 0.96f);
        Assert.InRange(Peak(Listen(0.1f)), 0, 0.001f);
    }

    [Fact]
    public void ASoundThatTheDeviceFinishesDuringAStallIsNotPlayedAgain()
    {
        _source.Play();
        Listen(0.05f);
        // A whole second is mixed with no step between, so the 0.25 s clip runs out at the desk
        // while the stage is only about 0.05 s into it.
        _desk.Mix(new Vector2[MixingDesk.SampleRate]);

        Assert.Equal(0, Peak(Listen(0.3f)));
    }

    [Fact]
    public void FramesGoOnWhileAClipIsMadeAndItJoinsInWhereItsVoiceHasGot()
    {
        using var gate = new ManualResetEventSlim();
        _source.Clip = new AudioClip("slow", 1, () => gate.Wait(TimeSpan.FromMinutes(1)) ? Tone(1).Render() : []);
        _source.Play();
        Assert.Equal(0, Peak(Listen(0.5f)));

        gate.Set();
        AwaitSamples(_source.Clip);
        // Half of the clip's second has passed in silence, so the other half fits into 0.55 s. Had
        // the clip started from its beginning, the check after this one would still hear it.
        Assert.Equal(0.5f, Peak(Listen(0.55f)), 0.01f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetByDroppingOldMusicBeforeEffects()
    {
        const int budget = 25 * AudioClip.SampleRate * sizeof(short);
        using var cache = new ClipCache(budget);
        // These come to 31 s against room for 25. Dropping the second clip leaves 21, while the
        // first, though older, is kept.
        AudioClip[] clips = [Tone(1), Tone(10), Tone(10), Tone(10)];
        var recordings = clips.Select(cache.Request).ToList();

        Assert.InRange(cache.Bytes, 1, budget);
        Assert.Same(recordings[0], cache.Request(clips[0]));
        Assert.Same(recordings[2], cache.Request(clips[2]));
        Assert.NotSame(recordings[1], cache.Request(clips[1]));
    }

    /// <summary>
    /// At 200 Hz, 0.25 s holds 50 whole cycles, so the tone's end meets its start without a jump
    /// when it loops.
    /// </summary>
    private static AudioClip Tone(float seconds) => new("tone", seconds, () =>
    [
        .. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate))
            .Select(i => 0.5f * MathF.Sin(MathF.Tau * 200 * i / AudioClip.SampleRate)),
    ]);

    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    private void AwaitSamples(AudioClip clip)
    {
        var recording = _cache.Request(clip);
        Assert.True(SpinWait.SpinUntil(() => recording.Samples is not null, TimeSpan.FromMinutes(1)));
    }

    private List<float> Listen(float seconds)
    {
        var heard = new List<float>();
        var frames = new Vector2[FramesAStep];
        while (heard.Count < seconds * MixingDesk.SampleRate)
        {
            _host.Step();
            _desk.Follow(Soundstage.Current);
            _desk.Mix(frames);
            heard.AddRange(frames.Select(frame => frame.X));
        }
        return heard;
    }
}
