using static Deadstop.Engine.Animation.Condition;
using static Deadstop.Engine.Animation.Keys;
using static Deadstop.Game.Level.ActorAnimation;
using Trap = Deadstop.Game.Board.TrapType;

namespace Deadstop.Content.Figures;

/// <summary>The states that the controllers of all actors share. The rules wait on their hooks and events.</summary>
/// <remarks>
/// A trigger repeated within a quarter of a second is dropped, so every state that the rules wait for, the bump
/// apart, lasts longer than that.
/// </remarks>
internal static class BoardStates
{
    public const string Idle = "Idle";
    public const float IdleFade = 0.12f;

    private const string Run = "Run";

    /// <summary>The ways in which a blow can kill. The numbers are the values of the death parameter.</summary>
    public enum Death { Topple, LoseHead, Flatten, Launch, Pirouette }

    /// <summary>Starts a controller with the state that every other returns to.</summary>
    public static AnimatorController Idling(Clip? clip) =>
        new AnimatorController().State(Idle, clip, IdleFade).On(DoIdle).Hook<SetActorTypeBehaviour>();

    public static AnimatorController Bumping(this AnimatorController controller) => controller
        .State("Bump", Moves.Bump().Effect(0, ActorEffects.Dustcloud)).On(DoBump).Hook<BumpAnimationBehaviour>()
        .Then(Idle);

    /// <summary>A fright, or the curiosity that a telephone wakes: the actor turns, then runs.</summary>
    public static AnimatorController Fleeing(this AnimatorController controller, Clip scared, Clip lured, Clip run) =>
        controller
            .State("Scared", TurnAndRun(scared)).On(DoScared, Is(IsScared)).Then(Run)
            .State("Lured", TurnAndRun(lured)).On(DoScared).Then(Run)
            .State(Run, run, fade: 0.05f).Then("RunOn")
            .State("RunOn", run).Then(Idle);

    public static AnimatorController Escaping(this AnimatorController controller) => controller
        .State("Away", Moves.Escape().Shadowless().Sound(0.08f, Sounds.Hop))
        .On(DoAway).Hook<AwayFromLevelAnimationBehaviour>().Then("Gone")
        .State("Gone", Posture.Perform((0, Posture.Stand with { Shrink = 1 })).Shadowless());

    public static AnimatorController Mortal(this AnimatorController controller) => controller
        .Dying("LoseHead", Struck(Moves.LoseHead()).Sound(0.04f, Sounds.Pop), DoDeath, Is(DeathID, (int)Death.LoseHead))
        .Dying("Flatten", Struck(Moves.Flatten()), DoDeath, Is(DeathID, (int)Death.Flatten))
        .Dying("Launch", Struck(Moves.Launch()), DoDeath, Is(DeathID, (int)Death.Launch))
        .Dying("Pirouette", Struck(Moves.Pirouette()), DoDeath, Is(DeathID, (int)Death.Pirouette))
        .Dying("Topple", Struck(Moves.Topple()), DoDeath)
        .Dying("QuietDeath", BreakUp(Moves.Topple().Face(0, FaceType.Dead)), DoQuietDeath);

    /// <summary>An answer to every trap: its own where it has one, else a plain death or a shrug.</summary>
    public static AnimatorController Trappable(this AnimatorController controller) => controller
        .KilledBy(Trap.Fire, BreakUp(Yelping(Moves.Burn(), FaceType.Melting, Sounds.Fire, SoundWordTexts.Burn)
            .Effect(0, Effects.Flames).Effect(0.8f, Effects.Smoke)))
        .KilledBy(Trap.Water, Yelping(Moves.Drown(), FaceType.Screaming, Sounds.Splash, SoundWordTexts.Splash)
            .Shadowless().Effect(0.08f, Effects.Splash).Sound(0.55f, Sounds.Bubbles))
        .KilledBy(Trap.TrapHole, Yelping(Moves.Plummet(), FaceType.Terrified, Sounds.Fall, SFXTextBehaviour.AnyScream)
            .Shadowless().AtEnd(Remains.TossSkull))
        .KilledBy(Trap.Mine, BlownUp())
        .KilledBy(Trap.BearTrap, BreakUp(Yelping(Moves.Snap(), FaceType.Screaming, Sounds.BearTrap, SoundWordTexts.Snap)
            .Effect(0, Effects.Jaws).Cue(0.08f, Wound)))
        .KilledBy(Trap.FenceN, Electrocuted())
        .KilledBy(Trap.FenceE, Electrocuted())
        .KilledBy(Trap.TippableHorizontal, Struck(Moves.Flatten()).Word(0, SoundWordTexts.Crunch))
        .Dying("TrapDeath", Struck(Moves.Topple()), TrapTrigger, Is(IsDead))
        .Bearing("Stuck", Moves.Tug().Sound(0.1f, Sounds.Sticky), Is(ActorAnimation.TrapType, (int)Trap.Sticky))
        .Bearing("Unharmed", Moves.Shrug());

