namespace Deadstop.Game.Board;

/// <summary>The names of the board's children that hold each kind of piece.</summary>
public static class Containers
{
    public const string Tiles = "TileContainer";
    public const string Actors = "ActorContainer";
    public const string Traps = "TrapContainer";
    public const string Loot = "LootContainer";
    public const string Projectiles = "ProjectileContainer";

    /// <summary>The play board has none, and holds its blocks itself.</summary>
    public const string Walls = "WallsContainer";
}
