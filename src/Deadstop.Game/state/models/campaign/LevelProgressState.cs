namespace Deadstop.Game.GameState.Models;

/// <summary>How far the player has come with a level.</summary>
public enum LevelProgressState
{
    NotPlayedYet,
    Open,
    Won,
    Skipped,
}
