namespace Deadstop.Game.Board;

/// <summary>The kind of a cell; <see cref="Stairs"/> is the exit. Level documents store these numbers.</summary>
public enum TileType
{
    Floor,
    Wall,
    Hole,
    Stairs,
}
