/*
 * Makes each notable's head a finished mesh, built once in a static initialiser, for the
 * configurations in VictimCast to hand out with a hair and a coat colour. Whiskered and Hatted lay
 * the hair and enter slot 1 before a hat's own steps run; the other heads pick hair and slot for
 * themselves. A slot holds until the next Slot call, so the order of a chain decides which colour
 * paints each piece.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

// The heads by which the notables of each place are known.
internal static partial class Hairdos
{
    /// <summary>
    /// The band's radius of 0.205 just clears the 0.2 crown that Brimmed makes; at 0.2 or less it
    /// would sink into the straw. It comes before Slot(2) so that it takes the coat's colour.
    /// </summary>
    public static Mesh JudgesBoater { get; } = Whiskered(hat => hat
        .Hoop(0.06f, 0.07f, 0.205f, _dyed)
        .Extrude(V(0.13f, 0.11f, 0.17f), Polygon.Star(10, 0.1f, 0.075f), 0.03f, _dyed, turn: V(0, 35, 0))
        .Slot(2).Ball(V(0.145f, 0.11f, 0.19f), 0.04f, Brass).Brimmed(Hex(0xE8CB7A), 0.35f, 0.14f));

    /// <summary>
    /// The rows tip back by -28, 4, 36 and 68 degrees, and each is a mirrored pair of rolls.
    /// </summary>
    public static Mesh Curlers { get; } =
        Hair(m => m.Slot(1).Repeat(4, (row, i) => row.At(default, TippedBack(i * 32 - 28), roll => roll
            .Mirrored(side => side.Cylinder(V(0.09f, 0.28f, 0), 0.05f, 0.14f, _dyed, 0, 8, V(0, 0, 72))))));

    /// <summary>
    /// The heights follow the thicknesses: 0.25 + 0.07 = 0.32, then 0.32 + 0.06 = 0.38. A thicker
    /// book means raising those above it.
    /// </summary>
    public static Mesh BookStack { get; } = Hair(m => m.Ball(V(0, 0.1f, -0.27f), 0.11f, _dyed, 8).Slot(2)
        .Block(Above(0.25f), V(0.34f, 0.07f, 0.26f), Hex(0x8C2B2B), 0.012f, 10)
        .Block(Above(0.32f), V(0.3f, 0.06f, 0.23f), Hex(0x2F6B55), 0.012f, -14)
        .Block(Above(0.38f), V(0.26f, 0.06f, 0.2f), Brass, 0.012f, 22));

    public static Mesh PithHelmet { get; } = Whiskered(hat => hat.Hoop(0.06f, 0.05f, 0.236f, _dyed, 0.226f).Slot(2)
        .Dome(default, V(0.235f, 0.25f, 0.245f), Cream, 12).Cone(default, 0.34f, 0.06f, Cream, 0.22f)
        .Ball(Above(0.25f), 0.03f, Brass));

    public static Mesh SkippersCap { get; } =
        Mesh.Build(m => m.Tonsure().Beard().Slot(2).PeakedCap(Chalk, Hex(0x26386B), Ink));

    public static Mesh WiredBeehive { get; } =
        Hair(m => m.Ball(V(0, 0.3f, -0.07f), V(0.19f, 0.24f, 0.19f), _dyed, 12).Slot(2).Earphones());

    public static Mesh PropellerCap { get; } = Mesh.Build(m => m.Tonsure().Beard().Slot(1).Hat(hat => hat
        .Dome(default, V(0.22f, 0.17f, 0.22f), _dyed, 12).Slot(2).Rod(Above(0.15f), Above(0.26f), 0.014f, Steel)
        .Ball(Above(0.26f), V(0.22f, 0.014f, 0.045f), Brass, 8, V(0, 30, 0))));

    /// <summary>
    /// The cone is 0.48 high and centred at 0.24, so its tip is at 0.48 and the star at 0.52 sits
    /// on it.
    /// </summary>
    public static Mesh StarryCone { get; } =
        Hair(m => m.Lengths().Slot(1).Hat(hat => hat.Cone(Above(0.24f), 0.23f, 0.48f, _dyed, sides: 12)
            .Slot(2).Glowing(top => top.Extrude(Above(0.52f), Polygon.Star(5, 0.1f, 0.045f), 0.03f, Brass))));

    public static Mesh LampHelmet { get; } = Whiskered(hat => hat.Slot(2).Helmet(Chalk)
        .Glowing(lamp => lamp.Cylinder(V(0, 0.1f, 0.23f), 0.06f, 0.06f, Hex(0xFFE98A), sides: 10, turn: FaceOn)));

    public static Mesh PaperCrown { get; } = Hair(m => m.Fringe(3).Slot(2).Hat(hat => hat.Hoop(0.08f, 0.1f, 0.2f, Brass)
        .Around(6, (point, _) => point.Cone(V(0, 0.18f, 0.17f), 0.06f, 0.13f, Brass, sides: 4))));

    public static Mesh PlumedHat { get; } =
        Mesh.Build(m => m.Scalp(_dyed).Beard().Slot(1).Hat(hat => hat.Brimmed(_dyed, 0.33f, 0.13f)
            .Slot(2).Ball(V(0.2f, 0.24f, -0.05f), V(0.06f, 0.24f, 0.03f), Chalk, 8, V(0, 0, -28))));

    public static Mesh ClockworkHat { get; } = Whiskered(hat => hat.Brimmed(_dyed, 0.29f, 0.34f).Slot(2)
        .Extrude(V(0, 0.19f, 0.195f), Polygon.Cog(8, 0.12f, 0.09f), 0.03f, Brass)
        .Ball(V(0, 0.19f, 0.21f), V(0.065f, 0.065f, 0.012f), Chalk, 10));

    public static Mesh MinersLamp { get; } = Hatted(hat => hat.Helmet(_dyed).Slot(2)
        .Glowing(lamp => lamp.Ball(V(0, 0.12f, 0.23f), 0.07f, Hex(0xFFE98A))));

    private static Mesh Whiskered(Action<MeshBuilder> hat) =>
        Mesh.Build(m => m.Tonsure().Moustache(_dyed).Slot(1).Hat(hat));

    /// <summary>
    /// Brings the moustache with it, so bearded heads start from Tonsure or Scalp themselves:
    /// through Whiskered they would get a second one.
    /// </summary>
    private static MeshBuilder Beard(this MeshBuilder mesh) =>
        mesh.Moustache(_dyed).Ball(V(0, -0.22f, 0.14f), V(0.15f, 0.09f, 0.1f), _dyed, 10);
}
