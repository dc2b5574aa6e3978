/*
 * Checks what surrounds the board: scenery that hides no open cell, dug walls and mains light that
 * return with an undo, ground that fits the size of a board, and static copies of a map that carry
 * models only. The tests play levels or sketches through a LevelPlayer or TestBoard, or load the
 * game's own assets under a headless host. WholePointsHidden does the geometry for the first test
 * by casting triangles onto the floor along the line of sight.
 */
using Deadstop.Content;
using Deadstop.Content.Levels;
using Deadstop.Tests.Game.Board;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Content;

public sealed class SceneryTests
{
    public static TheoryData<int> Episodes => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Episodes))]
    public void SceneryHidesTheMiddleOfNoCellInEitherView(int episode)
    {
        using var host = new HeadlessHost(GameContent.Catalog);
        foreach (var assets in AssetScenes.Episode(episode).LevelAssets)
        {
            var level = LevelDocument.Parse(assets.XmlFile.Text, assets.XmlFile.Name);
            // The shift follows from the size of the level, so it is set anew before GridToWorld
            // places the cells.
            InMapBehaviour.SetShift(new FakeMapBehaviour { Width = level.Width, Height = level.Height });
            // The lookup below compares points exactly, so it counts on cell middles having whole
            // coordinates at height 0, like the points that WholePointsHidden returns.
            var open = level.Cells.Where(cell => level.Tiles[cell.X, cell.Y] != TileType.Wall)
                .Select(cell => InMapBehaviour.GridToWorld(cell.X, cell.Y)).ToHashSet();
            var scenery = assets.LevelDecorationPrefab!.Instantiate();

            var hidden = new[] { CameraBehaviour.NormalAngles, CameraBehaviour.OverheadAngles }
                .SelectMany(view => WholePointsHidden(scenery, view)).Where(open.Contains).Distinct().ToList();

            Assert.True(hidden.Count == 0, $"{assets.Level!.InternalID} hides {string.Join(' ', hidden)}");
            scenery.DestroyNow();
        }
    }

    [Theory]
    [InlineData("e05_l05", "rr")]
    [InlineData("e05_l06", "rr")]
    public void ADugWallLeavesTheSceneryWithAPuffOfRubbleAndComesBackWithTheUndo(string level, string moves)
    {
        using var player = new LevelPlayer().StartLevel(level);
        var looks = DecorationsBehaviour.Instance!.Object.GetAllBelow<DiggableLook>(true);
        Assert.NotEmpty(looks);
        Assert.All(looks, look => Assert.True(look.Object.IsActive));

        player.Play(moves);
        var dug = Assert.Single(looks, look => !look.Object.IsActive);
        // A look with an edge belongs to a wall between cells, which must be gone from that edge.
        // One without stands for a whole cell, which must no longer be a wall.
        Assert.True(dug.Edge is { } edge
            ? player.Map.GetDirectionalWall(new GridEdge(dug.X, dug.Y, edge)) is null
            : player.Map.Tiles[dug.X, dug.Y].Type != TileType.Wall);
        Assert.Single(player.Map.Particles!.Children, effect => effect.Name == ActorEffects.Rubble);

        // One undo for each move, so "rr" takes two.
        player.Play(new string(LevelPlayer.UndoMove, moves.Length));
        Assert.All(looks, look => Assert.True(look.Object.IsActive));

        // A second dig plays the same effect again.
        player.Play(moves);
        Assert.Single(player.Map.Particles!.Children, effect => effect.Name == ActorEffects.Rubble);
    }

    [Fact]
    public void WithThePowerOffThereIsMoonlightAndUndoBringsTheMainsBack()
    {
        using var board = new TestBoard(TestBoard.Sketch("|L^ .  E/|K  .  v"));
        // Measured while the power is still on, as the standard for both later comparisons.
        var (light, backdrop) = (Brightness(), Backdrop.Behind(Camera.Main!));

        board.Play("u");
        Assert.False(board.Map.Power);
        // Darker but not black: if the mains gave 2, moonlight must lie between 0.4 and 1.3.
        Assert.InRange(Brightness() / light, 0.2f, 0.65f);
        Assert.NotSame(backdrop, Backdrop.Behind(Camera.Main!));

        board.Play("z");
        Assert.Equal(light, Brightness(), 0.001f);

        static float Brightness()
        {
            var lighting = new Lighting();
            lighting.Gather(null, Camera.Main!.Viewpoint);
            Assert.True(lighting.KeyCastsShadows);
            // Towards.Y is the share of the key light that falls on a level surface, added here to
            // the light of the sky. One component of the colour serves as the measure.
            return (lighting.Sky + lighting.Key.Color * lighting.Key.Towards.Y).Y;
        }
    }

    /// <summary>
    /// In these rows x is half the width rounded down, less 0.5: 7 gives 3 - 0.5 = 2.5. z is minus
    /// half the height rounded up, less 0.5: 9 gives -5 - 0.5 = -5.5. The top shifts by 0.5 for an
    /// odd width and the edge by 0.5 for an even height.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 2.5f, -5.5f, 0.5f, 0)]
    [InlineData(8, 6, 3.5f, -3.5f, 0, 0.5f)]
    [InlineData(5, 4, 1.5f, -2.5f, 0.5f, 0.5f)]
    public void TheDailyGroundLiesExactlyUnderTheBoard(int width, int height, float x, float z, float topShift,
        float edgeShift)
    {
        // The first row spends three cells on its figures and exit, so a width of 7 adds four
        // more. The width must be at least 3.
        var rows = Enumerable.Range(0, height)
            .Select(y => $"|{(y == 0 ? "K  v  E" : ".  .  .")}{string.Concat(Enumerable.Repeat("  .", width - 3))}");
        using var player = new LevelPlayer(30).StartSketch(string.Join('\n', rows));
        var decoration = DecorationsBehaviour.Instance!.Object;
        var ground = decoration.Find("Ground")!.Require<MeshRenderer>();

        Assert.Equal(new Vector3(x, -0.5f, z), ground.Object.Position);
        // The ground must start half a cell out from the middle of cell (0, 0) and one unit below
        // it.
        Assert.True(Vector3.Distance(InMapBehaviour.GridToWorld(0, 0) - new Vector3(0.5f, 1, 0.5f),
            ground.Bounds.Min) < 1e-4f);
        Assert.Equal((topShift, edgeShift),
            (ground.Materials[2]!.TextureOffset.X, ground.Materials[1]!.TextureOffset.X));
        Assert.Equal(x, decoration.Find("EWallCollider")!.Require<BoxCollider>().Bounds.Min.X);
    }

    [Fact]
    public void AStaticCopyHoldsTheLastLevelsModelsAndNoneOfItsBehaviour()
    {
        using var player = new LevelPlayer(30);
        var copy = new SceneObject("Copy").Add<FakeMapBehaviour>();
        var reader = copy.Object.Add<XmlReaderBehaviour>();

        // The same copy and reader serve all twelve levels, so the exact counts also show that
        // nothing of the level before is left.
        foreach (var episode in Enumerable.Range(1, 12))
        {
            reader.BuildMap(copy, AssetScenes.Episode(episode).LevelAssets[10].XmlFile, null);
            reader.PopulateMap(copy);
            player.Host.Step(2);

            var level = reader.Document;
            Assert.Equal(2, copy.Object.Children.Count);
            Assert.Empty(copy.Object.GetAllBelow<InMapBehaviour>(includeInactive: true));
            Assert.Equal(level.Actors.Count + level.Traps.Count, copy.ActorContainer.Children.Count);
            var (tiles, floor) = (level.Tiles.Cast<TileType>().ToList(), copy.FloorContainer);
            // Each cell that isn't a wall has one floor model, but only plain floor has a
            // collider.
            Assert.Equal(tiles.Count(tile => tile != TileType.Wall), floor.Children.Count);
            Assert.Equal(tiles.Count(tile => tile == TileType.Floor), floor.GetAllBelow<BoxCollider>().Count);
        }
        Assert.Empty(player.Host.Errors);
    }

    /// <summary>
    /// The points of the floor with whole coordinates that something standing above it covers from view.
    /// </summary>
    private static IEnumerable<Vector3> WholePointsHidden(SceneObject scenery, Vector3 viewAngles)
    {
        // Each corner is slid along this direction to height 0, so it must not be level. With a
        // sight of (0, -0.8, 0.6), a corner at (1, 4, 0) moves by 5 times the sight and lands at
        // (1, 0, 3).
        var sight = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(viewAngles));
        foreach (var renderer in scenery.GetAllBelow<MeshRenderer>().Where(renderer => renderer.CastsShadows))
        {
            var geometry = renderer.Mesh!.Slots[0];
            var corners = Array.ConvertAll(geometry.Vertices, vertex => renderer.Object.ToWorld(vertex.Position));
            for (var i = 0; i < geometry.Indices.Length; i += 3)
            {
                var (a, b, c) = (corners[geometry.Indices[i]], corners[geometry.Indices[i + 1]],
                    corners[geometry.Indices[i + 2]]);
                // A triangle this close to the floor counts as part of it and covers nothing.
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < 0.05f)
                    continue;

                (a, b, c) = (a - sight * (a.Y / sight.Y), b - sight * (b.Y / sight.Y), c - sight * (c.Y / sight.Y));
                var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                // Only whole coordinates within the shadow's bounds are tried: from 1.2 to 3.7
                // these are 2 and 3.
                for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
                {
                    for (var z = (int)MathF.Ceiling(min.Z); z <= max.Z; z++)
                    {
                        var point = new Vector3(x, 0, z);
                        // Each Side is -1, 0 or 1, so the sum reaches 3 or -3 only when the point
                        // lies on the same side of all three edges. Either winding counts, and a
                        // point exactly on an edge is not hidden.
                        if (Math.Abs(Side(a, b, point) + Side(b, c, point) + Side(c, a, point)) == 3)
                            yield return point;
                    }
                }
            }
        }

        // At height 0 the cross product points straight up or down, so the sign of its Y tells the
        // side.
        static int Side(Vector3 from, Vector3 to, Vector3 point) => Math.Sign(Vector3.Cross(to - from, point - from).Y);
    }
}
