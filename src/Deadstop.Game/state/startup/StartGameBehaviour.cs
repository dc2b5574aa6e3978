/*
 * Runs start-up from OnCreate: it loads the settings, initialises the persistence manager,
 * subscribes to its results and connects to the game services, unless a problem must be reported
 * first. A connection starts a load, with the cloud if that setting is on, while a failed
 * connection or a cloud timeout starts a local one. Whether a save is found or not, the manager's
 * event leads to BecomeReady, which sets IsReady.
 */
namespace Deadstop.Game.GameState;

/// <summary>Prepares what a game model needs: settings, language, the game services and the loaded save.</summary>
public sealed class StartGameBehaviour : Component
{
    private static readonly StaticInstance<StartGameBehaviour> _instance = new();

    public event EventHandler<StartUpProblemEventArgs>? StartUpProblemEncountered;

    public static StartGameBehaviour? Instance => _instance.Value;

    /// <summary>For callers that only run once the boot scene stands.</summary>
    public static StartGameBehaviour Current => _instance.Required;

    public required GameConfig GameConfig { get; init; }
    public IReadOnlyList<GameConfig> PreviousConfigVersions { get; set; } = [];
    public required PersistenceManagerBehaviour PersistenceManager { get; init; }
    public UICloudSyncPopup? StartGameUI { get; set; }

    public SettingsBundle Settings { get; private set; } = null!;
    public SettingsConfig DefaultSettingsForPlatform => GameConfig.PlatformDefaultSettings;

    /// <summary>The save that the latest load chose, if any.</summary>
    public PersistenceOutput? LoadedSave { get; private set; }

    public PersistGameState? LoadedGameState => LoadedSave?.SavedState;

    /// <summary>The first load has finished, with or without a save.</summary>
    public bool IsReady { get; private set; }

    public bool IsStarting => IsSceneLoaded(StartUpScenes.Loading);

    public static bool IsSceneLoaded(string scene) => Scenes.IsOpen(scene);

    /// <summary>
    /// The action is not run here but travels with the event: the listener that shows the message
    /// must run it, or start-up goes no further.
    /// </summary>
    public void ReportStartupProblem(string messageLocID, Action afterReportAction)
    {
        if (string.IsNullOrEmpty(messageLocID))
            throw new ArgumentException("Startup problem loc ID is null or empty");
        if (afterReportAction is null)
            throw new ArgumentNullException(nameof(afterReportAction), "After report action is null");

        StartUpProblemEncountered?.Invoke(this, new StartUpProblemEventArgs(messageLocID, afterReportAction));
    }

    protected override void OnCreate()
    {
        using var scope = new ProfileScope();
        // A second instance removes itself before it touches the settings or subscribes to
        // anything, so the first one stays in charge.
        if (Instance is not null)
        {
            Object.DestroyNow();
            return;
        }

        _instance.Value = this;
        SocialSdkManager.Init();
        LoadSettings();
        PersistenceManager.Init(GameConfig, PreviousConfigVersions);
        // Subscribed before any load can start, so that no result is missed. The handlers stay on,
        // so a later load replaces LoadedSave too.
        PersistenceManager.Loaded += (_, loaded) => BecomeReady(loaded.SavedGame);
        PersistenceManager.NoData += (_, _) => BecomeReady(null);
        // When the game is already running, no load is begun and the follow-up action quits. After
        // damaged settings, connecting waits as the action that follows the message.
        if (LaunchOptions.Current.AlreadyRunning)
            ReportStartupProblem(StateTexts.AlreadyRunning, App.Quit);
        else if (Settings.WasSetAside)
            ReportStartupProblem(StateTexts.SettingsDamaged, ConnectToGameServices);
        else
            ConnectToGameServices();
    }

    private void LoadSettings()
    {
        Settings = new SettingsBundle(DefaultSettingsForPlatform);
        // The Save is also what sets an unreadable file aside, so WasSetAside means something only
        // after this step, and OnCreate must check it later.
        if (!Settings.Load())
            Settings.Save();
        LocalizationManager.SetLocale(Settings.Language.Value);
    }

    private void ConnectToGameServices()
    {
        Log.Info("Attempting to connect to Game Services");
        GameServicesManager.Current.Connected += OnConnected;
        GameServicesManager.Current.ConnectionFailed += OnConnectionFailed;
        GameServicesManager.Current.Connect();
    }

    private void OnConnected(object? sender, EventArgs args)
    {
        GameServicesManager.Current.Connected -= OnConnected;
        if (Settings.CloudSyncOn.Value)
            PersistenceManager.CloudLoadTimeout += OnCloudLoadTimeout;
        PersistenceManager.StartLoad(Settings.CloudSyncOn.Value, letPlayerChooseLocalVsCloud: false);
    }

    private void OnConnectionFailed(object? sender, EventArgs args)
    {
        GameServicesManager.Current.ConnectionFailed -= OnConnectionFailed;
        LoadLocally();
    }

    /// <summary>
    /// Unsubscribes before falling back, so that a further timeout does not start another local
    /// load from here.
    /// </summary>
    private void OnCloudLoadTimeout(object? sender, EventArgs args)
    {
        Log.Info("Cloud load timeout");
        PersistenceManager.CloudLoadTimeout -= OnCloudLoadTimeout;
        LoadLocally();
    }

    private void LoadLocally() => PersistenceManager.StartLoad(useCloudLoad: false, letPlayerChooseLocalVsCloud: false);

    /// <summary>
    /// A null save is a valid outcome: IsReady with no LoadedSave means that there was nothing to
    /// load.
    /// </summary>
    private void BecomeReady(PersistenceOutput? save)
    {
        LoadedSave = save;
        IsReady = true;
    }
}
