/*
 * Holds the running game's model, services and assets, and gives the rest of the program one
 * static way to reach them. OnCreate claims the static instance, and the start-up routine then
 * fills the properties that have private setters. IsInitialized turns true once the model, UI
 * model, social liaison and analytics are ready, but before the weapon assets load. From then on,
 * Update adds play time each frame.
 */
namespace Deadstop.Game.GameState;

/// <summary>The driver: it builds the game from the save, counts play time, and saves on pause and quit.</summary>
public sealed partial class GameStateBehaviour : Component, IGameState
{
    /// <summary>
    /// OnCreate sets this, and Instance, Current and Development all read it.
    /// </summary>
    private static readonly StaticInstance<GameStateBehaviour> _instance = new();

    public static IGameState? Instance => _instance.Value;

    /// <summary>For callers that only run once the boot scene stands.</summary>
    public static GameStateBehaviour Current => _instance.Required;

    public required ILevelRunner LevelRunner { get; init; }
    public AdManager? Ads { get; set; }
    public NotificationSchedulerBehaviour? NotificationScheduler { get; set; }
    public BuildManifestBehaviour? BuildManifest { get; set; }
    public DebugSettingsBundle DebugSettings { get; init; } = new();

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Null until NewGame runs in the start-up routine, whatever its type says; the same holds for
    /// the services below until their own start-up step.
    /// </summary>
    public GameModel GameModel { get; private set; } = null!;
    public GameUIModel UIGameModel { get; private set; } = null!;
    public ISocial SocialLiaison { get; private set; } = null!;
    public IRemoteValues RemoteSettings { get; private set; } = null!;
    public AnalyticsClientManager Analytics { get; private set; } = null!;
    public AssetsLoaderBehaviour AssetsLoader { get; private set; } = null!;
    public NotificationSchedulerBehaviour? Notifications { get; private set; }

    public IReadOnlyList<q47WeaponAssets>? WeaponAssets { get; private set; }
    public IReadOnlyList<Template>? DefaultBonusKillCinematics { get; private set; }
    public WeaponBonusKillConfig? WeaponTypeBonusKillConfig { get; private set; }

    /// <summary>The blades of the killer's gear that some victims must die by.</summary>
    public IReadOnlyList<GearWeaponAssetsConfig> GearWeapons { get; private set; } = [];

    public SettingsBundle Settings => StartGameBehaviour.Current.Settings;
    public BuildManifestInfo? BuildManifestInfo => BuildManifest?.ManifestInfo;
    public FinalKillConfig FinalKillConfig => GameConfig.FinalKillConfig;
    public AppRatingChoice AppRatingChoice => GameModel.AppRatingChoice;
    public bool MobileUI => false;
    public bool ShowLog => false;
    public bool ShowFPS => DebugSettings.ShowFPSOn.Value;

    /// <summary>
    /// Nothing is cached: each read asks the services manager again and writes two log lines.
    /// </summary>
    public bool IsCloudAvailable
    {
        get
        {
            var isAvailable = GameServicesManager.IsCloudConnected;
            Log.Info($"GameServicesManager.IsConnected: {GameServicesManager.IsConnected}");
            Log.Info($"IsCloudAvailable: {isAvailable}");
            return isAvailable;
        }
    }

    /// <summary>
    /// The configuration belongs to StartGameBehaviour, so members that use it need that component
    /// to exist.
    /// </summary>
    private static GameConfig GameConfig => StartGameBehaviour.Current.GameConfig;

    public static bool IsSceneLoaded(string scene) => Scenes.IsOpen(scene);

    /// <summary>
    /// Matches the ID exactly and takes the first entry if several share it. The two exceptions
    /// tell apart a call made too early and an ID that has no assets.
    /// </summary>
    public q47WeaponAssets GetAssetsForWeapon(string weaponID)
    {
        var loaded = WeaponAssets
            ?? throw new InvalidOperationException("Cannot get weapon assets before they are loaded");
        return loaded.FirstOrDefault(assets => assets.WeaponID == weaponID)
            ?? throw new KeyNotFoundException($"Could not find weapon assets for weapon ID: {weaponID}");
    }

    /// <summary>For a platform that asks the player before it lets the game notify.</summary>
    public void AskNotificationPermissionCallback(bool granted)
    {
        if (granted)
            Notifications?.ScheduleNotifications();
        // TryAdd succeeds only while the flag is absent, so the first answer is the one kept and
        // sent to analytics. Scheduling above still follows every grant.
        if (GameModel.Flags.TryAdd("allowedNotifications", granted))
            Analytics.AllowedNotifications(granted);
    }

    /// <summary>
    /// Starts the method and a timer, and lets whichever finishes first decide. With a limit of 5
    /// seconds, an answer after 2 runs the callback and the timer's end does nothing; an answer
    /// after 7 comes too late, since the timeout callback ran at 5.
    /// </summary>
    public void RunCallbackMethodWithTimeout(
        Action<Action<bool>> method, Action<bool> callback, Action timeoutCallback, float timeoutSeconds)
    {
        // The checks stand outside the iterator, so a bad argument throws directly to the caller
        // instead of inside the routine.
        if (method is null)
            throw new ArgumentNullException(nameof(method), "Timeout method to run is null");
        if (callback is null || timeoutCallback is null)
            throw new ArgumentNullException(nameof(callback), "Time up callback is null");
        if (timeoutSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(timeoutSeconds), "Timeout seconds must be greater than 0");

        // Shared by the answer and the timer through Settle; it goes from true to false once and
        // never back.
        var isWaiting = true;
        StartRoutine(Race());

        IEnumerator<Wait> Race()
        {
            // The method may answer before it returns. The routine then still waits out its time,
            // but its Settle call finds the race decided.
            method(result => Settle(() => callback(result)));
            yield return Wait.RealSeconds(timeoutSeconds);
            Settle(timeoutCallback);
        }

        void Settle(Action outcome)
        {
            if (!isWaiting)
                return;
            // Cleared before the outcome runs, so an outcome that leads back into Settle cannot
            // start a second one.
            isWaiting = false;
            outcome();
        }
    }

    // A store that shows friends what is being played would be told here. This platform has none.
    public void SetTitleScreenRichPresence() { }

    public void SetEndlessModeGameplayRichPresence() { }

    public void SetDailyPuzzleGameplayRichPresence() { }

    public void SetPuzzleGameplayRichPresence() { }

    protected override void OnCreate()
    {
        // A second driver removes itself and returns early, so the first keeps the static instance
        // and the duplicate registers no quit check.
        if (Instance is not null)
        {
            Object.Destroy();
            Enabled = false;
            return;
        }

        _instance.Value = this;
        AssetsLoader = Object.Add<AssetsLoaderBehaviour>();
        DebugSettings.Initialize();
        // Passes the method itself, to be evaluated when a quit is being settled; it answers false
        // as long as the game is not initialized.
        World.Current.SettleBeforeQuit(IsTurnUnderWay);
    }

    protected override void Update()
    {
        // Before initialization the model may be missing or still being restored, so no time is
        // counted.
        if (IsInitialized)
            GameModel.AddPlayTime(Time.UnscaledDelta);
    }
}
