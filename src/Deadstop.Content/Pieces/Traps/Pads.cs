/*
 * Registers an unseen trigger, a sticky pad and four bouncers, each as a callback that dresses a
 * trap's root when the catalog runs it. The meshes and the bubbling controller are static, so the
 * traps share them and a callback must not alter them for one trap. The clip finds its targets by
 * child name, which ties the names in the sticky pad's callback to those in the controller.
 */
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Content.Shorthand;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>What lies on a cell and hurts nobody: sticky pads, bounce pads and the unseen story triggers.</summary>
internal static class Pads
{
    private static readonly Color _gum = Color.Hex(0xFF86CF);

    /// <summary>
    /// The dark patch reaches 0.42 against the gum's 0.385, which leaves a dark rim round the
    /// glowing part.
    /// </summary>
    private static readonly Mesh _splat = Mesh.Build(m => m
        .Patch(Up(0.008f), Blob(0.42f, 7, 0.13f), _gum.Darker(0.55f))
        .Glowing(glow => glow
            .Extrude(Up(0.02f), Blob(0.385f, 7, 0.14f), 0.04f, _gum, 0.014f, Lying)
            .Torus(new(-0.03f, 0.04f, 0.02f), 0.24f, 0.014f, Color.White, 5, Yaw(130), 60)
            .Repeat(3, (drop, i) =>
                drop.At(default, Yaw(40 + i * 95), d => d.Dome(new(0, 0, 0.54f), new(0.05f, 0.035f, 0.05f), _gum, 6))),
                0.25f));

    /// <summary>
    /// One mesh serves both bubbles; only their places and their tracks in the clip tell them
    /// apart.
    /// </summary>
    private static readonly Mesh _bubble = Mesh.Build(m => m.Glowing(glow => glow
        .Dome(default, new(0.12f), _gum.Lighter(0.3f), 10)
        .Ball(new(-0.04f, 0.09f, -0.05f), 0.022f, Color.White, 6), 0.25f));

    /// <summary>
    /// Each track ends at the size it began with, so the loop has no jump. The big bubble swells
    /// until 2.3 s and bursts to nothing within 0.06 s; the small one bursts at 0.96 s and takes
    /// the rest of the loop to grow back, so the two never pop together.
    /// </summary>
    private static readonly AnimatorController _bubbling = Authoring.Playing(new Clip(2.6f).Looped()
        .Scale("big", (0, Size(0.4f)), (2.3f, Size(1.2f)), (2.36f, Size(0)), (2.6f, Size(0.4f)))
        .Scale("small", (0, Size(0.6f)), (0.9f, Size(0.8f)), (0.96f, Size(0)), (2.6f, Size(0.6f))));

    // Open to the north and east: a low, bright floor on the open sides with big arrows leaving by them, and a dark,
    // capped wall on each closed side with a sprung bumper across their corner, so that either view tells them apart.
    private static readonly Mesh _bouncer = Mesh.Build(m => m
        .Patch(Up(0.008f), Rectangle(0.94f, 0.94f), Color.Hex(0x51407A))
        .Patch(new(0.2f, 0.01f, 0.2f), Rectangle(0.54f, 0.54f), Color.Hex(0x7A66B0))
        .Glowing(glow => glow.Repeat(5, (dot, i) => dot.At(new(0.5f, 0, 0.5f), Yaw(15 + i * 15), d => d
            .Disc(new(0, 0.013f, -0.5f), 0.035f, Cream, 8))), 0.6f)
        .FloorArrow(new(0.12f, 0, 0.34f), 0.4f, Warning)
        .At(default, Yaw(90), east => east.FloorArrow(new(-0.12f, 0, 0.34f), 0.4f, Warning))
        .Block(new(0.02f, 0, -0.46f), new(0.96f, 0.3f, 0.1f), DarkWood, 0.02f)
        .Block(new(-0.46f, 0, 0.02f), new(0.1f, 0.3f, 0.96f), DarkWood, 0.02f)
        .Block(new(0.02f, 0.3f, -0.46f), new(0.98f, 0.04f, 0.13f), Cream, 0.015f)
        .Block(new(-0.46f, 0.3f, 0.02f), new(0.13f, 0.04f, 0.98f), Cream, 0.015f)
        .Capsule(new(-0.38f, 0.14f, 0.08f), new(0.08f, 0.14f, -0.38f), 0.08f, Blood, 8)
        .Rod(new(-0.4f, 0.14f, -0.4f), new(-0.2f, 0.14f, -0.2f), 0.05f, Steel, sides: 6));

    public static void Register(Catalog catalog)
    {
        // Only the flag is set: this trap gets no model.
        catalog.AddTrap(TrapType.SpecialTrigger, (_, trap) => trap.IsInvisible = true);
        catalog.AddTrap(TrapType.Sticky, (root, _) =>
        {
            root.AddDecal("model", _splat);
            root.AddModel("big", _bubble, new(0.12f, 0.035f, -0.06f));
            root.AddModel("small", _bubble, new(-0.14f, 0.035f, -0.14f));
            root.AddAnimator(_bubbling);
        });

        // The mesh is open to the north and east, and yaw turns north towards east. So 90 opens it
        // to the east and south, 180 to the south and west, and 270 to the west and north.
        AddBouncer(TrapType.BounceN2E, 0);
        AddBouncer(TrapType.BounceS2E, 90);
        AddBouncer(TrapType.BounceS2W, 180);
        AddBouncer(TrapType.BounceN2W, 270);

        void AddBouncer(TrapType type, float yaw) =>
            catalog.AddTrap(type, (root, _) => root.AddModel("model", _bouncer).LocalEuler = Yaw(yaw));
    }
}
