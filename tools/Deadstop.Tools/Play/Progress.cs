namespace Deadstop.Tools.Play;

/// <summary>Gives the running game a past without playing it.</summary>
public static class Progress
{
    /// <summary>
    /// Wins the campaign's first levels, with a body count that opens whichever episodes it pays for.
    /// </summary>
    public static void WinFirst(int levels, int bodyCount = 0)
    {
        var game = GameStateBehaviour.Current.GameModel;
        game.CurrentCharacter.AddToBodyCount(bodyCount);
        foreach (var level in game.AllEpisodicLevels.Take(levels).Where(level => !level.Completed))
        {
            level.LevelStarted();
            level.LevelEnded(levelWon: true, levelSkipped: false, timePlayed: 1);
        }
    }
}
