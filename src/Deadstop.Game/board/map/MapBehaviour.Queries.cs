namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    public bool IsValidPosition(int gridX, int gridY) => gridX >= 0 && gridX < Width && gridY >= 0 && gridY < Height;

    public bool InBounds(int gridX, int gridY) => IsValidPosition(gridX, gridY);

    public TileBehaviour? GetTile(int x, int y) => InBounds(x, y) ? Tiles[x, y] : null;

    public TileBehaviour? GetTile(IntVector2 pos) => GetTile(pos.X, pos.Y);

    /// <summary>The neighbour of a cell, whatever stands between them.</summary>
    public TileBehaviour? GetTile(int x, int y, Direction dir)
    {
        (x, y) = dir.From(x, y);
        return GetTile(x, y);
    }

    /// <summary>Whether neither the rim, an edge wall nor the next tile stops a step. Actors are not asked.</summary>
    public bool IsWalkable(int gridX, int gridY, Direction dir, bool isFlying, bool ignoreHalfWalls = false) =>
        Reach(gridX, gridY, dir, ignoreHalfWalls) is { } next && !next.IsBlockingMovement(isFlying);

    public bool CanWalkInto(
        int gridX, int gridY, Direction dir, bool isFlying, bool ignoreHalfWalls = false, bool debugPrint = false) =>
        Reach(gridX, gridY, dir, ignoreHalfWalls) is { } next && next.CanWalkInto(isFlying, debugPrint);

    /// <summary>Whether only an actor stops the step.</summary>
    public bool CanBumpInto(int gridX, int gridY, Direction dir, bool isFlying, bool ignoreHalfWalls = false) =>
        Reach(gridX, gridY, dir, ignoreHalfWalls) is { } next && !next.IsBlockingMovement(isFlying) && !next.IsEmpty();

    public bool CanShootOver(int gridX, int gridY, Direction dir, bool ignoreHalfWalls) =>
        Reach(gridX, gridY, dir, ignoreHalfWalls) is { HasStandingTippable: false } next && next.CanShootOver();

    /// <summary>The actors on a cell that can be noticed: none in stealth, no werewolf out of its wolf form.</summary>
    public List<ActorBehaviour> GetActors(int gridX, int gridY) =>
        GetTile(gridX, gridY)?.Actors.FindAll(actor => actor.IsNoticeable) ?? [];

    public List<ActorBehaviour> GetActors(int gridX, int gridY, Direction dir)
    {
        var (x, y) = dir.From(gridX, gridY);
        return GetActors(x, y);
    }

    /// <summary>
    /// The living actors near a cell that can be made to move, column by column. Only the first step towards each
    /// is tested for walls, and short walls don't count.
    /// </summary>
    public List<ActorBehaviour> GetMovingActorsAround(int ax, int ay, int steps = 1, bool diagonals = false) =>
    [
        .. from dx in Enumerable.Range(-steps, 2 * steps + 1)
           from dy in Enumerable.Range(-steps, 2 * steps + 1)
           where diagonals || Math.Abs(dx) + Math.Abs(dy) <= steps
           let offset = new IntVector2(dx, dy)
           where offset.IsZero || IsWalkable(ax, ay, offset.ToDirection(), isFlying: true, ignoreHalfWalls: true)
           from actor in GetTile(ax + dx, ay + dy)?.Actors ?? []
           where actor is { IsMoving: true, Health: > 0 }
           select actor,
    ];

    public bool HasRail(int gridX, int gridY, ColorType railType) =>
        _rails.GetValueOrDefault((gridX, gridY))?.Type == railType;

    /// <summary>The rail on a cell that must have one.</summary>
    public RailBehaviour GetRail(int gridX, int gridY) => _rails[(gridX, gridY)];

    /// <summary>Gives a cell a tile of another kind. Whatever was on the cell stays there.</summary>
    public TileBehaviour ChangeTile(int x, int y, TileType type)
    {
        var old = Tiles[x, y];
        if (old.Type == type)
            return old;

        old.Object.Destroy();
        Tiles[x, y] = TileBehaviour.NewTile(this, x, y, type);
        Tiles[x, y].Inherit(old);
        return Tiles[x, y];
    }

    private TileBehaviour? Reach(int x, int y, Direction dir, bool ignoreHalfWalls) =>
        HasWallInTheWay(x, y, dir, ignoreHalfWalls) ? null : GetTile(x, y, dir);
}
