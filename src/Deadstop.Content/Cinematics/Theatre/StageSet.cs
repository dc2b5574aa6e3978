/*
 * Sets the scenery behind and beneath the actors: a checkered floor, a back wall with a terrace
 * behind it, a painted sky, and props at fixed places. BuildUnder is the way in; it takes the
 * kit's ground and sky meshes from a shared cache, carving them on first use, then hangs new
 * renderers and props under a child of the root. The depths of floor, wall, terrace and cloth all
 * derive from BackWall and Sky, so they move together.
 */
using System.Collections.Concurrent;
using Deadstop.Content.Scenery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Cinematics;

/// <summary>The scenery on the theatre's stage, put together from an episode's kit.</summary>
internal static class StageSet
{
    private const int Columns = 14;
    private const int Rows = 3;
    private const float BackWall = 2.2f;
    private const float WallScale = 0.8f;
    private const float Terrace = 0.62f;
    private const float Sky = 4.3f;

    /// <summary>Keeps the scenery behind the actors from competing with them.</summary>
    private static readonly Color _shade = Color.Hex(0xB4A8C4);

    private static readonly float[] _landmarkPlaces = [0.9f, -1.25f, 2.9f, -3.05f, 4.7f, -4.8f];
    private static readonly Vector3[] _wingPlaces =
        [new(-3.1f, 0, 1.45f), new(3.45f, 0, 1.55f), new(-4.3f, 0, 1), new(4.6f, 0, 1)];
    private static readonly ConcurrentDictionary<SceneryKit, (Mesh Ground, Mesh Sky)> _meshes = new();

    public static void BuildUnder(SceneObject root, SceneryKit kit)
    {
        // If two threads ask for the same new kit at once, this function may run twice, but both
        // callers get the one result that is stored.
        var (ground, sky) = _meshes.GetOrAdd(kit, _ =>
            (Mesh.Build(m => m.Painted(ShadeUpstage, floor => CarveGround(floor, kit))),
                Mesh.Build(m => m.Glowing(cloth => PaintSky(cloth, kit.Atmosphere)))));
        var set = root.AddChild("Set");
        set.Add(new MeshRenderer { Mesh = ground, CastsShadows = false });
        set.AddChild("Sky").Add(new MeshRenderer { Mesh = sky, CastsShadows = false, ReceivesShadows = false });

        // With three landmarks, the six places take numbers 0, 1, 2, 1, 2, 1. The remainder
        // divides by Length - 1, so a kit needs at least two.
        foreach (var (i, x) in _landmarkPlaces.Index())
        {
            // The first landmark is the place's emblem, and stands only once.
            var landmark = kit.Landmarks[i == 0 ? 0 : 1 + (i - 1) % (kit.Landmarks.Length - 1)];
            AddShaded(landmark, new(x, Terrace, BackWall + 1.05f));
        }

        // Starts one along: four wings are placed as 1, 2, 3, 0. A kit needs at least one.
        foreach (var (i, place) in _wingPlaces.Index())
            AddShaded(kit.Wings[(i + 1) % kit.Wings.Length], place);

        void AddShaded(Prop prop, Vector3 place) =>
            Diorama.AddProp(set, prop, place).GetAllBelow<MeshRenderer>().ForEach(part => part.Color = _shade);
    }

    /// <summary>
    /// Blends from the plain colour at z = 0.2 to the darkened shade at the back wall, so a point
    /// at z = 1.2 is halfway.
    /// </summary>
    private static Color ShadeUpstage(Vector3 point, Color color) =>
        color * Color.Lerp(Color.White, _shade * Color.Grey(0.85f), Maths.Unlerp(0.2f, BackWall, point.Z));

    private static void CarveGround(MeshBuilder m, SceneryKit kit)
    {
        // The seed is fixed, and cells and wall share this generator, so an added draw or a
        // changed loop order alters everything drawn after it.
        var (palette, rng) = (kit.Palette, new Rng(Columns));
        m.Block(new(0, 0, (BackWall + Sky) / 2 + 0.1f), new(Columns + 4, Terrace, Sky - BackWall), palette.Terrace, 0);
        for (var column = 0; column < Columns; column++)
        {
            var x = column - (Columns - 1) / 2f;
            for (var row = 0; row < Rows; row++)
            {
                var color = (column + row) % 2 == 0 ? palette.LightCell : palette.DarkCell;
                m.At(new(x, 0, BackWall - 0.5f - row),
                    cell => kit.MarkCell(cell.Flat(default, Vector2.One, color), color, rng));
            }

            m.At(new(x, 0, BackWall), default, new Vector3(1, WallScale, 1), wall => kit.DressBackWall(
                wall.Block(new(0, 0, 0.1f), new(1, SceneryKit.BackWallHeight - 0.07f, 0.2f), palette.Wall, 0)
                    .Block(new(0, SceneryKit.BackWallHeight - 0.07f, 0.1f), new(1, 0.07f, 0.28f), palette.Trim, 0),
                column, rng));
        }
    }

    /// <summary>A back cloth, and stars that hang before it on threads.</summary>
    private static void PaintSky(MeshBuilder m, Atmosphere air)
    {
        var (top, horizon) = (air.SkyTop.Lighter(0.04f), Brightened(air.SkyGlow));
        // The gradient ends at y = 3.4, just where the second quad begins (4 high, centred on
        // 5.4), and both have the top colour there, so no seam shows.
        m.Quad(new(-10, 3.4f, Sky), new(10, 3.4f, Sky), new(10, Terrace, Sky), new(-10, Terrace, Sky), top, horizon)
            .Quad(new(0, 5.4f, Sky), new Vector2(20, 4), top);

        var rng = new Rng(Rows);
        for (var x = -6.5f; x < 6.5f; x += rng.Range(0.45f, 0.9f))
        {
            var star = new Vector3(x, rng.Range(1.9f, 3), Sky - 0.2f);
            var size = rng.Range(0.06f, 0.13f);
            // The thread is 4 long and centred 2 above the star, so its lower end meets the star
            // from just behind.
            m.Emblem(star, Polygon.Star(5, size, size * 0.45f), BulbGlass.Darker(rng.Range(0, 0.3f)))
                .Quad(star + new Vector3(0, 2, 0.01f), new Vector2(0.008f, 4), top.Lighter(0.22f));
        }

        static Color Brightened(Color glow) => new(glow.R * 1.9f + 0.05f, glow.G * 1.9f + 0.04f, glow.B * 1.9f + 0.1f);
    }
}
