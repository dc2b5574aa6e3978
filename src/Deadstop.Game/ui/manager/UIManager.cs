/*
 * Boots the interface and tracks which screen is active. OnCreate publishes the instance and
 * switches its object off; Initialize later builds the popups, listens to cloud loads, opens the
 * first screen and switches the object on. From then on, screens change through Show(UIScreen),
 * which hides the old screen before showing the new one. Popups open and close on their own and
 * leave ActiveScreen alone.
 */
namespace Deadstop.Game.UI;

/// <summary>The root of the interface: owns every screen and popup, and keeps at most one screen active.</summary>
public sealed partial class UIManager : Component
{
    public const string BodyCountToken = "<BodyCount>";
    public const string EndlessModeToken = "<EndlessModeHits>";

    private static readonly StaticInstance<UIManager> _instance = new();

    public event Action? WeaponChanged;

    /// <summary>None until the interface scene has loaded.</summary>
    public static UIManager? Instance => _instance.Value;

    /// <summary>For callers that only run once the interface exists.</summary>
    public static UIManager Current => _instance.Required;

    /// <summary>Leaves the popups as they were authored, instead of hiding them at start-up.</summary>
    public bool Debug { get; set; }

    public UIScreen? ActiveScreen { get; private set; }

    public UIScreen? PreviousScreen { get; private set; }

    public EpisodeUIModel? SelectedEpisode => EpisodeSelectScreen.SelectedEpisode;

    /// <summary>The level chosen in the front end. The level runner is given it at once.</summary>
    public LevelUIModel? SelectedLevel
    {
        get;
        set
        {
            field = value;
            // The property already holds the new level when the runner is told, so code that
            // reacts to SetLevel can read it here.
            LevelRunner.SetLevel(value!);
        }
    }

    private static IGameState GameState => GameStateBehaviour.Current;

    private static GameUIModel GameModel => GameState.UIGameModel;

    private static ILevelRunner LevelRunner => GameState.LevelRunner;

    /// <summary>
    /// Must run once, after the templates, roots and popup properties are assigned: a second run
    /// would spawn, register and subscribe everything again. StartGameBehaviour.Instance must exist
    /// by then.
    /// </summary>
    public void Initialize(NotificationBase.NotificationUserData notificationTarget)
    {
        SpawnPlatformPopups();
        Log.Info($"UIManager.Initialize.NotificationData: {notificationTarget}");
        InitializePopups();
        InitializeChrome();
        FollowCloudLoads(StartGameBehaviour.Instance!.PersistenceManager);
        // Applied before the first screen opens, so that its texts are looked up in the current
        // language.
        LocalizationManager.SetLocale(LocalizationManager.GetLanguage());
        ShowFirstScreen(notificationTarget);
        Object.SetActive(true);
    }

    /// <summary>
    /// UIScreen.Show leads here, which keeps ActiveScreen in step with what is visible. A null
    /// screen is logged and the current one stays. Showing the active screen again hides and
    /// reshows it, and PreviousScreen then equals ActiveScreen.
    /// </summary>
    public void Show(UIScreen? screen)
    {
        if (screen is null)
        {
            Log.Error("Attempting to show NULL screen");
            return;
        }

        LeaveActiveScreen();
        ActiveScreen = screen;
        screen.OnShow();
        LayOutChrome(ActiveScreen);
    }

    /// <summary>
    /// The overload is chosen by the static type, so a screen held in a UIPopup variable lands here
    /// and is shown without becoming ActiveScreen.
    /// </summary>
    public void Show(UIPopup popup) => popup.OnShow();

    /// <summary>
    /// Hiding a screen this way does not clear ActiveScreen; only LeaveActiveScreen does that.
    /// </summary>
    public void Hide(UIPopup popup) => popup.OnHide();

    public void ShowFrontend()
    {
        EpisodeSelectScreen.DisableAlbumCoverItems();
        FrontendMusic.Show();
        TitleScreen.Show();
    }

    public void ShowSettingsPopup() => SettingsPopup.Show();

    public void ShowWaitingIcon() => WaitingIconPopup.Show();

    public void HideWaitingIcon() => WaitingIconPopup.Hide();

    public void OnControllerPreDisconnected() => ControllerDisconnectPopup.ShowControllerDisconnected();

    public void OnWeaponChanged(WeaponUIModel weapon)
    {
        // The model changes before the event is raised, so listeners read the new weapon.
        GameModel.UseWeapon(weapon);
        WeaponChanged?.Invoke();
    }

    /// <summary>
    /// Any answer from GetFlag other than true means that the rating choice must still be offered.
    /// </summary>
    public bool ShouldShowRatingsSelect() =>
        GameModel.GetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect)) != true;

    public void ShowRatingSelectPopup(Action<bool>? onGoreChoice) => RatingSelectPopup.Show(onGoreChoice);

    public void SetRatingSelectValue(bool gore)
    {
        GameState.Settings.GoreOn.OnChange(gore);
        GameState.Settings.Apply(false);
    }

    /// <summary>Opens the reward reveal if a weapon drop is waiting.</summary>
    public bool MaybeShowRewardCrate()
    {
        // The pattern rejects both a null drop and an empty one, so the popup never opens with
        // nothing to reveal.
        if (GameModel.GetWeaponLootDrop() is not { Count: > 0 } drop)
            return false;
        RewardRevealPopup.ShowRewardDrop(drop);
        return true;
    }

    public static void SetLayerRecursively(SceneObject root, int layer) => root.SetLayerRecursively(layer);

    /// <summary>
    /// The root itself is included when it carries the tag. Inactive or not, objects are judged by
    /// tag alone.
    /// </summary>
    public static List<SceneObject> FindObjectsWithTagRecursively(SceneObject root, string tag) =>
        [.. root.SelfAndDescendants().Where(each => each.Tag == tag)];

    // The per-frame work must not run before Initialize.
    protected override void OnCreate()
    {
        _instance.Value = this;
        Object.SetActive(false);
    }

    private void FollowCloudLoads(PersistenceManagerBehaviour persistence)
    {
        persistence.StartCloudLoad += (_, _) => ShowWaitingIcon();
        persistence.FinishCloudLoad += (_, _) => HideWaitingIcon();
        persistence.CloudLoadTimeout += (_, _) => GenericPopup.ShowCloudSyncTimedout();
    }

    /// <summary>
    /// Any target other than the two named ones opens the front end, so a new notification kind
    /// needs its own branch.
    /// </summary>
    private void ShowFirstScreen(NotificationBase.NotificationUserData notificationTarget)
    {
        if (notificationTarget == NotificationBase.NotificationUserData.EndlessMode)
            EndlessModeScreen.Show();
        else if (notificationTarget == NotificationBase.NotificationUserData.DailyPuzzle)
            DailyPuzzleScreen.ShowFromTitleScreen();
        else
            ShowFrontend();
    }

    private void LeaveActiveScreen()
    {
        // Recorded before OnHide, during which ActiveScreen still names the screen being left. It
        // is then null until Show assigns the next one.
        PreviousScreen = ActiveScreen;
        ActiveScreen?.OnHide();
        ActiveScreen = null;
    }
}
