using static Deadstop.Content.Figures.BoardStates;
using static Deadstop.Engine.Animation.Condition;
using static Deadstop.Engine.Animation.Keys;
using static Deadstop.Game.Level.ActorAnimation;

namespace Deadstop.Content.Figures;

/// <summary>How victims and the cat move on the board.</summary>
internal static class VictimControllers
{
    public static AnimatorController Person { get; } = Idling(clip: null)
        .To("Groping", Is(IsDark))
        .To("Trembling", Is(IsScared))
        .To("Idle2", Is(IdleType, 2)).To("Idle3", Is(IdleType, 3)).To("Idle4", Is(IdleType, 4)).To("Idle5", Is(IdleType, 5))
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

    public static AnimatorController Cat { get; } = Idling(Moves.LookAbout()
            .Turn(Figures.Cat.TailPart, (0, Roll(-18)), (0.9f, Roll(18)), (1.8f, Roll(-18)), (2.7f, Roll(18)), (3.6f, Roll(-18))))
        .Fleeing(Screeching(), Screeching(), Posture.Rock(0.16f,
            Posture.Stand with { Tilt = Pitch(35), Arms = Pitch(-70), Legs = Pitch(40), Shift = Up(0.1f) },
            Posture.Stand with { Tilt = Pitch(45), Arms = Pitch(-10), Legs = Pitch(-40) }))
        .Escaping().Bumping().Mortal().Trappable().WithOverlays();

    private static AnimatorController AtEase(this AnimatorController controller, string name, Clip clip) =>
        controller.State(name, clip, IdleFade).To(Idle, Is(IsDark)).To(Idle, Is(IsScared));

    private static Clip Frightened() => Moves.Startle().Sound(0, AnimationBehaviour.Scared).Effect(0.05f, ActorEffects.Sweat);

    private static Clip Screeching() => Frightened().Word(0, SoundWordTexts.Hiss)
        .Scale(Figures.Cat.TailPart, (0, Whole), (0.1f, Size(1.5f)), (0.34f, Whole));
}
