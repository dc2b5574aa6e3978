namespace Deadstop.Game.Level;

/// <summary>How far the play of the runner's level has come.</summary>
public enum LevelState
{
    AwaitingSetup,
    AwaitingLevel,
    ReadyToPlay,
    InPlay,
    Paused,
    WonLevel,
    SkippedLevel,

    /// <summary>The run is lost, but the board stands: an undo or a restart may follow.</summary>
    Failed,
    Left,

    /// <summary>The episode's last level is done, and its closing cinematic has yet to end.</summary>
    EndingEpisode,
    WonEpisode,
}
