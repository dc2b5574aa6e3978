/*
 * Builds the animation state machines of two kinds of police. Each starts from an idling stance
 * and passes through OnDuty, which adds the arrest, the burst, the flight and the shared endings.
 * Sounds and game effects hang on the arrest clip as timed cues, so playing the clip carries out
 * the arrest.
 */
using static Deadstop.Content.Figures.BoardStates;
using static Deadstop.Engine.Animation.Condition;
using static Deadstop.Game.Level.ActorAnimation;

namespace Deadstop.Content.Figures;

/// <summary>How the police move on the board.</summary>
internal static class PoliceControllers
{
    /// <summary>
    /// The blow's sound and the Busted trigger share Moves.BlowTime, so retiming the blow keeps
    /// them together.
    /// </summary>
    public static AnimatorController Watchman { get; } = Idling(Moves.Watch(Moves.Pointing))
        .To("Blinded", Is(IsDark))
        .State("Blinded", Moves.Watch(Posture.Stand with { Arms = Keys.Pitch(-45), Neck = Keys.Roll(12) }), IdleFade)
        .To(Idle, IsNot(IsDark))
        .OnDuty(Moves.Pointing, Moves.Collar()
            .Sound(0, Sounds.PoliceWhistle).Word(0, SoundWordTexts.Nicked).Sound(Moves.BlowTime, Sounds.HitBlunt)
            .Cue(Moves.BlowTime, a => a.TriggerAnotherAnimation(Busted)));

    public static AnimatorController Armed { get; } = Idling(Moves.Watch(Moves.Shouldering))
        .OnDuty(Moves.Shouldering, Moves.Shoot()
            .Effect(0, ActorEffects.CopTarget).Sound(0, AnimationBehaviour.Cop).Sound(0.28f, Sounds.GunCock)
            .Effect(Moves.ShotTime, Effects.MuzzleFlash).Sound(Moves.ShotTime, Sounds.Gunshot)
            .Word(Moves.ShotTime, SoundWordTexts.Bang)
            .Cue(Moves.ShotTime, a => a.ShootKiller()));

    /// <summary>
    /// Pass the stance that Idling was given: the run is made from it, swinging Stride between 50
    /// and -50. Busting goes back to Idle by itself, while Burst names no next state.
    /// </summary>
    private static AnimatorController OnDuty(
        this AnimatorController controller, Posture stance, Clip busting) => controller
        .State("Busting", busting, fade: 0.05f).On(DoBusting).Hook<AttackAnimationBehaviour>().Then(Idle)
        .State("Burst", Moves.Stamp(), IdleFade).On(DoBurst)
        .Fleeing(
            Moves.PerkUp().Effect(0, ActorEffects.CopTarget).Sound(0, AnimationBehaviour.Cop),
            Moves.PerkUp(),
            Posture.Rock(0.18f, stance with { Stride = 50, Tilt = Keys.Pitch(12) },
                stance with { Stride = -50, Tilt = Keys.Pitch(12) }))
        .Bumping().Mortal().Trappable().WithOverlays();
}
