namespace Deadstop.Game.Board;

public sealed partial class TrapBehaviour
{
    private static readonly Vector3 _halfHeight = new(1, 0.5f, 1);

    /// <summary>Closes an edge with a low wall, unless a wall stands there already.</summary>
    public void NewWall(GridEdge edge)
    {
        if (Map.GetDirectionalWall(edge) is null)
            NewHiddenWall(edge).Object.LocalScale = _halfHeight;
    }

    public TileBehaviour NewWall(int x, int y, bool destroyWallCollider = false)
    {
        var tile = Map.ChangeTile(x, y, TileType.Wall);
        if (destroyWallCollider)
            tile.WallCollider?.Remove();
        return tile;
    }

    /// <summary>A cell door that its group has shut, held open by whoever stands in its cell.</summary>
    public bool ShutsWhenClear { get; private set; }

    private bool IsCellDoor => IsDoors && !IsDoorsN && !IsDoorsE;

    private bool IsHeldOpen => Tile.Actors.Exists(actor => actor is { IsDead: false, Health: > 0 });

    /// <summary>A cell door never shuts on anyone: it waits until its cell is clear.</summary>
    public void ChangeDoorState(bool closed)
    {
        var (x, y) = (VisibleGridX, VisibleGridZ);
        if (IsCellDoor)
        {
            ShutsWhenClear = closed && IsHeldOpen;
            if (!ShutsWhenClear)
                Map.ChangeTile(x, y, closed ? TileType.Wall : TileType.Floor);
            ShowState();
            return;
        }

        var edge = new GridEdge(x, y, IsDoorsN ? Direction.Up : Direction.Right);
        if (!closed)
            Map.RemoveDirectionalWall(edge);
        else if (Map.GetDirectionalWall(edge) is null)
            NewHiddenWall(edge);
    }

    /// <summary>Shuts a door that was held open, once nobody stands in its cell any more.</summary>
    public void ShutIfClear()
    {
        if (ShutsWhenClear && !IsHeldOpen)
            ChangeDoorState(closed: true);
    }

    /// <summary>After an undo, a shut door whose cell is still open is one that someone holds open.</summary>
    public void NoteWhetherHeldOpen()
    {
        ShutsWhenClear = IsCellDoor && !IsDead && !On && Tile.Type != TileType.Wall && IsHeldOpen;
        ShowState();
    }

    /// <summary>The wall only stops pieces: what shows is the trap's own model.</summary>
    private DirectionalWallBehaviour NewHiddenWall(GridEdge edge)
    {
        var wall = Map.NewDirectionalWall(edge, null, false);
        wall.Object.Children[0].SetActive(false);
        return wall;
    }

    private void RaiseWalls()
    {
        var (x, y) = (VisibleGridX, VisibleGridZ);
        if (IsDoors)
            ChangeDoorState(closed: true);
        if (IsPhone)
            NewWall(x, y, destroyWallCollider: true);
        foreach (var side in WalledSides)
            NewWall(GridEdge.Of(x, y, side));
    }

    // A fence stands on one side of its cell, and a bounce pad has short walls on the two sides that it is shut on.
    private Direction[] WalledSides => Type switch
    {
        TrapType.FenceN => [Direction.Up],
        TrapType.FenceE => [Direction.Right],
        _ when IsBounce => [.. Enum.GetValues<Direction>().Where(side => side != OpenSides.Upright
            && side != OpenSides.Across)],
        _ => [],
    };
}
