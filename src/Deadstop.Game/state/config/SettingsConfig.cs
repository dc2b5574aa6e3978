namespace Deadstop.Game.Config;

/// <summary>The default user settings, and also the record of the settings file.</summary>
public sealed record SettingsConfig
{
    public float MusicVolume { get; init; } = 1;
    public float SFXVolume { get; init; } = 1;
    public string? Language { get; init; }
    public bool SubtitlesOn { get; init; }
    public bool HapticsOn { get; init; }
    public bool ShadowsOn { get; init; }
    public bool ColorFiltersOn { get; init; }
    public bool GoreOn { get; init; }
    public string? FPSLimit { get; init; } = "30";
    public bool CloudSync { get; init; }
    public bool BugReportingButtonVisible { get; init; }
}
