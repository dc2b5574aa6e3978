/*
 * Carves the ordinary hairstyles, hats and glasses as shared meshes, and holds the pieces from
 * which the notables' heads are put together too. Hair starts from a full scalp and stays in slot
 * 0 until a style changes it; Hatted lays a tilted scalp, then runs the hat's steps from slot 1.
 * The extension methods add their shapes to the builder's current slot and return the builder, so
 * they can stand anywhere in a chain, but a Slot call must come before the pieces it is meant for.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>Hair, hats and glasses. Slot 0 takes the hair's colour and slot 1 the hat's; slot 2 is painted.</summary>
internal static partial class Hairdos
{
    /// <summary>
    /// White leaves the colour to the slot's material. A grey in the same slot gives a darker shade
    /// of it, as on the rim of BobbleHat and the peak of FlatCap.
    /// </summary>
    private static readonly Color _dyed = Color.White;

    public static Mesh Crop { get; } = Hair(m => m.Fringe(3));

    public static Mesh Quiff { get; } =
        Hair(m => m.Ball(V(0.02f, 0.235f, 0.12f), V(0.15f, 0.085f, 0.13f), _dyed, 10, V(-25, 0, 10)));

    public static Mesh Spikes { get; } = Hair(m => m.At(default, TippedBack(12), crown => crown
        .Around(6, (spike, _) => spike.Rod(V(0, 0.2f, 0.08f), V(0, 0.36f, 0.17f), 0.07f, _dyed, 0.004f, 6))));

    public static Mesh Curls { get; } = Hair(m => m.At(default, TippedBack(36), crown => crown
        .Around(8, (curl, _) => curl.Ball(V(0, 0.09f, 0.225f), 0.095f, _dyed, 8))
        .Around(4, (curl, _) => curl.Ball(V(0, 0.22f, 0.1f), 0.11f, _dyed, 8))));

    public static Mesh Balding { get; } = Mesh.Build(m => m.Tonsure());

    public static Mesh Bob { get; } = Hair(m => m.Fringe(4).Lengths());

    /// <summary>
    /// The ring round the bun is in slot 1, so this style shows one of the crowd's dyes although it
    /// has no hat.
    /// </summary>
    public static Mesh Bun { get; } = Hair(m => m.Ball(V(0, 0.3f, -0.1f), 0.115f, _dyed, 10)
        .Slot(1).Torus(V(0, 0.245f, -0.08f), 0.085f, 0.028f, _dyed, 10, TippedBack(20)));

    public static Mesh Beehive { get; } = Hair(m => m.Ball(V(0, 0.27f, -0.05f), V(0.18f, 0.2f, 0.18f), _dyed, 10)
        .Slot(2).Mirrored(side => side.Ball(V(0.255f, -0.1f, 0.03f), 0.035f, Brass, 6)));

    public static Mesh SundayHat { get; } = Hair(m => m.Lengths().Slot(1)
        .Hat(hat => hat.Brimmed(_dyed, 0.35f, 0.11f).Slot(2).Ball(V(0.15f, 0.09f, 0.15f), 0.06f, Chalk, 6)));

    public static Mesh BobbleHat { get; } = Hatted(hat => hat
        .Dome(default, V(0.235f, 0.2f, 0.235f), _dyed, 12).Torus(Above(0.01f), 0.225f, 0.04f, Color.Grey(0.8f), 12)
        .Slot(2).Ball(Above(0.23f), 0.06f, Chalk));

    public static Mesh FlatCap { get; } = Hatted(hat => hat
        .Ball(V(0, 0.06f, 0.02f), V(0.26f, 0.1f, 0.27f), _dyed, 12)
        .Ball(V(0, 0.01f, 0.2f), V(0.16f, 0.02f, 0.12f), Color.Grey(0.8f), 8));

    public static Mesh StrawHat { get; } =
        Hatted(hat => hat.Hoop(0.05f, 0.05f, 0.205f, _dyed).Slot(2).Brimmed(Hex(0xE8CB7A), 0.34f, 0.15f));

    public static Mesh Bowler { get; } = Hatted(hat => hat
        .Dome(Above(0.02f), V(0.21f, 0.21f, 0.21f), _dyed, 12).Cylinder(Above(0.02f), 0.28f, 0.025f, _dyed, 0));

    public static Mesh Beret { get; } = Hatted(hat => hat
        .Ball(V(0.05f, 0.08f, 0), V(0.27f, 0.08f, 0.26f), _dyed, 12, V(0, 0, -12))
        .Rod(V(0.06f, 0.14f, 0), V(0.07f, 0.2f, 0), 0.014f, _dyed));

    public static Mesh HardHat { get; } = Hatted(hat => hat.Slot(2).Helmet(Hex(0xF4C724)));

    /// <summary>
    /// The profile runs from the brim to the top as radius and height; ending on radius 0 closes
    /// the crown.
    /// </summary>
    public static Mesh SouWester { get; } = Hatted(hat => hat
        .Lathe(default, [new(0.31f, -0.03f), new(0.21f, 0.05f), new(0.18f, 0.17f), new(0, 0.21f)], _dyed, 12));

    public static Mesh Headset { get; } = Hair(m => m.Fringe(3).Slot(2).Earphones());

    public static Mesh PartyHat { get; } =
        Hatted(hat => hat.Cone(Above(0.22f), 0.14f, 0.3f, _dyed, sides: 10).Slot(2).Ball(Above(0.38f), 0.04f, Brass));

    public static Mesh TopHat { get; } =
        Hatted(hat => hat.Hoop(0.06f, 0.06f, 0.205f, _dyed).Slot(2).Brimmed(Ink.Lighter(0.1f), 0.29f, 0.3f));

    public static Mesh RoundGlasses { get; } = Glasses(sides: 12, turn: 0);

    public static Mesh SquareGlasses { get; } = Glasses(sides: 4, turn: 45);

    public static Mesh Monocle { get; } =
        Mesh.Build(m => m.Torus(V(0.095f, 0.025f, 0.242f), 0.076f, 0.013f, _dyed, 12, V(90, 18, 0)));

    private static Mesh Hair(Action<MeshBuilder> styling) => Mesh.Build(m => styling(m.Scalp(_dyed)));

    /// <summary>
    /// The hat's steps begin in slot 1. A hat that calls Slot(2) first, such as HardHat, shows
    /// nothing of the hat colour.
    /// </summary>
    private static Mesh Hatted(Action<MeshBuilder> hat) =>
        Mesh.Build(m => m.Scalp(_dyed, 0.26f, tilt: 55).Slot(1).Hat(hat));

    /// <summary>
    /// Spreads the locks 30 degrees apart about the middle: 3 give -30, 0 and 30, and 4 give -45,
    /// -15, 15 and 45. The 2f matters, since whole-number division would push an even fringe to one
    /// side.
    /// </summary>
    private static MeshBuilder Fringe(this MeshBuilder mesh, int locks) => mesh.Repeat(locks, (m, i) => m.At(
        default, V(-46, (i - (locks - 1) / 2f) * 30, 0), hair =>
            hair.Ball(V(0, 0, 0.245f), V(0.075f, 0.055f, 0.04f), _dyed, 6)));

    private static MeshBuilder Lengths(this MeshBuilder mesh) => mesh
        .Ball(V(0, -0.05f, -0.1f), V(0.26f, 0.2f, 0.19f), _dyed, 10)
        .Mirrored(side => side.Ball(V(0.235f, -0.04f, 0.01f), V(0.07f, 0.18f, 0.12f), _dyed, 8));

    /// <summary>
    /// The ring sweeps 200 degrees, 10 past the half circle on each side. Its ends thus fall near x
    /// 0.222, z 0.039, where the mirrored balls round them off. The top of the head stays bare.
    /// </summary>
    private static MeshBuilder Tonsure(this MeshBuilder mesh) =>
        mesh.Torus(Above(0.04f), 0.225f, 0.06f, _dyed, 10, sweep: 200)
            .Mirrored(side => side.Ball(V(0.225f, 0.05f, 0.04f), 0.066f, _dyed, 8));

    /// <summary>
    /// The crown is centred at half its height, so it stands on 0 whatever height is given. Its
    /// radius is fixed at 0.2, which the bands of the hats rely on.
    /// </summary>
    private static MeshBuilder Brimmed(this MeshBuilder mesh, Color color, float brim, float crown) =>
        mesh.Cylinder(Above(0.015f), brim, 0.025f, color, 0).Cylinder(Above(crown / 2), 0.2f, crown, color, sides: 12);

    /// <summary>
    /// The ridge reaches 0.06 + 0.165 = 0.225, a little above the dome's 0.2, and is darkened from
    /// the given colour, so it shows on a dyed helmet too.
    /// </summary>
    private static MeshBuilder Helmet(this MeshBuilder mesh, Color color) => mesh
        .Dome(default, V(0.24f, 0.2f, 0.25f), color, 12).Ball(V(0, 0.005f, 0.04f), V(0.26f, 0.02f, 0.29f), color, 12)
        .Ball(Above(0.06f), V(0.04f, 0.165f, 0.235f), color.Darker(0.1f), 8);

    /// <summary>
    /// The microphone's tube is added after Mirrored has ended, and so is on one side only.
    /// </summary>
    private static MeshBuilder Earphones(this MeshBuilder mesh) => mesh
        .Torus(default, 0.28f, 0.02f, Ink, 10, FaceOn, sweep: 190)
        .Mirrored(side => side.Cylinder(V(0.265f, 0, 0), 0.085f, 0.07f, Ink, sides: 8, turn: V(0, 0, 90)))
        .Tube([V(0.27f, -0.04f, 0.03f), V(0.22f, -0.13f, 0.18f), V(0.11f, -0.14f, 0.25f)], 0.012f, Steel);

    /// <summary>
    /// A ring of 4 sides is drawn with a larger radius because its flat sides lie nearer the
    /// middle: 0.098 gives about 0.069, against 0.075 for 12 sides at 0.078. The 45 degree turn
    /// sets the square level.
    /// </summary>
    private static Mesh Glasses(int sides, float turn) => Mesh.Build(m => m.Mirrored(side => side
        .At(V(0.095f, 0.025f, 0.245f), V(90, 16, 0),
            lens => lens.Torus(default, sides > 4 ? 0.078f : 0.098f, 0.012f, _dyed, sides, V(0, turn, 0)))
        .Rod(V(0.17f, 0.04f, 0.22f), V(0.25f, 0.03f, 0.02f), 0.009f, _dyed, sides: 4)));
}
