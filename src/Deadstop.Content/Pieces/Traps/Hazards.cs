/*
 * Builds the templates of five deadly traps from meshes and looping animations that are made once
 * and shared. Register passes each type through its local Add, which sets the damage to Lethal and
 * then calls the dresser that adds the model and, for some, light, particles or sound. The
 * animations find their targets by child name, such as flame0, duck, ripples and lamp, so a child
 * must keep the name that its clip uses.
 */
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Content.Shorthand;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>The traps that kill whoever reaches them: fire, water, holes, mines and bear traps.</summary>
internal static class Hazards
{
    /// <summary>More than anyone's health.</summary>
    public const int Lethal = 99;

    /// <summary>
    /// These two come before the meshes because static fields are set in the order they are
    /// written, and the builders below read them.
    /// </summary>
    private static readonly Color _flame = Color.Hex(0xFF6A1F);
    private static readonly Color _water = Color.Hex(0x2E9BE0);

    private static readonly Mesh _hearth = Mesh.Build(m => m
        .Disc(new(0, 0.012f, 0), 0.38f, Ink)
        .Around(9, (stone, i) =>
            stone.Dome(new(0, 0, 0.37f), new(0.125f, 0.11f + i % 3 * 0.015f, 0.095f), Stone.Darker(i % 3 * 0.12f), 6))
        .Around(3, (log, _) =>
            log.Rod(new(0.06f, 0.05f, 0.32f), new(-0.04f, 0.16f, -0.1f), 0.06f, DarkWood, sides: 6)));

    /// <summary>
    /// The tongue is 1 high, so that the size given to Flame is its height. Its colour goes from
    /// yellow at the foot to red, and is fully red from y 0.8 up, where 0.8 * 1.25 = 1 and the
    /// clamp holds it.
    /// </summary>
    private static readonly Mesh _tongue = Mesh.Build(m => m.Glowing(glow => glow.Painted(
        (point, _) => Color.Lerp(Color.Hex(0xFFE45C), Color.Hex(0xF2391A), Maths.Clamp01(point.Y * 1.25f)),
        painted => painted.Lathe(default,
            [new(0, 0), new(0.2f, 0.08f), new(0.27f, 0.28f), new(0.2f, 0.52f), new(0.08f, 0.75f), new(0, 1)],
            _flame, 8))));

    /// <summary>
    /// Each run of kerb goes from -0.49 to 0.4 and leaves the corner to a neighbouring run, which
    /// is 0.09 deep, so the four close the square without overlapping.
    /// </summary>
    private static readonly Mesh _pond = Mesh.Build(m => m
        .Glowing(glow => glow
            .Patch(new(0, 0.012f, 0), Rectangle(0.9f, 0.9f), _water.Darker(0.35f))
            .Patch(new(0.02f, 0.015f, -0.04f), Rectangle(0.8f, 0.76f), _water)
            .Repeat(3, (wave, i) => wave.At(new(-0.2f + i % 2 * 0.12f, 0.02f, -0.26f + i * 0.22f), crest => crest
                .Torus(new(-0.06f, 0, 0), 0.06f, 0.012f, _water.Lighter(0.7f), 5, sweep: 150)
                .Torus(new(0.06f, 0, 0), 0.06f, 0.012f, _water.Lighter(0.7f), 5, sweep: 150))), 0.45f)
        .Around(4, (side, _) => side.Repeat(3, (kerb, i) => kerb
            .Block(new(-0.345f + i * 0.3f, 0, 0.445f), new(0.29f, 0.06f, 0.09f), Steel.Darker(i % 2 * 0.12f), 0))));

    private static readonly Mesh _duck = Mesh.Build(m => m
        .Ball(new(0, 0.04f, 0), new Vector3(0.11f, 0.07f, 0.08f), Warning, 8)
        .Ball(new(-0.06f, 0.14f, 0), 0.055f, Warning, 8)
        .Box(new(-0.125f, 0.13f, 0), new(0.06f, 0.02f, 0.05f), _flame, 0)
        .Ball(new(-0.08f, 0.16f, -0.045f), 0.012f, Ink, 6));

