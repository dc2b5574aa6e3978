/*
 * Takes an actor back to the state held in an ActorData snapshot. Restore sets counters, trap
 * marks and items at once, but leaves facing, escape and pose to FinishRestoring, which has to
 * wait until the actor is back on the recorded cell. An actor already there finishes through the
 * action queue; one that must move leaves the finish in _onUndoEnd for EndUndoStep to run.
 */
namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    /// <summary>Runs once, when the step that an undo queued has been played.</summary>
    private Action? _onUndoEnd;

    /// <summary>It is on its way back from an escape, and goes idle once it has turned.</summary>
    public bool RestoreFromEscape { get; set; }

    /// <summary>The actor's half of <see cref="MapBehaviour.Revive(ActorBehaviour)"/>.</summary>
    public void ComeBackToLife()
    {
        Health = MaxHealth;
        UnPlaceCorpse();
        PlacedCorpse = false;
        LastTrap = null;
        ForgetCloseUp();
        Object.LocalScale = Vector3.One;
        if (Object.FindRecursive(ActorTemplates.Model) is { } model)
            (model.LocalPosition, model.LocalRotation, model.LocalScale) = (default, Quaternion.Identity, Vector3.One);

        SetFlashlight(true);
        SetAim(true);
    }

    /// <summary>Takes the state of a snapshot, and goes back to its cell.</summary>
    public void Restore(ActorData record)
    {
        RestoreCounters(record);
        RestoreTrapState(record);
        RestoreItems(record.Items);
        if (record.Skull is { } skull)
            LaySkull(skull);
        IsAnimationRunning = false;
        ForgetLateFall();
        AnimationBehaviour?.DontRunOnce = false;
        if (IsDead)
            return;

        if (record.Face is { } face)
            ChangeFace(face);
        this.SetBool(ActorAnimation.IsScared, IsScared);

        if (IsAt(record.LogicalGridX, record.LogicalGridY))
        {
            Map.SetTile(this, LogicalGridX, LogicalGridY);
            ExecuteWhenDoneMoving(() => FinishRestoring(record));
            return;
        }

        // Set before MoveTo, so that the finish is in place however soon the instant step ends.
        _onUndoEnd = () => FinishRestoring(record);
        MoveTo(record.LogicalGridX, record.LogicalGridY, fromUndo: true, instant: true);
    }

    private void RestoreCounters(ActorData record)
    {
        Health = record.Health;
        Kills = record.Kills;
        CanGoToNextLevel = record.CanGoToNextLevel;
        IsScared = record.IsScared;
        Stunned = record.Stunned;
        QuickStep = record.QuickStep;
        WerewolfForm = record.WerewolfForm;
        Stealth = record.Stealth;
        MovementVector = record.MovementVector.Clone();
        PreviousMovementVector = record.PreviousMovementVector.Clone();
        // Comes after the counts, because TurnTint reads them: QuickStep 0 and Stealth 2 give the
        // inactive tint, unless a werewolf has turns of wolf form left.
        Colorize(TurnTint);
    }

    private void RestoreTrapState(ActorData record)
    {
        TriggerOrLever = record.TriggerOrLever;
        PickingUpPhone = record.PickingUpPhone;
        StopedHereLast = record.StopedHereLast;
        JustStickied = record.JustStickied;
        LastTrapStoppedOn = null;
        SteppedOnMine = SteppedOnBearTrap = SideBumped = false;
    }

    private void RestoreItems(List<ItemData> records)
    {
        foreach (var item in Items.FindAll(item => !records.Exists(record => record.Owner == item)))
            Unquip(item);

        foreach (var record in records)
        {
            // An owner that is gone is replaced by a new item of its type. Items[^1] is that item
            // only as long as EquipNewItem puts it last in Items.
            if (!record.Owner.Exists())
                EquipNewItem(record.Type);
            (record.Owner.OrNull() ?? Items[^1]).Charge = record.Charge;
        }
    }

    private void EndUndoStep()
    {
        var finish = _onUndoEnd ?? RestIfFree;
        // Cleared before the call, so that a callback which finish itself sets is not wiped.
        _onUndoEnd = null;
        finish();
    }

    private void FinishRestoring(ActorData record)
    {
        // Worked out before IsEscaped is overwritten: only a change from true to false counts as
        // coming back, and then the idle waits and the turn is forced.
        RestoreFromEscape = IsEscaped && !record.IsEscaped;
        IsEscaped = record.IsEscaped;
        if (!RestoreFromEscape)
            PlayIdle(resetModelPosition: true, force: true);

        // RestoreCounters has already set the movement vector, so facing must not replace it.
        Face(record.FacingVector, setNewMovementVector: false, force: RestoreFromEscape);
        SetAim(true);
        if (IsPlayer)
            Map.q47LevelRunner?.RefreshWeaponParams();
        else
            this.SetBool(ActorAnimation.IsDark, !Map.Power);
    }
}
