/*
 * Wires the shared buttons to handlers that each derived screen supplies, and looks after the
 * legal line, music, daily marker and hidden codes. The mode handlers are abstract, while the mask
 * handler, Initialize, OnEnable and Update do shared work, so an override has to call its base
 * version to keep it. HasFocus is there for derived screens to check before they act on input.
 */
namespace Deadstop.Game.UI;

/// <summary>What both title screens share: the three modes, the mask, the daily marker and the legal line.</summary>
public abstract class UITitleScreenBase : UIScreen, ILocalizable
{
    private const string BuildVersionToken = "[buildversion]";
    private const int MaskPressesForAchievement = 13;

    private int _maskPressCount;

    public required Button DailyPuzzleButton { get; set; }
    public required Button PlayButton { get; set; }
    public required Button EndlessModeButton { get; set; }
    public required Button MaskButton { get; set; }
    public required Label LegalText { get; set; }
    public required Animator Animator { get; set; }
    public required SceneObject DailyPuzzleIndicator { get; set; }

    /// <summary>The killer's theme.</summary>
    public AudioClip? Quorvelintha { get; set; }

    /// <summary>
    /// Meant to run once per screen: every call subscribes again, and a press would then run its
    /// handler twice.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        ShowSettingsGear = false;
        DailyPuzzleButton.Clicked += OnDailyPuzzleButtonClicked;
        PlayButton.Clicked += OnPlayButtonClicked;
        EndlessModeButton.Clicked += OnEndlessModeButtonClicked;
        MaskButton.Clicked += OnMaskButtonClicked;
        DoLocalization();
    }

    public override void Show()
    {
        base.Show();
        Manager.FrontendMusic.Show();
    }

    public void DoLocalization()
    {
        var build = $"{typeof(UIManager).Assembly.GetName().Version?.ToString(3)}"
            + $" · Deadstop Engine {typeof(World).Assembly.GetName().Version?.ToString(3)}";
        // The token is replaced after translation, so each language can place the build text where
        // its sentence needs it. A translation without the token shows no build.
        LegalText.Text = LocalizationManager.Translate(TitleTexts.Legal).Replace(BuildVersionToken, build);
    }

    public bool HasFocus() => !(Manager.IsBugReportFormOpen
        || Manager.GenericPopup.IsEnabled()
        || Manager.SettingsPopup.IsEnabled()
        || Manager.RewardRevealPopup.IsEnabled()
        || Manager.DrovilOfferPopup.IsEnabled()
        || Manager.ThrumbleOfferPopup.IsEnabled());

    /// <summary>
    /// Needs both an available level and a streak of at least 1; with a streak of 0 the marker
    /// stays hidden even if a level is waiting.
    /// </summary>
    public bool ShouldShowDailyPuzzleIndicator() =>
        GameModel is { IsDailyPuzzleLevelAvailable: true, CurrentStreak: > 0 };

    protected abstract void OnDailyPuzzleButtonClicked();

    protected abstract void OnPlayButtonClicked();

    protected abstract void OnEndlessModeButtonClicked();

    protected virtual void OnMaskButtonClicked()
    {
        UIManager.PlaySound(Quorvelintha);
        // Testing for equality reports the achievement on the 13th counted press and not again on
        // the 14th. The count lives in this object and isn't saved.
        if (++_maskPressCount == MaskPressesForAchievement)
            GameState.SocialLiaison.ReportUniqueAchievement(AchievementType.MaskTapper, false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeviceLightingManager.OnTitleScreen();
        RefreshDailyPuzzleIndicator();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // The level or the streak may have changed while the focus was elsewhere, so the marker is
        // worked out again.
        if (focused)
            RefreshDailyPuzzleIndicator();
    }

    protected override void Update()
    {
        if (!GameModel.CheckForHiddenCodeUnlocks())
            return;
        UIManager.PlaySound(Quorvelintha);
        Manager.MaybeShowRewardCrate();
    }

    private void RefreshDailyPuzzleIndicator() => DailyPuzzleIndicator.SetActive(ShouldShowDailyPuzzleIndicator());
}
