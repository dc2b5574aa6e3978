/*
 * Packs the game model into one envelope and hands it to a local saver, a cloud saver or both, as
 * two disable flags and the cloud conditions decide. The savers' outcomes are raised again as this
 * class's own events, with this object as the sender. Saving starts from a direct call or, if
 * registered for, from the model's SaveTriggered event.
 */
namespace Deadstop.Game.GameState.Persistence;

/// <summary>Writes a game model to the save file and, while cloud sync is on, to the cloud slot.</summary>
public sealed class SaveGameMechanics
{
    private readonly GameModel _gameModel;
    private readonly LocalGameSaver _localSaver = new();

    public SaveGameMechanics(GameModel gameModel, bool registerForSaveTriggers)
    {
        _gameModel = gameModel ?? throw new ArgumentNullException(nameof(gameModel), "Game model is null");
        _localSaver.SaveSuccess += (_, args) => LocalSaveSuccess?.Invoke(this, args);
        _localSaver.SaveFail += (_, args) => LocalSaveFailed?.Invoke(this, args);
        if (!registerForSaveTriggers)
            return;

        gameModel.SaveTriggered += (_, _) => Save(forceDisableLocalSave: false, forceDisableCloudSave: false);

        // The next save point tries again.
        LocalSaveFailed += (_, _) => gameModel.SetSaveFlag();
    }

    public event EventHandler? LocalSaveSuccess;

    public event EventHandler? LocalSaveFailed;

    public event EventHandler? CloudSaveSuccess;

    public event EventHandler? CloudSaveFailed;

    /// <summary>Why the latest local save failed.</summary>
    public DiskFault LocalSaveFault => _localSaver.Fault;

    public static bool IsCloudSyncFeatureEnabled => StartGameBehaviour.Instance?.Settings.CloudSyncOn.Value ?? false;

    /// <summary>
    /// Made at the first cloud save, since making it needs the running StartGameBehaviour. It is
    /// then kept, so its events are wired only once.
    /// </summary>
    private ISaver CloudSaver => field ??= NewCloudSaver();

    public void SaveLocally() => Save(forceDisableLocalSave: false, forceDisableCloudSave: true);

    public void SaveCloud() => Save(forceDisableLocalSave: true, forceDisableCloudSave: false);

    public void Save(bool forceDisableLocalSave, bool forceDisableCloudSave)
    {
        // With both stores ruled out nothing is packed, and no success or failure event follows.
        if (forceDisableLocalSave && forceDisableCloudSave)
        {
            Log.Warning("Local and cloud save force disable flags are both set. Cannot save game.");
            return;
        }

        Log.Info("Saving the game...");
        // Packed once, so that both stores receive the same state of the game.
        var envelope = SavePacking.Pack(_gameModel);
        if (!forceDisableLocalSave)
            _localSaver.Save(_gameModel.SaveGameFilename, envelope, _gameModel.TotalSecondsPlayed);
        // The local save has already run by now, so these cloud conditions can't hold it back.
        // Leaving here, or being refused below, raises no cloud event.
        if (forceDisableCloudSave || !IsCloudSyncFeatureEnabled)
            return;
        if (StartGameBehaviour.Current.PersistenceManager.MayWriteCloud)
            CloudSaver.Save(_gameModel.SaveGameFilename, envelope, _gameModel.TotalSecondsPlayed);
        else
            Log.Warning("The cloud slot is left as it is: it could not be read, or awaits the player's choice");
    }

    private ISaver NewCloudSaver()
    {
        var saver = StartGameBehaviour.Current.PersistenceManager.MockCloudSync ?? (ISaver)new PlatformCloudSaver();
        saver.SaveSuccess += (_, args) => CloudSaveSuccess?.Invoke(this, args);
        saver.SaveFail += (_, args) => CloudSaveFailed?.Invoke(this, args);
        return saver;
    }
}
