namespace Deadstop.Engine;

/// <summary>What a world takes from the machine it runs on. Tests supply their own.</summary>
public sealed record WorldOptions
{
    /// <summary>Where saves, settings and the log go. Without one, nothing of the engine's is stored.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The calendar clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The machine's language as a tag, such as "en" or "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public MachineFacts Machine { get; init; } = new();
}
