namespace Deadstop.Engine.Audio;

public enum VoiceState
{
    Playing,
    Paused,

    /// <summary>It ran to its end by the engine's clock. Speakers that lag behind may let it ring out.</summary>
    Finished,

    /// <summary>It was cut off.</summary>
    Stopped,
}

/// <summary>One sounding of a clip. Its time is kept by the engine's clock, with or without speakers.</summary>
public sealed class Voice
{
    private readonly float _volume;
    private readonly bool _isOneShot;
    private readonly int _firstFrame = Time.Frame;

    internal Voice(AudioSource source, AudioClip clip, float position, float volume, bool isOneShot)
    {
        (Source, Clip, Position) = (source, clip, position);
        (_volume, _isOneShot) = (volume, isOneShot);
    }

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    /// <summary>Seconds into the clip; negative while it waits out a delay.</summary>
    public float Position { get; private set; }

    public VoiceState State { get; internal set; }

    public Routing Routing { get; private set; }

    public bool Loops => Source.Loop && !_isOneShot;

    public bool HasEnded => State is VoiceState.Finished or VoiceState.Stopped;

    internal void Advance(float seconds, AudioMixer mixer)
    {
        var bus = mixer.Route(Source.Group);
        Routing = bus with { Gain = bus.Gain * Source.Volume * _volume, Pitch = bus.Pitch * Source.Pitch };

        // The time that this frame stands for had passed before the voice began.
        if (State != VoiceState.Playing || Time.Frame == _firstFrame)
            return;

        Position += Position < 0 ? seconds : seconds * Routing.Pitch;
        if (Position < Clip.Length)
            return;
        if (Loops)
            Position %= Clip.Length;
        else
            State = VoiceState.Finished;
    }
}
