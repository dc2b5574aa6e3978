/*
 * Registers a door and a window template for the up and left edges of a cell. Build() makes all
 * four alike, and only the mesh and the colour of the spilled light differ. Both meshes include
 * the same sign, drawn by Sign().
 */
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;

namespace Deadstop.Content.Pieces;

/// <summary>
/// The doors and windows through which victims escape. Both spill light and an arrow on to their cell.
/// </summary>
internal static class WallExits
{
    /// <summary>
    /// Shared by the door leaf, the sign and the floor arrow, so the marks of an exit change colour
    /// together.
    /// </summary>
    private static readonly Color _safety = Color.Hex(0x2FAE62);
    /// <summary>
    /// Colours the window pane and also the light that falls from it.
    /// </summary>
    private static readonly Color _night = Color.Hex(0x9CD2FF);

    // The models stand on a north edge, with the room towards -z.
    private static readonly Mesh _door = Mesh.Build(m => m
        .Mirrored(side => side.Block(new(0.44f, 0, 0.12f), new(0.14f, 1.12f, 0.3f), Cream))
        .Block(new(0, 1.02f, 0.12f), new(1.04f, 0.14f, 0.32f), Cream)
        .Block(new(0, -0.02f, 0.13f), new(0.76f, 0.04f, 0.28f), Wood, 0)
        .Glowing(glow =>
            glow.Quad(new(-0.38f, 1.04f, 0.26f), new(0.38f, 1.04f, 0.26f), new(0.38f, 0, 0.26f), new(-0.38f, 0, 0.26f),
            Lamplight, Color.Hex(0xFFB65C)))
        .At(new(-0.37f, 0, 0.02f), new(0, -32, 0), leaf => leaf
            .Block(new(0.2f, 0.02f, 0), new(0.4f, 0.98f, 0.05f), _safety.Darker(0.15f), 0.015f)
            .Repeat(2, (panel, i) =>
                panel.Box(new(0.19f, 0.3f + i * 0.44f, -0.02f), new(0.24f, 0.3f, 0.03f), _safety.Lighter(0.12f), 0))
            .Ball(new(0.35f, 0.52f, -0.05f), 0.04f, Brass, 8))
        .At(new(0, 1.16f, 0.14f), Sign));

    /// <summary>
    /// The room lies towards -z, so a smaller z is nearer the viewer: the bars at 0.1 stand before
    /// the moon at 0.2, and the moon before the pane at 0.22. The shutter is a single outline,
    /// mirrored for the other side.
    /// </summary>
    private static readonly Mesh _window = Mesh.Build(m => m
        .Block(new(0, 0, 0.13f), new(1, 0.3f, 0.24f), DarkWood, 0)
        .Block(new(0, 0.28f, 0.09f), new(1.04f, 0.08f, 0.36f), Cream)
        .Block(new(0, 1.02f, 0.12f), new(1.04f, 0.14f, 0.32f), Cream)
        .Glowing(glow => glow
            .Quad(new(-0.4f, 1.04f, 0.22f), new(0.4f, 1.04f, 0.22f), new(0.4f, 0.3f, 0.22f), new(-0.4f, 0.3f, 0.22f),
                Color.Hex(0x4F82D6), _night)
            .Extrude(new(0.12f, 0.56f, 0.2f), Crescent(0.11f), 0.01f, Cream))
        .Box(new(0, 0.78f, 0.1f), new(0.8f, 0.05f, 0.05f), Cream, 0)
        .Box(new(0, 0.9f, 0.1f), new(0.045f, 0.26f, 0.05f), Cream, 0)
        .Mirrored(side => side
            .Block(new(0.44f, 0.3f, 0.12f), new(0.12f, 0.8f, 0.28f), Cream)
            .Extrude(new(0.4f, 0.38f, -0.03f),
                [new(0, 0), new(0, 0.64f), new(-0.24f, 0.64f), new(-0.07f, 0.22f), new(-0.12f, 0)], 0.05f, Blood))
        .At(new(0, 1.16f, 0.14f), Sign));

    /// <summary>
    /// Lies on the room side of the edge and points along +z, out through the opening.
    /// </summary>
    private static readonly Mesh _arrow = Mesh.Build(m => m.FloorArrow(new(0, 0, -0.2f), 0.5f, _safety));

    public static void Register(Catalog catalog)
    {
        foreach (var side in (Direction[])[Direction.Up, Direction.Left])
        {
            catalog.AddTemplate(BoardTemplates.WallExit(side, isWindow: false), root =>
                Build(root, side, _door, Lamplight));
            catalog.AddTemplate(BoardTemplates.WallExit(side, isWindow: true), root =>
                Build(root, side, _window, _night));
        }
    }

    /// <summary>A lit sign on the lintel, which is what shows from overhead.</summary>
    private static void Sign(MeshBuilder m) => m.Glowing(glow => glow
        .Block(default, new(0.62f, 0.06f, 0.36f), _safety, 0.02f)
        .Patch(new(0, 0.065f, 0), Chevron(0.42f), Color.White), 0.7f);

    /// <summary>
    /// The root itself is hung on the edge, so everything beneath it can be laid out as if for a
    /// north edge.
    /// </summary>
    private static void Build(SceneObject root, Direction side, Mesh mesh, Color light)
    {
        // The board sets these half a unit below the floor.
        var model = root.OnEdge(side).AddModel("model", mesh, new Vector3(0, 0.5f, 0));
        // The arrow and the glow are children of the model, not the root, so they share its lift
        // of half a unit and come to lie on the floor.
        model.AddDecal("arrow", _arrow);
        // Uses the exit's own light at under half strength, centred just inside the room.
        model.AddGlow(0.7f, light.WithAlpha(0.45f), new Vector3(0, 0, -0.1f));
    }
}
