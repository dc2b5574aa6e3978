/*
 * Builds the killer's two animator graphs. States are chained by name: On gives the conditions
 * that start a state, Then names its successor when the clip ends, and To adds a conditional way
 * out. Where conditions overlap, the narrower state is added first, so the order of the chain
 * matters. Clips carry timed cues that call back into the game, and the numbers they pass for
 * deaths are those that BoardStates.Mortal tests on the victim.
 */
using static Deadstop.Content.Figures.BoardStates;
using static Deadstop.Engine.Animation.Condition;
using static Deadstop.Engine.Animation.Keys;
using static Deadstop.Game.Level.ActorAnimation;

namespace Deadstop.Content.Figures;

/// <summary>How the killer moves on the board, and in the menus.</summary>
internal static class KillerControllers
{
    public const string InGamePath = "Animators/Killer";
    public const string MenuPath = "Animators/KillerMenu";

    // Named by the final-kill configuration.
    private const string DoRage = "DoFinalKillRage";
    /// <summary>
    /// Starts the charge, which has no Then: it does not return to Idle by itself, and DoFinalKill
    /// follows it with the blow.
    /// </summary>
    private const string DoSlideToFinalKill = "DoSlideToFinalKill";
    private const string DoFinalKill = "DoFinalKill";

    /// <summary>
    /// Tested both ways by the menu's mask layer, so it is a lasting flag and not a one-off
    /// trigger.
    /// </summary>
    private const string MaskEnabled = "MaskEnabled";

    /// <summary>
    /// Catchable must precede Trappable, whose last state, Unharmed, asks only for TrapTrigger and
    /// would also answer the trap that Cornered tests for. WithOverlays must stay last, because it
    /// opens new layers and a state added after it would land in one of them.
    /// </summary>
    public static AnimatorController InGame() => Idling(Moves.Lurk())
        .To("Sliding", Is(IsSliding))
        .State("Sliding", Moves.PushOff(), fade: 0.04f).To(Idle, IsNot(IsSliding))
        .Bumping()
        .State("Spawn", Moves.Appear()
            .Effect(0, ActorEffects.SpawnCircle, ActorEffects.SpawnSmoke, ActorEffects.SpawnSparks)
            .Sound(0, Sounds.Spawn))
        .On(DoSpawnKiller).Hook<SpawnKillerBehaviour>().Then(Idle)
        .Attacking()
        .State("Rage", Moves.Rage().Sound(0.2f, Sounds.KillerRage), fade: 0.1f).On(DoRage).Then(Idle)
        .State("SlideToFinalKill", Moves.Charge(), fade: 0.06f).On(DoSlideToFinalKill)
        .State("FinalKill", Moves.Pounce().Sound(0, Sounds.SwingHeavy), fade: 0.04f)
        .On(DoFinalKill).Hook<AnimState_FinalKillComplete>().Then(Idle)
        .Catchable()
        .Trappable()
        .WithOverlays();

    /// <summary>
    /// The mask has a layer of its own, so it can change during a step or a lean without
    /// interrupting it.
    /// </summary>
    public static AnimatorController Menu() => new AnimatorController()
        .State(Idle, Moves.Lurk(), fade: 0.2f)
        .Triggered("TweenInLeft", StepForward(side: -1), fade: 0.05f).Then(Idle)
        .Triggered("TweenInRight", StepForward(side: 1), fade: 0.05f).Then(Idle)
        .Triggered("TweenOutLeft", LeanAway(side: -1), fade: 0.05f).Then(Idle)
        .Triggered("TweenOutRight", LeanAway(side: 1), fade: 0.05f).Then(Idle)
        .Layer()
        .State("Masked", ShowMask(true)).To("Unmasked", IsNot(MaskEnabled))
        .State("Unmasked", ShowMask(false)).To("Masked", Is(MaskEnabled));

    // A killer whose weapon is not known yet fights bare-handed.
    private static AnimatorController Attacking(this AnimatorController controller)
    {
        // False sorts before true, so Unarmed comes last and the other weapons keep their order.
        // Its states do not test the weapon and would otherwise answer for the armed ones.
        foreach (var weapon in Enum.GetValues<WeaponType>().OrderBy(type => type == WeaponType.Unarmed))
        {
            Condition[] armed =
                weapon == WeaponType.Unarmed ? [DoKillerAttack] : [DoKillerAttack, Is(WeaponIs(weapon))];
            // Attack2 needs all that Attack1 needs and an AttackType in the upper half as well.
            // Added second, it would be hidden by Attack1, which accepts any AttackType.
            Add($"{weapon}Attack2", Attack(weapon, isSecond: true), [.. armed, AtLeast(AttackType, AttackCount / 2)]);
            Add($"{weapon}Attack1", Attack(weapon, isSecond: false), armed);
        }

        return controller;

        // The chain's result is dropped: State adds to the controller itself, which Attacking then
        // returns.
        void Add(string name, Clip clip, Condition[] conditions) => controller.State(name, clip, fade: 0.04f)
            .On(conditions).Hook<AttackAnimationBehaviour>().Hook<KillerAttackStateBehaviour>().Then(Idle);
    }

