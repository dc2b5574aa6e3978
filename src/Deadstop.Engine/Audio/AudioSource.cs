namespace Deadstop.Engine.Audio;

/// <summary>
/// Plays one clip of its own, and any number of one-shots over it. It ignores the time scale, and is silent while it
/// is disabled or its object is inactive.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays next.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The name of its mixer group; without one it takes the mixer's default.</summary>
    public string? Group { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True while its clip or a one-shot sounds, or waits out a delay.</summary>
    public bool IsPlaying => Stage.IsPlaying(this);

    /// <summary>Seconds into its own clip.</summary>
    public float Position => _voice is { HasEnded: false } ? MathF.Max(0, _voice.Position) : 0;

    private Soundstage Stage => World.System<Soundstage>();

    /// <summary>Starts its clip from the beginning, after that many real seconds.</summary>
    public void Play(float delay = 0)
    {
        _voice?.State = VoiceState.Stopped;
        _voice = Start(Clip, -delay, volume: 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, 0, volume, isOneShot: true);

    /// <summary>Cuts off its clip and its one-shots.</summary>
    public void Stop() => Stage.Set(this, VoiceState.Stopped);

    public void Pause() => Stage.Set(this, VoiceState.Paused);

    public void Resume() => Stage.Set(this, VoiceState.Playing);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private Voice? Start(AudioClip? clip, float position, float volume, bool isOneShot) =>
        clip is not null && Enabled && Object.IsActive && !IsDestroyed
            ? Stage.Start(new Voice(this, clip, position, volume, isOneShot))
            : null;
}
