/*
 * Builds the floor into one mesh, with the walking surface at height 0. CarveFloor runs the steps
 * in order: cells, apron, slab faces, footlights and, last, the shade in slot 1. One random
 * source, seeded by the plan, passes through the cells and then the apron, so an added or dropped
 * draw changes everything drawn after it. The shade reads the list of props, which must be filled
 * before.
 */
namespace Deadstop.Content.Scenery;

// The slab and all that lies flat on it. Slot 1 holds the soft shade round the feet of things.
internal sealed partial class Diorama
{
    /// <summary>
    /// The width of the darkened rim on each side of a tile, so the seam between two neighbours is
    /// 0.068 wide.
    /// </summary>
    private const float Grout = 0.034f;
    /// <summary>
    /// Lifts the shade just off the floor, as it would flicker at the same height.
    /// </summary>
    private const float ShadeHeight = 0.006f;

    private static readonly Color _shade = Color.Hex(0x140A1E, 0.34f);
    /// <summary>
    /// The same colour at zero alpha, so that a fading shade keeps its hue.
    /// </summary>
    private static readonly Color _noShade = _shade.WithAlpha(0);
    private static readonly Color _pitBottom = Color.Hex(0x07040C);

    private void CarveFloor(MeshBuilder m)
    {
        var rng = new Rng(_plan.Seed);
        if (_drawsBoard)
        {
            foreach (var (x, y) in _plan.Level.Cells)
                m.At(BoardPlan.CellMiddle(x, y), cell => CarveCell(cell, x, y, rng));
        }
        CarveApron(m, rng);
        CarveSlab(m);
        CarveFootlights(m);
        PaintShade(m.Slot(1));
    }

