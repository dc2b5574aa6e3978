/*
 * Runs a pass of loading and tells listeners by events which save was taken or what the player
 * must decide. StartLoad builds the pass with NewPass, which throws unless Init came first. The
 * pass answers through OnFinishedLoading or OnCloudConflictDetected; a finished pass goes through
 * Report for problems with the save file and then Decide, which takes a save or asks. The player's
 * answer comes back through the public Choose methods or ResolveCloudConflict, and these read the
 * pass held in _loadMechanics.
 */
namespace Deadstop.Game.GameState.Persistence;

public enum LoadState
{
    Idle,
    Loading,
    UseCloudDecision,
    LocalVsCloudDecision,
    CloudConflict,
}

/// <summary>Starts passes of loading, and chooses between the local and the cloud save or lets the player.</summary>
public sealed class PersistenceManagerBehaviour : Component
{
    /// <summary>A cloud save older than the local one by more than this is not taken without asking.</summary>
    private static readonly TimeSpan _timestampTolerance = TimeSpan.FromMinutes(5);

    private GameConfig? _gameConfig;
    private IReadOnlyList<GameConfig> _previousConfigVersions = [];
    /// <summary>
    /// The latest pass, from which the Choose methods take their saves. It is null between Init and
    /// StartLoad, and a choice made then finds no save.
    /// </summary>
    private LoadGameMechanics? _loadMechanics;
    /// <summary>
    /// Kept from StartLoad until Decide runs. When true, the player is asked whenever both saves
    /// exist, whatever their times.
    /// </summary>
    private bool _letPlayerChooseLocalVsCloud;
    /// <summary>
    /// Runs only for a pass with a cloud loader, and is stopped when that pass finishes, meets a
    /// conflict or is replaced.
    /// </summary>
    private Routine? _cloudTimeout;

    public event EventHandler? StartCloudLoad;

    /// <summary>Raised just before every outcome.</summary>
    public event EventHandler? FinishCloudLoad;

    /// <summary>Every finished pass drops its subscribers.</summary>
    public event EventHandler? CloudLoadTimeout;

    /// <summary>
    /// Raised when neither slot gave a save, and also when a caller asks for it through
    /// ChooseNoData.
    /// </summary>
    public event EventHandler? NoData;

    public event EventHandler<LoadedDataEventArgs>? Loaded;

    /// <summary>Only a cloud save exists.</summary>
    public event EventHandler<LoadedDataEventArgs>? UseCloudDecision;

    /// <summary>
    /// Both saves exist, and either StartLoad asked for a choice or the local save may be too far
    /// ahead of the cloud one.
    /// </summary>
    public event EventHandler<LocalVsCloudEventArgs>? UseLocalOrCloudDecision;

    public event EventHandler<ConflictEventArgs>? CloudConflict;

    /// <summary>In real seconds.</summary>
    public float CloudLoadTimeoutLength { get; set; } = 10;

    /// <summary>When set, it stands in for the cloud slot.</summary>
    public MockCloudSyncBehaviour? MockCloudSync { get; set; }

    /// <summary>
    /// Shown for a problem that has no text of its own in Report, after which the game quits.
    /// </summary>
    public string LoadGameErrorLocID { get; set; } = StateTexts.LoadError;
    public LoadState LoadState { get; private set; }

    /// <summary>The save file was unusable, has been backed up, and waits to be replaced.</summary>
    public bool FoundDamagedSave { get; private set; }

    /// <summary>Not while the player has yet to choose a save, nor after a slot that could not be read.</summary>
    public bool MayWriteCloud { get; private set; }

    public void Init(GameConfig gameConfig, IReadOnlyList<GameConfig> previousConfigVersions)
    {
        _gameConfig = gameConfig ?? throw new ArgumentNullException(nameof(gameConfig), "Game Config is null");
        _previousConfigVersions = previousConfigVersions;
        _loadMechanics = null;
        StartGameBehaviour.Instance?.StartGameUI?.Initialize();
        LoadState = LoadState.Idle;
    }

