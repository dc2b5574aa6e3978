namespace Deadstop.Content.Scenery;

/// <summary>The measurements of a diorama, with the board's south-west corner at the origin.</summary>
internal sealed class BoardPlan(LevelDocument level)
{
    public const float SideApron = 2.05f;
    public const float BackApron = 1.85f;
    public const float FrontApron = 0.55f;
    public const float SlabDepth = 0.62f;

    /// <summary>Landmarks stand on a terrace, or the north wall would hide their lower halves.</summary>
    public const float TerraceHeight = 0.55f;

    public LevelDocument Level => level;
    public int Width => level.Width;
    public int Height => level.Height;

    /// <summary>Where the plan's origin lies in the world, in which the board is centred on a whole cell.</summary>
    public Vector3 WorldOrigin => new(-((Width + 1) / 2) - 0.5f, 0, -((Height + 1) / 2) - 0.5f);

    public Vector3 Middle => new(Width / 2f, 0, Height / 2f);

    /// <summary>The slab's top, in x and z.</summary>
    public Rect Slab => new(-SideApron, -FrontApron, Width + 2 * SideApron, FrontApron + Height + BackApron);

    /// <summary>The same for the same level, so that a restart shows the same scenery.</summary>
    public int Seed => level.Cells.Aggregate(level.Name.Sum(letter => letter * 31),
        (seed, cell) => unchecked(seed * 7 + (int)level.Tiles[cell.X, cell.Y] + level.Exit.X));

    public static Vector3 CellMiddle(int x, int y) => new(x + 0.5f, 0, y + 0.5f);

    /// <summary>The door or window in the north or west wall at a cell along it.</summary>
    public WallExitPlacement? ExitAt(Direction side, int along) => level.WallExits.LastOrDefault(exit =>
        exit.Side == side && (exit.X, exit.Y) == (side == Direction.Up ? (along, Height - 1) : (0, along)));

    /// <summary>The stretches behind a wall, between two bounds, that no fleeing victim runs through.</summary>
    public IEnumerable<(float From, float To)> FreeStretches(Direction side, float from, float to)
    {
        for (var along = 0; along < (side == Direction.Up ? Width : Height); along++)
        {
            if (ExitAt(side, along) is null)
                continue;
            if (along > from)
                yield return (from, along);
            from = along + 1;
        }
        if (to > from)
            yield return (from, to);
    }
}
