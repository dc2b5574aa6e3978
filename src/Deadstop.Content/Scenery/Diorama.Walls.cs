/*
 * Carves the walls around and on a level's board, with the terrace behind and the kerb in front.
 * BuildUnder first has CarveWalls fill the merged mesh, then hands the walls object to
 * AddDiggableWalls. Inner walls and wall cells come from just one of the two: CanDig decides
 * which, and neither draws them when _drawsBoard is false. A cell's x and y become x and z here,
 * one unit per cell, and the mesh's y is height.
 */
namespace Deadstop.Content.Scenery;

// The back walls, the kerb in front, the walls between cells and what stands on wall cells.
internal sealed partial class Diorama
{
    private const float WallHeight = SceneryKit.BackWallHeight;
    private const float WallDepth = SceneryKit.BackWallDepth;
    private const float SillHeight = 0.3f;
    private const float ShortWallHeight = 0.2f;

    /// <summary>
    /// One-way gates draw themselves, and on the board's rim the kerb or the back wall is there already.
    /// </summary>
    private IEnumerable<WallPlacement> InnerWalls => _plan.Level.Walls
        .Where(wall => wall.Allows is null)
        .Where(wall => wall.Edge == Direction.Up ? wall.Y < _plan.Height - 1 : wall.X < _plan.Width - 1);

    private IEnumerable<(int X, int Y)> WallCells =>
        _plan.Level.Cells.Where(cell => _plan.Level.Tiles[cell.X, cell.Y] == TileType.Wall);

    /// <summary>
    /// The pose is the middle of the shared edge, not of the cell: cell (2, 1) starts from (2.5, 0,
    /// 1.5) and is then shifted to its edge. Wall models are made along x, so those not on an upper
    /// edge need the quarter turn.
    /// </summary>
    private static (Vector3 Middle, float Yaw) PoseOf(WallPlacement wall) => (
        new Vector3(wall.X + 0.5f, 0, wall.Y + 0.5f) + new GridEdge(wall.X, wall.Y, wall.Edge).FromMiddleOfCell,
        wall.Edge == Direction.Up ? 0 : -90);

    /// <summary>With a spade in the gear, each wall is drawn on its own, so that a dug one can go.</summary>
    private bool CanDig => _plan.Level.StartingGear.Contains(ItemType.Dig);

    private void CarveWalls(MeshBuilder m)
    {
        // One sequence serves the back walls first and the first obstacle last, so an extra draw
        // while dressing a panel can change the obstacle on every wall cell.
        var rng = new Rng(_plan.Seed);
        CarveBackWalls(m, rng);
        CarveTerrace(m);
        CarveKerb(m);
        if (!_drawsBoard)
            return;

        // Posts go into the merged mesh even when walls can be dug, so they stay when a wall
        // between them goes.
        CarvePosts(m);
        if (CanDig)
            return;

        foreach (var wall in InnerWalls)
            CarveInnerWall(m, wall);
        foreach (var (cell, obstacle) in WallCellsDressed(rng))
            m.Add(obstacle, BoardPlan.CellMiddle(cell.X, cell.Y));
    }

    /// <summary>Each wall that a spade could take, as a model that the board shows while the wall stands.</summary>
    private void AddDiggableWalls(SceneObject walls)
    {
        if (!_drawsBoard || !CanDig)
            return;

        foreach (var wall in InnerWalls)
        {
            var look = new DiggableLook { X = wall.X, Y = wall.Y, Edge = wall.Edge };
            walls.AddModel($"Wall {wall.X},{wall.Y} {wall.Edge}", Mesh.Build(m => m.Painted(DarkerAtTheFoot,
                each => CarveInnerWall(each, wall)))).Add(look);
        }

        // Meshes are carved later and apart, so these can't share the seed's sequence with the back walls.
        foreach (var (cell, obstacle) in WallCellsDressed(new Rng(_plan.Seed + 1)))
        {
            var middle = BoardPlan.CellMiddle(cell.X, cell.Y);
            walls.AddModel($"Wall cell {cell.X},{cell.Y}", Mesh.Build(m => m.Painted(DarkerAtTheFoot,
                each => each.Add(obstacle, middle)))).Add(new DiggableLook { X = cell.X, Y = cell.Y });
        }
    }

    /// <summary>Wall cells take the kit's obstacles in turn, from one that the seed picks.</summary>
    private IEnumerable<((int X, int Y) Cell, Mesh Obstacle)> WallCellsDressed(Rng rng)
    {
        // This is an iterator, so the draw happens when the loop starts, not at the call. With
        // three obstacles and a start of 2, the cells get 2, 0, 1, 2 and so on, in the order of
        // Level.Cells. A kit needs at least one obstacle if the level has wall cells.
        var next = rng.Range(0, _kit.Obstacles.Length);
        foreach (var cell in WallCells)
            yield return (cell, _kit.Obstacles[next++ % _kit.Obstacles.Length].Mesh);
    }

