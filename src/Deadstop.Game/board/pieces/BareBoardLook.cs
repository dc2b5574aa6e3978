namespace Deadstop.Game.Board;

/// <summary>
/// A cell's stand-in look, for boards without scenery of their own. It gives way to an episode's decoration, and to
/// a phone or door that fills the cell.
/// </summary>
public sealed class BareBoardLook : Component
{
    protected override void OnFirstFrame()
    {
        var hasScenery = MapBehaviour.Instance?.q47LevelRunner?.LevelType == LevelType.Episodic;
        var isFilled = Object.GetAbove<TileBehaviour>()?.Traps.Exists(trap => trap.IsPhone || trap.IsDoors) == true;
        Object.SetActive(!hasScenery && !isFilled);
    }
}
