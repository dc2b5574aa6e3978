/*
 * Fills the catalog with a mesh and a material for a full and a short wall in each WallTileset
 * look. Register asks KitOf for the look's builder and two colours, and wraps them in callbacks
 * that it files under names made from the look. The builders share one signature and work in the
 * wall's own space, with x along the edge and y up from the floor, so a look changes kit by
 * changing its arm in KitOf.
 */
namespace Deadstop.Content.Pieces;

/// <summary>
/// The edge walls of boards that have no scenery of their own: a full and a short one for every wall look.
/// </summary>
internal static class WallKits
{
    private delegate void Style(MeshBuilder m, float height, Color body, Color trim);

    public static void Register(Catalog catalog)
    {
        foreach (var look in Enum.GetValues<WallTileset>())
        {
            var (style, body, trim) = KitOf(look);
            Add($"{look}", m => style(m, 0.42f, Color.Hex(body), Color.Hex(trim)));

            // Short walls are open rails in every kit, so that it is plain that they can be seen through.
            Add($"{look}_Short", m => Rails(m, 0.22f, Color.Hex(body), Color.Hex(trim)));
        }

        void Add(string name, Action<MeshBuilder> build)
        {
            catalog.Add($"Models/Walls/Wall-{name}", () => Mesh.Build(name, build));
            catalog.Add($"Models/Walls/Materials/Wall-{name}", () => Material.Default);
        }
    }

    /// <summary>
    /// Looks that share an arm come out the same but for their names. A look without an arm falls
    /// to the last one, dark panels, so a new enum value still gets a wall.
    /// </summary>
    private static (Style Style, int Body, int Trim) KitOf(WallTileset look) => look switch
    {
        WallTileset.Brick => (Masonry, 0xB4513A, 0x7A3326),
        WallTileset.Stone or WallTileset.StoneFence => (Masonry, 0x9A94A0, 0xD8D2CC),
        WallTileset.StoneResort => (Masonry, 0xDDBE8A, 0xF5EAD2),
        WallTileset.StoneDark => (Masonry, 0x55505F, 0x9A94A0),
        WallTileset.Fence or WallTileset.WoodBrown or WallTileset.Cabin => (Planks, 0xA06C3C, 0x6E4528),
        WallTileset.WhitePicket or WallTileset.WoodWhite or WallTileset.Snowrail => (Planks, 0xF1ECE2, 0xB8B2AC),
        WallTileset.WoodRed => (Planks, 0xB8402F, 0xF5EAD2),
        WallTileset.WoodBlue => (Planks, 0x4A7FB5, 0xF5EAD2),
        WallTileset.FencePanel or WallTileset.WoodResort => (Panels, 0xC08A52, 0x6E4528),
        WallTileset.Metal or WallTileset.WashroomGrey => (Panels, 0x8F9AA8, 0xC9D2DE),
        WallTileset.Funhouse01 or WallTileset.AmusementParkShort => (Panels, 0xD8453A, 0xFFCB2E),
        WallTileset.Funhouse02 or WallTileset.BumperCar => (Panels, 0x3E9C95, 0xF5EAD2),
        WallTileset.Funhouse03 or WallTileset.Pink => (Panels, 0xE884B5, 0xF5EAD2),
        WallTileset.GymnasiumShort or WallTileset.ClassroomShort => (Panels, 0x4F8A5B, 0xC08A52),
        WallTileset.RailBlue => (Panels, 0x3A6FC0, 0xC9D2DE),
        WallTileset.RailYellow or WallTileset.Caution => (Panels, 0xFFCB2E, 0x2A2430),
        WallTileset.Neon => (Panels, 0x2A2430, 0xFF5CC8),
        _ => (Panels, 0x2A2430, 0x9A94A0),
    };

    private static void Masonry(MeshBuilder m, float height, Color body, Color trim)
    {
        const int Courses = 3;
        // The coping takes the top 0.06, so a wall of 0.42 has three courses of 0.12.
        var course = (height - 0.06f) / Courses;
        for (var row = 0; row < Courses; row++)
        {
            // Even rows have three bricks and odd rows four, with half-width ones at the ends, so
            // that the joints of neighbouring rows don't line up.
            float[] joints = row % 2 == 0 ? [-0.5f, -0.17f, 0.17f, 0.5f] : [-0.5f, -0.33f, 0, 0.33f, 0.5f];
            for (var i = 1; i < joints.Length; i++)
            {
                // Brick i fills the span between joints i - 1 and i, less a gap of 0.018: in row 0
                // the first is centred on -0.335 and is 0.312 wide.
                m.Block(new((joints[i - 1] + joints[i]) / 2, row * course, 0),
                    new(joints[i] - joints[i - 1] - 0.018f, course - 0.016f, 0.14f), body.Darker((row + i) % 3 * 0.07f),
                        0);
            }
        }

        // The core is 0.12 deep against the bricks' 0.14, so it shows in the gaps as mortar. It
        // ends 0.01 inside the coping, which leaves no slit between them.
        m.Block(default, new(0.98f, height - 0.06f, 0.12f), Paints.Cream.Darker(0.3f), 0)
            .Block(new(0, height - 0.07f, 0), new(1.08f, 0.07f, 0.18f), trim, 0.02f);
    }

    private static void Planks(MeshBuilder m, float height, Color body, Color trim) => m
        .Repeat(6, (plank, i) => plank.Extrude(new(-0.42f + i * 0.168f, 0, 0),
            [new(-0.078f, 0), new(0.078f, 0), new(0.078f, height - 0.05f), new(0, height + 0.02f),
                new(-0.078f, height - 0.05f)],
            0.1f, body.Darker(i % 2 * 0.08f)))
        .Box(new(0, height * 0.55f, 0), new(1.02f, 0.07f, 0.16f), trim, 0);

    private static void Panels(MeshBuilder m, float height, Color body, Color trim) => m
        .Block(default, new(1, height - 0.05f, 0.1f), body, 0)
        .Block(new(0, height - 0.07f, 0), new(1.08f, 0.07f, 0.17f), trim, 0.02f)
        .Repeat(3, (post, i) => post.Block(new(-0.47f + i * 0.47f, 0, 0), new(0.08f, height - 0.05f, 0.15f), trim, 0));

    /// <summary>
    /// A post's centre is at half its own length, so that it stands on the floor: for a height of
    /// 0.22 it is 0.26 long and centred on 0.13.
    /// </summary>
    private static void Rails(MeshBuilder m, float height, Color rail, Color posts) => m
        .Rod(new(-0.5f, height - 0.04f, 0), new(0.5f, height - 0.04f, 0), 0.04f, rail)
        .Repeat(3, (post, i) =>
            post.Cylinder(new(-0.45f + i * 0.45f, height / 2 + 0.02f, 0), 0.06f, height + 0.04f, posts, 0.02f, 8));
}
