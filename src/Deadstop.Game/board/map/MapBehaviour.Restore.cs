/*
 * Takes the board back to a recorded turn by changing the live pieces to match a snapshot.
 * GoToTurn picks the turn and Restore works in a fixed order: pending work and any loss are
 * dropped, actors made since are removed, the recorded actors and then the traps are put back, and
 * last the tiles and walls that still differ. Records point to their live owners, so a snapshot
 * fits only the board it was taken from.
 */
namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    public void GoToTurn(int turn)
    {
        // Must precede the change of CurrTurn, since it records only while that is 0. Going back
        // within the first 1.1 seconds could otherwise find turn 0 empty.
        EnsureFirstSnapshot();
        CurrTurn = turn;
        ForgetSwipesFrom(turn);
        GoToCurrTurn();
    }

    /// <summary>Puts the board back as the current turn's snapshot has it, dug walls too. Planted mines stay.</summary>
    public void GoToCurrTurn() => Restore(TurnHistory[CurrTurn]);

    /// <summary>Puts the board back as a snapshot has it, dug walls too. Planted mines stay.</summary>
    private void Restore(TurnData snapshot)
    {
        DropPendingTurn();
        BeginUndoing();
        ForgetLoss();
        SendSquadAway();
        UndoDecorationHideAndShow();
        SFXTextBehaviour.DestroyAll();
        _activatingPortal = TriggeringFinalCutscene = AnimationWillTriggerFinalCutscene = false;

        KillsNeeded = snapshot.KillsNeeded;
        TurnsLeft = snapshot.TurnsLeft;
        q47LevelRunner?.TurnCompleted(TurnsLeft);
        HandleInputBehaviour.Instance?.WaitForFinalVictimFallComplete = false;

        RemoveActorsMadeAfter(snapshot);
        RestoreActors(snapshot);
        foreach (var record in snapshot.Traps.Values)
            RestoreTrap(record);

        // What doors and furniture make of their cells has come back with them; what is left was dug.
        RestoreTiles(snapshot.Tiles);
        foreach (var record in snapshot.Walls.Values.Where(IsDugAway))
            RestoreWall(record);
        RedrawDiggableWalls();
        Traps.ForEach(trap => trap.NoteWhetherHeldOpen());
    }

    /// <summary>
    /// ChangeTile returns at once where the type already matches, so only cells that differ get a
    /// new tile.
    /// </summary>
    private void RestoreTiles(TileType[,] types)
    {
        for (var x = 0; x < types.GetLength(0); x++)
        {
            for (var y = 0; y < types.GetLength(1); y++)
                ChangeTile(x, y, types[x, y]);
        }
    }

    private bool IsDugAway(WallData record) => GetDirectionalWall(record.Edge) is null;

    private void RestoreWall(WallData record)
    {
        var wall = NewDirectionalWall(record.Edge, record.Allows, record.IsBlockingSight);
        wall.Object.LocalScale = record.Scale;
        if (record.IsLookHidden)
            wall.Object.Children[0].SetActive(false);
    }

    private void RemoveActorsMadeAfter(TurnData snapshot)
    {
        // FindAll gives a list of its own, so Actors can shrink inside the loop.
        foreach (var actor in Actors.FindAll(actor => snapshot.RecordOf(actor) is null))
        {
            Kill(actor, remove: true, killedByTrap: false);
            Actors.Remove(actor);
            actor.Object.Destroy();
            ActorBehaviour.Id--;
        }
    }

    private void RestoreActors(TurnData snapshot)
    {
        // Two passes, so that all who are recorded as living are back on a tile before any record
        // is applied. Revive uses the cell the actor has now, not the recorded one.
        foreach (var record in snapshot.Actors.Values)
        {
            var actor = record.Owner;
            actor.Halt();
            if (!record.IsDead && (actor.IsDead || !actor.Object.ActiveSelf))
                Revive(actor);
            if (actor.IsEscaped && !record.IsEscaped)
                actor.PlayUnEscapeMap();
        }

        foreach (var record in snapshot.Actors.Values)
            record.Owner.Restore(record);

        Player.StepsRemaining = 1;
        Stairs?.SetStairs(Player.CanGoToNextLevel);
    }

    private void RestoreTrap(TrapData record)
    {
        var trap = record.Owner;
        // Revive resets the trap itself, so the second branch is left for a switch whose On
        // differs without a return from the dead.
        if (trap.IsDead && !record.IsDead)
            Revive(trap);
        else if (trap.IsSwitch && trap.On != record.On)
            trap.ResetTrap();

        trap.RestoreState(record.On);
        var teleported = record.TeleportedWho is null ? null : _actorContainer.Find(record.TeleportedWho);
        trap.TeleportedAt = (record.TeleportedAt, teleported?.Get<ActorBehaviour>());
        trap.MostRecentTriggerTurn = record.MostRecentTriggerTurn;
        // AnyOneStillMoving waits for a trap with a running animation or queued work, so leftovers
        // here would hold up the board's queue.
        trap.IsAnimationRunning = trap.IsTriggering = false;
        trap.ActionQueue.Clear();
    }
}
