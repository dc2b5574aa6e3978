using Deadstop.Content.Figures;
using static Deadstop.Content.Figures.Posture;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Cinematics;

/// <summary>Acting that only the stage calls for. Like <see cref="Moves"/>, it suits any figure.</summary>
internal static class Mime
{
    private static Posture Poised => Stand with
    {
        RightArm = Pitch(-165) + Roll(28),
        Wrist = Pitch(35),
        LeftArm = Pitch(-75),
        Waist = Pitch(-6),
        Stretch = 0.08f,
    };

    /// <summary>Looks up, with its head on one side.</summary>
    public static Clip Listen() => Rock(2.4f,
        Moves.Armed with { Neck = Pitch(-12) + Roll(9) },
        Moves.Armed with { Neck = Pitch(-14) + Roll(13), Stretch = 0.03f });

    public static Clip Nod() =>
        Rock(0.3f, Moves.Armed with { Neck = Pitch(-10) }, Moves.Armed with { Neck = Pitch(16) });

    /// <summary>Shows off what it has brought.</summary>
    public static Clip Present() => Rock(0.6f,
        Stand with { LeftArm = Roll(-95), RightArm = Roll(60), Neck = Pitch(-12) },
        Stand with { LeftArm = Roll(-110), RightArm = Roll(70), Neck = Pitch(-14) + Roll(6), Stretch = 0.06f });

    public static Clip Droop() => Perform(
        (0, Moves.Armed),
        (0.6f, Stand with { Waist = Pitch(16), Neck = Pitch(20), Stretch = -0.1f, Wrist = Pitch(55) }));

    public static Clip Swagger() => Rock(1.6f,
        Stand with { Arms = Roll(28) + Pitch(20), Waist = Pitch(-8), Neck = Pitch(-8) },
        Stand with { Arms = Roll(32) + Pitch(20), Waist = Pitch(-10), Neck = Pitch(-10) + Roll(7), Stretch = 0.04f });

    /// <summary>Slowly raises the weapon.</summary>
    public static Clip Loom() => Perform((0, Moves.Armed), (0.55f, Poised));

    /// <summary>Holds the weapon high, and can hardly wait.</summary>
    public static Clip Itch() => Rock(0.6f, Poised, Poised with { Stretch = 0.12f, Wrist = Pitch(22), Neck = Roll(6) });

    public static Clip Tap() =>
        Rock(0.2f, Moves.Armed with { LeftArm = Pitch(-105) }, Moves.Armed with { LeftArm = Pitch(-80) });

    /// <summary>Bends down for something on the floor, and comes up pleased with it.</summary>
    public static Clip PickUp() => Perform(
        (0, Stand), (0.1f, Stand with { Waist = Pitch(70), Stretch = -0.25f, Arms = Pitch(-70) }, Ease.OutQuad),
        (0.55f, Stand with { Waist = Pitch(75), Stretch = -0.25f, Arms = Pitch(-85) }),
        (0.75f, Stand with { RightArm = Roll(140) }, Ease.OutBack));

    /// <summary>Swings at nothing, spins round and lands on its face.</summary>
    public static Clip Overbalance()
    {
        var prone = Stand with { Tilt = Yaw(-720) + Pitch(86), Shift = Up(0.2f) + Back(0.7f), Arms = Roll(140) };
        return Perform(
            (0, Poised),
            (0.5f, Stand with { Tilt = Yaw(-720) + Pitch(12), Arms = Roll(85), LeftLeg = Pitch(50) }, Ease.OutSine),
            (0.72f, prone, Ease.InQuad), (0.82f, prone with { Legs = Pitch(55) }), (1, prone));
    }
}
