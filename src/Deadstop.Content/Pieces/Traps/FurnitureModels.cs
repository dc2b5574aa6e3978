/*
 * Builds one mesh for each kind of furniture and hands it out by the kind's number. The meshes are
 * made once, as the class is initialised, and shared by the templates that show them. Each stands
 * on the floor with its middle on x and z 0, since Furniture tips it about that point, and takes
 * its measures from back to front from Depth and Front.
 */
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Pieces;

/// <summary>
/// The five kinds of furniture, facing -z. All are as tall as a cell is long, to fill the one they fall on.
/// </summary>
internal static class FurnitureModels
{
    /// <summary>
    /// Furniture raises a fallen piece by half of this, so a model has to keep to it to lie on the
    /// floor.
    /// </summary>
    public const float Depth = 0.46f;
    private const float Front = -Depth / 2;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above _models,
    /// whose builders read it.
    /// </summary>
    private static readonly Color[] _spines =
        [Blood, Color.Hex(0x3E9C95), Brass, Cream, Color.Hex(0x4A6FB5), Color.Hex(0x5E9A4C), Color.Hex(0x8E4F9E)];

    /// <summary>
    /// The order has to follow the values of TrapTippableType, as Of uses the value as the index. A
    /// kind past the end would throw.
    /// </summary>
    private static readonly Mesh[] _models =
        [Mesh.Build(Fridge), Mesh.Build(Bookcase), Mesh.Build(Outhouse), Mesh.Build(PortableToilet),
            Mesh.Build(SpaceFridge)];

    public static Mesh Of(TrapTippableType kind) => _models[(int)kind];

    private static void Fridge(MeshBuilder m)
    {
        var enamel = Color.Hex(0xA9E0D2);
        m.Block(new(0, 0, 0.02f), new(0.66f, 0.06f, 0.36f), Iron, 0)
            .Block(new(0, 0.04f, 0.03f), new(0.76f, 0.94f, Depth - 0.06f), enamel, 0.08f)
            .Block(new(0, 0.08f, Front + 0.04f), new(0.72f, 0.55f, 0.09f), enamel.Lighter(0.4f), 0.04f)
            .Block(new(0, 0.65f, Front + 0.04f), new(0.72f, 0.29f, 0.09f), enamel.Lighter(0.4f), 0.04f)
            .Box(new(-0.26f, 0.47f, Front - 0.02f), new(0.05f, 0.22f, 0.05f), Iron, 0)
            .Box(new(-0.26f, 0.76f, Front - 0.02f), new(0.05f, 0.13f, 0.05f), Iron, 0)
            .Box(new(0.1f, 0.38f, Front - 0.005f), new(0.2f, 0.24f, 0.01f), Warning, 0, new(0, 0, 9))
            .Ball(new(0.085f, 0.48f, Front - 0.01f), 0.03f, Blood, 6)
            .Repeat(5, (coil, i) => coil.Box(new(0, 0.24f + i * 0.13f, -Front), new(0.52f, 0.04f, 0.03f), Iron, 0));
    }