    /// <summary>
    /// Both variants share the weapon's sound, word and flash; the swing and the victim's death
    /// differ. Sound, word, haptics, cut scene and death all hang on Moves.BlowTime, so retiming
    /// the blow there keeps them together, with the flash 0.03 seconds ahead. The victim's face is
    /// left alone when LastKill is null. The death number selects a state in Mortal, where Topple
    /// takes any number that the others do not.
    /// </summary>
    private static Clip Attack(WeaponType weapon, bool isSecond)
    {
        var (sound, word, flash, first, second) = Impact.Of(weapon);
        return Moves.Attack(weapon, isSecond)
            .Cue(0, a => a.MakeVictimFaceYou())
            .Cue(0, a => a.Parent.LastKill?.ChangeVictimFace(nameof(FaceType.Terrified)))
            .Sound(0.1f, Sounds.Swing)
            .Sound(Moves.BlowTime, sound)
            .Word(Moves.BlowTime, word)
            .Effect(Moves.BlowTime - 0.03f, flash, ActorEffects.KillBloodSplats, ActorEffects.KillBlood)
            .Cue(Moves.BlowTime, a => a.AnimHaptic(HapticType.ImpactHeavy))
            .Cue(Moves.BlowTime, a => a.PlayCutScene())
            .Cue(Moves.BlowTime, a => a.TriggerDeathAnimation((int)(isSecond ? second : first)));
    }

    // A killer whom the police have got stays in view, so that the player sees why the level is lost.
    private static AnimatorController Catchable(this AnimatorController controller) => controller
        .State("ShotUp", Moves.Riddled().Effect(0, Effects.Stars).AtEnd(FallIfDead))
        .On(DoShotUp).Hook<BumpAnimationBehaviour>().Then(Idle)
        .Undone("Shot", Moves.Topple().Sound(0.34f, Sounds.BodyFall), Moves.LieStill(), DoDeath).On(DoQuietDeath)
        .Undone("Busted", Moves.KnockedDown().Effect(0, Effects.Stars), Moves.SitDazed(), Reaction(Busted))
        .Undone("Cornered", Moves.Surrender().Sound(0.25f, Sounds.Handcuffs), Moves.KeepHandsUp(),
            TrapTrigger, Is(ActorAnimation.TrapType, Cornered));

    // His last kill may open the exit while he is down; he must not get up to rage at it.
    private static AnimatorController Undone(
        this AnimatorController controller, string name, Clip fall, Clip stay, params Condition[] conditions) =>
        controller.State(name + "Still", stay).To(name + "Still", DoRage)
            .State(name, fall).On(conditions).Hook<BumpAnimationBehaviour>().Then(name + "Still");

    /// <summary>
    /// Runs as ShotUp ends. At a health of 1 or more it does nothing and ShotUp goes on to Idle;
    /// below 1 it asks for the Topple death, number 0.
    /// </summary>
    private static void FallIfDead(AnimationBehaviour killer)
    {
        if (killer.Parent.Health < 1)
            killer.Parent.TriggerOwnDeathAnimation((int)Death.Topple);
    }

    /// <summary>
    /// Crouch, hop, landing, rest. With side 1 he leans 10 degrees, then lands 4 degrees the other
    /// way; side -1 mirrors both. The last pose is Moves.Armed, as in LeanAway.
    /// </summary>
    private static Clip StepForward(int side) => Posture.Perform(
        (0, Moves.Armed with { Tilt = Roll(10 * side), Stretch = -0.12f }),
        (0.2f, Posture.Stand with { Shift = Up(0.14f), Stretch = 0.1f, RightArm = Pitch(-160), LeftArm = Roll(-50) }),
        (0.38f, Moves.Armed with { Stretch = -0.1f, Tilt = Roll(-4 * side) }, Ease.InQuad),
        (0.55f, Moves.Armed, Ease.OutBack));

    private static Clip LeanAway(int side) => Posture.Perform(
        (0, Moves.Armed), (0.15f, Moves.Armed with { Tilt = Roll(-10 * side), Neck = Yaw(25 * side) }),
        (0.45f, Moves.Armed));

    /// <summary>
    /// Both heads switch at time 0 with opposite values, so exactly one shows. The squash and
    /// rebound of the head cover the swap.
    /// </summary>
    private static Clip ShowMask(bool isOn) => new Clip(0.25f)
        .Activate(Killers.MaskedPart, (0, isOn))
        .Activate(Killers.UnmaskedPart, (0, !isOn))
        .Scale(Rig.HeadPart, (0, Squash(0.75f)), (0.25f, Whole, Ease.OutBack));
}
