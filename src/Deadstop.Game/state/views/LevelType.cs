namespace Deadstop.Game.GameState.UIModels;

/// <summary>Whether a level belongs to the campaign or to the day.</summary>
public enum LevelType
{
    Episodic,
    Daily,
}
