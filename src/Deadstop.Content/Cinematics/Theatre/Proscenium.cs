/*
 * Builds the fixed front of the theatre once as static meshes and hangs it under a given root. The
 * arch is a single mesh made of Pillar, Pelmet and Apron, while the two curtains are objects of
 * their own, named by Theatre's constants so that they can be found and moved. Footlight places
 * the lamps for both the mesh and the halos. The measurements share one frame: the floor is at y =
 * 0, and the house lies towards negative z.
 */
using Deadstop.Content.Scenery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Cinematics;

/// <summary>The front of the theatre: its gilded arch, its curtains and its footlights.</summary>
internal static class Proscenium
{
    public const float HalfWidth = 3.45f;

    /// <summary>The width of a curtain that is drawn back.</summary>
    public const float CurtainWidth = 0.55f;

    private const float Height = 3.15f;
    private const float Depth = -1.05f;
    private const float Front = -1.45f;
    private const int Footlights = 10;

    /// <summary>
    /// Colours come before the meshes because static initializers run in the order of the text, and
    /// the meshes are painted with them.
    /// </summary>
    private static readonly Color _velvet = Color.Hex(0xB01E28);
    private static readonly Color _lacquer = Color.Hex(0x2A1420);

    /// <summary>
    /// Each curtain has its origin at its outer edge: the left one spans 0 to 0.55 and the right
    /// one -0.55 to 0. A stretch in width therefore leaves that edge where it hangs.
    /// </summary>
    private static readonly Mesh _leftCurtain = Mesh.Build(m => Curtain(m, 0));
    private static readonly Mesh _rightCurtain = Mesh.Build(m => Curtain(m, -CurtainWidth));
    private static readonly Mesh _arch = Mesh.Build(m => m.Mirrored(Pillar).At(default, Pelmet).At(default, Apron));

    public static void BuildUnder(SceneObject root)
    {
        Add("Arch", _arch, default);
        Add(Theatre.LeftCurtain, _leftCurtain, new(-HalfWidth - 0.1f, 0, Depth + 0.16f));
        // Hangs 0.04 further back than the left curtain, so the two do not share a plane where
        // they meet.
        Add(Theatre.RightCurtain, _rightCurtain, new(HalfWidth + 0.1f, 0, Depth + 0.2f));
        for (var i = 0; i < Footlights; i++)
            root.AddHalo("Footlight", Footlight(i) + new Vector3(0, 0.09f, 0.1f), 0.6f, Lamplight.WithAlpha(0.42f));

        // The stage is lit from within, so nothing in front of it may shade it.
        void Add(string name, Mesh mesh, Vector3 place) => root.AddChild(name, place)
            .Add(new MeshRenderer { Mesh = mesh, CastsShadows = false, ReceivesShadows = false });
    }

    /// <summary>
    /// Centres the row: ten lamps run from -3.24 to 3.24, inside the arch's 3.45. Dividing by 2f
    /// matters, since whole numbers would give 4 in place of 4.5 and push the row to one side.
    /// </summary>
    private static Vector3 Footlight(int index) => new((index - (Footlights - 1) / 2f) * 0.72f, 0, Front + 0.1f);

    /// <summary>
    /// Three strips share their edges to make one cloth with a brass band near the hem. Its top is
    /// 0.2 above the lower edge of the pelmet, which hides it.
    /// </summary>
    private static void Curtain(MeshBuilder m, float left)
    {
        const int Folds = 8;
        Cloth(Height + 0.2f, 0.17f, _velvet);
        Cloth(0.17f, 0.09f, Brass);
        Cloth(0.09f, 0, _velvet);

        // A sine of depth 0.06 makes the folds, with six strips to each. The shade follows the
        // depth, from about 0.03 darker on the ridges towards the house to 0.41 in the hollows.
        void Cloth(float top, float bottom, Color color) => m.Painted(
            (point, paint) => paint.Darker(0.22f + point.Z * 3.2f),
            cloth => cloth.Sheet(Folds * 6, 1, (u, v) =>
                new(left + u * CurtainWidth, float.Lerp(top, bottom, v), MathF.Sin(u * Folds * MathF.Tau) * 0.06f),
                color));
    }

