namespace Deadstop.Engine.Audio;

/// <summary>Everything that is sounding in a world. Speakers, where there are any, follow it frame by frame.</summary>
public sealed class Soundstage : FrameSystem
{
    private readonly List<Voice> _voices = [];

    public static Soundstage Current => World.Current.System<Soundstage>();

    public event Action<Voice>? VoiceStarted;

    /// <summary>The game does not expect to play this clip again soon.</summary>
    public event Action<AudioClip>? ClipUnloaded;

    public override FramePhase Phase => FramePhase.EndOfFrame;

    public AudioMixer Mixer { get; set; } = new(new MixerGroup("Master"));

    public IReadOnlyList<Voice> Voices => _voices;

    public void Unload(AudioClip clip) => ClipUnloaded?.Invoke(clip);

    public override void Step()
    {
        Mixer.Advance(Time.UnscaledDelta);
        foreach (var voice in _voices)
            voice.Advance(Time.UnscaledDelta, Mixer);
        _voices.RemoveAll(static voice => voice.HasEnded);
    }

    internal Voice Start(Voice voice)
    {
        _voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    /// <summary>Puts all of a source's voices that have not ended into a state.</summary>
    internal void Set(AudioSource source, VoiceState state)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && !voice.HasEnded)
                voice.State = state;
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && voice.State == VoiceState.Playing)
                return true;
        }
        return false;
    }
}
