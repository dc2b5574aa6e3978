namespace Deadstop.Game.GameState;

public sealed partial class GameStateBehaviour
{
    private SaveGameMechanics _saveGameMechanics = null!;

    private static PersistenceManagerBehaviour Persistence => StartGameBehaviour.Current.PersistenceManager;

    public void NewGame()
    {
        GameModel = FreshModel(RemoteSettings);
        _saveGameMechanics = new SaveGameMechanics(GameModel, registerForSaveTriggers: true);
        TellOfFailedSaves(_saveGameMechanics);
    }

    public void EnableCloudSync()
    {
        // The player will choose between the stored saves, so the local one must be up to date.
        _saveGameMechanics.SaveLocally();
        Persistence.Loaded -= OnLoadedAfterEnablingCloud;
        Persistence.Loaded += OnLoadedAfterEnablingCloud;
        Persistence.StartLoad(useCloudLoad: true, letPlayerChooseLocalVsCloud: true);
    }

    /// <summary>A reset is one click from losing everything, so none is made while no copy can be kept.</summary>
    public void ResetProgress()
    {
        var save = DataFolder.PathOf(GameModel.SaveGameFilename);
        if (OutsideFile.Exists(save) && SaveBackup.KeepBeforeReset(save) is { } fault)
        {
            Log.Warning("Progress was not reset, since no copy of it could be kept");
            StartGameBehaviour.Instance?.ReportStartupProblem(ResetRefusalOf(fault), () => { });
            return;
        }

        var fresh = FreshModel(new RemoteSettingsService(GameConfig.Loot));
        fresh.RestoreProgress(
            GameModel.AllWeapons.Where(weapon => !weapon.Locked).ToDictionary(w => w.ID, w => w.Quantity));
        fresh.SetPlayingLevel(fresh.AllEpisodicLevels[0]);
        fresh.ChangeCurrentCharacter(fresh.AllEpisodes[0].DefaultCharacter);

        LeavePausedLevel();
        Adopt(fresh);
        GameModel.SetSaveFlag();
        _saveGameMechanics.SaveLocally();
        UIManager.Instance?.ReturnToFrontend();
    }

    public static void SaveCloud(GameModel gameModel) =>
        new SaveGameMechanics(gameModel, registerForSaveTriggers: false).SaveCloud();

    protected override void OnPauseChanged(bool paused)
    {
        if (paused && IsInitialized)
            GameModel.TriggerSaveGame();
    }

    protected override void OnQuit()
    {
        if (!IsInitialized)
            return;

        // Crates are not saved, but what they hold is.
        if (GameModel.Loot.IsLootDropPending)
            GameModel.Loot.GetNextPendingLootDropItems();
        GameModel.TriggerSaveGame();
    }

    /// <summary>
    /// A swipe decides its whole turn at once, and the board then takes a moment to play it out. A quit in that moment
    /// waits for it, so that a win or a loss that the swipe made is saved as it would have been a moment later.
    /// </summary>
    private bool IsTurnUnderWay() => IsInitialized && LevelRunner.State == LevelState.InPlay
        && MapBehaviour.Instance is { } map && map.Exists() && (map.EndingMove || !map.IsQueueEmpty);

    private void RestoreLoadedSave(Action then)
    {
        var save = AlwaysStartNewGame ? null : StartGameBehaviour.Current.LoadedSave;
        if (save is null || TryApply(save.SavedState))
            then();
        else if (save.Source == SaveGameSource.Cloud)
            RefuseCloudSave(() => FallBackToLocalSave(then));
        else
            Persistence.Report(Persistence.BackupSaveFileLocally() ? SaveProblem.Damaged : SaveProblem.Fatal, then);
    }

    private void FallBackToLocalSave(Action then)
    {
        Persistence.ChooseLocalData();
        RestoreLoadedSave(then);
    }

    private void OnLoadedAfterEnablingCloud(object? sender, LoadedDataEventArgs loaded)
    {
        Persistence.Loaded -= OnLoadedAfterEnablingCloud;
        LeavePausedLevel();
        if (TryApply(loaded.SavedGame.SavedState))
            GameModel.SetSaveFlag();
        else
            RefuseCloudSave(() => { });
    }

    /// <summary>Turns sync off, so that a cloud save that this game can't use is not overwritten.</summary>
    private void RefuseCloudSave(Action then)
    {
        Settings.CloudSyncOn.Value = false;
        Settings.Save();
        StartGameBehaviour.Current.ReportStartupProblem(StateTexts.CloudSaveDamaged, then);
    }

    /// <summary>Tries the record on a spare model first, so the live one takes all of it or none.</summary>
    private bool TryApply(PersistGameState state)
    {
        var restored = FreshModel(RemoteSettings);
        try
        {
            restored.ApplyPersistedGameState(state);
        }
        catch (Exception error)
        {
            LogRefusedState(error, state);
            return false;
        }
        Adopt(restored);
        return true;
    }

    /// <summary>Screens hold views of the live model, so it is never replaced, only overwritten.</summary>
    private void Adopt(GameModel other)
    {
        GameModel.ApplyPersistedGameState(Mapper.MapToPersistGameState(other));
        if (IsInitialized)
            UIGameModel.SelectedCharacter = UIGameModel.CurrentCharacter;
    }

    private void LogRefusedState(Exception error, PersistGameState state)
    {
        if (IsInitialized)
        {
            Log.Warning($"Error applying game state: {error.Message}");
            Log.Info($"Stack Trace: {error.StackTrace}");
            return;
        }

        Log.Warning($"Error restoring game state: {error.Message}");
        Log.Info($"TargetSite: {error.TargetSite?.Name}");
        Log.Info($"StackTrace: {error.StackTrace}");
        Log.Info($"Source: {error.Source}");
        Log.Info($"Error in LoadedGameState: {Summary(state)}");
    }

    /// <summary>A refused save can be megabytes, and its backup holds all of it.</summary>
    private static string Summary(PersistGameState state) =>
        $"{state.Series?.Count ?? 0} series, {state.Episodes?.Count ?? 0} episodes, {state.Levels?.Count ?? 0} levels, "
        + $"{state.Weapons?.Count ?? 0} weapons, {state.Characters?.Count ?? 0} characters, "
        + $"{SaveJson.Write(state).Length} characters in all";

    private void LeavePausedLevel()
    {
        if (LevelRunner.State == LevelState.Paused)
            LevelRunner.Leave();
    }

    private static GameModel FreshModel(IRemoteValues remoteValues)
    {
        var model = new GameModel(GameConfig, remoteValues);
        model.NewGame();
        return model;
    }
}
