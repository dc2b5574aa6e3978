/*
 * Keeps the meshes of the stage machinery, each built once and shared by the scenes that place it.
 * Origins are chosen for use: moving parts have theirs at the pivot or grip, so a scene can turn
 * or lower them without corrections. Rope must stay above Claw and ClockFace, which build it into
 * themselves while the static properties are initialized from top to bottom.
 */
using Deadstop.Content.Scenery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Cinematics;

/// <summary>The stage machinery and furniture that the scenes share.</summary>
internal static class StageProps
{
    /// <summary>
    /// The prize is stood at this height, so the cushion is measured down from it: its centre is at
    /// 0.555 and its top at 0.6.
    /// </summary>
    public const float PedestalHeight = 0.6f;

    /// <summary>Hangs from the flies, and ends at its origin.</summary>
    public static Mesh Rope { get; } =
        Mesh.Build(m => m.Rod(default, new(0, 6, 0), 0.014f, Pine.Lighter(0.3f), sides: 5));

    public static Mesh Pedestal { get; } = Mesh.Build(m => m
        .Lathe(default, [new(0.25f, 0), new(0.25f, 0.07f), new(0.13f, 0.14f), new(0.11f, 0.42f), new(0.24f, 0.52f)],
            Paper)
        .Hoop(new(0, 0.28f, 0), 0.135f, 0.05f, Brass)
        .Cylinder(new(0, PedestalHeight - 0.045f, 0), 0.27f, 0.09f, Red, 0.035f));

    /// <summary>
    /// The drum's axis is 0.08 above the floor, where the closing also puts the foot of the arm, so
    /// the arm swings about the middle of the drum.
    /// </summary>
    public static Mesh LeverBox { get; } = Mesh.Build(m => m
        .Block(default, new(0.5f, 0.08f, 0.36f), Iron)
        .Cylinder(new(0, 0.08f, 0), 0.19f, 0.22f, Brass, turn: Joinery.Facing));

    /// <summary>
    /// The origin is the foot, so a roll swings the knob round it.
    /// </summary>
    public static Mesh LeverArm { get; } = Mesh.Build(m => m
        .Rod(default, new(0, 0.62f, 0), 0.03f, Steel).Ball(new(0, 0.66f, 0), 0.1f, Red));

    public static Mesh Trapdoor { get; } = Hole(Ink.Darker(0.6f));

    public static Mesh Pool { get; } = Hole(Color.Hex(0x2F8FC4));

    /// <summary>Closes round a head that is at its origin.</summary>
    public static Mesh Claw { get; } = Mesh.Build(m => m
        .Add(Rope, new(0, 0.5f, 0)).Cone(new(0, 0.52f, 0), 0.2f, 0.22f, Color.Hex(0xE02F9B), 0.08f)
        .Around(4, (prong, _) => prong.Tube(
            [new(0.1f, 0.45f, 0), new(0.34f, 0.34f, 0), new(0.42f, 0.05f, 0), new(0.25f, -0.2f, 0)], 0.045f, Steel,
            0.02f)));

    /// <summary>A telephone's flex, one unit to either side of its origin.</summary>
    public static Mesh Flex { get; } = Mesh.Build(m => m.Tube(
        [.. Enumerable.Range(-45, 91).Select(i => new Vector3(i / 45f, MathF.Sin(i) * 0.04f, MathF.Cos(i) * 0.04f))],
        0.014f, Red, sides: 4));

    /// <summary>Hangs by its middle, with its face to the house.</summary>
    public static Mesh ClockFace { get; } = Mesh.Build(m => m
        .Add(Rope).Cogwheel(new(0, 0, 0.08f), 0.95f, Brass)
        .Cylinder(default, 0.74f, 0.1f, Paper, sides: 24, turn: Joinery.Facing)
        .Torus(new(0, 0, -0.04f), 0.75f, 0.045f, Walnut, 24, Joinery.Facing)
        .Repeat(12, (dial, hour) => dial.At(default, Keys.Roll(-30 * hour), mark =>
            mark.Box(new(0, 0.6f, -0.05f), new(hour % 3 == 0 ? 0.07f : 0.035f, 0.14f, 0.02f), hour == 4 ? Red : Ink,
                0))));

    /// <summary>
    /// Ends at 0.42, short of the hour marks that begin at 0.53; the minute hand, at 0.62, reaches
    /// in among them.
    /// </summary>
    public static Mesh HourHand { get; } = ClockHand(0.42f);

    public static Mesh MinuteHand { get; } = ClockHand(0.62f);

    /// <summary>
    /// The hand turns about its origin, with a tail of 0.12 behind it. It is widest at 0.6 of its
    /// length, so both hands keep one shape.
    /// </summary>
    private static Mesh ClockHand(float length) => Mesh.Build(m => m
        .Extrude(default, [new(0, -0.12f), new(0.06f, length * 0.6f), new(0, length), new(-0.06f, length * 0.6f)],
            0.02f, Ink)
        .Ball(default, 0.05f, Brass));

    /// <summary>
    /// The disc lies 0.015 above the floor, so that the two surfaces do not flicker, and the walnut
    /// rim covers its edge.
    /// </summary>
    private static Mesh Hole(Color inside) => Mesh.Build(m => m
        .Disc(new(0, 0.015f, 0), 0.55f, inside, 20).Torus(new(0, 0.01f, 0), 0.56f, 0.035f, Walnut, 20));
}
