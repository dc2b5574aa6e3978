namespace Deadstop.Game.Board;

/// <summary>The four ways to slide. Up is +y on the grid and +z in the world.</summary>
public enum Direction
{
    Up,
    Right,
    Down,
    Left,
}
