/*
 * Takes the game from the end of a level to whatever follows: the next level, a test level, the
 * daily puzzle screen, endless mode's screen or the front end. Where a blood transition is used,
 * the caller's callback is kept in a field and run by the transition's work method before the next
 * place is set up. The other ways out close the level's interface and music through CloseLevel and
 * then show the menus. An ad may come between those two steps.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;

namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    private const float EpisodeEndFadeSeconds = 0.5f;

    /// <summary>
    /// Shared by the final kill and endless mode. Each new ending overwrites it, with null if the
    /// caller has nothing to run.
    /// </summary>
    private Action? _bonusKillCompleteWorkDone;

    public void StartBonusKill(VictimDesign victimDesign) => BonusScreen.StartBonusKill(victimDesign);

    /// <summary>
    /// Goes on from the final kill. <paramref name="onWorkDone"/> runs under the blood, if there is any.
    /// </summary>
    public void OnBonusKillComplete(Action? onWorkDone)
    {
        _bonusKillCompleteWorkDone = onWorkDone;
        // A won episode has no next level, so it leaves for the front end without a transition.
        // Test and daily levels get the blank transition, and the rest get the level intro.
        if (LevelRunner.State == LevelState.WonEpisode)
            ReturnToFrontend();
        else if (LevelRunner.TestLevel is not null || GameModel.PlayingLevel is { LevelType: LevelType.Daily })
            StartBloodTransition_Blank(OnBonusKillComplete_BloodTransition_WorkDone, null);
        else
            StartBloodTransition_LevelIntro(OnBonusKillComplete_BloodTransition_WorkDone, null);
    }

    public void EndEndlessMode(Action? onWorkDone)
    {
        _bonusKillCompleteWorkDone = onWorkDone;
        StartBloodTransition_Blank(TransitionWork_EndlessMode_To_UI, null);
    }

    public void ShowEndGamePopup()
    {
        HudScreen.OnHide();
        MotherMessagePopup.SnapHide();
        SettingGear.Object.SetActive(false);
        EndGamePopup.Show();
    }

    public void ReturnToFrontend()
    {
        CloseLevel(GameState.FinalKillConfig.MusicFadeTime);
        ShowFrontend();
    }

    public void ReturnToEpisodeSelect()
    {
        CloseLevel(EpisodeEndFadeSeconds);
        FrontendMusic.Show();
        EpisodeSelectScreen.Show();
    }

    public void PlayAdThenReturnToEpisodeSelect()
    {
        // Without an ad manager or a ready ad, the player goes straight back and does not wait.
        if (AdManager.Instance is not { } ads || !ads.IsRewardedAdReady(AdManager.RewardedPlacement.EndEpisode))
        {
            ReturnToEpisodeSelect();
            return;
        }

        // The level is closed before the ad starts. ReturnToEpisodeSelect closes it again after
        // the ad, so the steps of CloseLevel must bear being repeated.
        CloseLevel(EpisodeEndFadeSeconds);
        ads.ShowRewardedAd(AdManager.RewardedPlacement.EndEpisode, OnAdResultCallback);
        GameState.Analytics.AdInteraction(AdType.EndEpisode, AdInteractionType.Show);
    }

    private void OnBonusKillComplete_BloodTransition_WorkDone(UIGenericBloodTransition transition)
    {
        // The callback runs before the destination is chosen, so the checks below see any change
        // it makes to the level being played.
        _bonusKillCompleteWorkDone?.Invoke();
        if (LevelRunner.TestLevel is not null)
        {
            TransitionWork_UI_To_TestLevel(transition);
        }
        else if (GameModel.PlayingLevel is { LevelType: LevelType.Daily })
        {
            // No next level replaces this board, whose fires and fences would be heard all through the menus.
            SceneLoader.UnloadScene(SceneLoader.MainScene);
            transition.Continue();
            DailyPuzzleScreen.ShowFromEndOFDailyPuzzleLevel();
        }
        else
        {
            TransitionWork_UI_To_NextLevel(transition);
        }
    }

    private void TransitionWork_EndlessMode_To_UI(UIGenericBloodTransition transition)
    {
        // Runs before the save, so that what the callback changes in the saved state is kept.
        _bonusKillCompleteWorkDone?.Invoke();
        GameModel.TrySaveGame();
        EndlessModeScreen.Show();
        transition.Continue();
    }

    private void OnAdResultCallback(AdManager.Status status)
    {
        // A status other than finished or failed is reported as skipped. The outcome affects only
        // the report, and the player returns to episode select in each case.
        GameState.Analytics.AdInteraction(AdType.EndEpisode, status switch
        {
            AdManager.Status.Finished => AdInteractionType.Finished,
            AdManager.Status.Failed => AdInteractionType.Failed,
            _ => AdInteractionType.Skipped,
        });
        ReturnToEpisodeSelect();
    }

    private void CloseLevel(float musicFadeSeconds)
    {
        HideInGameUI();
        // Both the level's music and the final kill's are faded, as this can be reached with or
        // without a final kill.
        AudioManagerBehaviour.Instance?.FadeOutMusic(musicFadeSeconds);
        AudioManagerBehaviour.Instance?.FadeOutFinalKillMusic(musicFadeSeconds);
    }
}
