/*
 * Builds the everyday clips out of postures, each written as its differences from Stand. Simple
 * loops go through Rock, which plays there and back; longer ones list their keys for Perform and
 * repeat the first posture at the end, so that the loop closes without a jump. One-off clips
 * mostly return to Stand, but Startle ends with its hands up and Escape ends shrunk to nothing.
 * HandsUp also serves the deaths and the fighting moves.
 */
using static Deadstop.Content.Figures.Posture;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Figures;

/// <summary>What any figure can do. Each call makes a new clip without events, for its user to add them to.</summary>
public static partial class Moves
{
    /// <summary>
    /// Arms gives the right arm 135 and the left its mirror, -135, so both point up and outwards,
    /// 45 degrees short of overhead.
    /// </summary>
    private static Posture HandsUp => Stand with { Arms = Roll(135) };

    /// <summary>
    /// The arms rise past level, and the yaw, mirrored for the left, turns both inwards in front of
    /// the face.
    /// </summary>
    private static Posture Cowering => Stand with { Stretch = -0.07f, Arms = Pitch(-125) + Yaw(-25), Waist = Pitch(5) };

    /// <summary>
    /// Touches scale, arms and neck only. Perform makes no curve for parts that rest in all keys,
    /// so the legs are left alone.
    /// </summary>
    public static Clip Breathe() =>
        Rock(2.2f, Stand, Stand with { Stretch = 0.035f, Arms = Roll(6), Neck = Pitch(-3) });

    /// <summary>
    /// Both postures hold the arms 18 degrees back, so these stay still while body and head roll.
    /// </summary>
    public static Clip Sway() => Rock(2.6f,
        Stand with { Tilt = Roll(4), Neck = Roll(6), Arms = Pitch(18) },
        Stand with { Tilt = Roll(-4), Neck = Roll(-6), Arms = Pitch(18) });

    /// <summary>
    /// Each look drifts from 38 to 42 degrees instead of freezing, and the waist adds ten more.
    /// </summary>
    public static Clip LookAbout() => Perform(
        (0, Stand), (0.9f, Stand with { Stretch = 0.02f }),
        (1.2f, Stand with { Neck = Yaw(38), Waist = Yaw(10) }), (2, Stand with { Neck = Yaw(42), Waist = Yaw(10) }),
        (2.4f, Stand with { Neck = Yaw(-38), Waist = Yaw(-10) }),
        (3.2f, Stand with { Neck = Yaw(-42), Waist = Yaw(-10) }),
        (3.6f, Stand)).Looped();

    /// <summary>
    /// A key is a whole posture, not a change to the one before. At 0.25 the left arm is not named,
    /// so it swings from -30 to rest while the right rises to -75.
    /// </summary>
    public static Clip Jig() => Perform(
        (0, Stand with { Stretch = -0.05f, Arms = Pitch(-30) }),
        (0.25f, Stand with { Stretch = 0.04f, Waist = Yaw(14), Neck = Roll(8), RightArm = Pitch(-75) }),
        (0.5f, Stand with { Stretch = -0.05f, Arms = Pitch(-30) }),
        (0.75f, Stand with { Stretch = 0.04f, Waist = Yaw(-14), Neck = Roll(-8), LeftArm = Pitch(-75) }),
        (1, Stand with { Stretch = -0.05f, Arms = Pitch(-30) })).Looped();

    public static Clip Yawn() => Perform(
        (0, Stand), (1.2f, Stand with { Stretch = 0.025f }), (2.4f, Stand with { Stretch = -0.02f }),
        (3, Stand with { Stretch = 0.1f, Arms = Roll(125), Neck = Pitch(-12) }),
        (3.6f, Stand with { Stretch = 0.12f, Arms = Roll(135), Neck = Pitch(-14) + Roll(8) }),
        (4.1f, Stand with { Stretch = -0.05f }), (4.5f, Stand)).Looped();

    /// <summary>
    /// The left arm needs a negative roll to lift outwards, as a positive one goes to the right.
    /// </summary>
    public static Clip Wave() => Rock(0.5f,
        Stand with { LeftArm = Roll(-110), Neck = Roll(5) }, Stand with { LeftArm = Roll(-145), Neck = Roll(8) });

    public static Clip Talk() => Rock(0.7f,
        Stand with { Neck = Pitch(-5), LeftArm = Pitch(-40) },
        Stand with { Neck = Pitch(4), LeftArm = Pitch(-70) + Roll(-20), Stretch = 0.025f });

    public static Clip Cheer() => Rock(0.45f,
        HandsUp with { Stretch = -0.1f }, HandsUp with { Shift = Up(0.14f), Stretch = 0.08f, Legs = Roll(14) });

    /// <summary>
    /// A full shake takes 0.16 seconds, about six a second, at 1.5 degrees to either side.
    /// </summary>
    public static Clip Tremble() =>
        Rock(0.16f, Cowering with { Tilt = Roll(1.5f) }, Cowering with { Tilt = Roll(-1.5f) });

