namespace Deadstop.Game.Level;

/// <summary>Starts the game up and takes it straight into one level, past the menus.</summary>
public sealed class TestLevelBehaviour : Component
{
    private static readonly StaticInstance<TestLevelBehaviour> _instance = new();

    public static TestLevelBehaviour? Instance => _instance.Value;

    public LevelDecoratorBehaviour? LevelDecorator { get; private set; }

    /// <summary>Plays a level in the running game, from the front end or after another level has ended.</summary>
    public static void StartPlay(LevelAssetsConfig level)
    {
        var runner = GameStateBehaviour.Current.LevelRunner;
        runner.SetTestLevel(level);
        UIManager.Instance?.StartPlay();
        runner.StartPlay();
    }

    public void PlayLevel(LevelDecoratorBehaviour levelDecorator)
    {
        LevelDecorator = levelDecorator;
        Scenes.LoadAlone(StartUpScenes.Boot);
        StartRoutine(StartOnceBooted(levelDecorator.LevelAssetsConfig));
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.DestroyNow();
            return;
        }

        _instance.Value = this;
        Object.OutliveScenes();
    }

    /// <summary>The weapons are the last thing that start-up loads.</summary>
    private static IEnumerator<Wait> StartOnceBooted(LevelAssetsConfig level)
    {
        yield return Wait.Until(() => GameStateBehaviour.Instance?.WeaponAssets is not null);
        StartPlay(level);
    }
}
