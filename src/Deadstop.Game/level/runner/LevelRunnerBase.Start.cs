/*
 * Takes a level from ReadyToPlay or Failed into play. StartPlay asks the loader for assets, whose
 * callback only sets a flag; LateUpdate picks the flag up and runs PrepareLevel, which builds
 * LevelAssets for an episodic or a daily level. BeginPlay comes last, directly or handed to the
 * opening cinematic, and sets the state to InPlay.
 */
namespace Deadstop.Game.Level;

public abstract partial class LevelRunnerBase
{
    private const string AssetsMissing = "Cannot play level: assets are not loaded";

    private bool _startIsDue;

    private static AssetsLoaderBehaviour Loader => GameStateBehaviour.Current.AssetsLoader;

    private bool CanStart => State is LevelState.ReadyToPlay or LevelState.Failed;

    public void StartPlay()
    {
        Require(CanStart, "LevelRunner state must be ReadyToPlay or Died to start play");
        // SetLevel gives the runner and the game model the same level; this catches a model that
        // has moved on by itself since.
        Require(
            LevelID == GameModel.PlayingLevel?.ID,
            "LevelRunner level does not match the game model's CurrentLevel. "
                + "Use LevelRunner.SetLevel() when changing levels.");

        // The loader answers at once when it still holds the right set, as it does from level to level of an episode.
        if (RunningLevel!.Episode is { } episode)
            Loader.LoadEpisodeAssets(episode.EpisodePlayAssetsLocation, _ => _startIsDue = true);
        else
            Loader.LoadDailyAssets(GameModel.Daily.DailyAssetsLocation, _ => _startIsDue = true);
    }

    protected override void LateUpdate()
    {
        // The state is checked again because it may have changed while assets loaded: after Leave,
        // for example, the due start is dropped.
        var start = _startIsDue && CanStart;
        // Cleared before the level is prepared, so one request leads to one attempt, even if that
        // attempt throws.
        _startIsDue = false;
        if (start)
            UIManager.GuardLevelStart(PrepareLevel);
    }

    private void PrepareLevel()
    {
        if (LevelType == LevelType.Daily)
            PrepareDailyLevel(RunningLevel!);
        else
            PrepareEpisodicLevel(RunningLevel!);
    }

    private void PrepareEpisodicLevel(LevelModel level)
    {
        Log.Breadcrumb($"in LevelRunnerBase with _runningLevel.ID = {level.ID}");
        var episode =
            Loader.LoadedEpisodeAssets?.Container?.Assets ?? throw new InvalidOperationException(AssetsMissing);
        // Single throws unless exactly one of the episode's configurations carries this level's
        // ID. A test level brings its own and skips the lookup.
        var config = TestLevel ?? episode.LevelAssets.Single(assets => assets.Level?.InternalID == level.ID);
        LevelAssets = new q47LevelAssets(level, episode, config);

        // A level tried on its own starts on its board, every time.
        if (!IsTestLevel && config.PreCinematic is { } opening && CinematicManager.Instance is { } cinematics)
        {
            var weapon = GameStateBehaviour.Current.UIGameModel.CurrentWeapon;
            cinematics.PlayCinematic(
                CinematicManager.CinematicType.PreCinematic, opening, BeginPlay, null, weapon, stopMusic: true);
        }
        else
        {
            BeginPlay();
        }
    }

    private void PrepareDailyLevel(LevelModel level)
    {
        var daily = Loader.LoadedDailyAssets?.Container?.Assets ?? throw new InvalidOperationException(AssetsMissing);
        // Each piece falls back on its own: a test document without a floor still gets the daily
        // one. For the map, a development map comes before today's pick.
        LevelAssets = new q47LevelAssets(level, daily, new LevelAssetsConfig
        {
            XmlFile =
                TestLevel?.XmlFile ?? DevelopmentMap() ?? GameModel.Daily.PickTodaysMap(daily.DailyLevelXmlFiles),
            LevelDecorationPrefab = TestLevel?.LevelDecorationPrefab ?? daily.LevelDecorationPrefab,
            Floor = TestLevel?.Floor ?? daily.Floor,
        });
        BeginPlay();

        static ContentFile? DevelopmentMap() =>
            GameStateBehaviour.Development is { IsDevelopmentMode: true } development
                ? development.DailyPuzzleTestMap
                : null;
    }

    private void BeginPlay()
    {
        LevelTime = 0;
        if (!IsTestLevel)
            RunningLevel!.LevelStarted();
        // The hook runs while IsPaused is still true; listeners to LevelStarted are told only once
        // the state is InPlay.
        OnStartPlay();
        State = LevelState.InPlay;
        TryFireLevelStartedEvent();
    }
}
