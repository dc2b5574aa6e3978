/*
 * Runs what a trap does when an actor steps on, presses or bumps it, and when the actor leaves.
 * Trigger lets the trap itself react first, through React, and then passes the event to its colour
 * group, or to ActivateSelfTriggering if it has no colour. Detrigger switches the trap off again
 * and updates the group. On holds the trap's own state, while the power that fences depend on
 * belongs to Map and is shared by the whole board.
 */
namespace Deadstop.Game.Board;

public sealed partial class TrapBehaviour
{
    /// <summary>An actor reaches, presses or bumps the trap.</summary>
    public void Trigger(ActorBehaviour steppedOn)
    {
        if (IsTrigger || IsLever)
        {
            React(steppedOn);
            if (Color is { } color)
                TellColorGroup(steppedOn, color);
            else
                ActivateSelfTriggering(steppedOn);
        }

        // Checked after the reaction, so a cop whom this very step killed loses his light too.
        if (steppedOn is { IsDead: true, IsCop: true })
            steppedOn.SetFlashlight(false);
    }

    /// <summary>An actor leaves the trap, or dies on it.</summary>
    public void Detrigger(ActorBehaviour steppedOff)
    {
        // A thrown switch keeps its state when the actor walks away.
        if (!IsTrigger || IsSwitch)
            return;

        On = false;
        ShowState();
        if (Color is { } color && !IsTeleport)
            UpdateGroupWhenSettled(steppedOff, color);
    }

    /// <summary>
    /// Only the way across the fence is compared: the board offers no fence but those round the actor.
    /// </summary>
    public bool SteppingIntoPoweredFence(ActorBehaviour steppedOn) => Map.Power && Type switch
    {
        TrapType.FenceE => Crosses(VisibleGridX, steppedOn.LogicalGridX, steppedOn.FacingVector.X),
        TrapType.FenceN => Crosses(VisibleGridZ, steppedOn.LogicalGridY, steppedOn.FacingVector.Y),
        _ => false,
    };

    /// <summary>A switch hangs on a wall, and only a bump against that wall throws it.</summary>
    public bool IsPressedFacing(IntVector2 facing) => Type == TrapType.SwitchN ? facing.Y > 0 : facing.X < 0;

    public void SpecialTrigger() =>
        GameStateBehaviour.Instance?.UIGameModel.PlayingLevel
            ?.FireGameEvent(TriggerType.SpecialTrigger, SpecialTriggerId);

    /// <summary>
    /// The fence lies between cell fence and cell fence + 1. With fence 3, a step of 1 from 3 or of
    /// -1 from 4 crosses it; a step of 0 never does.
    /// </summary>
    private static bool Crosses(int fence, int from, int step) =>
        step > 0 ? from == fence : step < 0 && from == fence + 1;

    private void React(ActorBehaviour actor)
    {
        if (IsSwitch)
        {
            ThrowSwitch(actor);
        }
        else if (IsFence)
        {
            Shock(actor);
        }
        else if (IsPhone)
        {
            TakeBump(actor);
        }
        else if (!IsSpecialTrigger)
        {
            // A lever flips each time, while anything else that gets here goes on and stays on
            // however often it is triggered.
            On = !IsLever || !On;
            ShowState();
        }
    }

    private void ThrowSwitch(ActorBehaviour actor)
    {
        if (!IsPressedFacing(actor.FacingVector))
            return;

        On = !On;
        // Power must toggle before the sound is picked, because the sound follows the new
        // Map.Power and not On.
        Map.TogglePower(this);
        PlaySound(Map.Power ? Sounds.PowerUp : Sounds.PowerDown);
    }

    private void Shock(ActorBehaviour actor)
    {
        if (!SteppingIntoPoweredFence(actor))
            return;

        // A player who has earned the exit and stands on it gets away unhurt.
        if (actor is { IsPlayer: true, CanGoToNextLevel: true } && Map.OnExit(actor))
        {
            DevLog.Info("escaped before dying to fence");
            return;
        }

        actor.GetHurt(this, 1);
        // The damage counts at once, but the stop on the trap waits until the move has ended.
        actor.ExecuteWhenDoneMoving(() => actor.OnStopOnTrap(this), true);
        PlayEffect();
    }

    private void TellColorGroup(ActorBehaviour actor, ColorType color)
    {
        GetCausingAndAffected(color, out _, out var affected);
        MarkTeleportTargets(actor, affected);
        UpdateGroupWhenSettled(actor, color);
        if (IsTeleport)
            NoteUse(_teleports, AchievementType.Teleporter);
    }
}