    private void CarveCell(MeshBuilder m, int x, int y, Rng rng)
    {
        // Drawn before the test for a hole, so a pit uses up a random number as well. The cell at
        // 0, 0 is dark.
        var color = ((x + y) % 2 == 0 ? Palette.DarkCell : Palette.LightCell).Darker(rng.Range(0, 0.045f));
        if (_plan.Level.Tiles[x, y] == TileType.Hole)
        {
            CarvePit(m, color);
            return;
        }

        const float Inner = 0.5f - Grout;
        m.Flat(default, new Vector2(2 * Inner), color).Around(4, (side, _) => side.Quad(
            new(-Inner, 0, -Inner), new(Inner, 0, -Inner), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f),
            color, color.Darker(0.3f)));
        _kit.MarkCell(m, color, rng);
    }

    /// <summary>
    /// From the edge inwards: a flat rim from 0.5 to 0.42, a short lip down to -0.08, then a shaft
    /// that darkens to the bottom, level with the slab's underside.
    /// </summary>
    private void CarvePit(MeshBuilder m, Color color)
    {
        const float Mouth = 0.42f;
        const float Lip = -0.08f;
        const float Bottom = -BoardPlan.SlabDepth;
        m.Flat(new(0, Bottom, 0), Vector2.One, _pitBottom).Around(4, (side, _) => side
            .Quad(new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(Mouth, 0, Mouth), new(-Mouth, 0, Mouth), color)
            .Quad(new(0, Lip / 2, Mouth), new Vector2(2 * Mouth, -Lip), color.Darker(0.3f))
            .Quad(new(-Mouth, Lip, Mouth), new(Mouth, Lip, Mouth), new(Mouth, Bottom, Mouth),
                new(-Mouth, Bottom, Mouth),
                Palette.Slab.Darker(0.4f), _pitBottom));
    }

    private void CarveApron(MeshBuilder m, Rng rng)
    {
        // In this Rect, y stands for the world's z. The side strips run the slab's full depth and
        // take the corners; front and back fill only the board's width between them, so no two
        // overlap.
        var slab = _plan.Slab;
        Rect[] sides =
        [
            new(slab.X, slab.Y, BoardPlan.SideApron, slab.Height),
            new(_plan.Width, slab.Y, BoardPlan.SideApron, slab.Height),
            new(0, slab.Y, _plan.Width, BoardPlan.FrontApron),
            new(0, _plan.Height, _plan.Width, BoardPlan.BackApron),
        ];
        foreach (var side in sides)
            m.Flat(new(side.Center.X, 0, side.Center.Y), side.Size, Palette.Apron);

        foreach (var side in sides[..2])
        {
            // Each trifle keeps to its own strip, so that no two flat ones flicker through each other.
            for (var z = side.Y + 0.35f; z < _plan.Height; z += 0.45f)
            {
                // Keeps litter off the strip's borders: on the west side x falls between -1.7 and
                // -0.4.
                var place = new Vector3(rng.Range(side.X + 0.35f, side.Max.X - 0.4f), 0, z);
                m.At(place, litter => _kit.Litter(litter, rng));
            }
        }
    }

    private void CarveSlab(MeshBuilder m)
    {
        var slab = _plan.Slab;
        m.At(new Vector3(slab.Center.X, 0, slab.Center.Y), middle => middle.Around(4, (side, index) =>
        {
            // Even faces run along x and stand half the depth from the middle; odd ones are turned
            // a quarter, so the two measures swap.
            var (length, reach) = index % 2 == 0 ? (slab.Width, slab.Height / 2) : (slab.Height, slab.Width / 2);
            side.At(new Vector3(0, 0, -reach), face => CarveSlabFace(face, length));
        }));
    }

    private void CarveSlabFace(MeshBuilder m, float length)
    {
        const float Depth = BoardPlan.SlabDepth;
        // Rounds to whole panels, then stretches them to fit: a board 8 wide has a face of 12.1,
        // which gives 9 panels of about 1.34. The aprons alone make a face at least 2.4 long, so
        // the count cannot be zero.
        var panels = (int)MathF.Round(length / 1.3f);
        var panelWidth = length / panels;
        m.Quad(new(0, -Depth / 2, 0), new Vector2(length, Depth), Palette.Slab.Darker(0.25f))
            .Box(new(0, -0.015f, -0.02f), new(length + 0.17f, 0.16f, 0.13f), Palette.Trim.Darker(0.12f))
            .Box(new(0, -Depth, -0.03f), new(length + 0.28f, 0.16f, 0.22f), Palette.Slab.Darker(0.15f), 0.05f)
            .Repeat(panels, (face, i) => face.At(new((i + 0.5f) * panelWidth - length / 2, -0.32f, 0), panel => panel
                .Box(default, new(panelWidth - 0.14f, 0.32f, 0.07f), Palette.Slab, 0)
                .Extrude(new(0, 0, -0.04f), Polygon.Regular(4, 0.08f), 0.03f, Palette.Trim)));
    }

    private void CarveFootlights(MeshBuilder m)
    {
        for (var x = 0; x < _plan.Width; x++)
        {
            m.At(new Vector3(x + 0.5f, 0, -0.36f), light => light
                .Lathe(default, [new(0.13f, 0), new(0.125f, 0.06f), new(0.07f, 0.12f)], Paints.Brass, 5, sweep: 170)
                .Glowing(bulb => bulb.Ball(new(0, 0.06f, 0.03f), 0.07f, Paints.BulbGlass, 6)));
        }
    }

    private void PaintShade(MeshBuilder m)
    {
        // Shade falls towards local negative z: unturned it runs south from the north wall, and at
        // -90 east from the west wall, both onto the board.
        ShadeAlong(m, new Vector3(_plan.Width / 2f, 0, _plan.Height), _plan.Width, 0, 0.42f);
        ShadeAlong(m, new Vector3(0, 0, _plan.Height / 2f), _plan.Height, -90, 0.42f);
        // Only props standing at height 0 get a disc; one on the terrace would cast it on the
        // floor far below. The radius is capped at 0.8, which a prop reaches at a width of about
        // 1.21.
        foreach (var (prop, position, _) in _props)
        {
            if (position.Y == 0)
                m.Disc(position with { Y = ShadeHeight }, MathF.Min(prop.Width * 0.66f, 0.8f), _shade, 12,
                    rim: _noShade);
        }
        if (!_drawsBoard)
            return;

        foreach (var wall in InnerWalls)
        {
            var (middle, yaw) = PoseOf(wall);
            // An inner wall has floor on both sides, so it is shaded twice, the second time turned
            // half round.
            ShadeAlong(m, middle, 1, yaw, 0.24f);
            ShadeAlong(m, middle, 1, yaw + 180, 0.24f);
        }
        foreach (var (x, y) in WallCells)
            m.Flat(BoardPlan.CellMiddle(x, y) with { Y = ShadeHeight }, Vector2.One, _shade);
    }

    /// <summary>
    /// Full shade along the wall's foot, fading to nothing at the given reach.
    /// </summary>
    private static void ShadeAlong(MeshBuilder m, Vector3 middle, float length, float yaw, float reach) =>
        m.At(middle with { Y = ShadeHeight }, new Vector3(0, yaw, 0), strip => strip.Quad(
            new(-length / 2, 0, 0), new(length / 2, 0, 0), new(length / 2, 0, -reach), new(-length / 2, 0, -reach),
            _shade, _noShade));
}
