/*
 * Brings the game from its first frame to an open front end in one routine, StartUp. It waits for
 * StartGameBehaviour, creates a fresh model, restores the save over it, and lets Init build the
 * services and UI model that depend on it. Then it loads the interface scene if needed, connects
 * notifications and opens the front end. Weapon assets arrive last, through a callback, so they
 * can still be absent when the interface is already showing.
 */
namespace Deadstop.Game.GameState;

public sealed partial class GameStateBehaviour
{
    /// <summary>
    /// OpenFrontEnd passes this to UIManager once, so a click changes the opening screen only if it
    /// is reported before then.
    /// </summary>
    private NotificationBase.NotificationUserData _onNotificationClickedTarget =
        NotificationBase.NotificationUserData.Reminder;

    public bool ResetAchievements { get; set; }
    public bool AlwaysStartNewGame { get; set; }
    public bool AlwaysUseDefaultSettings { get; set; }
    public bool UseMockAchievements { get; set; }
    public bool DisableUIWorkFlow { get; set; }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        if (AlwaysUseDefaultSettings)
        {
            Settings.FromPersistSettings(StartGameBehaviour.Current.DefaultSettingsForPlatform);
            Settings.Apply(rescheduleNotifications: false);
        }

        Log.Info("--> Waiting for StartGameBehaviour to be ready....");
        yield return Wait.Until(() => StartGameBehaviour.Current.IsReady);
        Log.Info("--> StartGameBehaviour is ready");

        // NewGame hands RemoteSettings to the model it builds, so this must be set first.
        RemoteSettings = new RemoteSettingsService(GameConfig.Loot);
        NewGame();
        var isRestored = false;
        // Without a save, or with one that applies, the callback runs at once and the loop below
        // does not wait. A refused save is reported first, and the callback is passed along with
        // that report, so start-up holds here until it is called.
        RestoreLoadedSave(then: () => isRestored = true);
        while (!isRestored)
            yield return Wait.NextFrame;
        Init();

        if (!DisableUIWorkFlow && !IsSceneLoaded(StartUpScenes.Interface))
            yield return Wait.For(StartRoutine(LoadInterface()));

        Notifications = NotificationScheduler;
        Notifications?.Init(GameModel, OnNotificationClicked);
        yield return Wait.EndOfFrame;
        OpenFrontEnd();
    }

    private void Init()
    {
        // Left in place, a damaged file would be reported at every launch.
        if (Persistence.FoundDamagedSave)
            GameModel.SetSaveFlag();

        // The steps below depend on each other: the UI model wraps the restored and adjusted
        // GameModel, and Analytics must exist before LanguageOnBoot is sent.
        ApplyDebugSettings();
        InitSocialLiasion();
        UIGameModel = new GameUIModel(GameModel);
        InitAnalyticsAndAds();
        LevelRunner.Setup(GameModel);
        if (UIGameModel.TotalSecondsPlayed <= 0)
            Analytics.LanguageOnBoot();
        // Set last because Update, pausing and quitting check it before they touch the model.
        // Adopt checks it too: during the restore it is still false, which keeps Adopt away from
        // the UI model that does not exist yet.
        IsInitialized = true;
    }

    private void InitSocialLiasion()
    {
        if (GameModel is null)
            throw new InvalidOperationException(
                "Cannot init social liasion before the game model has been instantiated");

        var achiever = new q47Achiever(GameModel, GameConfig.Achievements);
        SocialLiaison = UseMockAchievements
            ? new MockSocialLiaison(GameModel, GameConfig.Leaderboards, achiever)
            : new PlatformSocialLiaison(
                GameModel, GameConfig.Leaderboards, achiever, GameServicesManager.Current.Services);
        GameModel.UseSocialLiasion(SocialLiaison, ResetAchievements);
    }

    private void InitAnalyticsAndAds()
    {
        Analytics = new AnalyticsClientManager();
        if (!RemoteSettings.DisableEngineAnalytics)
            Analytics.AddClient(new EngineAnalyticsClient());
        if (!RemoteSettings.DisableSocialAnalytics)
            Analytics.AddClient(new SocialAnalyticsClient());

        Ads?.Initialize();
        Analytics.AssignUserTestGroup();
        var playerGroup = Analytics.AssignPlayerGroup();
        // An even player group goes to B and an odd one to A, so 4 gives B and 7 gives A. The
        // group is assigned even when there is no Ads component.
        AdManager.AssignGroup(playerGroup % 2 == 0 ? AdManager.Group.B : AdManager.Group.A);
        DebugSettings.SetPlayerGroup(playerGroup);
    }

    private static IEnumerator<Wait> LoadInterface()
    {
        Log.Info("--> Loading UIWorkflow scene");
        var loading = Scenes.Load(StartUpScenes.Interface);
        while (!loading.IsDone)
        {
            // Waiting before reporting means that the progress of the frame in which loading
            // finishes is shown too.
            yield return Wait.NextFrame;
            LoadingScreenBehaviour.Instance?.UpdateProgressLoadingUIWorkflow(loading.Progress);
        }
    }

    private void OpenFrontEnd()
    {
        if (IsSceneLoaded(StartUpScenes.Loading))
        {
            Log.Info("--> Unloading LoadingScene");
            Scenes.Unload(StartUpScenes.Loading);
        }
        UIManager.Instance?.Initialize(_onNotificationClickedTarget);
        Notifications?.ScheduleNotifications();
        OfferManager.Initialize();
        // Until this callback runs, GetAssetsForWeapon throws.
        AssetsLoader.LoadAssets<WeaponAssetsContainerBehaviour>(
            GameModel.WeaponAssetsLocation, loaded => WeaponAssetsLoaded(loaded.Container!.Assets));
    }

    private void WeaponAssetsLoaded(WeaponAssetsListConfig list)
    {
        // The wrappers are built here once and stored, so later lookups share the same objects.
        WeaponAssets = [.. list.WeaponAssets.Select(config => new q47WeaponAssets(config))];
        DefaultBonusKillCinematics = list.DefaultBonusKillCinematics;
        WeaponTypeBonusKillConfig = list.WeaponTypeBonusKillConfig;
        GearWeapons = list.GearWeapons;
    }

    /// <summary>Data that names no screen is ignored.</summary>
    private void OnNotificationClicked(string userData)
    {
        Log.Info($"PlatformNotifier.OnNotificationClicked: {userData}");
        // Enum.Parse would throw on an unknown name and accept a number such as "0". Checking
        // against the names first, with exact case, keeps out both.
        if (Enum.GetNames<NotificationBase.NotificationUserData>().Contains(userData))
            _onNotificationClickedTarget = Enum.Parse<NotificationBase.NotificationUserData>(userData);
    }
}
