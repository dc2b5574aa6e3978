/*
 * Loads the save stored under Filename from the saved games service. DoLoad runs Fetch, which
 * looks for the title in the service's list and then calls LoadSnapshot, all within the one call.
 * Without a conflict the call-back runs at once. With one, the two versions stay in _conflict, the
 * base is told of them, and the call-back waits until ResolveConflict has set the output from the
 * version kept.
 */
namespace Deadstop.Game.GameState.Persistence;

/// <summary>Reads the cloud slot. A slot that is there but can't be read is an error, and not an empty one.</summary>
public sealed class PlatformCloudLoader(string filename, bool showLog = false) : LoaderBase(filename, showLog)
{
    /// <summary>
    /// Ties the metadata shown to the player to conflict.Main. ResolveConflict takes any other ID
    /// for the conflicting version.
    /// </summary>
    private const string MainID = "Main";

    /// <summary>
    /// Set only between a load that met a conflict and the call that resolves it.
    /// </summary>
    private CloudConflict? _conflict;
    private Action? _loadCompleteCallback;

    private static ISavedGames Service => GameServicesManager.Current.SavedGames;

    /// <summary>
    /// SpecifyKind marks the time as UTC without shifting it: 12:00 of unspecified kind becomes
    /// 12:00 UTC.
    /// </summary>
    public static SaveGameMetadata MapSnapshotToMetadata(CloudSave save, string id) => SaveGameMetadata.FromUtc(
        id, DateTime.SpecifyKind(save.LastModifiedUtc, DateTimeKind.Utc), save.Description);

    public override void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves)
    {
        if (keepSave is null)
            throw new ArgumentNullException(nameof(keepSave), "Cloud save to keep is null");
        var conflict = _conflict ?? throw new InvalidOperationException("No cloud conflict is open");
        // Cleared before resolving, so a second answer to the same conflict throws.
        _conflict = null;

        var kept = keepSave.ID == MainID ? conflict.Main : conflict.Conflicting;
        try
        {
            // A failure to record the choice is only logged. The bytes of the kept version are
            // already in memory, so the load still ends with what the player picked.
            conflict.Resolve(kept);
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning($"Could not record the choice of cloud save: {error.Message}");
        }

        SetOutput(keepSave, kept);
        _loadCompleteCallback?.Invoke();
    }

    protected override void DoLoad(Action loadCompleteCallback)
    {
        Trace("Game Services fetching list");
        _loadCompleteCallback = loadCompleteCallback;
        if (GameServicesManager.IsCloudConnected)
            Fetch();
        else
            Trace("Game Services: Not connected, could not cloud load");

        // Also reached without a connection, so the caller gets its call-back then too.
        if (_conflict is null)
        {
            loadCompleteCallback();
            return;
        }

        Trace("Game Services action conflict");
        ConflictEncountered(
        [
            MapSnapshotToMetadata(_conflict.Main, MainID), MapSnapshotToMetadata(_conflict.Conflicting, "Conflicting"),
        ]);
    }

    private void Fetch()
    {
        var titles = LoadAvailableSavedGames();
        Trace($"Game Services fetch list complete, result: {titles is not null}");
        // Null means that the list could not be read, while a list without the title means an
        // empty slot. Mixing them up would pass a failed request off as a missing save.
        if (titles is null)
        {
            Result = FileOperationResult.Error;
            return;
        }

        Trace($"Game Services cloud load, using filename: {Filename}");
        if (titles.Contains(Filename))
        {
            LoadSnapshot();
            return;
        }

        Trace("Game Services cloud load, File Not Found");
        Result = FileOperationResult.FileNotFound;
    }

    private static IReadOnlyList<string>? LoadAvailableSavedGames()
    {
        try
        {
            return Service.ListTitles();
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning($"Exception caught in LoadAvailableSavedGames, ex: {error.Message}");
            return null;
        }
    }

    private void LoadSnapshot()
    {
        Trace("Game Services cloud load, loading snapshot");
        // Stays null if Load throws, because the pair is assigned only after it returns. That is
        // how the code below tells a failure from a save.
        CloudSave? save = null;
        try
        {
            (save, _conflict) = Service.Load(Filename);
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning($"Game Services cloud load failed: {error.Message}");
        }

        Trace($"Game Services cloud load, finished loading snapshot, result: {save is not null}");
        // With a conflict neither branch runs: DoLoad sees _conflict and asks for a choice.
        if (save is null)
            Result = FileOperationResult.Error;
        else if (_conflict is null)
            SetOutput(MapSnapshotToMetadata(save, "cloud"), save);
        Trace("Game Services cloud load, finished cloud load");
    }

    /// <summary>
    /// Parsing is handed over as a function, so unreadable bytes don't throw before the base
    /// overload is entered.
    /// </summary>
    private void SetOutput(SaveGameMetadata metadata, CloudSave save) =>
        SetOutput(metadata, () => GameDataDeserializer.DeserializeSaveGameData(save.Bytes));
}
