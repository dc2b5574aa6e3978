namespace Deadstop.Engine.Audio;

/// <summary>A bus of the mixer. What it does to a sound, its parent does again.</summary>
public sealed record MixerGroup(string Name, MixerGroup? Parent = null)
{
    /// <summary>The mixer parameter that holds its level in decibels.</summary>
    public string? VolumeParameter { get; init; }

    /// <summary>The mixer parameter that holds its pitch factor.</summary>
    public string? PitchParameter { get; init; }

    /// <summary>How much of it rings in the room, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>How much of it comes back as distinct repeats, from 0 to 1.</summary>
    public float Echo { get; init; }
}
