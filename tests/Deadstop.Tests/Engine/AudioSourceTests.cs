/*
 * Checks how long sources play, when they fall silent and how loud they are, without any sound
 * being rendered. The host moves time on, and the tests look at the source itself or at the voices
 * of the current Soundstage.
 */
namespace Deadstop.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// One second long, and it throws if its samples are asked for, so lengths must come from the
    /// stated duration alone.
    /// </summary>
    private static readonly AudioClip _second = new("second", 1, () => throw new InvalidOperationException("Rendered"));

    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source = new SceneObject("Source").Add(new AudioSource { Clip = _second });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.5f, 1.5f)]
    public void AClipLastsItsLengthOverItsPitchEvenWhileGameTimeStandsStill(float pitch, float delay, float seconds)
    {
        // Stopped game time must not hold up the sound. Pitch 2 halves the second, while the delay
        // is added whole: 0.5 + 1 = 1.5.
        Time.Scale = 0;
        _source.Pitch = pitch;
        _source.Play(delay);

        _host.Run(seconds - 0.05f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.1f);
        Assert.False(_source.IsPlaying);
        Assert.Empty(Soundstage.Current.Voices);
    }

    [Fact]
    public void ALoopOutlastsItsOneShotsAndResumesWhereItWasPaused()
    {
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(_second);
        // After 2.5 s the one-shot is over and the loop is halfway through its third round; the
        // pause must keep that 0.5.
        _host.Run(2.5f);
        Assert.Single(Soundstage.Current.Voices);

        _source.Pause();
        _host.Run(0.3f);
        Assert.False(_source.IsPlaying);
        _source.Resume();
        Assert.True(_source.IsPlaying);
        Assert.Equal(0.5f, _source.Position, 0.02f);
    }

    [Fact]
    public void AnInactiveObjectIsSilent()
    {
        _source.PlayOneShot(_second);
        _source.Object.SetActive(false);
        _source.Play();
        Assert.False(_source.IsPlaying);

        _source.PlayOnEnable = true;
        _source.Object.SetActive(true);
        Assert.True(_source.IsPlaying);
    }

    /// <summary>
    /// -20 dB is a gain of 0.1, so with the source's volume of 0.5 one such level gives 0.05 and
    /// two give 0.005.
    /// </summary>
    [Theory]
    [InlineData(0, -20, 0.05f)]
    [InlineData(-20, -20, 0.005f)]
    [InlineData(AudioMixer.Silence, 0, 0)]
    public void LevelsMultiplyAlongTheGroups(float masterDecibels, float groupDecibels, float gain)
    {
        var master = new MixerGroup("Master") { VolumeParameter = "master" };
        var mixer =
            Soundstage.Current.Mixer = new AudioMixer(master, new("Music", master) { VolumeParameter = "music" });
        mixer.SetFloat("master", masterDecibels);
        mixer.SetFloat("music", groupDecibels);
        (_source.Group, _source.Volume) = ("Music", 0.5f);
        _source.Play();
        _host.Step();

        Assert.Equal(gain, Soundstage.Current.Voices[0].Routing.Gain, 1e-6f);
    }
}