    private void CarveBackWalls(MeshBuilder m, Rng rng)
    {
        for (var y = 0; y < _plan.Height; y++)
        {
            // The turn points the panel's own +z away from the board, so the wall's depth lies
            // outside the cells.
            m.At(new Vector3(0, 0, y + 0.5f), new Vector3(0, -90, 0),
                panel => CarvePanel(panel, y, _plan.ExitAt(Direction.Left, y), rng));
        }
        for (var x = 0; x < _plan.Width; x++)
        {
            // Numbers carry on from the left wall, so a kit's pattern runs on round the corner: at
            // a height of 8, the left has 0 to 7 and the back starts at 8.
            m.At(new Vector3(x + 0.5f, 0, _plan.Height),
                panel => CarvePanel(panel, _plan.Height + x, _plan.ExitAt(Direction.Up, x), rng));
        }

        const float Out = WallDepth / 2 + 0.02f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(-Out, -Out), (-Out, _plan.Height + Out), (_plan.Width + Out, _plan.Height + Out)])
        {
            m.Block(new(x, 0, z), new(0.28f, WallHeight + 0.08f, 0.28f), Palette.Trim, 0.04f)
                .Ball(new(x, WallHeight + 0.16f, z), 0.11f, Palette.Trim.Lighter(0.2f), 10);
        }
    }

    /// <summary>
    /// A door leaves a gap with a light strip on the floor, a window leaves only the wall up to its
    /// sill, and no exit gives a full panel. Only the full panel is dressed, so exits take nothing
    /// from rng.
    /// </summary>
    private void CarvePanel(MeshBuilder m, int index, WallExitPlacement? exit, Rng rng)
    {
        if (exit is { IsWindow: false })
        {
            m.Flat(new(0, 0.004f, 0.6f), new Vector2(0.8f, 1.2f), Palette.LightCell);
            return;
        }

        var height = exit is null ? WallHeight - 0.07f : SillHeight;
        m.Block(new(0, 0, WallDepth / 2), new(1, height, WallDepth), Palette.Wall, 0);
        if (exit is not null)
            return;

        m.Block(new(0, height, WallDepth / 2), new(1, 0.07f, WallDepth + 0.08f), Palette.Trim, 0);
        _kit.DressBackWall(m, index, rng);
    }

    private void CarveTerrace(MeshBuilder m)
    {
        const float Depth = BoardPlan.BackApron - WallDepth - 0.06f;
        const float Top = BoardPlan.TerraceHeight;
        var z = _plan.Height + WallDepth + Depth / 2;
        foreach (var (from, to) in _plan.FreeStretches(Direction.Up, _plan.Slab.X + 0.06f, _plan.Slab.Max.X - 0.06f))
        {
            // The body is 0.06 smaller than the top, which therefore overhangs by 0.03 on each
            // side. It also reaches 0.02 up into the top, so no gap shows between them.
            m.Block(new((from + to) / 2, 0, z), new(to - from - 0.06f, Top - 0.08f, Depth - 0.06f), Palette.Slab, 0)
                .Block(new((from + to) / 2, Top - 0.1f, z), new(to - from, 0.1f, Depth), Palette.Terrace);
        }
    }

    private void CarveKerb(MeshBuilder m) => m
        .Block(new(_plan.Width / 2f, -0.1f, -0.06f), new(_plan.Width + 0.1f, 0.21f, 0.18f), Palette.Trim)
        .Block(new(_plan.Width + 0.06f, -0.1f, _plan.Height / 2f), new(0.18f, 0.21f, _plan.Height + 0.1f), Palette.Trim)
        .Block(new(_plan.Width + 0.1f, 0, -0.1f), new(0.24f, 0.2f, 0.24f), Palette.Trim, 0.04f)
        .Ball(new(_plan.Width + 0.1f, 0.26f, -0.1f), 0.09f, Palette.Trim.Lighter(0.2f), 10);

    private void CarveInnerWall(MeshBuilder m, WallPlacement wall)
    {
        var (middle, yaw) = PoseOf(wall);
        m.At(middle, new Vector3(0, yaw, 0), wall.IsBlockingSight ? _kit.Partition : CarveShortWall);
    }

    private void CarvePosts(MeshBuilder m)
    {
        // Walls that meet share one post, as tall as the tallest of them needs. Ends are matched
        // by exact equality, so any rounding in PoseOf would put two posts at one corner.
        var posts = new Dictionary<Vector3, float>();
        foreach (var wall in InnerWalls)
        {
            var (middle, _) = PoseOf(wall);
            var half = wall.Edge == Direction.Up ? Vector3.UnitX / 2 : Vector3.UnitZ / 2;
            var height = (wall.IsBlockingSight ? SceneryKit.PartitionHeight : ShortWallHeight) + 0.05f;
            foreach (var end in (ReadOnlySpan<Vector3>)[middle - half, middle + half])
                posts[end] = MathF.Max(posts.GetValueOrDefault(end), height);
        }

        foreach (var (place, height) in posts)
            m.Block(place, new(0.2f, height, 0.2f), Palette.Rails, 0.04f);
    }

    /// <summary>An open rail: it stops a slide, but not a look or a shot.</summary>
    private void CarveShortWall(MeshBuilder m) => m
        .Box(new(0, ShortWallHeight - 0.025f, 0), new(1, 0.055f, 0.08f), Palette.Rails.Lighter(0.1f), 0.015f)
        .Repeat(4, (rail, i) => rail.Block(new(i * 0.2f - 0.3f, 0, 0), new(0.05f, ShortWallHeight - 0.04f, 0.05f),
            Palette.Wall, 0));
}
