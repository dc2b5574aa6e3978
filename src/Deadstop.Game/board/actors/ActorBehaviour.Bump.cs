namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    /// <summary>A bump is queued or being resolved.</summary>
    public bool IsBumping { get; set; }

    /// <summary>The killer must carry this item to kill the actor.</summary>
    public ItemType? RequiredWeapon { get; set; }

    /// <summary>The last actor that it killed; for the police, the killer whom they caught.</summary>
    public ActorBehaviour? LastKill { get; set; }

    public ActorBehaviour? LastSlash { get; set; }

    private bool CanBeCaught => IsPlayer && !IsWerewolf && Stealth <= 0 && !CanKillCop && Map.Power;

    /// <summary>Resolves running into the actors of a cell, and answers whether someone died.</summary>
    public bool Bump(int newX, int newY)
    {
        IsBumping = false;
        var met = Map.GetActors(newX, newY);
        var captor = met.Find(IsCaughtBy);

        // However safe from the police he is, he may not kill a victim who must die by a weapon that he lacks.
        if (IsPlayer)
            Map.LoseToWrongWeapon(met.TakeWhile(other => other != captor).Where(other => !other.IsCop), Gear);
        if (captor is not null)
            return RunInto(captor);

        if (IsAt(newX, newY))
        {
            DevLog.Info($"correcting <newx,newy>: {newX},{newY}->{CellAhead.X},{CellAhead.Y}");
            (newX, newY) = CellAhead;
        }

        var canReach = Map.GetTile(CellAhead.X, CellAhead.Y) is not { Traps: [{ IsTippable: true }, ..] };
        var killed = canReach && CanSlash && Health > 0 && Attack(Map.GetActors(newX, newY));

        FinishingStep++;
        ExecuteWhenDoneMoving(() => FinishStep(LogicalGridX, LogicalGridY));
        return killed;
    }

    private IEnumerable<ItemType> Gear => Items.Select(item => item.Type);

    /// <summary>Whether the officer catches the killer who runs into him.</summary>
    private bool IsCaughtBy(ActorBehaviour other) =>
        other.IsCop
        && CanBeCaught
        && !(Map.HasEnoughKills && OnExit)
        && (other.Type != ActorType.DumbCop || other.Faces(this));

    private bool RunInto(ActorBehaviour captor)
    {
        if (!IsDead)
            return captor.Bust(this);

        DevLog.Info($"{this} is already dead when sliding into {captor}, maybe sliding into swat after getting shot?");
        return true;
    }

    private bool Bust(ActorBehaviour killer)
    {
        var caught = killer.GetHurt(this, 1);
        if (caught)
            LastKill = killer;
        this.SetTrigger(ActorAnimation.DoBusting);
        return caught;
    }

    private bool Attack(List<ActorBehaviour> targets)
    {
        var killed = false;
        ActorBehaviour? slashed = null;
        foreach (var target in targets)
        {
            if (IsCop && target.IsPlayer)
                killed = Bust(target);
            else if (!IsPlayer || IsHarmless)
                killed = CanKillCop && StrikeWithCopKiller(target);
            else if (MaySlash(target) && (killed = Slash(target)))
                slashed = target;
        }

        if (killed)
            OnKill(killedVictim: slashed is { IsVictim: true }, killedWrong: slashed?.Type == ActorType.Cat);
        return killed;
    }

    /// <summary>
    /// A watchman is safe only while he faces the killer in the light; armed police, while either holds.
    /// </summary>
    private bool MaySlash(ActorBehaviour target) => target.Type switch
    {
        ActorType.DumbCop => !(target.Faces(this) && Map.Power),
        ActorType.SwatCop => !target.Faces(this) && !Map.Power,
        _ => target.IsVictim,
    };

    private bool Slash(ActorBehaviour target)
    {
        if (!target.GetHurt(this, 1))
            return false;

        LastKill = LastSlash = target;
        if (IsPlayer)
            Map.PresentBladeKill(target);

        // What follows a death waits for its animation, so the victim is busy until the attack takes over.
        target.IsAnimationRunning = true;
        Map.After(InGameAction.CheckInterval, () =>
        {
            target.IsAnimationRunning = false;
            LastKill = target;
            PlayAttackAnimation();
        });
        return true;
    }

    private bool StrikeWithCopKiller(ActorBehaviour target)
    {
        var died = target.GetHurt(this, 1);
        CopKillUsed();
        if (died)
            LastKill = target;
        return died;
    }
}
