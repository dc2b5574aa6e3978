/*
 * Answers what is in front of the player: which layer is on top, whether the level must stop, and
 * whether a press has already been used. The answers are worked out from the popups and outside
 * services on each call, except TopLayer and the touch flag, which are kept between frames. The
 * frame update reads them to pause the level and to choose the controls. A new popup therefore has
 * to be considered for each list here separately.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Set when GetNextTouchDown hands out a press, and cleared by the frame update once nothing is
    /// held down.
    /// </summary>
    private bool _waitForTouchUp;

    /// <summary>
    /// The one layer that the back key acts on. It is settled as each frame ends, so that a press cannot also reach
    /// a layer that it uncovered or opened.
    /// </summary>
    public Component? TopLayer { get; private set; }

    public bool IsBugReportFormOpen => BugReportingScript.BugReportForm is { IsLive: true };

    /// <summary>
    /// False when there is no map or its player is gone.
    /// </summary>
    public static bool IsFinalKillRunning =>
        MapBehaviour.Instance?.Player.OrNull() is { FinalKill.IsFinalKill: true };

    private static bool IsTouchDown => Input.Touches.Count > 0 || Input.PointerPressed;

    /// <summary>
    /// While this is true the frame update keeps a level in play paused, and it resumes the level
    /// when this turns false.
    /// </summary>
    public bool ShouldBlockSliding() =>
        MotherMessagePopup.IsShowingMessage
        || AnyEnabled(
            MotherMessageSkipLevelControllerPopup, WeaponSelectPopup, PauseMenuPopup, SettingsPopup, GameOverPopup,
            DrovilOfferPopup, ThrumbleOfferPopup, RewardRevealPopup)
        || AdManager.Instance?.IsShowing() == true
        || IsBugReportFormOpen
        || StartGameBehaviour.Instance?.StartGameUI is { IsOpen: true }
        || IsCutsceneRunning();

    public bool ShouldPause() => ShouldBlockSliding();

    /// <summary>
    /// Chooses the menu controls over the gameplay controls, and keeps the pause key from acting.
    /// </summary>
    public bool IsUnpausableMeneActive() =>
        MotherMessagePopup.IsShowingMessage
        || AnyEnabled(
            BonusScreen, CharacterSelectScreen, CharacterOfferPopup, CinematicOverlayPopup, ControllerDisconnectPopup,
            CreditsPopup, DailyPuzzleScreen, DebugPopup, EpisodeSelectScreen, GameOverPopup, GenericBloodTransition,
            GenericPopup, LevelSelectScreen, MotherMessageSkipLevelControllerPopup, EndlessModeScreen, PauseMenuPopup,
            RatingSelectPopup, RewardRevealPopup, DrovilOfferPopup, ThrumbleOfferPopup, TitleScreen, WaitingIconPopup,
            WeaponSelectPopup);

    public bool IsBloodTransitionActive() => GenericBloodTransition.IsEnabled();

    public bool IsCutsceneRunning() => CinematicManager.Instance?.IsCutsceneRunning() == true;

    /// <summary>True once for each press, and only for the first to ask.</summary>
    public bool GetNextTouchDown()
    {
        // With two callers in one frame, the first gets true and sets the flag, and the second
        // gets false. Holding the press keeps it false, and after a release the next press counts
        // again.
        if (_waitForTouchUp || !IsTouchDown)
            return false;
        return _waitForTouchUp = true;
    }

    private static bool AnyEnabled(params ReadOnlySpan<UIPopup> popups) => FirstEnabled(popups) is not null;

    private static UIPopup? FirstEnabled(params ReadOnlySpan<UIPopup> popups)
    {
        foreach (var popup in popups)
        {
            if (popup.IsEnabled())
                return popup;
        }
        return null;
    }

    /// <summary>
    /// The order is the precedence: the first enabled entry wins. With the settings open over the
    /// pause menu, the settings come first, so the back key acts on them and leaves the pause menu
    /// alone. The active screen is the last resort and may be null.
    /// </summary>
    private Component? FindTopLayer() =>
        TopLayerOutsideTheManager()
        ?? FirstEnabled(
            ControllerDisconnectPopup, GenericPopup, WaitingIconPopup, RatingSelectPopup, GenericBloodTransition,
            DebugPopup, AchievementsPopup, LeaderboardsPopup, CreditsPopup, SettingsPopup, RewardRevealPopup,
            CharacterOfferPopup, DrovilOfferPopup, ThrumbleOfferPopup, PauseMenuPopup, EndGamePopup,
            CinematicOverlayPopup)
        ?? TopLayerOfTheMother()
        ?? FirstEnabled(WeaponSelectPopup, GameOverPopup)
        ?? ActiveScreen;

    /// <summary>
    /// The bug report form, an ad and the cloud choice come before any of the manager's own popups.
    /// </summary>
    private Component? TopLayerOutsideTheManager()
    {
        if (IsBugReportFormOpen)
            return BugReportingScript;
        if (AdManager.Instance?.IsShowing() == true)
            return AdManager.Instance;
        return StartGameBehaviour.Instance?.StartGameUI is { IsOpen: true } cloudChoice ? cloudChoice : null;
    }

    private UIPopup? TopLayerOfTheMother()
    {
        var help = MotherMessageSkipLevelControllerPopup;
        // Help that waits for an answer comes before a message. In its other states the message
        // comes first, and the help counts only if no message is showing.
        if (help.CurrentState == UIMotherMessageSkipLevelController.State.WaitForChoice)
            return help;
        return MotherMessagePopup.IsShowingMessage ? MotherMessagePopup : FirstEnabled(help);
    }
}