    public void StartLoad(bool useCloudLoad, bool letPlayerChooseLocalVsCloud)
    {
        // Built before the old pass is cancelled, so a missing Init throws while the old pass, its
        // timer and the state are still untouched.
        var pass = NewPass(useCloudLoad);
        _loadMechanics?.CancelLoad();
        // A timer left from the previous pass would otherwise raise CloudLoadTimeout in the middle
        // of the new one.
        _cloudTimeout?.Stop();
        _loadMechanics = pass;
        _letPlayerChooseLocalVsCloud = letPlayerChooseLocalVsCloud;
        LoadState = LoadState.Loading;
        MayWriteCloud = false;
        // The lambda holds its own pass, so the result is read from the pass that finished and not
        // from whatever _loadMechanics holds by then.
        pass.FinishedLoading += (_, _) => OnFinishedLoading(pass);
        pass.CloudConflictDetected += OnCloudConflictDetected;
        if (useCloudLoad)
        {
            StartCloudLoad?.Invoke(this, EventArgs.Empty);
            _cloudTimeout = StartRoutine(TimeOut(pass));
        }
        // Comes last because a loader can answer within this call, as PlatformCloudLoader does.
        // The handlers and the timer must be in place by then, or the timer could not be stopped.
        pass.StartLoad();
    }

    public LoadGameMechanics NewPass(bool useCloudLoad)
    {
        var config = _gameConfig ?? throw new InvalidOperationException(
            "Cannot start loading game state before initializing PersistenceBehaviour");
        // The mock wins over the platform's loader. A null loader means a pass over the local save
        // alone.
        var cloud = useCloudLoad ? MockCloudSync ?? (ILoader)new PlatformCloudLoader(config.SaveGameFilename) : null;
        return new LoadGameMechanics(config, _previousConfigVersions, cloud);
    }

    public void ChooseNoData()
    {
        // Settle runs first, so MayWriteCloud is already up to date when the listeners of NoData
        // are called.
        Settle(nameof(NoData));
        NoData?.Invoke(this, EventArgs.Empty);
    }

    public void ChooseLocalData() => Choose(_loadMechanics?.LocalSavedGame);

    /// <summary>
    /// Falls back to the local save when the pass has no cloud save, and ends in NoData when it has
    /// neither.
    /// </summary>
    public void ChooseCloudData() => Choose(_loadMechanics?.CloudSavedGame ?? _loadMechanics?.LocalSavedGame);

    public void ResolveCloudConflict(SaveGameMetadata saveToKeep, IReadOnlyList<SaveGameMetadata> savesToDelete) =>
        _loadMechanics?.ResolveConflict(saveToKeep, savesToDelete);

    /// <summary>Answers whether a copy was made.</summary>
    public bool BackupSaveFileLocally() => _loadMechanics?.BackupSaveFileLocally() ?? false;

    /// <summary>Tells the player. The game goes on after a damaged save, and quits after a fatal problem.</summary>
    public void Report(SaveProblem problem, Action goOn)
    {
        // Rewritten by each report, so a later pass without damage clears the flag.
        FoundDamagedSave = problem == SaveProblem.Damaged;
        if (problem == SaveProblem.None)
            goOn();
        else if (problem == SaveProblem.Damaged)
            StartGameBehaviour.Current.ReportStartupProblem(StateTexts.SaveDamaged, goOn);
        else if (problem == SaveProblem.LeadsNowhere)
            StartGameBehaviour.Current.ReportStartupProblem(StateTexts.SaveLeadsNowhere, goOn);
        else if (problem == SaveProblem.Forbidden)
            StartGameBehaviour.Current.ReportStartupProblem(StateTexts.SaveForbidden, App.Quit);
        else
            StartGameBehaviour.Current.ReportStartupProblem(LoadGameErrorLocID, App.Quit);
    }

