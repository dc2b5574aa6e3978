namespace Deadstop.Game.Board;

// A flight is driven by the scared animation, whose two events turn the actor and then start its run.
public sealed partial class ActorBehaviour
{
    private ActorBehaviour? _lastScarer;
    private ActorBehaviour? _bumpingInto;

    /// <summary>It has been frightened, and its flight is about to start.</summary>
    public bool IsFleeing { get; set; }

    /// <summary>It is running, and what follows the run is still to come.</summary>
    public bool IsWaitingToFlee { get; private set; }

    public bool IsScared { get; set; }

    public Action? OnFace { get; private set; }

    /// <summary>The run that the scared animation has yet to start.</summary>
    public Action? OnFlee { get; private set; }

    public TileBehaviour? StopedHereLast { get; private set; }

    /// <summary>Starts a flight or a charge. It answers false only for a victim whom the dark keeps still.</summary>
    /// <param name="dir">The way it runs.</param>
    /// <param name="alert">The alarm or phone that it answers, and stops at.</param>
    /// <param name="scarer">Who frightened it.</param>
    /// <param name="panic">It stays scared afterwards.</param>
    public bool Flee(Direction dir, TrapBehaviour? alert = null, ActorBehaviour? scarer = null, bool panic = false)
    {
        if (IsBlast || IsBlock)
            return true;

        if (IsCop && Map.Player.IsDead)
        {
            DevLog.Info("player already dead, cop wont run");
            return true;
        }

        if (Type == ActorType.Victim1 && !Map.Power && alert is null)
            return false;

        // Kinds with no scared animation, such as ghosts, would wait for ever for their run.
        if (!IsVictim && !IsCop)
            return true;

        _lastScarer = scarer;
        Map.Journal.Run(this, dir, alert, scarer);
        PreviousMovementVector = MovementVector.Clone();
        OnFace = () => LookBack(dir);
        OnFlee = () => Run(dir, alert, panic);
        PlayScare(panic);
        return true;
    }

    /// <summary>What follows a run: traps, a phone, an escape, and a look by police whose line it has left.</summary>
    public void PostFlee(bool panic, IntVector2 delta, bool mayWarnPolice = true)
    {
        if (IsDead)
        {
            DevLog.Info($"{this} is dead, can't flee");
            return;
        }

        var isOnTrap = IsOnTrap(out var traps);
        if (isOnTrap)
            ReactToTraps(traps);
        else if (!IsStuck && !BumpIntoPhoneIfYouCan(delta.ToDirection()) && IsVictim)
            EscapeOrTurnRound();

        if (!panic && !isOnTrap && !IsEscaped)
            RestIfFree();
        if (mayWarnPolice && Map.Actors.Find(IsOutOfLineOfFire) is { } cop)
        {
            DevLog.Info($"{this} moved out of way & {cop} is in same col/line as player");
            ExecuteWhenDoneMoving(WarnPoliceOfKiller);
        }
    }

    private void LookBack(Direction flight)
    {
        if (IsVictim)
            Face(flight.Opposite().ToDelta());
        else
            DevLog.Info($"{this} doesn't turn back while scared, not a victim");
    }

    private void PlayScare(bool panic)
    {
        RemoveBubble();
        IsAnimationRunning = true;
        AnimationBehaviour?.DontRunOnce = false;
        this.SetTrigger(ActorAnimation.DoScared);
        this.SetBool(ActorAnimation.IsScared, panic);
        IsScared = panic;
    }

    private void Run(Direction dir, TrapBehaviour? alert, bool panic)
    {
        OnFace = OnFlee = null;
        IsAnimationRunning = false;
        var delta = dir.ToDelta();
        Face(delta);
        PlaySound(Sounds.Running);
        LastTrapStoppedOn = null;
        var moved = PushBack(delta.ToWorldVector3(), out _, alert: alert);
        if (!moved)
            StopWithoutMoving();
        if (Health <= 0)
            return;

        StopedHereLast = Tile;
        BumpAtEndOfRun(dir);
        IsWaitingToFlee = true;
        ExecuteWhenDoneMoving(() =>
        {
            IsWaitingToFlee = false;

            // A watchman held up by a short wall would otherwise warn himself, and charge again for ever.
            PostFlee(panic, delta, mayWarnPolice: moved || !IsCop);
        });
    }

    /// <summary>A pad turns only whoever comes onto it, not whoever is frightened while standing on it.</summary>
    private void StopWithoutMoving()
    {
        TriggerTrapsAt(LogicalGridX, LogicalGridY);
        _bouncePad = null;
        if (Health <= 0)
            return;

        var bumped = EndSlide(Tile);
        IsWaitingToMove = false;
        if (Type != ActorType.DumbCop || bumped is not { IsPlayer: true })
            ExecuteWhenDoneMoving(RestIfFree);
    }

    /// <summary>
    /// This is how a charging watchman catches the killer. A victim that runs into someone hurts nobody.
    /// </summary>
    private void BumpAtEndOfRun(Direction dir)
    {
        var (x, y) = dir.From(LogicalGridX, LogicalGridY);
        if (StopSlideHere(Tile) || !Map.IsWalkable(LogicalGridX, LogicalGridY, dir, isFlying: true))
            return;
        if (Map.GetActors(x, y) is not [var first, ..])
            return;

        _bumpingInto = first;
        IsBumping = true;
        ExecuteWhenDoneMoving(() => Bump(x, y));
    }

    private void ReactToTraps(List<TrapBehaviour> traps)
    {
        foreach (var trap in traps)
        {
            if (trap == LastTrapStoppedOn)
                DevLog.Info("alraedy stepped on this trap once");
            else if (trap.IsSticky || !IsStuck)
                OnStopOnTrap(trap);
        }
    }

    private void EscapeOrTurnRound()
    {
        if (!IsEscaped)
        {
            RotateModel(Direction.Down, force: false);
            return;
        }

        DevLog.Info("escaped 2");
        TriggerEscapeMap();
    }

    /// <summary>Whether that is an armed officer in the killer's column or row, and this actor is not in it.</summary>
    private bool IsOutOfLineOfFire(ActorBehaviour cop)
    {
        var (x, y) = (Map.Player.LogicalGridX, Map.Player.LogicalGridY);
        return cop.Type == ActorType.SwatCop
            && ((cop.LogicalGridX == x && LogicalGridX != x) || (cop.LogicalGridY == y && LogicalGridY != y));
    }
}
