namespace Deadstop.Game.Level;

/// <summary>The game's runner: it owns the board's scene and the time scale, and hands over to the screens.</summary>
public sealed partial class q47LevelRunnerBehaviour : LevelRunnerBase
{
    private const float FadeInSeconds = 0.5f;

    private CharacterBehaviour? _inGameCharacter;
    private string? _weaponIDWhenPaused;
    private bool _levelRestarted;

    /// <summary>Raised at every resume. Its subscribers are the board's events, and go when the board does.</summary>
    public event EventHandler? ResumeGameplay;

    private static IGameState GameState => GameStateBehaviour.Current;

    private q47WeaponAssets CurrentWeaponAssets => GameState.GetAssetsForWeapon(GameModel.CurrentWeapon.ID);

    public void SetInGameCharacter(CharacterBehaviour characterBehaviour) =>
        _inGameCharacter = characterBehaviour ?? throw new ArgumentException("Character is null");

    private bool _isGearLent;

    /// <summary>Puts the equipped weapon back in the killer's hand if a kill lent him a blade of his gear.</summary>
    public void RefreshWeaponParams()
    {
        if (_isGearLent && _inGameCharacter.OrNull() is { } killer)
        {
            _isGearLent = false;
            killer.ChangeWeapon(CurrentWeaponAssets);
            return;
        }

        _inGameCharacter.OrNull()?.RefreshWeaponParams(CurrentWeaponAssets);
    }

    /// <summary>For a kill that needs a blade of the killer's gear: he strikes with it, whatever is equipped.</summary>
    public void LendGear(ItemType gear)
    {
        if (_inGameCharacter.OrNull() is not { } killer
            || GameStateBehaviour.Current.GearWeapons.FirstOrDefault(each => each.Item == gear) is not { } blade)
        {
            return;
        }

        killer.LendGear(blade);
        _isGearLent = true;
    }

    public override void OnLevelIntroComplete()
    {
        if (_levelRestarted)
            OfferManager.MaybeShowOffer(false, null);
    }

    protected override int GetLevelKills() => MapBehaviour.Instance?.NumKills ?? 0;

    protected override void OnStartPlay()
    {
        _levelRestarted = false;
        RunningLevel!.Episode?.DefaultCharacter.TryGiveDefaultWeapon();
        ReportLevelStarted();
        GameModel.SetSaveFlag();
        OpenFreshBoard();
    }

    protected override void OnPause()
    {
        Time.Scale = 0;
        _weaponIDWhenPaused = GameModel.CurrentWeapon.ID;
    }

    protected override void OnResume()
    {
        Time.Scale = 1;
        if (GameModel.CurrentWeapon.ID != _weaponIDWhenPaused)
        {
            GameModel.SetSaveFlag();
            _inGameCharacter.OrNull()?.ChangeWeapon(CurrentWeaponAssets);
        }

        ResumeGameplay?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnWinLevel()
    {
        // A level that is won in the frame of a pause is never resumed.
        Time.Scale = 1;
        _inGameCharacter = null;
        GameModel.TriggerSaveGame();
        ReportLevelFinished(Ending.Won);
        if (LevelType == LevelType.Daily)
            GameState.Notifications?.ScheduleNotifications();

        UIManager.Instance?.HideHud();
        UIManager.Instance?.StartBonusKill(((q47LevelAssets)LevelAssets!).FinalVictimDesign);
    }

    protected override void OnSkipLevel()
    {
        ReportLevelFinished(Ending.Skipped);
        CloseBoard();
        if (UIManager.Instance is { } screens)
            screens.StartBloodTransition_LevelIntro(
                IsTestLevel ? screens.TransitionWork_UI_To_TestLevel : screens.TransitionWork_UI_To_NextLevel, null);
    }

    protected override void OnFail(MapBehaviour.DeathType deathType) => UIManager.Instance?.OnGameOver(deathType);

    protected override void OnRestart()
    {
        _levelRestarted = true;
        Time.Scale = 1;
        RunningLevel!.RestartLevel();
        OpenFreshBoard();
        TryFireLevelStartedEvent();
    }

    protected override void OnLeave()
    {
        ReportLevelFinished(Ending.Quit);
        Time.Scale = 1;
        CloseBoard();
        UIManager.Instance?.ReturnToFrontend();
    }

    protected override void OnEndingEpisode() => StartRoutine(EndEpisodeUnlessCinematicDoes());

    protected override void OnWinEpisode(EpisodeModel wonEpisode, bool doUITransition)
    {
        Time.Scale = 1;
        GameModel.SetSaveFlag();
        GameModel.TriggerSaveGame();
        ReportEpisodeFinished(wonEpisode);
        CloseBoard();
        if (!doUITransition || UIManager.Instance is not { } screens)
            return;

        if (wonEpisode == wonEpisode.Series.PlayCreditsEpisode)
            screens.ShowEndGamePopup();
        else if (GameState.RemoteSettings.EpisodeEndAdsEnabled)
            screens.PlayAdThenReturnToEpisodeSelect();
        else
            screens.ReturnToEpisodeSelect();
    }

    /// <summary>A closing cinematic starts in the frame of the win, and ends the episode when it is over.</summary>
    private IEnumerator<Wait> EndEpisodeUnlessCinematicDoes()
    {
        yield return Wait.EndOfFrame;
        if (CinematicManager.Instance?.IsCutsceneRunning() == true)
            yield break;

        // The slide to the exit fades to black, for a final-kill screen that an episode's last level doesn't have.
        UIManager.Instance?.FadeBlackToUI(FadeInSeconds, null);
        WinEpisode(true);
    }

    /// <summary>Scene requests are met in order, so the old board is gone before the new one is built.</summary>
    private void OpenFreshBoard()
    {
        CloseBoard();
        SceneLoader.LoadScene(SceneLoader.MainScene);
    }

    private void CloseBoard()
    {
        _inGameCharacter = null;
        ResumeGameplay = null;
        SceneLoader.UnloadScene(SceneLoader.MainScene);
    }
}