    // The far side of the shaft is painted on, as the camera would see it.
    private static readonly Mesh _hole = Mesh.Build(m => m
        .Disc(new(0, 0.01f, 0), 0.41f, DarkWood.Darker(0.25f), 20)
        .Disc(new(0.012f, 0.013f, -0.04f), 0.365f, DarkWood.Darker(0.65f), 20)
        .Disc(new(0.025f, 0.016f, -0.085f), 0.315f, Color.Hex(0x060408), 20)
        .Around(14, (splinter, i) => splinter.Extrude(new(0, 0.03f, 0.42f),
            [new(-0.1f, 0.06f), new(-0.085f, -0.03f), new(i % 3 * 0.03f - 0.03f, -0.06f - i % 2 * 0.05f),
                new(0.085f, -0.03f), new(0.1f, 0.06f)],
            0.04f, Wood.Lighter(i % 3 * 0.12f), turn: new(96 - i % 2 * 12, 0, 0))));

    /// <summary>
    /// Twelve sectors of 30 degrees close the circle, and the even number keeps two of the same
    /// colour from meeting.
    /// </summary>
    private static readonly Mesh _mine = Mesh.Build(m => m
        .Repeat(12, (ring, i) =>
            ring.Lathe(default, [new(0.42f, 0), new(0.39f, 0.04f), new(0.25f, 0.05f)], i % 2 == 0 ? Warning : Ink, 2,
            Yaw(i * 30), 30))
        .Dome(new(0, 0.04f, 0), new(0.28f, 0.22f, 0.28f), Iron, 14)
        .Around(6, (horn, _) => horn
            .Rod(new(0, 0.14f, 0.17f), new(0, 0.26f, 0.29f), 0.028f, Steel, sides: 6)
            .Ball(new(0, 0.26f, 0.29f), 0.04f, Steel, 6))
        .Glowing(glow => glow.Dome(new(0, 0.245f, 0), new(0.085f), Blood.Lighter(0.1f), 10), 0.7f));

    /// <summary>
    /// Each jaw sweeps 175 degrees, a little short of half a circle, so that the two don't run into
    /// each other at the hinges. Its five teeth go from -60 to 60 degrees in steps of 30.
    /// </summary>
    private static readonly Mesh _bearTrap = Mesh.Build(m => m
        .Disc(new(0, 0.01f, 0), 0.4f, Ink.Lighter(0.08f))
        .Block(default, new(0.92f, 0.04f, 0.1f), Iron, 0)
        .Cylinder(new(0, 0.05f, 0), 0.12f, 0.05f, Blood, 0.015f, 12)
        .Mirrored(side => side.Cylinder(new(0.38f, 0.06f, 0), 0.055f, 0.16f, Brass, 0, 8, Lying))
        .Around(2, (half, _) => half.At(new(0, 0.05f, 0), Pitch(12), jaw => jaw
            .Torus(default, 0.39f, 0.04f, Steel.Darker(0.35f), 10, sweep: 175)
            .Repeat(5, (teeth, i) => teeth.At(default, Yaw(-60 + i * 30), tooth => tooth
                .Cone(new(0, 0.095f, -0.36f), 0.08f, 0.2f, Color.White, sides: 4, turn: Pitch(14)))))));

