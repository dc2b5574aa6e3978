/*
 * Shows the records of the endless mode and starts a run once two things are ready: the episode's
 * assets, whose load begins when the screen is enabled, and the blood transition that Play asks
 * for. Their callbacks only leave a flag and a transition behind; Update looks for both and starts
 * the run. The rating popup may come before Play.
 */
namespace Deadstop.Game.UI;

/// <summary>The way into the endless mode, with its records.</summary>
public sealed class UIEndlessModeScreen : UIModeScreenBase
{
    private const float MusicFadeSeconds = 0.5f;

    private UIGenericBloodTransition? _transition;
    private bool _hasEpisodeAssets;

    public required Label BestStreakValue { get; set; }
    public required Label TimesPlayedValue { get; set; }
    public required Label OverallKillsValue { get; set; }

    /// <summary>The episode that supplies the victims.</summary>
    public static EpisodeUIModel GetEpisode() => GameModel.LastPlayedEpisode ?? GameModel.Series[0].Episodes[0];

    public static void ReturnToTitleScreen()
    {
        Manager.ShowFrontend();
        AudioManagerBehaviour.Instance?.FadeOutFinalKillMusic(MusicFadeSeconds);
    }

    public override void Play()
    {
        // A transition left from an earlier press must not start this run.
        _transition = null;
        Manager.StartBloodTransition_Blank(transition => _transition = transition, null);
    }

    public override void DoLocalization()
    {
        RefreshBloodlust();
        BestStreakValue.Text = $"{GameModel.EndlessModeHighestKillCount}";
        TimesPlayedValue.Text = $"{GameModel.EndlessModeTimesPlayed}";
        OverallKillsValue.Text = $"{GameModel.EndlessModeTotalKills}";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeviceLightingManager.OnEndlessModeScreen();
        // Fills in the records as well, so they are fresh each time the screen is enabled.
        DoLocalization();
        // Cleared before the load is asked for, so that a callback that came at once would not be
        // wiped out.
        _hasEpisodeAssets = false;
        GameState.AssetsLoader.LoadEpisodeAssets(GetEpisode().EpisodePlayAssetsLocation, _ => _hasEpisodeAssets = true);
    }

    // The run starts once the blood covers the screen and the assets are in, whichever comes first.
    protected override void Update()
    {
        base.Update();
        if (_transition is null || !_hasEpisodeAssets)
            return;

        // Lets the held transition go on. Both conditions are then cleared, or the next update
        // would start a second run.
        _transition.Continue();
        (_transition, _hasEpisodeAssets) = (null, false);
        Manager.BonusScreen.StartEndlessMode();
        Manager.FrontendMusic.Hide();
    }

    public override void OnFrontendPlayButtonClick()
    {
        if (Manager.IsBloodTransitionActive())
            return;

        UIManager.PlayButtonClick();
        if (Manager.ShouldShowRatingsSelect())
            ShowRatingSelectPopup();
        else
            Play();
    }

    public override void OnFrontendBackButtonClick()
    {
        if (Manager.IsBloodTransitionActive())
            return;
        UIManager.PlayButtonClick();
        ReturnToTitleScreen();
    }
}
