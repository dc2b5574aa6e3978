/*
 * Keeps a flag for each world, which SocialAnalyticsClient checks on every event, so Init must run
 * before the first one wanted.
 */
namespace Deadstop.Game.Services;

/// <summary>Starts the social network's event log.</summary>
public static class SocialSdkManager
{
    private static readonly PerWorld<bool> _isInitialized = new();

    public static bool IsInitialized => _isInitialized.Value;

    public static void Init()
    {
        _isInitialized.Value = true;
        Log.Info("Social event log initialised, app activated");
    }
}
