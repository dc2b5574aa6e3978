/*
 * Builds the dying clips from postures that Perform turns into curves, one for each part that
 * leaves its rest. Falls end in Sprawled, while Flatten, Burn and Drown end squashed, shrunk or
 * sunk. Since none of these clips is looped, the last key decides what stays on view. Shudder
 * supplies the rapid middle keys, which are spliced between fixed keys in order of time.
 */
using static Deadstop.Content.Figures.Posture;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Figures;

// Ways to go. Each holds its last posture.
public static partial class Moves
{
    /// <summary>
    /// Flat on its back, two degrees short of level. Tilt turns about the feet, so the shift lifts
    /// the trunk off the floor line and brings it part of the way back over its cell.
    /// </summary>
    private static Posture Sprawled => Stand with
    {
        Tilt = Pitch(-88),
        Shift = Up(0.17f) + Forward(0.25f),
        Arms = Roll(75),
        Legs = Roll(18),
    };

    /// <summary>
    /// The recoil at the instant of a hit. KnockedDown and Surrender start in it too, so a change
    /// here alters their first frame.
    /// </summary>
    private static Posture Struck =>
        Stand with { Stretch = 0.16f, Tilt = Pitch(-14), Arms = Pitch(-70), Neck = Pitch(-16) };

    /// <summary>Goes over backwards like a skittle.</summary>
    public static Clip Topple() => Perform(
        (0, Stand), (0.06f, Struck, Ease.OutQuad), (0.16f, Struck with { Stretch = 0, Tilt = Pitch(-20) }),
        (0.34f, Sprawled, Ease.InQuad),
        (0.42f, Sprawled with { Shift = Up(0.27f) + Forward(0.25f), Legs = Pitch(-50) }, Ease.OutQuad),
        (0.52f, Sprawled, Ease.InQuad));

    /// <summary>
    /// A single key at zero makes a clip of no length that only sets the posture. It matches the
    /// end of Topple.
    /// </summary>
    public static Clip LieStill() => Perform((0, Sprawled));

    /// <summary>The head pops off its peg, and the rest follows it down.</summary>
    public static Clip LoseHead() => Perform(
        (0, Stand), (0.05f, Stand with { Stretch = -0.15f, Arms = Roll(60), HeadShift = Up(0.15f) }),
        (0.28f, Stand with { Arms = Roll(100), HeadShift = Up(0.85f), Neck = Yaw(200) + Roll(25) }, Ease.OutQuad),
        (0.55f, Stand with { Stretch = -0.55f, Arms = Roll(70), Neck = Yaw(380) + Roll(50) }, Ease.InQuad));

    /// <summary>
    /// Stays upright and squashed: down to 0.32 of its height, back up to 0.58, then settling at
    /// 0.3 while the tilt wobbles from 6 to -4 degrees.
    /// </summary>
    public static Clip Flatten() => Perform(
        (0, Stand), (0.06f, Stand with { Stretch = -0.68f, Arms = Roll(80) }, Ease.OutQuad),
        (0.2f, Stand with { Stretch = -0.42f, Arms = Roll(95), Tilt = Roll(6) }),
        (0.32f, Stand with { Stretch = -0.66f, Arms = Roll(75), Tilt = Roll(-4) }),
        (0.5f, Stand with { Stretch = -0.7f, Arms = Roll(80) }));

    /// <summary>Is knocked into the air and comes down hard.</summary>
    public static Clip Launch(float height = 0.9f) => Perform(
        (0, Stand), (0.04f, Struck),
        (0.28f, HandsUp with { Shift = Up(height), Tilt = Pitch(-40) + Yaw(360), Legs = Roll(35) }, Ease.OutQuad),
        (0.5f, Sprawled with { Tilt = Pitch(-88) + Yaw(720) }, Ease.InQuad),
        (0.56f, Sprawled with { Tilt = Pitch(-88) + Yaw(720) }));

    /// <summary>Twirls on the spot, and drops.</summary>
    public static Clip Pirouette() => Perform(
        (0, Stand), (0.3f, Stand with { Tilt = Yaw(540), Arms = Roll(85), Stretch = 0.12f, LeftLeg = Roll(-45) },
            Ease.OutQuad),
        (0.52f, Sprawled with { Tilt = Pitch(-88) + Yaw(720) }, Ease.InQuad));

    /// <summary>
    /// Six flicks give seven keys, about 0.09 seconds apart. Stride changes sign on each, so the
    /// legs run on the spot until the figure collapses.
    /// </summary>
    public static Clip Burn() => Perform([
        .. Shudder(0, 0.55f, 6,
            HandsUp with { Stride = 45, Tilt = Roll(8) },
            HandsUp with { Stride = -45, Tilt = Roll(-8), Shift = Up(0.2f), Stretch = 0.12f }),
        (0.85f, Stand with { Stretch = -0.7f, Shrink = 0.6f }, Ease.InQuad)]);

    /// <summary>
    /// The shudder must start after the key at 0 and end before 0.9, as Perform takes the length
    /// from the last key.
    /// </summary>
    public static Clip Drown() => Perform([
        (0, HandsUp with { Shift = Up(0.1f) }),
        .. Shudder(0.14f, 0.6f, 4,
            Stand with { Shift = Down(0.48f), RightArm = Roll(150), LeftArm = Roll(-100), Tilt = Roll(6) },
            Stand with { Shift = Down(0.34f), RightArm = Roll(100), LeftArm = Roll(-150), Tilt = Roll(-6) }),
        (0.9f, HandsUp with { Shift = Down(1.1f), Shrink = 0.5f }, Ease.InQuad)]);

    /// <summary>Treads air for a moment before it drops.</summary>
    public static Clip Plummet() => Perform([
        .. Shudder(0, 0.3f, 4,
            Stand with { Shift = Up(0.08f), Stride = 45, Arms = Roll(70), Neck = Pitch(14) },
            Stand with { Shift = Up(0.1f), Stride = -45, Arms = Roll(110), Neck = Pitch(14) }),
        (0.7f, HandsUp with { Shift = Down(0.75f), Stretch = 0.4f, Shrink = 0.75f, Tilt = Yaw(200) }, Ease.InQuad)]);

    /// <summary>
    /// Twelve flicks in 0.6 seconds put a key every 0.05, with a sideways jerk of 0.03 each way.
    /// </summary>
    public static Clip Sizzle() => Perform([
        .. Shudder(0, 0.6f, 12,
            Stand with { Shift = Up(0.12f) + Left(0.03f), Arms = Roll(115), Legs = Roll(35), Stretch = 0.14f },
            Stand with { Shift = Up(0.08f) + Right(0.03f), Arms = Roll(80), Legs = Roll(20), Neck = Roll(12) }),
        (0.82f, Sprawled, Ease.InQuad)]);

    /// <summary>Is caught by the leg, goes rigid, and keels over.</summary>
    public static Clip Snap() => Perform([
        (0, Stand),
        .. Shudder(0.08f, 0.42f, 6,
            HandsUp with { Stretch = 0.34f, Tilt = Roll(3), HeadShift = Up(0.08f) },
            HandsUp with { Stretch = 0.28f, Tilt = Roll(-3) }),
        (0.68f, Sprawled, Ease.InQuad)]);
}
