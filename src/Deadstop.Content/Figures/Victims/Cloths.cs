/*
 * Paints the textures and materials for outfits in code. Weaves are textures that Dyed pairs with
 * colours, one config per dye; Paints gives plain coloured materials, and Print makes the motifs
 * that lie over cloth. The textures kept in initialised properties are painted once and shared.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The fabrics and prints that victims' outfits are cut from.</summary>
internal static class Cloths
{
    private static readonly Color _shade = Color.Grey(0.6f);
    /// <summary>
    /// Keep both fields above the textures: static initialisers run in textual order, and a paint
    /// step that ran earlier would find this array null.
    /// </summary>
    private static readonly int[] _spectrum = [0xE5423B, 0xF29131, 0xF6D743, 0x55B84F, 0x3B8EDE, 0x8B55C8];

    public static Texture Plain => Texture.White;

    public static Texture Striped { get; } = Texture.Paint("striped", 8, 96, p => p
        .Fill(Color.White).Repeat(8, (row, i) => row.Fill(Shape.Box(0, i * 12, 8, 6), _shade)));

    /// <summary>
    /// Bars are 6 wide every 12, and 8 x 12 fills the 96 exactly, so the pattern repeats without a
    /// seam. Where two translucent bars cross, the ink doubles up to about 0.39.
    /// </summary>
    public static Texture Checked { get; } =
        Texture.Paint("checked", 96, 96, p => p.Fill(Color.White).Repeat(8, (row, i) => row
            .Fill(Shape.Box(0, i * 12, 96, 6), Ink.WithAlpha(0.22f))
            .Fill(Shape.Box(i * 12, 0, 6, 96), Ink.WithAlpha(0.22f))));

    /// <summary>An achievement knows its wearer by this texture's name.</summary>
    public static Texture Rainbow { get; } = Texture.Paint("rainbow", 8, 96, p => p
        .Repeat(12, (row, i) => row.Fill(Shape.Box(0, i * 8, 8, 9), Hex(_spectrum[i % _spectrum.Length]))));

    public static Material[] Prints { get; } =
    [
        Print("star", Shape.Star(50, 52, 46, 20), Hex(0xFFE27A)),
        Print("heart", Shape.Path("M 50 90 C -20 40 25 -10 50 30 C 75 -10 120 40 50 90 Z"), Chalk),
        Print("target", Shape.Circle(50, 50, 44) + Shape.Circle(50, 50, 30) + Shape.Circle(50, 50, 15), Chalk),
        Print("bolt", Shape.Polygon(60, 4, 20, 56, 46, 56, 38, 96, 80, 40, 54, 40), Hex(0xFFE27A)),
    ];

    public static Material Necktie { get; } =
        Print("necktie", Shape.Polygon(38, 0, 62, 0, 56, 18, 68, 78, 50, 98, 32, 78, 44, 18), RedPaint);

    public static MaterialConfig[] Dyed(Texture weave, params int[] dyes) =>
        [.. dyes.Select(dye => new MaterialConfig { Material = Material.Default, Texture = weave, Color = Hex(dye) })];

    public static Material[] Paints(params int[] colors) => [.. colors.Select(color => Material.Of(Hex(color)))];

    /// <summary>
    /// Shapes are drawn on a grid of 100 units, whatever the 64 pixels of the texture. No ground is
    /// filled first, unlike the weaves.
    /// </summary>
    private static Material Print(string name, Shape shape, Color color) => new()
    {
        Texture = Texture.Paint(name, 64, 64, p => p.Fill(shape, color), units: 100),
        Blending = Blending.Alpha,
    };
}
