namespace Deadstop.Game.Services;

/// <summary>The "cloud", "analytics" and "developer" sections of the services file, as they were at launch.</summary>
public sealed class ServicesSettings
{
    private static readonly PerWorld<ServicesSettings> _current = new(() => new ServicesSettings());

    public static ServicesSettings Current => _current.Value;

    public CloudSection Cloud { get; } = ServicesFile.Read<CloudSection>("cloud");
    public AnalyticsSection Analytics { get; } = ServicesFile.Read<AnalyticsSection>("analytics");
    public DeveloperSection Developer { get; } = ServicesFile.Read<DeveloperSection>("developer");

    public sealed class CloudSection
    {
        /// <summary>Stands for the cloud slot. Without one, the cloud is unavailable.</summary>
        public string? Folder { get; init; }
    }

    public sealed class AnalyticsSection
    {
        /// <summary>The size at which the file of events is set aside and begun again.</summary>
        public int MaxKilobytes { get; init; } = 1024;
    }

    public sealed class DeveloperSection
    {
        /// <summary>Where the remote logger posts. Without one, it sends nothing.</summary>
        public string? RemoteLoggerHost { get; init; }

        /// <summary>The development code that moves the daily date on.</summary>
        public string CommandWord { get; init; } = "rainsoaks";
    }
}
