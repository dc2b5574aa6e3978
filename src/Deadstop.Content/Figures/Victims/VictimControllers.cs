/*
 * Builds the state machines that animate victims and the cat. Idle has no clip and only sends the
 * actor on to a state that fits; those states lead back to Idle when things change, so the choice
 * is made in one place. Both machines end with the same chain of shared steps, fed with clips made
 * here or in Moves.
 */
using static Deadstop.Content.Figures.BoardStates;
using static Deadstop.Engine.Animation.Condition;
using static Deadstop.Engine.Animation.Keys;
using static Deadstop.Game.Level.ActorAnimation;

namespace Deadstop.Content.Figures;

/// <summary>How victims and the cat move on the board.</summary>
internal static class VictimControllers
{
    /// <summary>
    /// The hook that rolls the mood and the conditions that read it must use the same name.
    /// </summary>
    private const string CatMood = "Mood";

    /// <summary>
    /// The ways out of Idle stand in order of priority: darkness, fright, the idle types, then
    /// Idle1 without a condition, which must stay last. Someone both scared and in the dark gropes,
    /// since Trembling gives way to darkness.
    /// </summary>
    public static AnimatorController Person { get; } = Idling(clip: null)
        .To("Groping", Is(IsDark))
        .To("Trembling", Is(IsScared))
        .To("Idle2", Is(IdleType, 2)).To("Idle3", Is(IdleType, 3)).To("Idle4", Is(IdleType, 4))
        .To("Idle5", Is(IdleType, 5))
        .To("Idle1")
        .AtEase("Idle1", Moves.Breathe())
        .AtEase("Idle2", Moves.Sway())
        .AtEase("Idle3", Moves.LookAbout())
        .AtEase("Idle4", Moves.Jig())
        .AtEase("Idle5", Moves.Yawn())
        .State("Trembling", Moves.Tremble(), IdleFade).To(Idle, Is(IsDark)).To(Idle, IsNot(IsScared))
        .State("Groping", Moves.Grope(), IdleFade).To(Idle, IsNot(IsDark))
        .Fleeing(
            Frightened().Face(0, FaceType.Screaming).Face(0.34f, FaceType.Scared).Word(0, SFXTextBehaviour.AnyScream),
            Moves.PerkUp().Face(0, FaceType.Confused),
            Moves.Run())
        .Escaping().Bumping().Mortal().Trappable().WithOverlays();

    /// <summary>
    /// Each mood returns to Idle when its clip is over, and a new one is rolled. Whatever is
    /// neither 1 nor 2 means Watching.
    /// </summary>
    public static AnimatorController Cat { get; } = Idling(clip: null)
        .Hook(() => new AnimatorRandomID { ParamName = CatMood, AnimationCount = 3 })
        .To("Washing", Is(CatMood, 1)).To("Dozing", Is(CatMood, 2)).To("Watching")
        .State("Watching", Swishing(Moves.LookAbout()), IdleFade).Then(Idle)
        .State("Washing", Swishing(Washing()), IdleFade).Then(Idle)
        .State("Dozing", Swishing(Moves.Breathe()), IdleFade).Then(Idle)
        .Fleeing(Screeching(), Screeching(), Posture.Rock(0.16f,
            Posture.Stand with { Tilt = Pitch(35), Arms = Pitch(-70), Legs = Pitch(40), Shift = Up(0.1f) },
            Posture.Stand with { Tilt = Pitch(45), Arms = Pitch(-10), Legs = Pitch(-40) }))
        .Escaping().Bumping().Mortal().Trappable().WithOverlays();

    /// <summary>
    /// Both exits go to Idle, which then chooses between groping and trembling.
    /// </summary>
    private static AnimatorController AtEase(this AnimatorController controller, string name, Clip clip) =>
        controller.State(name, clip, IdleFade).To(Idle, Is(IsDark)).To(Idle, Is(IsScared));

    /// <summary>
    /// Keys are fractions of the clip's length: in 2 seconds the tail turns at 0.6 and 1.4.
    /// Figures.Cat is written out because Cat alone is the controller above.
    /// </summary>
    private static Clip Swishing(Clip clip) => clip.Turn(
        Figures.Cat.TailPart, (0, Rest), (clip.Seconds * 0.3f, Roll(22)), (clip.Seconds * 0.7f, Roll(-22)),
        (clip.Seconds, Rest));

    private static Clip Washing() => Posture.Perform([
        (0, Posture.Stand),
        .. Posture.Shudder(0.3f, 1.7f, 6,
            Posture.Stand with { RightArm = Pitch(-80), Neck = Pitch(18) + Roll(-12) },
            Posture.Stand with { RightArm = Pitch(-100), Neck = Pitch(6) + Roll(-12) }),
        (2, Posture.Stand)]);

    private static Clip Frightened() =>
        Moves.Startle().Sound(0, AnimationBehaviour.Scared).Effect(0.05f, ActorEffects.Sweat);

    /// <summary>
    /// The tail swells to one and a half times its size within 0.1 seconds and is back at 0.34.
    /// </summary>
    private static Clip Screeching() => Frightened().Word(0, SoundWordTexts.Hiss)
        .Scale(Figures.Cat.TailPart, (0, Whole), (0.1f, Size(1.5f)), (0.34f, Whole));
}
