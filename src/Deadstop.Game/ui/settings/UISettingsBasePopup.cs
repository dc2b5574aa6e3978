/*
 * Ties each settings row to its setting object and handles the buttons around the rows. Initialize
 * subscribes the handlers and binds the rows, and OnShow binds them again and records the current
 * language. From then on a row reports changes to its setting by itself, so this class only has to
 * call Apply(true), from OnComplete or OnQuit. Update looks for the debug gesture and then, if the
 * popup has focus, for controller input. A subclass that overrides Initialize, Update or
 * UpdateControllerNavigation has to call the base version to keep this working.
 */
namespace Deadstop.Game.UI;

/// <summary>The user's settings as rows. Changes act at once, and are saved when the popup closes.</summary>
public class UISettingsBasePopup : UIPopup, ILocalizable
{
    private bool _debugMenuUnlocked;
    /// <summary>
    /// Recorded by OnShow and compared in OnComplete, so that the analytics event is sent only if
    /// the language differs at closing.
    /// </summary>
    private string? _languageWhenShown;

    /// <summary>Closes the popup or, once that is unlocked, opens the debug popup.</summary>
    public Button SettingsGear { get; set; } = null!;

    public Button BackButton { get; set; } = null!;
    public Button CreditsButton { get; set; } = null!;
    public Button? AchievementsButton { get; set; }
    public Button? LeaderboardsButton { get; set; }
    public Button? ResetProgressButton { get; set; }
    public AudioClip? DebugMenuUnlockedClip { get; set; }

    /// <summary>
    /// A layout may leave out any of these rows, because a null row is skipped when the settings
    /// are bound.
    /// </summary>
    public UISettingsSliderListItem? MusicSlider { get; set; }
    public UISettingsSliderListItem? SfxSlider { get; set; }
    public UISettingsComboBoxListItem? LanguageComboBox { get; set; }
    public UISettingsComboBoxListItem? FpsComboBox { get; set; }
    public UISettingsToggleListItem? SubtitlesToggle { get; set; }
    public UISettingsToggleListItem? HapticsToggle { get; set; }
    public UISettingsToggleListItem? ShadowsToggle { get; set; }
    public UISettingsToggleListItem? ColorsToggle { get; set; }
    public UISettingsToggleListItem? BugReportButtonVisible { get; set; }
    public UISettingsToggleListItem? CloudSyncToggle { get; set; }
    public UISettingsGoreToggleListItem? GoreToggle { get; set; }

    public Dictionary<SettingType, Template> ListItemPrefabs { get; set; } = [];

    protected static GameConfig Config => StartGameBehaviour.Current.GameConfig;

    public static void InitializeSettingsItem(UISettingsListItem? row, SettingBase setting) => row?.Bind(setting);

