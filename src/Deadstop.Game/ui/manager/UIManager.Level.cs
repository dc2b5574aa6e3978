namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    public void StartDailyPuzzle() => StartBloodTransition_Blank(TransitionWork_UI_To_DailyPuzzle, null);

    public void StartEpisodicLevel()
    {
        GameModel.TrySaveGame();
        StartLevel(SelectedEpisode!.SelectedLevel!);
    }

    /// <summary>Puts the front end away.</summary>
    public void StartPlay()
    {
        LeaveActiveScreen();
        LayOutChrome(null);
        FrontendMusic.Hide();
    }

    public void ShowHud()
    {
        Show(HudScreen);
        MotherMessagePopup.Show();
        // A level tried on its own plays without the campaign's events, which are kept in the save.
        if (LevelRunner.State == LevelState.InPlay && LevelRunner.TestLevel is null)
            GameModel.PlayingLevel?.FireGameEvent(TriggerType.LevelStart);
    }

    /// <summary>Puts the display away at once, for the final kill that takes over in this frame.</summary>
    public void HideHud()
    {
        if (ActiveScreen != HudScreen)
            return;
        ActiveScreen = null;
        MotherMessagePopup.HideAtOnce();
        CloseLevelMenus();
        HudScreen.OnHide();
    }

    /// <summary>
    /// A pause stops time only from the next frame, so a win or a cinematic can still begin under these. Quitting
    /// from there would leave a level that is already over.
    /// </summary>
    public void CloseLevelMenus()
    {
        PauseMenuPopup.Hide();
        SettingsPopup.Hide();
        WeaponSelectPopup.Hide();
    }

    public void HideInGameUI()
    {
        GameOverPopup.Hide();
        GenericPopup.Hide();
        MotherMessagePopup.SnapHide();
        MotherMessageSkipLevelControllerPopup.Abandon();
        HudScreen.OnHide();
        CloseLevelMenus();
        SettingGear.Object.SetActive(false);
    }

    public void OnSolutionPlayerStarted()
    {
        HudScreen.OnHide();
        MotherMessagePopup.OnHide();
        SettingGear.Object.SetActive(false);
    }

    public void OnSolutionPlayerComplete()
    {
        Show(HudScreen);
        MotherMessagePopup.Show();
    }

    /// <summary>
    /// A cinematic may begin anywhere in a frame, after this manager's update: the display goes at once, so that not
    /// even that frame shows it over the cinematic.
    /// </summary>
    public void ShowCinematicOverlay(bool skippable)
    {
        CinematicOverlayPopup.Show(skippable);
        UpdateCullingMask();
    }

    /// <inheritdoc cref="ShowCinematicOverlay"/>
    public void HideCinematicOverlay()
    {
        CinematicOverlayPopup.Hide();
        UpdateCullingMask();
    }

    public void OnGameOver(MapBehaviour.DeathType deathType) => GameOverPopup.OnDeath(deathType);

    public void RewindGameplay()
    {
        GameOverPopup.Hide();
        RewindBehaviour.Instance?.OnUndoDown();
    }

    public void RestartLevel()
    {
        var seconds = GameState.FinalKillConfig.MusicFadeTime;
        AudioManagerBehaviour.Instance?.FadeInMusic(seconds);
        AudioManagerBehaviour.Instance?.FadeOutFinalKillMusic(seconds);
        MotherMessagePopup.SnapHide();
        SettingGear.Object.SetActive(false);
        StartBloodTransition_Blank(TransitionWork_RestartLevel, OnRestartLevelBloodTransitionComplete);
    }

    // The display stays the active screen if the restarted level has already brought it back.
    private void OnRestartLevelBloodTransitionComplete()
    {
        if (ActiveScreen is { Object.IsActive: false })
            ActiveScreen = null;
    }

    private void StartLevel(LevelUIModel level)
    {
        LevelRunner.SetLevel(level);
        StartPlay();
        LevelRunner.StartPlay();
    }
}
