namespace Deadstop.Game.Services;

/// <summary>How the local services are set up: the optional "services.json" of the data folder.</summary>
public sealed record ServicesSettings
{
    public const string FileName = "services.json";

    private static readonly PerWorld<ServicesSettings> _current =
        new(() => SaveJson.ReadOptional<ServicesSettings>(FileName) ?? new ServicesSettings());

    public static ServicesSettings Current => _current.Value;

    /// <summary>The folder that stands for the cloud slot. Without one, the cloud is unavailable.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>The size at which the analytics file is set aside and begun again.</summary>
    public int AnalyticsMaxKilobytes { get; init; } = 1024;

    /// <summary>Where the remote logger posts. Without one, it sends nothing.</summary>
    public string? RemoteLoggerHost { get; init; }

    /// <summary>The development code that moves the daily date on.</summary>
    public string? CommandWord { get; init; } = "rainsoaks";
}