    /// <summary>Feels its way in the dark.</summary>
    public static Clip Grope() => Rock(2.4f,
        Stand with { Waist = Yaw(24), Neck = Yaw(10), RightArm = Pitch(-100), LeftArm = Pitch(-70) },
        Stand with { Waist = Yaw(-24), Neck = Yaw(-10), RightArm = Pitch(-70), LeftArm = Pitch(-100) });

    /// <summary>
    /// Rock would miss the passing posture, where the legs meet and the body is 0.035 higher, so
    /// each step of 0.32 seconds has a key in its middle. Easing in towards that key and out after
    /// it makes the legs fastest as they pass.
    /// </summary>
    public static Clip Walk() => Perform(
        (0, Stand with { Stride = 28, RightArm = Pitch(22), LeftArm = Pitch(-22), Tilt = Roll(3) }),
        (0.16f, Stand with { Shift = Up(0.035f) }, Ease.InSine),
        (0.32f, Stand with { Stride = -28, RightArm = Pitch(-22), LeftArm = Pitch(22), Tilt = Roll(-3) }, Ease.OutSine),
        (0.48f, Stand with { Shift = Up(0.035f) }, Ease.InSine),
        (0.64f, Stand with { Stride = 28, RightArm = Pitch(22), LeftArm = Pitch(-22), Tilt = Roll(3) }, Ease.OutSine))
        .Looped();

    /// <summary>Runs with its arms in the air.</summary>
    public static Clip Run() => Rock(0.18f,
        Stand with { Stride = 55, Tilt = Pitch(12), Shift = Up(0.04f), RightArm = Roll(150), LeftArm = Roll(-115) },
        Stand with { Stride = -55, Tilt = Pitch(12), Shift = Up(0.04f), RightArm = Roll(115), LeftArm = Roll(-150) });

    /// <summary>Jumps out of its skin.</summary>
    public static Clip Startle() => Perform(
        (0, Stand), (0.05f, Stand with { Stretch = -0.2f }),
        (0.17f, HandsUp with { Shift = Up(0.3f), Stretch = 0.22f, Legs = Roll(28), HeadShift = Up(0.07f) },
            Ease.OutQuad),
        (0.29f, HandsUp with { Stretch = -0.16f }, Ease.InQuad), (0.34f, HandsUp));

    /// <summary>Notices something.</summary>
    public static Clip PerkUp() => Perform(
        (0, Stand), (0.14f, Stand with { Shift = Up(0.12f), Stretch = 0.12f, Neck = Roll(14) }, Ease.OutQuad),
        (0.27f, Stand with { Stretch = -0.08f, Neck = Roll(10) }, Ease.InQuad), (0.34f, Stand));

    /// <summary>
    /// The head sinks by 0.03 while the arms lift, which stands in for shoulders the rig does not
    /// move.
    /// </summary>
    public static Clip Shrug() => Perform(
        (0, Stand), (0.14f, Stand with { Arms = Roll(55), HeadShift = Down(0.03f), Neck = Roll(9) }), (0.32f, Stand));

    /// <summary>Tries to pull its feet off the floor.</summary>
    public static Clip Tug() => Perform(
        (0, Stand), (0.18f, Stand with { Stretch = 0.25f, Arms = Roll(80), Tilt = Roll(7) }),
        (0.27f, Stand with { Stretch = -0.18f, Arms = Roll(30) }, Ease.InQuad), (0.4f, Stand, Ease.OutBack));

    public static Clip Stamp() => Rock(0.3f,
        Stand with { Stretch = -0.12f, Arms = Roll(30), Waist = Pitch(12) },
        Stand with { Shift = Up(0.12f), Stretch = 0.08f, Arms = Pitch(-150), RightLeg = Pitch(-40) });

    /// <summary>Dives forward, out of the room.</summary>
    public static Clip Escape() => Perform(
        (0, Stand), (0.08f, Stand with { Stretch = -0.2f, Arms = Pitch(40) }),
        (0.28f, Stand with { Shift = Forward(0.55f) + Up(0.4f), Tilt = Pitch(55), Arms = Pitch(-165), Stretch = 0.2f }),
        (0.48f, Stand with { Shift = Forward(1.4f), Tilt = Pitch(110), Arms = Pitch(-165), Shrink = 1 }, Ease.InQuad));

    /// <summary>
    /// The arms are set one by one because Arms would mirror them: the left folds across the waist
    /// while the right swings back. Three more degrees of bend keep the hold alive.
    /// </summary>
    public static Clip Bow() => Perform(
        (0, Stand), (0.35f, Stand with { Waist = Pitch(45), LeftArm = Pitch(-60) + Yaw(50), RightArm = Pitch(40) }),
        (0.8f, Stand with { Waist = Pitch(48), LeftArm = Pitch(-60) + Yaw(50), RightArm = Pitch(40) }), (1.2f, Stand));
}
