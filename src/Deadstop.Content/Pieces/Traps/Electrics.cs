/*
 * Builds the templates of the light switch and the electric fence, each for two sides of a cell.
 * Register passes the side to Switch or Fence, which put shared meshes on that edge and name two
 * children PowerOff and PowerOn. Both children are built, but the off one starts inactive, so a
 * template begins in the powered state. The meshes are made once, in the space of an edge, with
 * the inside of the cell towards -z.
 */
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>Light switches and electric fences. The board swaps their children "On" and "Off" with the power.</summary>
internal static class Electrics
{
    // The models stand on a north edge.
    private static readonly Mesh _switchBox = Mesh.Build(m => m
        .Block(new(0, 0, -0.05f), new(0.16f, 0.4f, 0.1f), Iron, 0)
        .Block(new(0, 0.26f, -0.06f), new(0.56f, 0.56f, 0.16f), Warning, 0.04f)
        .Box(new(0, 0.54f, -0.14f), new(0.3f, 0.4f, 0.02f), Ink, 0)
        .Cylinder(new(0, 0.85f, -0.06f), 0.075f, 0.08f, Steel, 0, 8));

    /// <summary>
    /// Three patches lie one over another at heights of 0.007, 0.01 and 0.014, so that they don't
    /// flicker through each other. The lowest is 0.08 wider than the ink and shows as a border.
    /// </summary>
    private static readonly Mesh _switchMat = Mesh.Build(m => m
        .Patch(new(0, 0.01f, -0.4f), Rectangle(0.62f, 0.62f), Ink)
        .Glowing(glow => glow
            .Patch(new(0, 0.014f, -0.42f), Bolt(0.44f), Warning)
            .Patch(new(0, 0.007f, -0.4f), Rectangle(0.7f, 0.7f), Warning), 0.7f));

    private static readonly Mesh _switchOn = Handle(pitch: 42, Lamplight, glow: 1);
    private static readonly Mesh _switchOff = Handle(pitch: -42, Iron.Lighter(0.25f), glow: 0.2f);

    private static readonly Mesh _fence = Mesh.Build(m => m
        .Repeat(8, (stripe, i) =>
            stripe.Block(new(-0.4375f + i * 0.125f, 0, 0), new(0.125f, 0.05f, 0.18f), i % 2 == 0 ? Warning : Ink, 0))
        .Mirrored(side => side
            .Cylinder(new(0.45f, 0.3f, 0), 0.04f, 0.56f, Iron, 0, 8)
            .Repeat(3, (coil, i) => coil.Cylinder(new(0.45f, 0.18f + i * 0.16f, 0), 0.07f, 0.05f, Cream, 0, 8))
            .Ball(new(0.45f, 0.62f, 0), 0.06f, Brass, 8)));

    /// <summary>
    /// The ends are at the heights of the fence's coils, 0.18, 0.34 and 0.5, and the middles sag by
    /// 0.04.
    /// </summary>
    private static readonly Mesh _slackWires = Mesh.Build(m => m.Repeat(3, (wire, i) => wire.Tube(
        [new(-0.45f, 0.18f + i * 0.16f, 0), new(0, 0.14f + i * 0.16f, 0), new(0.45f, 0.18f + i * 0.16f, 0)], 0.014f,
            Steel)));

    /// <summary>
    /// The wires are built round height 0, at -0.16, 0 and 0.16, and Fence lifts them by 0.34 to
    /// meet the coils. Being centred, they can be turned half round by the animation with their
    /// ends still at the posts.
    /// </summary>
    private static readonly Mesh _arcs = Mesh.Build(m => m.Glowing(glow => glow.Repeat(3, (wire, i) => wire.Tube(
        [.. Enumerable.Range(0, 9).Select(k => new Vector3(-0.45f + k * 0.1125f, (i - 1) * 0.16f, 0) + Jolt(k, i))],
        0.02f, Spark.Lighter(i % 2 * 0.6f), sides: 4))));

    /// <summary>
    /// Two keys at the same time make a jump instead of a turn, so each pose holds for 0.09 seconds
    /// and one mesh serves as four.
    /// </summary>
    private static readonly AnimatorController _crackling = Authoring.Playing(new Clip(0.36f).Looped()
        .Turn("arcs", (0, Rest), (0.09f, Rest), (0.09f, Yaw(180)), (0.18f, Yaw(180)), (0.18f, Pitch(180)),
            (0.27f, Pitch(180)), (0.27f, Roll(180)))
        .Scale("glow", (0, Whole), (0.1f, Size(1.12f)), (0.36f, Whole)));

    public static void Register(Catalog catalog)
    {
        catalog.AddTrap(TrapType.SwitchN, (root, _) => Switch(root, Direction.Up));
        catalog.AddTrap(TrapType.SwitchW, (root, _) => Switch(root, Direction.Left));
        catalog.AddTrap(TrapType.FenceN, (root, _) => Fence(root, Direction.Up));
        catalog.AddTrap(TrapType.FenceE, (root, _) => Fence(root, Direction.Right));
    }

    /// <summary>An uneven zigzag that is pinned at both posts.</summary>
    private static Vector3 Jolt(int step, int wire) => step % 8 == 0
        ? default
        : new Vector3(0, 0.045f, 0.05f) * ((step + wire) % 2 * 2 - 1) * (0.5f + (step * 5 + wire) % 3 * 0.3f);

    /// <summary>
    /// The bulb is outside the turned part, so only the lever tilts, about the middle of the box's
    /// dark plate.
    /// </summary>
    private static Mesh Handle(float pitch, Color bulb, float glow) => Mesh.Build(m => m
        .Glowing(lit => lit.Ball(new(0, 0.98f, -0.06f), 0.12f, bulb, 10), glow)
        .At(new(0, 0.54f, -0.14f), Pitch(pitch), handle => handle
            .Mirrored(side => side.Rod(new(0.08f, 0, 0), new(0.08f, 0, -0.2f), 0.02f, Steel, sides: 6))
            .Glowing(lit => lit.Capsule(new(-0.11f, 0, -0.2f), new(0.11f, 0, -0.2f), 0.045f, Blood, 8), 0.4f)));

    private static void Switch(SceneObject root, Direction side)
    {
        root.AddDecal("mat", _switchMat).OnEdge(side);
        Stand("model", _switchBox);
        Stand(BoardTemplates.PowerOff, _switchOff).Inactive();
        Stand(BoardTemplates.PowerOn, _switchOn)
            .AddHalo("halo", new(0, 0.98f, -0.06f), 0.9f, Lamplight.WithAlpha(0.4f));

        // Clear of the wall, whose coping would hide it.
        SceneObject Stand(string name, Mesh mesh)
        {
            var part = root.AddModel(name, mesh).OnEdge(side);
            // Shrinks the offset that OnEdge has set, so it has to come after that call: a part
            // 0.5 from the middle of the cell ends up at 0.38.
            part.LocalPosition *= 0.76f;
            return part;
        }
    }

    private static void Fence(SceneObject root, Direction side)
    {
        root.AddModel("model", _fence).OnEdge(side).AddChild("sparks", Up(0.35f)).Add(Puffs.Sparks(Spark));
        root.AddModel(BoardTemplates.PowerOff, _slackWires).OnEdge(side).Inactive();

        var live = root.AddChild(BoardTemplates.PowerOn).OnEdge(side);
        live.AddDecal("arcs", _arcs).LocalPosition = Up(0.34f);
        live.AddGlow(0.6f, Spark.WithAlpha(0.35f));
        live.AddAnimator(_crackling);
        Ambience.AddOnce(root, live, Sounds.FenceHum);
    }
}
