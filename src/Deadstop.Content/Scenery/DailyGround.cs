/*
 * Supplies the daily level's ground in two halves: Build hangs a shared block one unit wide and
 * deep on the ground's root, and Floor paints the materials from a palette. The block reaches from
 * its origin towards negative x and positive z.
 */
namespace Deadstop.Content.Scenery;

/// <summary>The chequered boards of the daily level, which are stretched to fit it.</summary>
internal static class DailyGround
{
    /// <summary>
    /// The side of a cell in the painter's units, not in the world's.
    /// </summary>
    private const float Cell = 50;
    /// <summary>
    /// The side quads are one unit high and centred on height 0, so they end at 0.5, where the top
    /// has to meet them.
    /// </summary>
    private const float Top = 0.5f;

    // Texture places count from the south-east corner, where the ground's origin is.
    private static readonly Mesh _cube = Mesh.Build(m => m
        .Slot(0).Quad(new(0, 0, 0.5f), Vector2.One, Color.White, new Vector3(0, -90, 0))
        .Slot(1).Quad(new(-0.5f, 0, 0), Vector2.One, Color.White)
        .Slot(2).Quad(new(0, Top, 0), new(-1, Top, 0), new(-1, Top, 1), new(0, Top, 1), Color.White));

    public static void Build(SceneObject root) => root.Add(new MeshRenderer { Mesh = _cube, CastsShadows = false });

    public static FloorConfig Floor(SceneryPalette palette)
    {
        // One sheet holds two cells by two, as a chequer needs to repeat: i of 0 and 3 are the
        // light diagonal, 1 and 2 the dark one.
        var boards = Texture.Paint("Stage boards", 256, 256, units: 2 * Cell, repeats: true, paint: p => p.Repeat(4,
            (sheet, i) => sheet.At(i % 2 * Cell, i / 2 * Cell,
                cell => PaintCell(cell, i is 0 or 3 ? palette.LightCell : palette.DarkCell))));
        var edge = Material.Of(palette.Slab);
        return new FloorConfig
        {
            TopMaterial = new Material { Texture = boards },
            RightEdgeMaterial = edge,
            BottomEdgeMaterial = edge,
        };
    }

    /// <summary>
    /// The darker fill shows as a border 0.7 wide. Seams at one and two thirds make three planks,
    /// each with its grain shifted by 5 from the last.
    /// </summary>
    private static void PaintCell(Painter p, Color color) => p
        .Fill(Shape.Box(0, 0, Cell, Cell), color.Darker(0.28f))
        .Fill(Shape.Box(0.7f, 0.7f, Cell - 1.4f, Cell - 1.4f, 1.5f), color)
        .Repeat(2, (seams, i) => seams.Stroke(Shape.Line(1, Cell * (i + 1) / 3, Cell - 1, Cell * (i + 1) / 3), 0.6f,
            color.Darker(0.13f)))
        .Repeat(3, (planks, i) => planks.At(0, Cell * (i + 0.5f) / 3, plank => plank
            .Stroke(Shape.Path($"M {8 + i * 5} -2 q 10 -3 20 1"), 0.5f, color.Darker(0.07f))
            .Mirrored(Cell / 2, side => side.Fill(Shape.Circle(4, 0, 0.8f), color.Darker(0.25f)))));
}
