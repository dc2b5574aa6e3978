namespace Deadstop.Engine;

/// <summary>
/// What the host has learnt about the machine beyond what the base library can say: its renderer, power and sound.
/// Left as they are, the facts describe a machine with none of them, which is what a headless host is.
/// </summary>
public sealed record MachineFacts
{
    public GraphicsFacts Graphics { get; init; } = new();

    /// <summary>From 0 to 1; -1 without a battery.</summary>
    public float BatteryLevel { get; init; } = -1;

    public BatteryStatus BatteryStatus { get; init; }

    /// <summary>In megahertz; 0 when the system doesn't say.</summary>
    public int ProcessorFrequency { get; init; }

    /// <summary>Whether a sound device plays the game's sound.</summary>
    public bool SupportsAudio { get; init; }
}

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}
