namespace Deadstop.Game.Level;

/// <summary>Knows which level is played and how far its play has come.</summary>
public interface ILevelRunner
{
    LevelState State { get; }

    string? LastLevelID { get; }

    void Setup(GameModel gameModel);

    void Leave();
}
