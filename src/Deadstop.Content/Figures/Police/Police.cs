/*
 * Builds the police figures from meshes that are made once, in static fields, and used again for
 * each figure. A Uniform bundles the meshes of one kind of officer, and the public methods only
 * choose which to wear. Dress puts it on a new Rig; Patrolman goes through Dress and then adds a
 * truncheon and a face. The armed police need neither, as their helmet mesh already includes a
 * visor and a mouth.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The figures of the law: watchmen in tall helmets or caps, and the two kinds of armed police.</summary>
public static class Police
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours, the torch and the truncheon must
    /// stay above the uniforms. A colour moved below them would still be its default value when
    /// their meshes are built.
    /// </summary>
    private static readonly Color _blue = Hex(0x2C4FA8);
    private static readonly Color _slate = Hex(0x4A566E);
    private static readonly Color _chrome = Hex(0xDDE4EC);
    private static readonly Color _neon = Hex(0x35F0E0);
    private static readonly Color _skin = Hex(0xF0BF98);
    private static readonly Color _darkSkin = Hex(0xB97B50);

    private static readonly Mesh _torch = Mesh.Build(m => m
        .Rod(Above(-0.06f), Above(0.12f), 0.035f, Ink).Cone(Above(0.16f), 0.04f, 0.1f, Steel, 0.08f, sides: 10)
        .Glowing(lens => lens.Dome(Above(0.21f), V(0.07f, 0.03f, 0.07f), Hex(0xFFF3B0), sides: 10)));

    /// <summary>
    /// Lies along z, from just behind the grip to 0.26 in front, so it points forward from a
    /// hanging arm.
    /// </summary>
    private static readonly Mesh _truncheon =
        Mesh.Build(m => m.Capsule(V(0, 0, -0.05f), V(0, 0.03f, 0.26f), 0.032f, Leather, 6));

    /// <summary>
    /// Head meshes are measured from the centre of the head, and hats from their own origin. The
    /// star is tipped back 16 degrees to follow the slope of the helmet.
    /// </summary>
    private static readonly Uniform _constable = new(Tunic(_blue), Arm(Build.Burly, _blue, Chalk), Boots(_blue), _torch,
        Mesh.Build(m => m.Nosed(_skin).Moustache(Hex(0x5B3720)).Scalp(Hex(0x5B3720), 0.258f, 60).Hat(hat => hat
            .Dome(default, V(0.235f, 0.34f, 0.24f), _blue.Darker(0.15f), 12).Cone(default, 0.285f, 0.04f, Ink, 0.23f)
            .Ball(Above(0.35f), 0.04f, Steel)
            .Extrude(V(0, 0.14f, 0.222f), Polygon.Star(6, 0.075f, 0.045f), 0.03f, Brass, turn: TippedBack(16)))));

    /// <summary>
    /// Tunic and sleeves need the same lightened blue, or the arms would stand out from the trunk.
    /// </summary>
    private static readonly Uniform _watchman = new(
        Tunic(_blue.Lighter(0.12f)), Arm(Build.Burly, _blue.Lighter(0.12f), Chalk), Boots(_blue), _torch,
        Mesh.Build(m => m.Nosed(_darkSkin).Moustache(Hex(0xCFCBC6)).Scalp(Hex(0xCFCBC6), 0.258f, 60)
            .PeakedCap(_blue, Chalk, Ink)));

    /// <summary>
    /// The band is tipped back 22 degrees, the same angle as the shell in Visored, so the two have
    /// to change together.
    /// </summary>
    private static readonly Uniform _marksman = new(
        Armour(_slate, Chalk), Arm(Build.Burly, _slate, Ink, Chalk), Boots(_slate),
        Gun(Hex(0xA8693A), Steel, Hex(0xFF4A3D)),
        Mesh.Build(m => m.Visored(_slate, Hex(0xFF4A3D))
            .At(default, TippedBack(22), helmet => helmet.Hoop(0.04f, 0.05f, 0.29f, Chalk, 0.282f))
            .Cylinder(Above(0.27f), 0.085f, 0.04f, Steel, sides: 10)
            .Glowing(lamp => lamp.Dome(Above(0.285f), V(0.07f, 0.1f, 0.07f), Hex(0xFF4A3D), sides: 10))));

    // Police of the future, but police: a blue coat, a star, and the lamps of a patrol car on his helmet.
    private static readonly Uniform _timeCop = new(
        Armour(_blue, _neon), Arm(Build.Burly, _blue, _chrome, _neon), Boots(_chrome), Gun(_chrome, _slate, _neon),
        Mesh.Build(m => m.Visored(_chrome, _neon)
            .Extrude(V(0, 0.15f, 0.262f), Polygon.Star(5, 0.07f, 0.032f), 0.03f, Brass, turn: TippedBack(18))
            .Box(Above(0.29f), V(0.3f, 0.05f, 0.09f), _slate, 0.015f)
            .Glowing(lamps => lamps.Dome(V(-0.08f, 0.31f, 0), V(0.07f, 0.07f, 0.06f), Hex(0x3D7BFF), sides: 10)
                .Dome(V(0.08f, 0.31f, 0), V(0.07f, 0.07f, 0.06f), Hex(0xFF4A3D), sides: 10))
            .Mirrored(side => side.Rod(V(0.27f, 0, 0), V(0.33f, 0.26f, -0.04f), 0.012f, Steel, sides: 4)
                .Glowing(tip => tip.Ball(V(0.33f, 0.27f, -0.04f), 0.032f, _neon)))));

    /// <summary>Builds the figure, without an animator. So do the other three.</summary>
    public static void Constable(SceneObject root) => Patrolman(root, _constable);

    public static void Watchman(SceneObject root) => Patrolman(root, _watchman);

    public static void Marksman(SceneObject root) => Dress(root, _marksman);

    public static void TimeCop(SceneObject root) => Dress(root, _timeCop);

    /// <summary>
    /// For officers with a bare face, whose right hand holds the torch and whose left gets the
    /// truncheon.
    /// </summary>
    private static void Patrolman(SceneObject root, Uniform uniform)
    {
        // Dress comes first because it creates the arm and head used below. The truncheon hangs
        // one arm's length under the shoulder, which puts it at the left hand.
        var rig = Dress(root, uniform);
        rig.LeftArm.AddModel("truncheon", _truncheon, Above(-Build.Burly.Arms));
        Faces.AddTo(rig.Head, Ink);
    }

    /// <summary>
    /// The rig uses Build.Burly, as do the sleeves, boots and tunics. Another build here alone
    /// would leave them at odds with the joints.
    /// </summary>
    private static Rig Dress(SceneObject root, Uniform uniform)
    {
        var rig = new Rig(root, Build.Burly, uniform.Trunk, uniform.Arm, uniform.Leg);
        rig.Head.Add(new MeshRenderer { Mesh = uniform.Head });
        rig.Hand.Add(new MeshRenderer { Mesh = uniform.Held });
        return rig;
    }

    /// <summary>
    /// The trunk widens towards the belt, so the buttons move out from 0.215 to 0.235 as they go
    /// down.
    /// </summary>
    private static Mesh Tunic(Color cloth) => Mesh.Build(m => m
        .Trunk(Build.Burly.Trunk, 0.21f, 0.245f, cloth, drop: 0.04f).Hoop(0.07f, 0.06f, 0.248f, Ink, 0.243f)
        .Box(V(0, 0.07f, 0.245f), V(0.08f, 0.07f, 0.025f), Brass, 0.008f)
        .Buttons(2, V(0, 0.26f, 0.215f), V(0, 0.16f, 0.235f), Brass));

    /// <summary>
    /// The glowing band is 0.01 wider and deeper than the block, so it stands out by 0.005 on each
    /// side instead of being buried in the plate.
    /// </summary>
    private static Mesh Armour(Color plate, Color trim) => Mesh.Build(m => m
        .Block(Above(-0.02f), V(0.42f, 0.4f, 0.34f), plate, 0.07f)
        .Box(V(0, 0.2f, -0.2f), V(0.28f, 0.26f, 0.12f), plate.Darker(0.25f))
        .Glowing(band => band.Box(Above(0.17f), V(0.43f, 0.05f, 0.35f), trim, 0.015f), glow: 0.4f)
        .Extrude(V(-0.1f, 0.08f, 0.175f), Polygon.Star(5, 0.06f, 0.028f), 0.025f, Brass)
        .Mirrored(side => side.Dome(V(0.24f, 0.31f, 0), V(0.11f, 0.09f, 0.11f), plate.Lighter(0.15f), 8)));

    private static Mesh Boots(Color cloth) => Leg(Build.Burly, cloth.Darker(0.25f), Ink);

    /// <summary>
    /// Barrel, muzzle and sight share the stock's x of -0.03; moving one means moving all.
    /// </summary>
    private static Mesh Gun(Color stock, Color barrel, Color light) => Mesh.Build(m => m
        .Box(V(-0.03f, 0.02f, -0.03f), V(0.08f, 0.28f, 0.11f), stock, 0.02f)
        .Rod(V(-0.03f, 0.1f, -0.04f), V(-0.03f, 0.32f, -0.04f), 0.04f, barrel)
        .Cone(V(-0.03f, 0.35f, -0.04f), 0.04f, 0.09f, barrel, 0.08f, sides: 8)
        .Glowing(sight => sight.Ball(V(-0.03f, 0.14f, -0.1f), 0.028f, light)));

    /// <summary>
    /// The nose is the skin colour taken a quarter of the way to RedPaint. Returning the builder
    /// lets hair and hat follow in the same chain.
    /// </summary>
    private static MeshBuilder Nosed(this MeshBuilder mesh, Color skin) =>
        mesh.BareHead(skin).Ball(V(0, -0.035f, 0.255f), 0.048f, Color.Lerp(skin, RedPaint, 0.25f));

    private static MeshBuilder Visored(this MeshBuilder mesh, Color shell, Color light)
    {
        // The lathed skirt reaches the scalp's radius of 0.285, so the shell looks continuous. Its
        // sweep of 230 degrees leaves 130 open.
        mesh.Ball(default, Rig.HeadRadius, _skin, sides: 14).Scalp(shell, 0.285f, tilt: 22)
            .Lathe(default, [new(0.24f, -0.17f), new(0.285f, -0.06f), new(0.283f, 0.05f)], shell, 10, sweep: 230)
            .Glowing(visor => visor.Ball(V(0, 0.045f, 0.15f), V(0.22f, 0.075f, 0.14f), light, sides: 12), glow: 0.8f);
        // Draws the mouth straight into the head mesh, since Faces.AddTo is not called for
        // helmeted figures.
        Brushwork.OnHead(mesh).Line(-0.06f, -0.125f, 0.06f, -0.125f, 0.02f, Ink, arch: 0.016f);
        return mesh;
    }

    private sealed record Uniform(Mesh Trunk, Mesh Arm, Mesh Leg, Mesh Held, Mesh Head);
}