    private static void Bookcase(MeshBuilder m)
    {
        // The back panel is thin and stands near the middle, so the deeper books and shelves stick
        // out on both sides of it and the case looks full from behind too.
        m.Block(new(0, 0, 0.02f), new(0.76f, 0.94f, 0.05f), DarkWood.Darker(0.3f), 0)
            .Mirrored(side =>
                side.Block(new(0.37f, 0, 0), new(0.06f, 0.94f, Depth - 0.04f), Blood.Darker(0.2f), 0))
            .Block(new(0, 0.92f, 0), new(0.86f, 0.06f, Depth), Cream, 0.02f);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var floor = shelf * 0.3f;
            m.Block(new(0, floor, 0), new(0.7f, 0.05f, Depth - 0.04f), Wood, 0);
            for (var book = 0; book < 6; book++)
            {
                // Heights run through 0.17, 0.2 and 0.23, and the tallest still fits under the
                // next shelf, 0.3 up, as 0.05 + 0.23 = 0.28. Book 2 on shelf 1 has (4 + 1) % 3 = 2
                // and so 0.23, with spine (4 + 3) % 7 = 0.
                var size = new Vector3(0.1f, 0.17f + (book * 2 + shelf) % 3 * 0.03f, Depth - 0.1f);
                m.Block(new(-0.28f + book * 0.112f, floor + 0.05f, 0), size,
                    _spines[(book * 2 + shelf * 3) % _spines.Length], 0);
            }
        }
    }

    /// <summary>
    /// The door's face is at Front - 0.01, so the moon and the hinges are set at Front - 0.012 to
    /// stand out from it. The roof's 25 degrees follow the gable, which rises 0.17 over 0.35.
    /// </summary>
    private static void Outhouse(MeshBuilder m) => m
        .Repeat(5, (plank, i) =>
            plank.Block(new(-0.28f + i * 0.14f, 0, 0), new(0.134f, 0.8f, Depth - 0.04f),
            Wood.Darker(0.12f + i % 2 * 0.12f), 0))
        .Extrude(new(0, 0.8f, 0), [new(-0.35f, 0), new(0.35f, 0), new(0, 0.17f)], Depth - 0.04f, DarkWood)
        .Mirrored(side =>
            side.Box(new(0.21f, 0.9f, 0), new(0.5f, 0.05f, Depth + 0.04f), Color.Hex(0xA8432F), 0.015f, new(0, 0, -25)))
        .Block(new(0, 0.03f, Front + 0.01f), new(0.46f, 0.72f, 0.04f), Wood.Lighter(0.15f), 0)
        .Extrude(new(0.02f, 0.58f, Front - 0.012f), Crescent(0.1f), 0.01f, Ink)
        .Repeat(2, (hinge, i) =>
            hinge.Box(new(-0.18f, 0.18f + i * 0.24f, Front - 0.012f), new(0.16f, 0.04f, 0.02f), Iron, 0))
        .Ball(new(0.16f, 0.34f, Front - 0.02f), 0.03f, Iron, 6);

    private static void PortableToilet(MeshBuilder m)
    {
        var plastic = Color.Hex(0x2F7FD6);
        // The ribs stand 0.02 out from the back of the body and so reach exactly half of Depth.
        m.Block(default, new(0.76f, 0.07f, Depth), Iron, 0)
            .Block(new(0, 0.06f, 0), new(0.7f, 0.8f, Depth - 0.04f), plastic, 0.04f)
            .Block(new(0, 0.84f, 0), new(0.78f, 0.14f, Depth + 0.02f), Cream, 0.06f)
            .Cylinder(new(0.24f, 1, 0.1f), 0.04f, 0.1f, Iron, 0, 8)
            .Block(new(0, 0.1f, Front + 0.01f), new(0.5f, 0.7f, 0.04f), plastic.Lighter(0.25f), 0.015f)
            .Repeat(3, (vent, i) =>
                vent.Box(new(0, 0.64f + i * 0.05f, Front - 0.012f), new(0.32f, 0.022f, 0.01f), Ink, 0))
            .Box(new(0.14f, 0.44f, Front - 0.012f), new(0.12f, 0.07f, 0.02f), Blood, 0)
            .Repeat(3, (rib, i) =>
                rib.Box(new(-0.2f + i * 0.2f, 0.46f, -Front - 0.02f), new(0.08f, 0.66f, 0.04f), plastic.Darker(0.2f),
                0));
    }

    /// <summary>
    /// Around builds the window and the lamps twice, front and back, so a face shows whichever way
    /// it falls.
    /// </summary>
    private static void SpaceFridge(MeshBuilder m) => m
        .Block(new(0, 0.02f, 0), new(0.72f, 0.96f, Depth - 0.02f), Steel, 0.11f)
        .Block(new(0, 0.2f, 0), new(0.74f, 0.09f, Depth), Color.Hex(0xF07A2A), 0)
        .Mirrored(side =>
            side.Extrude(new(0.34f, 0, 0), [new(0, 0.05f), new(0.12f, 0), new(0.12f, 0.22f), new(0, 0.45f)], 0.12f,
            Color.Hex(0xF07A2A)))
        .Around(2, (face, _) => face
            .Torus(new(0, 0.64f, Front), 0.17f, 0.035f, Iron, 12, Lying)
            .Glowing(glow => glow
                .Ball(new(0, 0.64f, Front), new Vector3(0.16f, 0.16f, 0.03f), Color.Hex(0x7DF5B0), 10)
                .Repeat(3, (lamp, i) =>
                    lamp.Box(new(-0.12f + i * 0.12f, 0.37f, Front), new(0.07f, 0.04f, 0.03f), _spines[i], 0))));
}