    /// <summary>
    /// Every track ends on the value that it starts with, so the loop has no jump. The flames peak
    /// at different times, so that they don't move as one.
    /// </summary>
    private static readonly AnimatorController _burning = Authoring.Playing(new Clip(0.9f).Looped()
        .Scale("flame0", (0, Whole), (0.2f, Squash(1.2f)), (0.45f, Squash(0.9f)), (0.7f, Squash(1.12f)), (0.9f, Whole))
        .Turn("flame0", (0, Roll(5)), (0.45f, Roll(-6)), (0.9f, Roll(5)))
        .Scale("flame1", (0, Squash(1.3f)), (0.3f, Squash(0.8f)), (0.6f, Squash(1.15f)), (0.75f, Whole),
            (0.9f, Squash(1.3f)))
        .Scale("flame2", (0, Squash(0.8f)), (0.15f, Squash(1.1f)), (0.35f, Whole), (0.55f, Squash(1.35f)),
            (0.9f, Squash(0.8f)))
        .Scale("glow", (0, Whole), (0.2f, Size(1.08f)), (0.5f, Size(0.95f)), (0.9f, Whole)));

    /// <summary>
    /// The rings come only from these two events, half a loop apart, as Water makes the ripples
    /// with a rate of 0.
    /// </summary>
    private static readonly AnimatorController _bobbing = Authoring.Playing(new Clip(3).Looped()
        .Turn("duck", (0, Roll(8) + Yaw(-15)), (1.5f, Roll(-8) + Yaw(15)), (3, Roll(8) + Yaw(-15)))
        .At<ParticleSystem>(0.1f, "ripples", ripples => ripples.Emit(1))
        .At<ParticleSystem>(1.6f, "ripples", ripples => ripples.Emit(1)));

    /// <summary>
    /// The lamp flares up within 0.08 seconds, fades until 0.5 and stays small for the rest of the
    /// 1.1.
    /// </summary>
    private static readonly AnimatorController _blinking = Authoring.Playing(new Clip(1.1f).Looped()
        .Scale("lamp", (0, Size(0.2f)), (0.08f, Whole), (0.5f, Size(0.2f))));

    public static void Register(Catalog catalog)
    {
        Add(TrapType.Fire, Fire);
        Add(TrapType.Water, Water);
        Add(TrapType.TrapHole, root => root.AddDecal("model", _hole));
        Add(TrapType.BearTrap, root => root.AddModel("model", _bearTrap));
        Add(TrapType.Mine, root =>
        {
            root.AddModel("model", _mine).AddHalo("lamp", Up(0.36f), 0.7f, Color.Hex(0xFF3020));
            root.AddAnimator(_blinking);
        });

        void Add(TrapType type, Action<SceneObject> dress) => catalog.AddTrap(type, (root, trap) =>
        {
            trap.Damage = Lethal;
            dress(root);
        });
    }

    private static void Fire(SceneObject root)
    {
        root.AddModel("model", _hearth);
        Flame(0, new(0, 0.06f, 0.03f), 0.72f, 0);
        Flame(1, new(-0.14f, 0.06f, -0.07f), 0.46f, 16);
        Flame(2, new(0.15f, 0.06f, -0.06f), 0.5f, -16);
        root.AddGlow(0.95f, _flame.WithAlpha(0.5f));
        root.AddChild("embers", Up(0.3f)).Add(Puffs.Motes(_flame.Lighter(0.3f), rate: 6));
        root.AddAnimator(_burning);
        Ambience.AddOnce(root, root, Sounds.FireLoop);

        void Flame(int number, Vector3 foot, float size, float lean)
        {
            // The number becomes part of the child's name, and _burning moves flame0, flame1 and
            // flame2, so a flame with another number would stay still.
            var flame = root.AddDecal($"flame{number}", _tongue);
            (flame.LocalPosition, flame.LocalScale, flame.LocalEuler) = (foot, Size(size), Roll(lean));
        }
    }

    private static void Water(SceneObject root)
    {
        root.AddDecal("model", _pond);
        root.AddModel("duck", _duck, new(0.17f, 0.01f, 0.12f));
        // The ripples share the duck's x and z, so the rings spread from under it. They grow to
        // 0.48 by the end of their 1.6 seconds.
        root.AddChild("ripples", new(0.17f, 0.03f, 0.12f))
            .Add(Puffs.Rings(Color.White.WithAlpha(0.6f), 0.48f, 1.6f, 0));
        root.AddAnimator(_bobbing);
    }
}
