/*
 * Turns lost health into a death and plays out what follows. On a fatal blow GetHurt has the map
 * kill the actor, then schedules the loss of the level if it was the killer, or else sends the
 * witnesses running by way of MournedBy, ScatterSoon, Scatter and FleeFromCorpse. OnKill is the
 * attacker's side of it, called once the victim is dead, and sees to the score, the exit and the
 * recharging. Much of this is deferred, so LoseWhenSettled and FleeFromCorpse check the state
 * again when they run.
 */
namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float CorpseFrightDelay = 0.1f;
    private const float SpecialDeathPause = 0.2f;

    /// <summary>Authored; a level's own health overrides the killer's.</summary>
    public int MaxHealth { get; set; }

    public int Health { get; set; }

    /// <summary>The victims that the killer has killed in this level.</summary>
    public int Kills { get; set; }

    /// <summary>The killer has his kills and may leave by the exit.</summary>
    public bool CanGoToNextLevel { get; set; }

    /// <summary>Takes health, and answers whether that killed the actor.</summary>
    public bool GetHurt(InMapBehaviour attacker, int damage)
    {
        // A second blow to a dead actor answers false, so callers don't count the same death
        // twice.
        if (Health <= 0)
            return false;

        // Health stops at zero: 1 health less 3 damage gives 0. A fall into a hole passes the
        // whole Health as damage, which is fatal at any value.
        Health = Math.Max(0, Health - damage);
        if (Health > 0)
        {
            if (_model is not null)
                Utils.Wobble(_model);
            return false;
        }

        if (IsNotifying)
            DevLog.Info("was notifying");

        // These are picked out before the kill and appended after it, which relies on Map.Kill
        // emptying the queue; otherwise they would be queued twice.
        var lasting = ActionQueue.FindAll(action => action.OutlivesActor);
        Map.Kill(this, remove: false, killedByTrap: attacker is TrapBehaviour);
        Map.Journal.Death(this, attacker);
        ActionQueue.AddRange(lasting);
        DetriggerIfYouCan();
        if (IsPlayer)
            LoseWhenSettled(CauseOfDeath(attacker));
        else
            MournedBy(GetActorsThatWillMove(), attacker);

        // A death by trap or tile involves no weapon, so the check is made without any gear. For
        // blows by the killer, Bump makes it beforehand with what he carries.
        if (attacker is not ActorBehaviour)
            Map.LoseToWrongWeapon([this]);
        // The callback does nothing; only the scheduled time counts.
        if (IsSpecial || IsSlow)
            Map.After(SpecialDeathPause, static () => { });
        SetAim(false);
        return true;
    }

    /// <summary>Counts a kill that this actor made. Whoever made it, the credit is the killer's.</summary>
    /// <param name="killedVictim">A victim died, which recharges the items that kills recharge.</param>
    /// <param name="killedWrong">The cat died, which loses the level.</param>
    /// <param name="recharges">Whether items are recharged, where that is not decided by who died.</param>
    public void OnKill(bool killedVictim, bool killedWrong, bool? recharges = null)
    {
        // Leaves early, so a dead cat adds no kill, opens no exit and recharges nothing.
        if (killedWrong)
        {
            HandleInputBehaviour.Instance?.CanMove = false;
            Map.DidntKillCat = false;
            LoseWhenSettled(MapBehaviour.DeathType.CatDeath);
            return;
        }

        var isReplay = SolutionPlayerBehaviour.IsPlayingHint;
        var standing = Map.Actors.Count(actor => actor is { Type: ActorType.Victim1, IsDead: false });
        // Reads LastKill, so the attacker must set it before calling OnKill. A boss's death counts
        // with one Victim1 still alive but not with two, and once set the flag is not cleared
        // here.
        Map.TriggeringFinalCutscene |= LastKill is { IsBoss: true } && standing <= 1 && !isReplay;

        if (killedVictim)
            Map.Player.Kills++;
        RemoveBubble();
        if (Map.HasEnoughKills)
        {
            // While a hint plays, the killer gains no right to leave, but one he already has is
            // kept.
            Map.Player.CanGoToNextLevel |= !isReplay;
            Map.ActivatePortalIfNeeded();
        }

        // An explicit false holds the recharge back even when a victim died; null leaves it to
        // killedVictim.
        if (recharges ?? killedVictim)
            RechargeItems();
    }

    /// <summary>The victims that will flee from this actor's corpse. Each is marked as waiting to.</summary>
    public List<ActorBehaviour> GetActorsThatWillMove()
    {
        // Whoever calls this must see that the mark is taken off again; after a death,
        // FleeFromCorpse does so.
        var witnesses = Map.GetMovingActorsAround(LogicalGridX, LogicalGridY).FindAll(a => a != this && a.IsVictim);
        foreach (var witness in witnesses)
        {
            witness.IsWaitingToMove = true;
            DevLog.Info($"{witness} is waiting to move");
        }

        return witnesses;
    }

    /// <summary>
    /// The first matching arm wins. A tile counts as a hole because FallIntoHole passes the actor's
    /// own tile as the attacker.
    /// </summary>
    private static MapBehaviour.DeathType CauseOfDeath(InMapBehaviour attacker) => attacker switch
    {
        TileBehaviour or TrapBehaviour { Type: TrapType.TrapHole } => MapBehaviour.DeathType.Hole,
        TrapBehaviour { Type: TrapType.Water } => MapBehaviour.DeathType.Water,
        TrapBehaviour { IsFire: true } => MapBehaviour.DeathType.Fire,
        TrapBehaviour { IsMine: true } => MapBehaviour.DeathType.Mine,
        TrapBehaviour { IsBearTrap: true } => MapBehaviour.DeathType.BearTrap,
        TrapBehaviour { IsTippable: true } => MapBehaviour.DeathType.Fridge,
        TrapBehaviour { IsFence: true } => MapBehaviour.DeathType.Fence,
        TrapBehaviour { IsSpikes: true } => MapBehaviour.DeathType.Spikes,
        ActorBehaviour { Type: ActorType.DumbCop } => MapBehaviour.DeathType.DumbCop,
        ActorBehaviour { Type: ActorType.SwatCop } => MapBehaviour.DeathType.SwatCop,
        _ => MapBehaviour.DeathType.Unknown,
    };

    private void LoseWhenSettled(MapBehaviour.DeathType cause) => Map.ExecuteWhenEveryoneDoneMoving(() =>
    {
        // An undo may have come while the board was settling, so a loss that no longer holds is
        // dropped, and no achievement is reported for it.
        if (!Map.IsLost)
        {
            DevLog.Info(cause == MapBehaviour.DeathType.CatDeath
                ? "not after the turn when cat died, i.e. already rewinded, dont show game over"
                : "game over is out of date (rewind?), ignore OnLoseLevel");
            return;
        }

        BoardAchievements.ReportKillerDeath(cause);
        Map.OnLoseLevel(cause);
    });

    private void RechargeItems()
    {
        foreach (var item in Items)
        {
            // Passes the item's whole requirement, so one kill is enough whatever ChargeRequired
            // is.
            if (item.Sort is ItemSort.ActiveChargeByKill or ItemSort.PassiveChargeByKill)
                item.ChargeItem(item.ChargeRequired);
        }
    }

    /// <summary>
    /// What the death of anyone but the killer sets off: the police look again, and the witnesses run.
    /// </summary>
    private void MournedBy(List<ActorBehaviour> witnesses, InMapBehaviour attacker)
    {
        BoardAchievements.ReportKill(Type, attacker);
        var killer = Map.Player;

        // Without such an officer, and with no trap on the cell, the witnesses are scattered
        // without a new look by the police.
        if (!Map.Actors.Exists(MayHaveShieldedKillerFrom) && Tile.Traps.Count == 0)
        {
            ScatterSoon(witnesses, attacker);
            return;
        }

        // Both are held as waiting until the dead actor's animation is over, and released just
        // before the police look, so that they look at a settled board.
        IsWaitingToMove = killer.IsWaitingToMove = true;
        ExecuteWhenDoneMoving(() =>
        {
            IsWaitingToMove = killer.IsWaitingToMove = false;
            WarnPoliceOfKiller();
            ScatterSoon(witnesses, attacker);
        });
    }

    private void ScatterSoon(List<ActorBehaviour> witnesses, InMapBehaviour attacker) =>
        Map.After(CorpseFrightDelay, () => Scatter(witnesses, attacker));

    private void Scatter(List<ActorBehaviour> witnesses, InMapBehaviour attacker)
    {
        // Furniture still tipping over is waited for instead of the body, so nobody runs while it
        // falls.
        var awaited = attacker is TrapBehaviour { IsTippable: true, IsAnimationRunning: true } ? attacker : this;
        foreach (var witness in witnesses)
            awaited.ExecuteWhenDoneMoving(() => witness.FleeFromCorpse(this));
    }

    private void FleeFromCorpse(ActorBehaviour dead)
    {
        // Checked afresh, since the witness may have died or moved meanwhile. With the body at
        // (2,2) and the witness at (3,2), the offset is (1,0) and the witness runs on along x. The
        // waiting mark goes even if there is no flight.
        if (Health > 0 && dead.DistanceTo(LogicalGridX, LogicalGridY) == 1)
            Flee(dead.OffsetTo(LogicalGridX, LogicalGridY).ToDirection(), panic: true);
        IsWaitingToMove = false;
    }

    /// <summary>
    /// Tests rows and columns only, not who stands between. With the officer at (5,2), the body at
    /// (5,4) and the killer at (1,2) it answers true, which merely costs another look.
    /// </summary>
    private bool MayHaveShieldedKillerFrom(ActorBehaviour cop)
    {
        if (cop == this || cop.Type != ActorType.SwatCop || !cop.IsInLineWith(this))
            return false;

        DevLog.Info($"{cop} is in same col/line as dude that got slashed");
        if (!cop.IsInLineWith(Map.Player))
            return false;

        DevLog.Info($"{cop} is also in same col/line as player");
        return true;
    }

    private bool IsInLineWith(ActorBehaviour other) =>
        LogicalGridX == other.LogicalGridX || LogicalGridY == other.LogicalGridY;
}