    /// <summary>Adds a layer that tips the face up towards the level's camera.</summary>
    public static AnimatorController ChinUp(this AnimatorController controller) =>
        controller.Layer().State("ChinUp", new Clip(0).Turn(Rig.HeadPart, (0, Pitch(-20))));

    /// <summary>Ends a controller with the layers that play over any state without interrupting it.</summary>
    public static AnimatorController WithOverlays(this AnimatorController controller) => controller
        .ChinUp()
        .Layer().State("Still")
        .Triggered(DoSticky, new Clip(0.45f)
            .Scale(Rig.ScalePart, (0.1f, Whole), (0.22f, Squash(0.8f)), (0.45f, Whole, Ease.OutBack)))
        .Then("Still")
        .Triggered(DoTeleport, new Clip(0.3f)
            .Scale(Rig.ScalePart, (0, Squash(1.6f) * 0.6f), (0.08f, Size(0.05f)), (0.3f, Whole, Ease.OutBack))
            .Effect(0, Effects.Twinkle).Sound(0, Sounds.Teleport))
        .Then("Still")
        .Triggered(DoCantExit, new Clip(0.45f)
            .Turn(Rig.ScalePart, (0, Rest), (0.1f, Yaw(22)), (0.22f, Yaw(-22)), (0.34f, Yaw(12)), (0.45f, Rest))
            .Sound(0, Sounds.DoorLocked))
        .Then("Still");

    private static Clip TurnAndRun(Clip clip) => clip
        .Cue(0.04f, a => a.TriggerRotate())
        .Cue(0.32f, a => a.TriggerRun())
        .AtEnd(a => a.MarkAnimationEnd());

    // The one place where a corpse is put down, so that every death has exactly one.
    private static AnimatorController Dying(
        this AnimatorController controller, string name, Clip clip, params Condition[] conditions) => controller
        .State(name, clip.AtEnd(a => a.PlaceOwnCorpse())).On(conditions).Hook<DeathAnimationBehaviour>().Then(Idle);

    private static AnimatorController KilledBy(this AnimatorController controller, Trap trap, Clip clip) =>
        controller.Dying("KilledBy" + trap, clip, TrapTrigger, Is(IsDead), Is(ActorAnimation.TrapType, (int)trap));

    private static AnimatorController Bearing(
        this AnimatorController controller, string name, Clip clip, params Condition[] conditions) => controller
        .State(name, clip.AtEnd(a => a.TriggerTrapEndEffect()), fade: 0.05f)
        .On([TrapTrigger, .. conditions]).Hook<BumpAnimationBehaviour>().Then(Idle);

    private static Clip BlownUp() => BreakUp(
        Yelping(Moves.Launch(2).Lasting(0.85f), FaceType.Screaming, Sounds.Explosion, SoundWordTexts.Boom)
            .Effect(0, Effects.Explosion).Cue(0, Wound));

    private static Clip Electrocuted() => BreakUp(
        Yelping(Moves.Sizzle(), FaceType.Electrocuted, Sounds.Zap, SoundWordTexts.Zap).Effect(0, Effects.Sparks));

    private static Clip Yelping(Clip clip, FaceType face, string sound, string word) =>
        clip.Face(0, face).Sound(0, sound).Sound(0, AnimationBehaviour.Scream).Word(0.05f, word);

    private static Clip Struck(Clip clip) =>
        BreakUp(clip.Cue(0, Wound).Face(0, FaceType.Screaming).Face(0.2f, FaceType.Dead));

    // The puff hides the moment at which the figure gives way to its remains.
    private static Clip BreakUp(Clip clip) => clip
        .Effect(clip.Seconds - 0.06f, Effects.Sawdust, ActorEffects.DeathBones)
        .Sound(clip.Seconds - 0.06f, Sounds.BodyFall);

    // Splats come first: an effect is matched by the start of its name, and would take the longer name's instance.
    private static void Wound(AnimationBehaviour actor)
    {
        string[] effects = Gore.IsOn
            ? [ActorEffects.DeathBloodSplats, ActorEffects.DeathBlood, ActorEffects.DeathChunks]
            : [Effects.Stars];
        Array.ForEach(effects, actor.PlaceParticlePrefab);
        actor.PlaySound(Gore.IsOn ? Sounds.BloodSquish : Sounds.Stars);
        actor.ScreenShake();
    }
}
