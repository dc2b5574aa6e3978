/*
 * Holds the stances and clips of the killer and the police. The killer's clips are variations on
 * Armed, and those of the police on Pointing and Shouldering. Attack and Collar only choose a
 * wind-up and a strike; Blow gives both the same timing, so that an event set at BlowTime meets
 * the hit whatever the weapon. Several clips are made to follow one another, the end posture of
 * one being the start of the next, so such pairs must be changed together.
 */
using static Deadstop.Content.Figures.Posture;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Figures;

// What the killer and the police do.
public static partial class Moves
{
    /// <summary>The moment of every <see cref="Attack"/> at which the blow lands, one unit ahead.</summary>
    public const float BlowTime = 0.22f;

    /// <summary>The moment of <see cref="Shoot"/> at which the gun goes off.</summary>
    public const float ShotTime = 0.55f;

    /// <summary>The weapon held ready, upright beside the head, where it shows and stays inside the cell.</summary>
    public static Posture Armed => Stand with { RightArm = Pitch(-72) + Yaw(18), Wrist = Yaw(70) };

    /// <summary>A lamp or a gun held out in front.</summary>
    public static Posture Pointing => Stand with { RightArm = Pitch(-80) + Yaw(-14), Wrist = Pitch(95) };

    /// <summary>
    /// Keeps the right arm and wrist of Pointing and brings the left arm across to the gun. Shoot
    /// starts and ends here.
    /// </summary>
    public static Posture Shouldering => Pointing with { LeftArm = Pitch(-75) + Yaw(48) };

    /// <summary>
    /// The right arm is ten degrees past overhead, and the neck takes back 12 of the 16 degrees of
    /// forward tilt. Charge only flips the stride, and Pounce starts from this posture, so a charge
    /// can run straight into the leap.
    /// </summary>
    private static Posture Lunging => Stand with
    {
        Tilt = Pitch(16),
        Stride = 38,
        RightArm = Pitch(-190) + Roll(15),
        LeftArm = Pitch(45),
        Neck = Pitch(-12),
    };

    /// <summary>The killer's heavy breathing.</summary>
    public static Clip Lurk() => Perform(
        (0, Armed), (1, Armed with { Stretch = 0.035f, LeftArm = Roll(-10), Wrist = Yaw(55) }),
        (2, Armed with { Neck = Roll(11) }),
        (3, Armed with { Stretch = 0.035f, LeftArm = Roll(-10), Wrist = Yaw(55), Neck = Roll(13) }), (4, Armed))
            .Looped();

    /// <summary>Crouches, and leans into a slide.</summary>
    public static Clip PushOff() => Perform(
        (0, Armed with { Stretch = -0.1f, Tilt = Pitch(-6) }),
        (0.14f, Stand with { Stretch = -0.06f, Tilt = Pitch(14), Arms = Pitch(50) + Roll(15), Stride = 25 }));

    /// <summary>Stops dead against something.</summary>
    public static Clip Bump() => Perform(
        (0, Armed with { Tilt = Pitch(8), Shift = Forward(0.08f) }),
        (0.05f, Armed with
        {
            Tilt = Pitch(15),
            Shift = Forward(0.12f),
            Stretch = -0.16f,
            Arms = Pitch(-65),
            Neck = Pitch(12)
        }),
        (0.15f, Armed with { Tilt = Pitch(-6), Stretch = 0.06f }));

    /// <summary>Pops up through the floor.</summary>
    public static Clip Appear() => Perform(
        (0, Stand with { Shrink = 1, Tilt = Yaw(-360) }),
        (0.3f, HandsUp with { Shift = Up(0.4f), Stretch = 0.25f, Tilt = Yaw(-40) }, Ease.OutQuad),
        (0.44f, Armed with { Stretch = -0.22f }, Ease.InQuad), (0.62f, Armed, Ease.OutBack));

    /// <summary>
    /// Eight flicks between 0.3 and 0.85 shake the head six degrees to either side. The shudder has
    /// to fit between the fixed keys at 0.15 and 1.1 to keep the times rising. Ending in Armed lets
    /// Lurk take over without a jump.
    /// </summary>
    public static Clip Rage() => Perform([
        (0, Armed), (0.15f, Armed with { Stretch = -0.18f, Waist = Pitch(16) }),
        .. Shudder(0.3f, 0.85f, 8,
            HandsUp with { Stretch = 0.14f, Neck = Pitch(-18) + Roll(6), Waist = Pitch(-8) },
            HandsUp with { Stretch = 0.11f, Neck = Pitch(-18) + Roll(-6), Waist = Pitch(-8) }),
        (1.1f, Armed)]);

