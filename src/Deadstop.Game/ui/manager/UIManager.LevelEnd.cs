using static Deadstop.Game.Services.AnalyticsClientManager;

namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    private const float EpisodeEndFadeSeconds = 0.5f;

    public void StartBonusKill(VictimDesign victimDesign) => BonusScreen.StartBonusKill(victimDesign);

    /// <summary>
    /// Goes on from the final kill. <paramref name="onWorkDone"/> runs under the blood, if there is any.
    /// </summary>
    public void OnBonusKillComplete(Action? onWorkDone)
    {
        if (LevelRunner.State == LevelState.WonEpisode)
            ReturnToFrontend();
        else if (LevelRunner.TestLevel is not null)
            StartBloodTransition_Blank(ReplayTestLevel, null);
        else if (GameModel.PlayingLevel is { LevelType: LevelType.Daily })
            StartBloodTransition_Blank(ShowDailyScreen, null);
        else
            StartBloodTransition_LevelIntro(StartNextLevel, null);

        void ShowDailyScreen(UIGenericBloodTransition transition)
        {
            onWorkDone?.Invoke();
            transition.Continue();
            DailyPuzzleScreen.ShowFromEndOFDailyPuzzleLevel();
        }

        void ReplayTestLevel(UIGenericBloodTransition transition)
        {
            onWorkDone?.Invoke();
            HoldUntilLevelStarts(transition, () => TestLevelBehaviour.StartPlay(LevelRunner.TestLevel!));
        }

        void StartNextLevel(UIGenericBloodTransition transition)
        {
            onWorkDone?.Invoke();
            TransitionWork_UI_To_NextLevel(transition);
        }
    }

    public void EndEndlessMode(Action? onWorkDone) => StartBloodTransition_Blank(
        transition =>
        {
            onWorkDone?.Invoke();
            GameModel.TrySaveGame();
            EndlessModeScreen.Show();
            transition.Continue();
        },
        null);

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
        if (AdManager.Instance is not { } ads || !ads.IsRewardedAdReady(AdManager.RewardedPlacement.EndEpisode))
        {
            ReturnToEpisodeSelect();
            return;
        }

        CloseLevel(EpisodeEndFadeSeconds);
        ads.ShowRewardedAd(AdManager.RewardedPlacement.EndEpisode, OnAdResultCallback);
        GameState.Analytics.AdInteraction(AdType.EndEpisode, AdInteractionType.Show);
    }

    private void OnAdResultCallback(AdManager.Status status)
    {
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
        AudioManagerBehaviour.Instance?.FadeOutMusic(musicFadeSeconds);
        AudioManagerBehaviour.Instance?.FadeOutFinalKillMusic(musicFadeSeconds);
    }
}
