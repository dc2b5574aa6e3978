/*
 * Registers three phones and three teleports, one of each per colour. The meshes are built once
 * per type during registration and captured by the callback, while shakers and puffs are created
 * inside it, so that each trap has its own. A teleport's moving parts are separate children,
 * because the shared humming clip finds them by name.
 */
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>Phones and teleports. Each pair carries its colour's shape as well as the colour.</summary>
internal static class Pairs
{
    /// <summary>
    /// The table's upper face, on which the phone is set: the top slab starts at 0.29 and is 0.07
    /// thick, so it ends at 0.36.
    /// </summary>
    private const float TableHeight = 0.36f;

    /// <summary>
    /// The ring turns by only 120 degrees per loop. It is made of three equal arcs 120 degrees
    /// apart, so the end looks just like the start and the turning seems endless. Changing the
    /// number of arcs means changing this angle too.
    /// </summary>
    private static readonly AnimatorController _humming = Authoring.Playing(new Clip(2).Looped()
        .Turn("ring", (0, Rest), (2, Yaw(120), Ease.Linear))
        .Scale("glow", (0, Whole), (1, Size(1.15f)), (2, Whole)));

    public static void Register(Catalog catalog)
    {
        AddPhone(catalog, TrapType.PhoneRed, ColorType.Red);
        AddPhone(catalog, TrapType.PhoneBlue, ColorType.Blue);
        AddPhone(catalog, TrapType.PhoneGreen, ColorType.Green);
        AddTeleport(catalog, TrapType.RedTeleport, ColorType.Red);
        AddTeleport(catalog, TrapType.BlueTeleport, ColorType.Blue);
        AddTeleport(catalog, TrapType.GreenTeleport, ColorType.Green);
    }

    private static void AddPhone(Catalog catalog, TrapType type, ColorType color)
    {
        var (table, phone) = (Mesh.Build(m => Table(m, color)), Mesh.Build(m => Phone(m, color)));
        catalog.AddTrap(type, (root, _) =>
        {
            // Phone and rings hang from a child at table height, so their own offsets count from
            // the table's top.
            var top = root.AddModel("model", table).AddChild("top", Up(TableHeight));
            top.AddModel("phone", phone).Add(new ShakeObject { ShakeAmount = 0.07f, ShakeDuration = 0.07f });
            top.AddChild("rings", Up(0.25f)).Add(Puffs.Rings(color.Paint().Lighter(0.4f), 2.6f, 0.6f, 5));
        });
    }

    /// <summary>
    /// The body is 0.31 high and the slab starts at 0.29, so they overlap by 0.02 and show no gap.
    /// </summary>
    private static void Table(MeshBuilder m, ColorType color) => m
        .Block(default, new(0.74f, TableHeight - 0.05f, 0.74f), DarkWood)
        .Block(Up(TableHeight - 0.07f), new(0.86f, 0.07f, 0.86f), Cream, 0.025f)
        .Around(4, (side, _) => side.Extrude(new(0, 0.14f, -0.37f), color.Emblem(0.11f), 0.03f, color.Paint()));

    /// <summary>
    /// The dial's pitch follows the sloping edge of the body's profile, which rises 0.19 over 0.39,
    /// about 26 degrees. Change one and the dial sinks into the body or lifts off it.
    /// </summary>
    private static void Phone(MeshBuilder m, ColorType color) => m.Glowing(lit => lit
        .Extrude(default,
            [new(-0.33f, 0), new(0.28f, 0), new(0.24f, 0.27f), new(0.06f, 0.27f), new(-0.33f, 0.08f)], 0.52f,
                color.Paint(), 0.03f, Yaw(-90))
        .At(new(0, 0.19f, -0.14f), Pitch(-26), dial => dial
            .Cylinder(default, 0.2f, 0.04f, Color.White, 0, 16)
            .Patch(Up(0.024f), color.Emblem(0.145f), color.Paint().Darker(0.45f)))
        .Capsule(new(-0.26f, 0.39f, 0.17f), new(0.26f, 0.39f, 0.17f), 0.06f, color.Paint().Darker(0.15f), 8)
        .Mirrored(side => side
            .Dome(new(0.31f, 0.26f, 0.17f), new(0.125f, 0.17f, 0.125f), color.Paint().Darker(0.15f), 10)
            .Rod(new(0.1f, 0.25f, 0.17f), new(0.1f, 0.35f, 0.17f), 0.025f, Brass, sides: 6)), 0.2f);

    private static void AddTeleport(Catalog catalog, TrapType type, ColorType color)
    {
        var paint = color.Paint();
        // The flat layers are stacked at 0.04, 0.043, 0.047 and 0.05, since faces at one height
        // would flicker through each other. The pylons start from a 45 degree turn, which puts
        // them at the cell's corners.
        var pad = Mesh.Build(m => m
            .Lathe(default, [new(0.48f, 0), new(0.45f, 0.04f), new(0, 0.04f)], Steel, 20)
            .Disc(Up(0.043f), 0.41f, paint.Darker(0.78f), 20)
            .Glowing(glow => glow
                .Patch(Up(0.047f), color.Emblem(0.25f), paint)
                .Patch(Up(0.05f), color.Emblem(0.13f), paint.Lighter(0.8f)))
            .At(default, Yaw(45), corners => corners.Around(4, (pylon, _) => pylon
                .Cone(new(0, 0.09f, 0.52f), 0.07f, 0.18f, Iron, 0.03f, 6)
                .Glowing(glow => glow.Ball(new(0, 0.21f, 0.52f), 0.055f, paint.Lighter(0.3f), 8)))));
        // Kept out of the pad's mesh so that it can turn while the pad lies still.
        var ring = Mesh.Build(m => m.Glowing(glow => glow.Repeat(3, (arc, i) =>
            arc.Torus(Up(0.06f), 0.355f, 0.024f, paint.Lighter(0.35f), 6, Yaw(i * 120), 85))));

        catalog.AddTrap(type, (root, _) =>
        {
            root.AddDecal("model", pad);
            root.AddDecal("ring", ring);
            root.AddGlow(0.8f, paint.WithAlpha(0.5f));
            root.AddChild("sparks", Up(0.1f)).Add(Puffs.Sparks(paint));
            root.AddChild("motes").Add(Puffs.Motes(paint.Lighter(0.3f), rate: 6));
            root.AddAnimator(_humming);
        });
    }
}