    /// <summary>Charges with the weapon held high.</summary>
    public static Clip Charge() => Rock(0.2f, Lunging, Lunging with { Stride = -38 });

    /// <summary>Springs forward to bring the weapon down.</summary>
    public static Clip Pounce() => Perform(
        (0, Lunging),
        (0.16f, Lunging with { Shift = Up(0.4f) + Forward(0.1f), Tilt = Pitch(-12), Stretch = 0.15f }, Ease.OutQuad),
        (0.3f, Lunging with { Shift = Up(0.3f) + Forward(0.3f), Tilt = Pitch(22), RightArm = Pitch(-140) },
            Ease.InQuad));

    /// <summary>A blow that suits the weapon. Each type has two, told apart by <paramref name="isSecond"/>.</summary>
    public static Clip Attack(WeaponType weapon, bool isSecond = false) => (weapon, isSecond) switch
    {
        (WeaponType.Blade, false) or (WeaponType.Blunt, true) => Blow(
            Stand with { Waist = Yaw(65), RightArm = Pitch(-95) + Yaw(55), Wrist = Pitch(60), Stretch = -0.08f },
            Stand with { Waist = Yaw(-55), RightArm = Pitch(-95) + Yaw(-25), Wrist = Pitch(90), LeftArm = Roll(-60) }),
        (WeaponType.Blade, true) or (WeaponType.Blunt, false) => Blow(
            Stand with { Arms = Pitch(-190), Waist = Pitch(-18), Shift = Up(0.16f), Stretch = 0.14f },
            Stand with { Arms = Pitch(-85) + Yaw(-20), Wrist = Pitch(55), Waist = Pitch(26), Stretch = -0.14f }),
        (WeaponType.Spear, false) or (WeaponType.SmallWeapon, false) => Blow(
            Stand with { Waist = Yaw(45), RightArm = Pitch(35), Wrist = Pitch(-20), Shift = Back(0.16f) },
            Stand with
            {
                Waist = Yaw(-30) + Pitch(12),
                RightArm = Pitch(-100) + Yaw(22),
                Wrist = Pitch(105),
                Stride = 40
            }),
        (WeaponType.Spear, true) or (WeaponType.FistWeapon, true) => Blow(
            Stand with { Stretch = -0.25f, Waist = Pitch(20) + Yaw(30), RightArm = Pitch(30) },
            Stand with
            {
                Stretch = 0.18f,
                Waist = Yaw(-30),
                RightArm = Pitch(-130) + Yaw(35),
                Wrist = Pitch(80),
                Shift = Up(0.2f)
            }),
        (WeaponType.SmallWeapon, true) => Blow(
            Stand with { RightArm = Pitch(-185), Wrist = Pitch(150), Waist = Pitch(-10), Stretch = 0.1f },
            Stand with { RightArm = Pitch(-95), Wrist = Pitch(150), Waist = Pitch(22) + Yaw(-20), Stride = 25 }),
        (WeaponType.Unique, _) => Blow(
            Stand with { Tilt = Yaw(isSecond ? -70 : 70), Arms = Roll(70), Stretch = -0.15f },
            Stand with { Tilt = Yaw(isSecond ? 360 : -360), Arms = Pitch(-95), Wrist = Pitch(70), Stretch = 0.1f }),
        (WeaponType.Unarmed, true) => Blow(
            Stand with { RightLeg = Pitch(55), Tilt = Pitch(10), Arms = Pitch(-50) },
            Stand with
            {
                RightLeg = Pitch(-95),
                Tilt = Pitch(-20),
                Arms = Roll(70),
                Shift = Up(0.12f) + Forward(0.15f)
            }),
        _ => Blow(
            Stand with { Waist = Yaw(55), RightArm = Pitch(45), LeftArm = Pitch(-80), Stretch = -0.08f },
            Stand with
            {
                Waist = Yaw(-40) + Pitch(12),
                RightArm = Pitch(-100) + Yaw(30),
                Wrist = Pitch(90),
                Stride = 35
            }),
    };

    /// <summary>Jerks under a hail of corks.</summary>
    public static Clip Riddled() => Perform([.. Shudder(0, 0.36f, 6,
        Stand with { Waist = Yaw(22) + Pitch(-10), RightArm = Roll(110), LeftArm = Roll(-50), Neck = Roll(14) },
        Stand with { Waist = Yaw(-22) + Pitch(-14), RightArm = Roll(50), LeftArm = Roll(-110), Shift = Up(0.06f) })]);

    /// <summary>Is knocked back, and ends up sitting on the floor.</summary>
    public static Clip KnockedDown() => Perform(
        (0, Struck), (0.18f, Struck with { Shift = Back(0.25f) + Up(0.25f), Legs = Pitch(-60) }, Ease.OutQuad),
        (0.34f, Seated with { Stretch = -0.15f }, Ease.InQuad), (0.5f, Seated with { Neck = Roll(12) }));

