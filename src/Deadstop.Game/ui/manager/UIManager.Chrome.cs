/*
 * Runs the bars and buttons that the screens share, and the full-screen fade. LayOutChrome shows
 * or hides the shared pieces by the flags of the screen it is given, and InitializeChrome starts
 * with them hidden and wires the buttons. Back and play clicks are only passed on as events, while
 * the gear and pause paths decide here whether a menu may open. Both of those end in
 * OnSettingsGearButtonClicked.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    public event Action? FrontendBackButtonClicked;
    public event Action? FrontendPlayButtonClicked;
    public event Action? SettingsGearButtonClicked;

    public SceneObject SharedTopBar { get; set; } = null!;
    public SceneObject SharedBottomBar { get; set; } = null!;
    public Button FrontendBackButton { get; set; } = null!;
    public Button FrontendPlayButton { get; set; } = null!;
    public Button SettingGear { get; set; } = null!;
    public Button BugReportingButton { get; set; } = null!;
    public UIBodyCount BodyCount { get; set; } = null!;
    public SceneObject Fps { get; set; } = null!;
    public Image FadeImage { get; set; } = null!;
    public BugReportingScript BugReportingScript { get; set; } = null!;
    public UIIntermissionCard IntermissionCard { get; set; } = null!;
    public bool GearClickIsDebugMenu { get; set; }

    public void OnSettingsGearButtonClicked()
    {
        // A playing hint or a final kill must not be interrupted by a menu, so the click only gets
        // the failure sound.
        if (SolutionPlayerBehaviour.Instance is { PlayingHint: true } || IsFinalKillRunning)
        {
            PlayButtonClickFailed();
            return;
        }

        Log.Info("Showing pause menu or settings");
        PlayButtonClick();
        // Over a level the gear opens the pause menu, and elsewhere it goes straight to the
        // settings.
        Show(HudScreen.IsEnabled() ? PauseMenuPopup : SettingsPopup);
        SettingsGearButtonClicked?.Invoke();
    }

    public void OnPauseButtonClick()
    {
        // Unlike a refused gear click, a pause request is dropped without a sound when one of
        // these holds. The display's own pause button counts too: while it is not live, the key
        // and a loss of focus cannot pause either.
        var isHeldUp = AnyEnabled(
                PauseMenuPopup, WeaponSelectPopup, MotherMessageSkipLevelControllerPopup, GameOverPopup,
                CinematicOverlayPopup)
            || MotherMessagePopup.IsShowingMessage
            || (HudScreen.IsEnabled() && !HudScreen.PauseMenuButton.IsLive)
            || IsFinalKillRunning;
        if (!isHeldUp)
            OnSettingsGearButtonClicked();
    }

    public void OnBugReportingButtonClicked() => BugReportingScript.CreateBugReport();

    public void FadeUIToBlack(float seconds, Action? onComplete)
    {
        // Starts from clear whatever an earlier fade left behind. The image stays active and black
        // afterwards, until FadeBlackToUI takes it away.
        FadeImage.Color = Color.Clear;
        FadeTo(Color.Black, seconds).Then(onComplete);
    }

    public void FadeBlackToUI(float seconds, Action? onComplete) => FadeTo(Color.Clear, seconds).Then(() =>
    {
        // A clear image is still an active object over the interface, so it is switched off before
        // the caller goes on.
        FadeImage.Object.SetActive(false);
        onComplete?.Invoke();
    });

    private Tween FadeTo(Color color, float seconds)
    {
        FadeImage.Object.SetActive(true);
        // Unscaled, so that a fade also finishes while game time is stopped.
        return Tween.Value(FadeImage.Object, FadeImage.Color, color, seconds, now => FadeImage.Color = now).Unscaled();
    }

    private void InitializeChrome()
    {
        LayOutChrome(null);
        // The event is read at the time of the click, so screens can subscribe and unsubscribe
        // after this wiring.
        FrontendBackButton.Clicked += () => FrontendBackButtonClicked?.Invoke();
        FrontendPlayButton.Clicked += () => FrontendPlayButtonClicked?.Invoke();
        SettingGear.Clicked += OnSettingsGearButtonClicked;
        BugReportingButton.Clicked += OnBugReportingButtonClicked;
    }

    private void LayOutChrome(UIScreen? screen)
    {
        // A null screen fails each of these patterns, so passing null hides the whole set.
        FrontendBackButton.Object.SetActive(screen is { ShowFrontendBackArrow: true });
        SharedTopBar.SetActive(screen is { ShowFrontendBackground: true });
        SharedBottomBar.SetActive(screen is { ShowFrontendBackground: true });
        FrontendPlayButton.Object.SetActive(screen is { ShowFrontendPlayButton: true });
        SettingGear.Object.SetActive(screen is { ShowSettingsGear: true });
        BodyCount.Object.SetActive(screen is { ShowBodyCount: true });
    }
}
