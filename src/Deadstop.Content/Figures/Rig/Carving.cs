using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The paints and cuts that all figures share, meant for <c>using static</c>.</summary>
internal static class Carving
{
    public static readonly Color Ink = Color.Hex(0x211A22);
    public static readonly Color Chalk = Color.Hex(0xFBF6EA);
    public static readonly Color Cream = Color.Hex(0xF1E3BE);
    public static readonly Color Brass = Color.Hex(0xE0AC3C);
    public static readonly Color Steel = Color.Hex(0xA9B3BD);
    public static readonly Color Leather = Color.Hex(0x4A3226);
    public static readonly Color Pine = Color.Hex(0xE3BC80);
    public static readonly Color RedPaint = Color.Hex(0xC81E25);
    public static readonly Color Blush = Color.Hex(0xEE8A7C);

    public static Vector3 Above(float height) => new(0, height, 0);

    public static Vector3 TippedBack(float degrees) => new(-degrees, 0, 0);

    /// <summary>A trunk with rounded shoulders, from its hem (below the hips for a coat) up to the neck.</summary>
    public static MeshBuilder Trunk(
        this MeshBuilder mesh, float height, float chest, float hem, Color color, float drop = 0.02f) =>
        mesh.Lathe(default,
            [
                new(0, -drop), new(hem - 0.015f, -drop), new(hem, 0.02f - drop),
                new((chest + hem) / 2 + 0.008f, (height - drop) * 0.4f), new(chest, height - 0.09f),
                new(chest * 0.75f, height - 0.025f), new(0, height + 0.01f),
            ],
            color, sides: 12);

    /// <summary>A strip of paint or cloth round something turned.</summary>
    public static MeshBuilder Hoop(
        this MeshBuilder mesh, float y, float height, float radius, Color color, float? topRadius = null) =>
        mesh.Lathe(Above(y), [new(radius, -height / 2), new(topRadius ?? radius, height / 2)], color, sides: 12);

    /// <summary>Buttons in a row from one point to another.</summary>
    public static MeshBuilder Buttons(
        this MeshBuilder mesh, int count, Vector3 from, Vector3 to, Color color, float radius = 0.022f) =>
        mesh.Repeat(count, (m, i) => m.Ball(Vector3.Lerp(from, to, i / (count - 1f)), radius, color, sides: 6));

    public static MeshBuilder BareHead(this MeshBuilder mesh, Color skin) => mesh
        .Ball(default, Rig.HeadRadius, skin, sides: 16)
        .Mirrored(side => side.Ball(V(0.245f, -0.02f, 0), V(0.035f, 0.055f, 0.04f), skin, sides: 6));

    /// <summary>Hair or a close cap over the crown and the back of the head, leaving the face free.</summary>
    public static MeshBuilder Scalp(this MeshBuilder mesh, Color color, float radius = 0.268f, float tilt = 42) =>
        mesh.Dome(default, new Vector3(radius), color, sides: 16, TippedBack(tilt));

    /// <summary>Builds a hat standing on its brim, and tips it back so that the face shows.</summary>
    public static MeshBuilder Hat(this MeshBuilder mesh, Action<MeshBuilder> hat, float tilt = 24) =>
        mesh.At(default, TippedBack(tilt), m => m.At(Above(0.15f), hat));

    public static MeshBuilder PeakedCap(this MeshBuilder mesh, Color cloth, Color band, Color peak) =>
        mesh.Hat(hat => hat
            .Hoop(0.03f, 0.08f, 0.222f, band)
            .Lathe(Above(0.06f), [new(0.22f, 0), new(0.27f, 0.07f), new(0.25f, 0.1f), new(0, 0.125f)], cloth)
            .Ball(V(0, 0, 0.17f), V(0.17f, 0.018f, 0.14f), peak, sides: 10)
            .Ball(V(0, 0.085f, 0.24f), V(0.04f, 0.04f, 0.015f), Brass, sides: 6));

    public static MeshBuilder BowTie(this MeshBuilder mesh, Vector3 knot, Color color) => mesh.At(knot, tie => tie
        .Ball(default, 0.025f, color, sides: 6)
        .Mirrored(side => side.Cone(V(0.045f, 0, 0), 0.045f, 0.09f, color, sides: 6, turn: V(0, 0, 90))));

    /// <summary>A sleeve, a cuff and a fist, hanging from the shoulder.</summary>
    public static Mesh Arm(Build build, Color sleeve, Color hand, Color? cuff = null) => Mesh.Build(m => m
        .Capsule(default, Above(0.08f - build.Arms), 0.062f, sleeve, sides: 8)
        .Cone(Above(0.065f - build.Arms), 0.073f, 0.04f, cuff ?? sleeve.Darker(0.2f), 0.073f, sides: 8)
        .Ball(Above(-build.Arms), 0.066f, hand, sides: 8));

    /// <summary>A trouser leg and a boot, hanging from the hip.</summary>
    public static Mesh Leg(Build build, Color trousers, Color boot) => Mesh.Build(m => m
        .Rod(Above(0.03f), Above(0.06f - build.Legs), 0.068f, trousers)
        .Block(V(0, -build.Legs, 0.035f), V(0.15f, 0.1f, 0.23f), boot, bevel: 0.04f));
}
