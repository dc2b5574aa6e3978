/*
 * Puts a title and subtitles over a running cinematic and passes a request to skip on to the
 * cinematic manager. Show(bool) starts a real-time clock and sets whether skipping is offered;
 * Update then compares that clock with SecondsBeforeSkippable before it lets a key through. The
 * button and the keys both end in Skip. Initialize must run before SetCutsceneIntroText, since it
 * records the position that the title's offset is measured from.
 */
namespace Deadstop.Game.UI;

/// <summary>What lies over a cinematic: its title, its subtitles and the way to skip it.</summary>
public sealed class UICinematicOverlayPopup : UIPopup
{
    private Vector2 _initialIntroTextPosition;
    private double _timeShowCalled;

    public required SceneObject SubtitleRoot { get; set; }
    public required Label SubtitleText { get; set; }
    public required Label CutsceneIntroText { get; set; }
    public required SceneObject SkipEnabled { get; set; }
    public required Button SkipCinematicButton { get; set; }

    /// <summary>Holds back the keys only: the button works at once.</summary>
    public float SecondsBeforeSkippable { get; set; } = 1.5f;

    private AnchoredRect IntroRect => CutsceneIntroText.Object.Require<AnchoredRect>();

    public override void Initialize()
    {
        base.Initialize();
        SkipCinematicButton.Clicked += Skip;
        _initialIntroTextPosition = IntroRect.Position;
    }

    public void Show(bool skippable)
    {
        Show();
        // Restarts the wait for the keys: shown at 10.0 with the default of 1.5, they count from
        // 11.5 on.
        _timeShowCalled = Time.Real;
        SkipEnabled.SetActive(skippable);
        SubtitleRoot.SetActive(GameState.Settings.SubtitlesOn.Value);
    }

    public bool HasFocus() => !IsCoveredByNotice;

    public void SetCutsceneIntroText(string? textLocId1, string? textLocId2, float yOffset)
    {
        // Measured from the stored position and not the current one, so repeated calls don't add
        // up: 20 and then 30 gives 30, not 50.
        IntroRect.Position = _initialIntroTextPosition + new Vector2(0, yOffset);
        CutsceneIntroText.Text = $"<size=60>{LocalizationManager.Translate(textLocId1)}"
            + $"\n<size=92>{LocalizationManager.Translate(textLocId2)}";
    }

    public void SetSubtitleText(string? textLocId1, string? textLocId2) =>
        SubtitleText.Text = $"{LocalizationManager.Translate(textLocId1)}\n{LocalizationManager.Translate(textLocId2)}";

    protected override void Update()
    {
        var canSkip = SkipEnabled.ActiveSelf && HasFocus() && Time.Real - _timeShowCalled >= SecondsBeforeSkippable;
        if (canSkip && (WasConfirmPressed() || WasDismissPressed()))
            Skip();
    }

    private static void Skip()
    {
        // While the blood transition runs a skip is dropped, not queued. With no cinematic manager
        // nothing happens.
        if (!Manager.IsBloodTransitionActive())
            CinematicManager.Instance?.SkipCinematic();
    }
}
