/*
 * Runs one load of the saves and settles what was wrong with the local one. StartLoad reads the
 * local file, whose callback, LocalLoaded, unpacks it, sets Problem and goes on to the cloud; a
 * cloud-only pass skips that half. Both routes end in LoadFinished, which unpacks the cloud's
 * answer and raises FinishedLoading, possibly before StartLoad returns, so handlers must be
 * attached first. If the cloud holds several saves, the pass waits until ResolveConflict hands the
 * choice to the loader.
 */
namespace Deadstop.Game.GameState.Persistence;

/// <summary>One pass of loading: the save file, then the cloud slot if it is asked for.</summary>
/// <param name="cloudLoader">None for a pass without the cloud.</param>
public sealed class LoadGameMechanics(
    GameConfig currentGameConfig,
    IReadOnlyList<GameConfig> previousGameConfigs,
    ILoader? cloudLoader)
{
    private readonly LocalGameLoader _localLoader = new(currentGameConfig?.SaveGameFilename
        ?? throw new ArgumentNullException(nameof(currentGameConfig), "Game config is null"));

    private bool _loadCancelled;

    public event EventHandler? FinishedLoading;

    public event EventHandler<ConflictEventArgs>? CloudConflictDetected;

    public PersistenceOutput? LocalSavedGame { get; private set; }
    public PersistenceOutput? CloudSavedGame { get; private set; }
    public SaveProblem Problem { get; private set; }

    /// <summary>The pass asked the cloud, and found nothing there that it could not read.</summary>
    public bool UnderstoodCloud => CloudSavedGame is not null
        || cloudLoader is { Result: FileOperationResult.FileNotFound or FileOperationResult.Pending };

    /// <summary>
    /// A cloud-only pass without a cloud loader falls back to reading the local file.
    /// </summary>
    public void StartLoad(bool cloudLoadOnly = false)
    {
        LocalSavedGame = null;
        Problem = SaveProblem.None;
        _loadCancelled = false;
        if (cloudLoadOnly && cloudLoader is not null)
            LoadCloud();
        else
            _localLoader.Load(LocalLoaded);
    }

    public void ResolveConflict(SaveGameMetadata keep, IReadOnlyList<SaveGameMetadata> delete)
    {
        if (!_loadCancelled)
            cloudLoader?.ResolveConflict(keep, delete);
    }

    /// <summary>The cloud's answers are dropped from now on.</summary>
    public void CancelLoad()
    {
        _loadCancelled = true;
        StopHearingConflicts();
    }

    public bool BackupSaveFileLocally() => _localLoader.BackupSaveFileLocally();

    private void LocalLoaded()
    {
        // Unpacking comes before the tests below, since it may already set Problem to Fatal for an
        // unknown version.
        LocalSavedGame = Unpack(_localLoader, SaveGameSource.Local);
        if (_localLoader.WasForbidden)
        {
            // A refused read also ends as Error, so it is told apart first and no backup is tried.
            Problem = SaveProblem.Forbidden;
        }
        else if (_localLoader.LeadsNowhere)
        {
            // A dangling link gives FileNotFound, which the last branch would pass over as simply
            // having no save.
            Problem = SaveProblem.LeadsNowhere;
        }
        else if (LocalSavedGame is null && _localLoader.Result != FileOperationResult.FileNotFound)
        {
            var isBackedUp = BackupSaveFileLocally();
            // A successful backup must not lower Fatal to Damaged: a save of unknown version is
            // backed up and stays Fatal, while a corrupt one becomes Damaged, or Fatal if the
            // backup fails.
            if (Problem != SaveProblem.Fatal)
                Problem = isBackedUp ? SaveProblem.Damaged : SaveProblem.Fatal;
        }
        Trace($"Local save exists: {LocalSavedGame is not null}");
        LoadCloud();
    }

    private void LoadCloud()
    {
        if (cloudLoader is null)
        {
            LoadFinished();
            return;
        }

        cloudLoader.MultipleSaveGameConflict += OnCloudConflict;
        try
        {
            cloudLoader.Load(LoadFinished);
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Trace($"Exception caught while loading from cloud. Message: {error.Message}");
            LoadFinished();
        }
    }

    private void OnCloudConflict(object? sender, ConflictEventArgs conflict)
    {
        // Later conflicts of the same load go unheard.
        StopHearingConflicts();
        Trace("Cloud Load multiple save game conflict");
        CloudConflictDetected?.Invoke(this, conflict);
    }

    private void LoadFinished()
    {
        if (_loadCancelled)
            return;

        StopHearingConflicts();
        // A cloud envelope that loads but can't be unpacked leaves this null with the loader's
        // Result at Success, which makes UnderstoodCloud false.
        CloudSavedGame = cloudLoader is null ? null : Unpack(cloudLoader, SaveGameSource.Cloud);
        Trace($"Cloud save exists: {CloudSavedGame is not null}");
        if (FinishedLoading is null)
            Trace("No subscribers to FinishedLoading event!");
        FinishedLoading?.Invoke(this, EventArgs.Empty);
    }

    private PersistenceOutput? Unpack(ILoader loader, SaveGameSource source)
    {
        if (loader is not { Result: FileOperationResult.Success, Output: { } output })
            return null;

        try
        {
            var state = SavePacking.Unpack(output.SaveFile, currentGameConfig, previousGameConfigs);
            return new PersistenceOutput(output.Metadata, state, source);
        }
        catch (Exception error)
        {
            // Any failure to read a save ends here, so that it is set aside and told of rather than left to stop the
            // start.
            Log.Warning($"Load Game Error: {error.Message}");
            if (error is UnknownSaveVersionException && source == SaveGameSource.Local)
                Problem = SaveProblem.Fatal;
            return null;
        }
    }

    /// <summary>
    /// Removing a handler that isn't attached does nothing, so the conflict, cancel and finish
    /// paths can each call this.
    /// </summary>
    private void StopHearingConflicts() => cloudLoader?.MultipleSaveGameConflict -= OnCloudConflict;

    private static void Trace(string message) => Log.Info($"{nameof(LoadGameMechanics)}: {message}");
}
