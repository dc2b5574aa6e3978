/*
 * Changes levels and screens under cover of the blood wipe. A StartBloodTransition method starts
 * the wipe with its texts and two call-backs, and the TransitionWork methods have the shape of the
 * work that the wipe runs once it holds. Work that starts a level goes through
 * HoldUntilLevelStarts, which keeps the wipe in _transition until LevelStarted releases it. A
 * start that throws under the blood ends in OnLevelFailedToStart, which releases the wipe as well.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Set only while the blood waits for LevelStarted. ContinueWhenCinematicPlays also takes null
    /// as its signal to stop waiting.
    /// </summary>
    private UIGenericBloodTransition? _transition;
    private Action? _onBloodOnScreen;

    public void StartBloodTransition_Blank(Action<UIGenericBloodTransition>? work, Action? onBloodOnScreen) =>
        StartBloodTransition(null, null, work, onBloodOnScreen);

    public void StartBloodTransition_SkipCinematic(Action<UIGenericBloodTransition>? work, Action? onBloodOnScreen) =>
        StartBloodTransition(null, null, work, onBloodOnScreen, showLoadingIcon: false);

    /// <summary>
    /// GameModel.PlayingLevel must be set. If the translation holds "[current]/[max]", level 3 of
    /// an episode with 10 levels gives "3/10". A level without an episode gets a null subtitle,
    /// which hides that line.
    /// </summary>
    public void StartBloodTransition_LevelIntro(Action<UIGenericBloodTransition>? work, Action? onBloodOnScreen)
    {
        var level = GameModel.PlayingLevel!;
        var subtitle = level.Episode is null
            ? null
            : LocalizationManager.Translate(MessageTexts.LevelNumber)
                .Replace("[current]", $"{level.Number}")
                .Replace("[max]", $"{level.Episode.Levels.Length}");
        StartBloodTransition(LocalizationManager.Translate(level.Name_BabelID), subtitle, work, onBloodOnScreen);
    }

    /// <summary>
    /// The playing level must belong to an episode, because both the title and the number are read
    /// from it.
    /// </summary>
    public void StartBloodTransition_StartEpisode(Action<UIGenericBloodTransition>? work, Action? onBloodOnScreen)
    {
        var episode = GameModel.PlayingLevel!.Episode!;
        var subtitle =
            LocalizationManager.Translate(MessageTexts.EpisodeNumber).Replace("<number>", $"{episode.Number}");
        StartBloodTransition(LocalizationManager.Translate(episode.Name_BabelID), subtitle, work, onBloodOnScreen);
    }

    public void TransitionWork_UI_To_EpisodeLevel(UIGenericBloodTransition transition) =>
        HoldUntilLevelStarts(transition, StartEpisodicLevel);

    public void TransitionWork_UI_To_LevelPreCinematic(UIGenericBloodTransition transition)
    {
        TransitionWork_UI_To_EpisodeLevel(transition);
        // The hold must be set up first: the routine ends at once if _transition is null. From
        // here on, the blood clears at whichever comes first, the cinematic playing or the level
        // starting.
        StartRoutine(ContinueWhenCinematicPlays(transition));
    }

    /// <summary>The work after a win or a skip: an opening cinematic must not play under the blood.</summary>
    public void TransitionWork_UI_To_NextLevel(UIGenericBloodTransition transition)
    {
        if (GameModel.PlayingLevel is { HasPreCinematic: true })
            TransitionWork_UI_To_LevelPreCinematic(transition);
        else
            TransitionWork_UI_To_EpisodeLevel(transition);
    }

    /// <summary>The level played on its own starts again.</summary>
    public void TransitionWork_UI_To_TestLevel(UIGenericBloodTransition transition)
    {
        var level = LevelRunner.TestLevel!;
        HoldUntilLevelStarts(transition, () => TestLevelBehaviour.StartPlay(level));
    }

    public void TransitionWork_UI_To_DailyPuzzle(UIGenericBloodTransition transition) =>
        HoldUntilLevelStarts(transition, () => StartLevel(GameModel.DailyLevel));

    public void TransitionWork_RestartLevel(UIGenericBloodTransition transition)
    {
        HudScreen.OnHide();
        GameOverPopup.Hide();
        HoldUntilLevelStarts(transition, LevelRunner.Restart);
    }

    public void TransitionWork_Level_To_UI(UIGenericBloodTransition transition)
    {
        PauseMenuPopup.Hide();
        LevelRunner.Leave();
        // No level start is awaited on this path, so the wipe is released as soon as the level has
        // been left.
        transition.Continue();
    }

    /// <summary>Runs a step of a level's start. If it fails under the blood, the player is led out and told.</summary>
    public static void GuardLevelStart(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (Instance?.IsBloodTransitionActive() == true)
        {
            Log.Exception(exception);
            Current.OnLevelFailedToStart();
        }
    }

    public void OnLevelFailedToStart()
    {
        // Waiting ends before the level is left, so a LevelStarted raised from here on is no
        // longer answered.
        StopWaitingForLevel();
        GenericBloodTransition.Continue();
        // Leave is called only if the runner got as far as one of these states; a start that
        // failed earlier has no level to leave.
        if (LevelRunner.State is LevelState.InPlay or LevelState.Paused or LevelState.Failed)
            LevelRunner.Leave();
        if (ActiveScreen != TitleScreen)
            ReturnToFrontend();
        GenericPopup.ShowNotice(MessageTexts.LevelFailedToStart);
    }

    private void StartBloodTransition(
        string? title, string? subtitle, Action<UIGenericBloodTransition>? work, Action? onBloodOnScreen,
        bool showLoadingIcon = true)
    {
        // Kept in a field so that it can be used up once; a new transition overwrites the
        // call-back of one that was dropped.
        _onBloodOnScreen = onBloodOnScreen;
        GenericBloodTransition.StartTransition(
            title, subtitle, work, OnBloodTransitionCompleteStartPlay, showLoadingIcon);
    }

    private void OnBloodTransitionCompleteStartPlay()
    {
        var callback = _onBloodOnScreen;
        // Cleared before the call, because the call-back may start another transition and its
        // newly stored call-back must survive.
        _onBloodOnScreen = null;
        callback?.Invoke();
    }

    private void HoldUntilLevelStarts(UIGenericBloodTransition transition, Action start)
    {
        // Drops any earlier wait, so the handler is never attached twice by this method.
        StopWaitingForLevel();
        _transition = transition;
        // Subscribed before the start, since the runner may raise LevelStarted while start is
        // still running.
        LevelRunner.LevelStarted += LevelRunner_LevelStarted;
        GuardLevelStart(start);
    }

    private void LevelRunner_LevelStarted(object? sender, EventArgs args)
    {
        _transition?.Continue();
        StopWaitingForLevel();
    }

    /// <summary>
    /// Also fine when nothing is awaited, as removing a handler that is not attached does nothing.
    /// </summary>
    private void StopWaitingForLevel()
    {
        LevelRunner.LevelStarted -= LevelRunner_LevelStarted;
        _transition = null;
    }

    private IEnumerator<Wait> ContinueWhenCinematicPlays(UIGenericBloodTransition transition)
    {
        // A missing CinematicManager counts as not playing, so the loop goes on until the level
        // starts or fails.
        while (_transition is not null && CinematicManager.Instance is not { IsPlayingCinematic: true })
            yield return Wait.NextFrame;
        transition.Continue();
    }
}