    /// <summary>
    /// Must run once per popup, since a second run would subscribe every handler again and one
    /// click would act twice.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        // Development mode starts with the debug menu unlocked, so there the gesture is never
        // looked for.
        _debugMenuUnlocked = GameState.DevelopmentMode;
        SettingsGear.Clicked += OnSettingsGearButtonClick;
        BackButton.Clicked += OnBackButtonClick;
        CreditsButton.Clicked += OnCreditsButtonClick;
        AchievementsButton?.Clicked += OnAchievementsButtonClick;
        LeaderboardsButton?.Clicked += OnLeaderboardsButtonClick;
        ResetProgressButton?.Clicked += OnResetProgressButtonClick;
        DoLocalization();
    }

    public override void OnShow()
    {
        base.OnShow();
        InitializeSettingsItems();
        AchievementsButton?.Interactable = GameState.SocialLiaison.IsConnected;
        LeaderboardsButton?.Interactable = GameState.SocialLiaison.IsConnected;
        CloudSyncToggle?.Interactable = GameState.IsCloudAvailable;
        _languageWhenShown = LocalizationManager.GetLanguage();
    }

    /// <summary>
    /// Binding a row translates its title again, so rebinding them all is enough to refresh the
    /// texts.
    /// </summary>
    public void DoLocalization() => InitializeSettingsItems();

    /// <summary>The row is hidden from a player who has no cloud.</summary>
    public void RefreshCloudsyncSetting()
    {
        // Bind sets the row's visibility from HideInSettingsMenu, so the cloud test has to come
        // after it to have the last word.
        InitializeSettingsItem(CloudSyncToggle, GameState.Settings.CloudSyncOn);
        CloudSyncToggle?.Object.SetActive(
            GameServicesManager.IsCloudConnected || GameState.DebugSettings.ShowCloudSettingInEditorOn.Value);
    }

    /// <summary>
    /// Gives null when no template is registered for the type.
    /// </summary>
    public SceneObject? InstanceListItem(SettingType type) => ListItemPrefabs.GetValueOrDefault(type)?.Instantiate();

    public bool HasFocus() => !IsCoveredByMessage && IsEnabled();

    public void OnBackButtonClick()
    {
        UIManager.PlayButtonClick();
        OnComplete();
    }

    public void OnCancel()
    {
        if (HasFocus())
            OnBackButtonClick();
    }

    /// <summary>
    /// Applies the settings before hiding. Cancel and Back both end here, as does the gear while
    /// the debug menu is locked.
    /// </summary>
    public void OnComplete()
    {
        GameState.Settings.Apply(true);
        Hide();
        if (_languageWhenShown != LocalizationManager.GetLanguage())
            GameState.Analytics.LanguageChangedByUser();
    }

    /// <summary>A player who closes the game with the popup open keeps what he changed in it, as Back would.</summary>
    protected override void OnQuit()
    {
        // A popup that is not showing has nothing pending here, as OnComplete applies the settings
        // when it closes.
        if (IsEnabled())
            GameState.Settings.Apply(true);
    }

    protected override void Update()
    {
        // Runs without the focus test, so a message that covers the popup does not block the
        // unlocking gesture.
        MaybeUnlockDebugMenu();
        if (HasFocus())
            UpdateControllerNavigation();
    }

    protected virtual void UpdateControllerNavigation()
    {
        if (WasDismissPressed())
            OnCancel();
    }

    /// <summary>
    /// Tests the drag history only on a frame in which the pointer is released. A match plays the
    /// unlock sound and logs the announcement, so callers only act on the result.
    /// </summary>
    protected bool WasGestureMade(IReadOnlyList<InputManager.DragDirection> gesture, string announcement)
    {
        if (!Input.PointerReleased || !InputManager.CheckDragHistoryFor(gesture))
            return false;
        UIManager.PlaySound(DebugMenuUnlockedClip);
        Log.Info(announcement);
        return true;
    }

    private static void OnAchievementsButtonClick() => ShowIfConnected(social => social.ShowAchievementsUI());

    private static void OnLeaderboardsButtonClick() => ShowIfConnected(social => social.ShowLeaderboardsUI());

    private static void ShowIfConnected(Action<ISocial> show)
    {
        UIManager.PlayButtonClick();
        // The buttons were enabled or disabled when the popup was shown, and the connection may
        // have changed since, so it is tested again here. The click is heard either way.
        if (GameState.SocialLiaison.IsConnected)
            show(GameState.SocialLiaison);
    }

    private static void OnResetProgressButtonClick()
    {
        UIManager.PlayButtonClick();
        Manager.GenericPopup.ShowResetProgressConfirmation();
    }

    private static void OnCreditsButtonClick()
    {
        // Leaves before the click sound, so pressing the button again while the credits are open
        // does nothing.
        if (Manager.CreditsPopup.IsEnabled())
            return;
        UIManager.PlayButtonClick();
        Manager.CreditsPopup.Show();
    }

    // Loading the settings replaces every setting object, so the rows are bound afresh at each showing.
    private void InitializeSettingsItems()
    {
        var settings = GameState.Settings;
        InitializeSettingsItem(MusicSlider, settings.MusicVolume);
        InitializeSettingsItem(SfxSlider, settings.SFXVolume);
        InitializeSettingsItem(LanguageComboBox, settings.Language);
        InitializeSettingsItem(SubtitlesToggle, settings.SubtitlesOn);
        InitializeSettingsItem(HapticsToggle, settings.HapticsOn);
        InitializeSettingsItem(ShadowsToggle, settings.ShadowsOn);
        InitializeSettingsItem(ColorsToggle, settings.ColorFiltersOn);
        InitializeSettingsItem(GoreToggle, settings.GoreOn);
        InitializeSettingsItem(FpsComboBox, settings.FPSLimit);
        InitializeSettingsItem(BugReportButtonVisible, settings.BugReportingButtonVisible);
        RefreshCloudsyncSetting();
    }

    private void OnSettingsGearButtonClick()
    {
        // When the debug popup opens, this one is neither hidden nor applied. Otherwise the gear
        // acts exactly as Back does.
        if (!MaybeShowDebugMenu())
            OnBackButtonClick();
    }

    /// <summary>
    /// The flag is tested first, so once it is true the gesture is no longer checked and its sound
    /// and log line are not repeated. Nothing sets it back to false during updates.
    /// </summary>
    private void MaybeUnlockDebugMenu() =>
        _debugMenuUnlocked = _debugMenuUnlocked || WasGestureMade(Config.DebugMenuGesture, "DebugMenu unlocked");

    private bool MaybeShowDebugMenu()
    {
        if (_debugMenuUnlocked)
            Manager.DebugPopup.Show();
        return _debugMenuUnlocked;
    }
}
