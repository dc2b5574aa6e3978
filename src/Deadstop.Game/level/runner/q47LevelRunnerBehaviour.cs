namespace Deadstop.Game.Level;

/// <summary>The game's level runner.</summary>
public sealed class q47LevelRunnerBehaviour : Component, ILevelRunner
{
    public LevelState State { get; private set; }

    public string? LastLevelID => null;

    public void Setup(GameModel gameModel) => State = LevelState.AwaitingLevel;

    public void Leave() => State = LevelState.Left;
}
