namespace Deadstop.Game.Level;

// Leaving a cinematic under the blood. Each piece of work runs once the screen is covered.
public sealed partial class CinematicManager
{
    private bool _transitionHandled;
    private UIGenericBloodTransition? _transitionWork;

    private static ILevelRunner LevelRunner => GameStateBehaviour.Current.LevelRunner;

    public void SkipCinematic()
    {
        if (_cinematic is not { PlayableDirector.IsPlaying: true } cinematic)
            return;

        cinematic.PlayableDirector.Pause();
        if (cinematic.ShowRatingsSelectOnSkip && UIManager.Current.ShouldShowRatingsSelect())
        {
            CurrentState = State.WaitingForRatingChoice;
            UIManager.Current.ShowRatingSelectPopup(_ => LeaveUnderBlood());
        }
        else
        {
            LeaveUnderBlood();
        }

        GameStateBehaviour.Current.Analytics.MenuInteraction(
            nameof(UIManager.PopupType.CinematicOverlayPopup),
            AnalyticsClientManager.MenuInteractionType.Cinematic_Skipped,
            cinematic.Object.Name);
    }

    /// <summary>Starts the transition that suits the cinematic, which ends when the screen is covered.</summary>
    public void LeaveUnderBlood()
    {
        (CurrentState, _transitionHandled) = (State.Idle, true);
        var screens = UIManager.Current;
        switch (_playingCinematicType)
        {
            case CinematicType.PreCinematic:
                StartLevelUnderBlood(
                    _cinematic?.BloodTransitionForSkip == Cinematic.BloodTransition.Text, OnBloodTransitionComplete);
                break;
            case CinematicType.PostCinematic:
                screens.StartBloodTransition_Blank(TransitionWork_EpisodeEndCinematic_To_UI, OnBloodTransitionComplete);
                break;
            case CinematicType.KillScene:
                screens.StartBloodTransition_SkipCinematic(TransitionWork_KillScene_To_Level,
                    OnBloodTransitionComplete);
                break;
        }
    }

    /// <summary>
    /// Ends an opening. The blood, with or without the level's title, stays until the level has started.
    /// </summary>
    public void StartLevelUnderBlood(bool showText, Action? onBloodOnScreen = null)
    {
        if (showText)
            UIManager.Current.StartBloodTransition_LevelIntro(TransitionWork_LevelPreCinematic_To_Level,
                onBloodOnScreen);
        else
            UIManager.Current.StartBloodTransition_Blank(TransitionWork_LevelPreCinematic_To_Level, onBloodOnScreen);
    }

    private static void OnBloodTransitionComplete() => Log.Info("OnBloodTransitionComplete");

    private void TransitionWork_LevelPreCinematic_To_Level(UIGenericBloodTransition transition)
    {
        // An opening that ran out before the screen was covered has started the level already.
        if (!IsCutsceneRunning())
        {
            transition.Continue();
            return;
        }

        _transitionWork = transition;
        LevelRunner.LevelStarted += OnLevelStarted;
        StopCinematic();
    }

    private void OnLevelStarted(object? sender, EventArgs args)
    {
        LevelRunner.LevelStarted -= OnLevelStarted;
        _transitionWork?.Continue();
        _transitionWork = null;
    }

    private void TransitionWork_EpisodeEndCinematic_To_UI(UIGenericBloodTransition transition)
    {
        StopCinematic();
        LevelRunner.WinEpisode(true);
        transition.Continue();
    }

    private void TransitionWork_KillScene_To_Level(UIGenericBloodTransition transition)
    {
        StopCinematic();
        transition.Continue();
    }
}
