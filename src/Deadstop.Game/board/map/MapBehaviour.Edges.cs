namespace Deadstop.Game.Board;

// The edge between two cells belongs to the lower or left one, as its Up or Right edge.
public sealed partial class MapBehaviour
{
    public DirectionalWallBehaviour? GetDirectionalWall(GridEdge edge) => _directionalWalls.GetValueOrDefault(edge);

    /// <summary>The wall on the edge that a step from the cell would cross.</summary>
    public DirectionalWallBehaviour? GetWallInTheWay(int gridX, int gridY, Direction dir) =>
        GetDirectionalWall(GridEdge.Of(gridX, gridY, dir));

    public bool HasWallInTheWay(int gridX, int gridY, Direction dir, bool ignoreHalfWall = false) =>
        GetWallInTheWay(gridX, gridY, dir) is { } wall
        && wall.Allows != dir
        && (wall.IsBlockingSight || !ignoreHalfWall);

    public void RemoveDirectionalWall(GridEdge edge)
    {
        if (_directionalWalls.Remove(edge, out var wall))
            wall.Object.Destroy();
    }

    public void RemoveDoor(GridEdge edge)
    {
        var door = Traps.Find(trap => trap is { IsDead: false, IsDoors: true }
            && trap.IsDrawnOn(edge.X, edge.Y)
            && (edge.Side, trap) is (Direction.Right, { IsDoorsE: true }) or (Direction.Up, { IsDoorsN: true }));

        if (door is not null)
            Kill(door, remove: true, killedByTrap: false);
    }

    public SceneObject? GetWallExit(int gridX, int gridY, Direction type, bool isWindow) =>
        _wallExits.GetValueOrDefault((gridX, gridY, type, isWindow));

    /// <summary>Whether an actor faces a door or window. They lead out only through the west and north rims.</summary>
    public bool OnDoorOrWindow(ActorBehaviour actor)
    {
        var (x, y) = (actor.LogicalGridX, actor.LogicalGridY);
        return (x == 0 && actor.FacingVector.X == -1 && HasOpening(Direction.Left))
            || (y == Height - 1 && actor.FacingVector.Y == 1 && HasOpening(Direction.Up));

        bool HasOpening(Direction side) =>
            _wallExits.ContainsKey((x, y, side, false)) || _wallExits.ContainsKey((x, y, side, true));
    }
}