    /// <summary>
    /// Chooses no save itself: it cancels the pass, ends the wait and leaves the next step to the
    /// listeners of CloudLoadTimeout.
    /// </summary>
    private IEnumerator<Wait> TimeOut(LoadGameMechanics pass)
    {
        yield return Wait.RealSeconds(CloudLoadTimeoutLength);
        pass.CancelLoad();
        FireFinishCloudLoad();
        CloudLoadTimeout?.Invoke(this, EventArgs.Empty);
    }

    private void OnFinishedLoading(LoadGameMechanics pass)
    {
        // Must come before Report, which may wait for the player. The time spent reading a message
        // must not count towards the timeout.
        StopWaitingForCloud();
        Report(pass.Problem, () => Decide(pass.LocalSavedGame, pass.CloudSavedGame));
    }

    private void Decide(PersistenceOutput? local, PersistenceOutput? cloud)
    {
        if (cloud is null)
        {
            var outcome = local is null ? "and no local data found" : "using local data";
            Trace($"no cloud load or no cloud data found, {outcome}");
            Choose(local);
        }
        else if (local is null)
        {
            Trace("only cloud data found");
            // Announce and not Settle, since nothing is chosen yet: MayWriteCloud keeps the false
            // that StartLoad gave it until a Choose method is called.
            Announce(nameof(UseCloudDecision));
            UseCloudDecision?.Invoke(this, new LoadedDataEventArgs(cloud));
        }
        else if (_letPlayerChooseLocalVsCloud || MayBeNewer(local.Metadata, cloud.Metadata))
        {
            Trace(_letPlayerChooseLocalVsCloud
                ? "local data or cloud data decision"
                : "cloud data vs local data timestamp disparity");
            Announce("LocalOrCloudDecision");
            UseLocalOrCloudDecision?.Invoke(this, new LocalVsCloudEventArgs(local, cloud));
        }
        else
        {
            // Reached unless the local save is more than five minutes ahead. With the cloud at
            // 12:00, a local save of 12:04, or of exactly 12:05, still gives way to the cloud,
            // while one of 12:06 makes the player choose.
            Trace("using cloud data");
            Choose(cloud);
        }
    }

    /// <summary>A save whose time is unknown may be the newer.</summary>
    private static bool MayBeNewer(SaveGameMetadata local, SaveGameMetadata cloud) =>
        local.LastModifiedUtc is not { } localTime || cloud.LastModifiedUtc is not { } cloudTime
        || localTime - cloudTime > _timestampTolerance;

    private void OnCloudConflictDetected(object? sender, ConflictEventArgs conflict)
    {
        // The player may take any time over a conflict, so the timer must not cancel the pass
        // meanwhile.
        StopWaitingForCloud();
        Announce(nameof(CloudConflict));
        CloudConflict?.Invoke(this, conflict);
    }

    /// <summary>
    /// Automatic choices and the player's both end here, in Loaded for a save and in NoData for
    /// null.
    /// </summary>
    private void Choose(PersistenceOutput? save)
    {
        if (save is null)
        {
            ChooseNoData();
            return;
        }
        Settle(nameof(Loaded));
        Loaded?.Invoke(this, new LoadedDataEventArgs(save));
    }

    private void StopWaitingForCloud()
    {
        CloudLoadTimeout = null;
        _cloudTimeout?.Stop();
    }

    private void Settle(string outcome)
    {
        // False when there is no pass, as well as when the pass did not understand what the cloud
        // slot holds.
        MayWriteCloud = _loadMechanics is { UnderstoodCloud: true };
        Announce(outcome);
    }

    private void Announce(string outcome)
    {
        Log.Info(outcome);
        FireFinishCloudLoad();
    }

    private void FireFinishCloudLoad()
    {
        Log.Info(nameof(FinishCloudLoad));
        FinishCloudLoad?.Invoke(this, EventArgs.Empty);
    }

    private static void Trace(string message) => Log.Info($"PersistenceManager: {message}");
}
