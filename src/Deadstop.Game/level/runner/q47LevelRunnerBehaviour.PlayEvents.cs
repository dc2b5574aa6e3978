namespace Deadstop.Game.Level;

// What the board reports. A level's kills join the game's body count only when it is won, so totals add the two.
public sealed partial class q47LevelRunnerBehaviour
{
    public void StartingLevelSetup()
    {
        // A pause can fall between the start of play and the building of its board.
        Time.Scale = State == LevelState.Paused ? 0 : 1;
        FirePlayEvent(PlayEventType.StartingLevelSetup);
    }

    public void CountdownLevelStarted(int numTurns) => FirePlayEvent(PlayEventType.StartingCountdownLevel, numTurns);

    public void LevelSetupCompleted() => FirePlayEvent(PlayEventType.LevelSetupCompleted);

    public void TurnCompleted(int turnsLeft) => FirePlayEvent(PlayEventType.TurnCompleted, turnsLeft);

    public void Kill(int levelKillCount) =>
        FirePlayEvent(PlayEventType.Kill, levelKillCount + GameModel.TotalBodyCount);

    public void CorpsePlaced(int levelKillCount, bool? isReplayingLevel, ActorBehaviour actor)
    {
        var counts = isReplayingLevel != true && LevelType != LevelType.Daily && !IsTestLevel;
        FirePlayEvent(PlayEventType.CorpsePlaced,
            new CorpsePlacedInfo(counts, levelKillCount + GameModel.TotalBodyCount, actor));
    }
}
