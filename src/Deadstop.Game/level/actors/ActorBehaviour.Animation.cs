namespace Deadstop.Game.Board;

// The triggers and parameters that an actor sets on its own animator and on its victim's.
public sealed partial class ActorBehaviour
{
    private const float ReappearDelay = 0.25f;
    private const float HiddenReleaseDelay = 0.1f;

    /// <summary>The victim's idle animation, from 1; 0 until one is chosen.</summary>
    public int ThisIdle { get; set; }

    /// <summary>The trap whose animation the actor last played.</summary>
    public TrapBehaviour? LastTrap { get; set; }

    /// <param name="force">Shows the actor again if leaving a death state has hidden it.</param>
    public void PlayIdle(bool resetModelPosition = false, bool force = false)
    {
        if (resetModelPosition && Object.FindBelow(ActorTemplates.Model) is { } model)
        {
            model.LocalPosition = Vector3.Zero;
            Object.LocalScale = model.LocalScale = Vector3.One;
        }

        this.SetBool(ActorAnimation.IsSliding, false);
        this.SetTrigger(ActorAnimation.DoIdle);
        if (force)
            Map.StartRoutine(DelayedMarkVisible());
    }

    public void SetVictimId()
    {
        if (VictimID > 0)
            this.SetInteger(ActorAnimation.VictimID, VictimID);
        if (IsSpecial)
            this.SetBool(ActorAnimation.IsSpecial, true);
    }

    public void SetVictimIdle()
    {
        if (!IsVictim)
            return;

        if (ThisIdle == 0)
            ThisIdle = Rng.Shared.Range(1, ActorAnimation.IdleCount + 1);
        this.SetInteger(ActorAnimation.IdleType, ThisIdle);
    }

    public void PlayTrapAnim(TrapBehaviour trap)
    {
        LastTrap = trap;
        PlayTrapAnimation((int)trap.Type);
    }

    /// <summary>A hole in the floor swallows the actor as a trap hole would.</summary>
    public void PlayFall() => PlayTrapAnimation((int)TrapType.TrapHole);

    public void TriggerKilledByTrapAnimation() => PlayTrapAnimation((int)TrapType.TippableHorizontal);

    public void TriggerTrapAnimationEnded(TrapBehaviour? trap = null)
    {
        trap ??= LastTrap;
        while (trap is { ActionQueue.Count: > 0 })
            trap.ActionQueue.Dequeue().Action();
    }

    public void TriggerVictimAnimation() => LastKill?.SetTrigger(ActorAnimation.DoDeath);

    public void TriggerVictimQuietDeath() => LastKill?.SetTrigger(ActorAnimation.DoQuietDeath);

    public void TriggerDeathAnimation(int deathId)
    {
        // Watching a boss level's solution must not win it.
        if (Map.TriggeringFinalCutscene && !SolutionPlayerBehaviour.IsPlayingHint)
            GameStateBehaviour.Instance?.UIGameModel.PlayingLevel?.FireGameEvent(TriggerType.BossKill);
        else
            LastSlash?.TriggerOwnDeathAnimation(deathId);
    }

    /// <summary>The blow lands. The death state would take the balloon a frame later than this.</summary>
    public void TriggerOwnDeathAnimation(int deathId)
    {
        RemoveBubble();
        this.SetInteger(ActorAnimation.DeathID, deathId);
        this.SetTrigger(ActorAnimation.DoDeath);
    }

    public void ShootKiller() => Map.Player.SetTrigger(ActorAnimation.DoShotUp);

    /// <summary>Makes the actor that this one caught react.</summary>
    public void TriggerAnotherAnimation(string name)
    {
        if (LastKill is not { } caught)
            return;

        if (name == ActorAnimation.Busted && !HasRoomBehind(caught))
            caught.PlayTrapAnimation(ActorAnimation.Cornered);
        else
            caught.SetTrigger(ActorAnimation.Reaction(name));
    }

    public void MarkVictimInvisble()
    {
        LastKill?.Object.SetActive(false);
        LastTrapStoppedOn = null;
    }

    public void MarkSelfInvisble()
    {
        Object.SetActive(false);
        Tween.Delay(Object, HiddenReleaseDelay, () => IsAnimationRunning = false);
    }

    private IEnumerator<Wait> DelayedMarkVisible()
    {
        yield return Wait.Seconds(ReappearDelay);
        if (IsDestroyed || Object.ActiveSelf || IsDead)
            yield break;

        Object.SetActive(true);
        DevLog.Info($"marked as active again {Object.Name}");
    }

    private bool HasRoomBehind(ActorBehaviour caught) => Map.CanWalkInto(
        caught.LogicalGridX, caught.LogicalGridY, FacingVector.ToDirection(), isFlying: true, ignoreHalfWalls: false);

    private void PlayTrapAnimation(int trapNumber)
    {
        this.SetInteger(ActorAnimation.TrapType, trapNumber);
        this.SetBool(ActorAnimation.IsDead, Health < 1);
        this.SetTrigger(ActorAnimation.TrapTrigger);

        // A hidden actor plays nothing, and the board would wait for it for ever.
        if (Animate is not { IsInitialized: true })
            IsAnimationRunning = false;
    }
}