    /// <summary>
    /// Describes the right side only, and the arch mirrors it. The dark slab starts exactly at
    /// HalfWidth and runs 6 outwards, so it masks the wings beyond the opening.
    /// </summary>
    private static void Pillar(MeshBuilder m) => m
        .Block(new(HalfWidth + 3, -1.5f, Depth), new(6, 7, 0.1f), _lacquer, 0)
        .At(new(HalfWidth + 0.26f, 0, Depth - 0.14f), pillar => pillar
            .Block(default, new(0.62f, 0.5f, 0.4f), _velvet.Darker(0.35f), 0.04f)
            .Extrude(new(0, 0.25f, -0.2f), Polygon.Star(4, 0.17f, 0.07f), 0.04f, Brass)
            .Striped(default, [new(0.2f, 0.5f), new(0.18f, 2.6f)], Paper, Paper.Darker(0.16f))
            .Torus(new(0, 0.55f, 0), 0.21f, 0.06f, Brass)
            .Lathe(new(0, 2.5f, 0), [new(0.18f, 0), new(0.24f, 0.05f), new(0.2f, 0.1f), new(0.33f, 0.32f)], Brass)
            .Block(new(0, 2.8f, 0), new(0.7f, 0.4f, 0.5f), Brass.Darker(0.15f), 0.04f));

    /// <summary>
    /// Seven swags share the width of the opening, each about 0.99 from the next. Beads, beam and
    /// crest stand progressively nearer to the house than the dark slab, so that it covers none of
    /// them.
    /// </summary>
    private static void Pelmet(MeshBuilder m) => m
        .Block(new(0, Height, Depth), new(HalfWidth * 2 + 1, 2.5f, 0.12f), _lacquer, 0)
        .Block(new(0, Height - 0.02f, Depth - 0.14f), new(HalfWidth * 2 + 1.3f, 0.13f, 0.3f), Brass, 0.03f)
        .Repeat(23, (beads, i) => beads.Bulb(new((i - 11) * 0.33f, Height + 0.22f, Depth - 0.1f), 0.045f, BulbGlass))
        .Repeat(7, (swags, i) => swags.At(new((i - 3) * HalfWidth * 2 / 7, Height, Depth), swag => swag
            .Ball(default, new Vector3(0.56f, 0.36f, 0.1f), _velvet, 12)
            .Swag(new(-0.5f, -0.14f, -0.03f), new(0.5f, -0.14f, -0.03f), 0.22f, 0.024f, Brass)
            .Cone(new(0.49f, -0.26f, -0.08f), 0.05f, 0.2f, Brass, sides: 6)))
        .At(new(0, Height + 0.03f, Depth - 0.32f), crest => crest
            .Extrude(default, Polygon.Star(14, 0.36f, 0.27f), 0.04f, Brass)
            .Ball(default, new Vector3(0.22f, 0.22f, 0.08f), Paper, 14)
            .Mirrored(face => face.Ball(new(0.08f, 0.03f, -0.07f), new Vector3(0.035f, 0.05f, 0.015f), Ink, 8))
            .Ball(new(0, -0.1f, -0.07f), new Vector3(0.035f, 0.022f, 0.012f), Red, 8));

    /// <summary>
    /// The 28 boards lie 0.5 apart but are 0.49 wide, which leaves a thin gap between them. Their
    /// tops are level with the stage at 0, and three shades of oak repeat along the row.
    /// </summary>
    private static void Apron(MeshBuilder m) => m
        .Block(new(0, -2.1f, Front + 0.1f), new(14, 2, 0.1f), _lacquer, 0)
        .Block(new(0, -0.11f, Front), new(14, 0.07f, 0.1f), Brass.Darker(0.2f), 0.02f)
        .Repeat(28, (boards, i) =>
            boards.Block(new((i - 13.5f) * 0.5f, -0.08f, Front + 0.325f), new(0.49f, 0.08f, 0.65f),
                Oak.Darker(i % 3 * 0.07f), 0))
        .Repeat(Footlights, (lamps, i) => lamps
            .Dome(Footlight(i), new Vector3(0.1f, 0.1f, 0.04f), Brass.Darker(0.25f), 8)
            .Bulb(Footlight(i) + new Vector3(0, 0.075f, 0.07f), 0.042f, BulbGlass));
}
