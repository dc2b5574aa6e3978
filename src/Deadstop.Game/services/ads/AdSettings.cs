namespace Deadstop.Game.Services;

/// <summary>The "ads" section of the services file.</summary>
public sealed class AdSettings
{
    /// <summary>On unless switched off: the solution, the skip and the second chance lie behind these.</summary>
    public bool Rewarded { get; init; } = true;

    public bool EndEpisode { get; init; }

    public bool Interstitial { get; init; }

    /// <summary>Every ad fails to show.</summary>
    public bool Fail { get; init; }

    /// <summary>The service counts as unreachable.</summary>
    public bool Offline { get; init; }

    public string AppKey { get; init; } = "c3e9f056";

    public string QualityAppKey { get; init; } = "f2a7c590-3d1b-4e6f-a8b2-7c4d19e05f3a";

    public static AdSettings Read() => ServicesFile.Read<AdSettings>("ads");

    /// <summary>A key as it may be shown or logged.</summary>
    public static string Masked(string key) => new('*', key.Length);
}
