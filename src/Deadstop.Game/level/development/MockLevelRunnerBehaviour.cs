namespace Deadstop.Game.Level;

/// <summary>A runner that counts no kills.</summary>
public abstract class MockLevelRunnerBase : LevelRunnerBase
{
    protected override int GetLevelKills() => 0;
}

/// <summary>Plays the main scene without the game's bookkeeping, for trying out screens.</summary>
public sealed class MockLevelRunnerBehaviour : MockLevelRunnerBase
{
    protected override void OnStartPlay() => Scenes.Load(SceneLoader.MainScene);

    protected override void OnWinLevel() => UIManager.Instance?.BonusScreen.Show();

    protected override void OnFail(MapBehaviour.DeathType deathType) => OnWinLevel();

    protected override void OnLeave()
    {
        Scenes.Unload(SceneLoader.MainScene);
        UIManager.Instance?.ReturnToFrontend();
    }
}