    /// <summary>
    /// Starts with the neck at 12 degrees, exactly where KnockedDown ends, so the loop can follow
    /// it without a jerk.
    /// </summary>
    public static Clip SitDazed() => Rock(1.2f, Seated with { Neck = Roll(12) }, Seated with { Neck = Roll(-12) });

    /// <summary>
    /// A hop of fright that ends in plain HandsUp, the first posture of KeepHandsUp.
    /// </summary>
    public static Clip Surrender() => Perform(
        (0, Struck), (0.14f, HandsUp with { Shift = Up(0.14f), Stretch = 0.16f }, Ease.OutQuad),
        (0.28f, HandsUp with { Stretch = -0.12f }, Ease.InQuad), (0.5f, HandsUp));

    /// <summary>
    /// The arms sag just seven degrees, from 135 to 128, so the gesture still reads as surrender at
    /// any moment of the loop.
    /// </summary>
    public static Clip KeepHandsUp() => Rock(0.9f, HandsUp, HandsUp with { Arms = Roll(128), Neck = Pitch(8) });

    /// <summary>Stands guard without ever turning, so that its facing stays plain to see.</summary>
    public static Clip Watch(Posture stance) => Rock(2.4f, stance, stance with { Stretch = 0.03f, Neck = Pitch(3) });

    /// <summary>Brings the truncheon in the left hand down, at <see cref="BlowTime"/>.</summary>
    public static Clip Collar() => Blow(
        Pointing with { LeftArm = Pitch(-195), Waist = Pitch(-12), Stretch = 0.14f },
        Pointing with { LeftArm = Pitch(-80), Waist = Pitch(20) + Yaw(22), Stride = -30 });

    /// <summary>
    /// Holds its aim from 0.26 until ShotTime, and the recoil peaks 0.05 seconds later. Both keys
    /// move with the constant, which must stay above 0.26 and below 0.8 for the keys to remain in
    /// order before the last one at 0.85.
    /// </summary>
    public static Clip Shoot() => Perform(
        (0, Shouldering), (0.12f, Shouldering with { Shift = Up(0.12f), Stretch = 0.12f }, Ease.OutQuad),
        (0.26f, Shouldering with { Stretch = -0.12f, Stride = -25 }, Ease.InQuad),
        (ShotTime, Shouldering with { Stretch = -0.1f, Stride = -25, Neck = Roll(-10) }),
        (ShotTime + 0.05f, Shouldering with { Shift = Back(0.16f), Tilt = Pitch(-14), Stride = -25 }, Ease.OutQuad),
        (0.85f, Shouldering));

    /// <summary>
    /// The legs point forward, five degrees short of level. Legs mirrors the yaw, so 20 on the
    /// right becomes -20 on the left and the feet spread. The downward shift lowers the hips to the
    /// floor.
    /// </summary>
    private static Posture Seated => Stand with
    {
        Shift = Back(0.35f) + Down(0.16f),
        Legs = Pitch(-85) + Yaw(20),
        Arms = Roll(25),
        Waist = Pitch(-8),
    };

    /// <summary>
    /// Turns the neck against the waist by 0.7 of its angle, so that the face stays nearly on the
    /// target. A waist yaw of 65 gives a neck yaw of -45.5, which leaves 19.5. Any Neck already set
    /// in the posture is replaced.
    /// </summary>
    private static Posture EyesFront(Posture posture) => posture with { Neck = posture.Waist * -0.7f };

    /// <summary>
    /// Winds up until 0.15, strikes at BlowTime, holds the hit until 0.34 so that it can be read,
    /// and recovers by 0.52. Moving BlowTime outside 0.15 to 0.34 would put the keys out of order.
    /// </summary>
    private static Clip Blow(Posture windUp, Posture strike)
    {
        // The step forward is added to the strike's own shift, not put in its place: an uppercut
        // with Up(0.2f) lands both raised and 0.28 further forward.
        var landed = EyesFront(strike) with { Shift = strike.Shift + Forward(0.28f) };
        // Rounds each axis of the tilt to whole turns, so that a spin is not unwound on the way
        // back. A Unique strike at a yaw of -360 recovers at -360, which looks the same as zero,
        // while the kick's pitch of -20 rounds to zero and the figure stands up straight.
        var recovered = Armed with { Tilt = Vector3.Round(strike.Tilt / 360) * 360 };
        return Perform(
            (0, Armed), (0.15f, EyesFront(windUp), Ease.OutQuad), (BlowTime, landed, Ease.InQuad), (0.34f, landed),
            (0.52f, recovered));
    }
}
