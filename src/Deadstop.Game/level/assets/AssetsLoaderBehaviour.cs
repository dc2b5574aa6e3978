/*
 * Loads asset scenes by location and hands them to a callback. Episode and daily requests both
 * pass through LoadPlayAssets, which answers from the set in hand when the location matches and
 * otherwise unloads both kinds before it loads, so at most one play set is kept. LoadAssets is the
 * general way in: it starts the Load routine and does not store the result. A play callback may
 * therefore run inside the call or some frames later.
 */
namespace Deadstop.Game.Level;

/// <summary>Loads asset scenes, and keeps one episode's or the daily level's at a time.</summary>
public sealed class AssetsLoaderBehaviour : Component
{
    private const float TestPauseSeconds = 3;

    private static readonly LogLabels _episodeLog = new("LoadEpisodeAssets(): ", "OnEpisodeAssetsLoaded(): ");
    private static readonly LogLabels _dailyLog = new("LoadedDailyAssets(): ", "OnDailyAssetsLoaded(): ");

    /// <summary>Counts the requests for play assets. Of those that overlap, only the latest is answered.</summary>
    private int _latestRequest;

    public LoadedAssets<EpisodeAssetsContainerBehaviour>? LoadedEpisodeAssets { get; private set; }

    public LoadedAssets<DailyAssetsContainerBehaviour>? LoadedDailyAssets { get; private set; }

    /// <summary>Calls back at once if that episode is loaded already.</summary>
    public void LoadEpisodeAssets(
        string assetsLocation, Action<LoadedAssets<EpisodeAssetsContainerBehaviour>> callback)
    {
        Log.Info(_episodeLog.Request + assetsLocation);
        LoadPlayAssets(assetsLocation, LoadedEpisodeAssets, _episodeLog, set => callback(LoadedEpisodeAssets = set));
    }

    /// <summary>Calls back at once if that set is loaded already.</summary>
    public void LoadDailyAssets(string assetsLocation, Action<LoadedAssets<DailyAssetsContainerBehaviour>> callback) =>
        LoadPlayAssets(assetsLocation, LoadedDailyAssets, _dailyLog, set => callback(LoadedDailyAssets = set));

    /// <summary>Loads any asset scene. The set belongs to the caller.</summary>
    public void LoadAssets<T>(string assetsLocation, Action<LoadedAssets<T>> callback)
        where T : AssetsContainerBaseBehaviour
    {
        // Checked here and not in Load, because an iterator's body runs only once it is advanced,
        // and the caller would not get the exception directly.
        if (string.IsNullOrEmpty(assetsLocation))
            throw new ArgumentNullException(nameof(assetsLocation), "Assets Location is null or empty");
        if (callback is null)
            throw new ArgumentNullException(nameof(callback), "LoadAssets callback is null");

        StartRoutine(Load(assetsLocation, callback));
    }

    /// <summary>
    /// Unscaled, so the pause lasts as long when game time is slowed or stopped.
    /// </summary>
    public void TestPause(Action callback) => Tween.Delay(Object, TestPauseSeconds, callback).Unscaled();

    private static IEnumerator<Wait> Load<T>(string location, Action<LoadedAssets<T>> callback)
        where T : AssetsContainerBaseBehaviour
    {
        yield return Wait.NextFrame;
        var loading = Scenes.Load(location);
        yield return Wait.For(loading);
        callback(new LoadedAssets<T>(location, loading.Scene!));
    }

    private static void Drop<T>(LoadedAssets<T>? assets, LogLabels log) where T : AssetsContainerBaseBehaviour
    {
        if (assets is null)
            return;

        Log.Info($"{log.Request}{assets.Location} loaded. unloading");
        assets.Unload();
    }

    private void LoadPlayAssets<T>(string location, LoadedAssets<T>? known, LogLabels log, Action<LoadedAssets<T>> keep)
        where T : AssetsContainerBaseBehaviour
    {
        var request = ++_latestRequest;
        if (known is not null && known.Location == location)
        {
            Log.Info($"{log.Request}{location} already loaded");
            keep(known);
            return;
        }

        // Both kinds go, whichever was asked for, and both properties stay null until the new set
        // arrives.
        Drop(LoadedEpisodeAssets, _episodeLog);
        Drop(LoadedDailyAssets, _dailyLog);
        (LoadedEpisodeAssets, LoadedDailyAssets) = (null, null);

        Log.Info($"{log.Request}about to load: {location}");
        LoadAssets<T>(location, loaded =>
        {
            Log.Info($"{log.Completion}loading complete: {location}");
            // Say A is request 1, and B, asked for while A still loads, is request 2. When A
            // arrives, 1 is not 2, so A is unloaded and its callback does not run. B arrives with
            // 2 and is kept.
            if (request == _latestRequest)
                keep(loaded);
            else
                Drop(loaded, log);
        });
    }

    private sealed record LogLabels(string Request, string Completion);
}
