namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float ReactionDelay = 0.1f;
    private const float SecondLookDelay = 0.1f;
    private const float AimSeconds = 0.6f;
    private const float LongestShotSeconds = 0.1f;

    /// <summary>The way that an officer is charging. Until he has looked again, he ignores warnings.</summary>
    public Direction? Checking { get; private set; }

    private bool IsOnWatch => IsCop && IsAlive && Checking is null;

    /// <summary>Warns the police who see a cell. The list fills with the watchmen who charge, as they react.</summary>
    /// <param name="x">The cell's column.</param>
    /// <param name="y">The cell's row.</param>
    /// <param name="alert">The alarm that sounds there.</param>
    /// <param name="bumped">An officer to leave out, because the killer has run into him.</param>
    public static List<ActorBehaviour> NotifyLookingGuards(
        int x, int y, TrapBehaviour? alert = null, ActorBehaviour? bumped = null)
    {
        var map = MapBehaviour.Current;
        var charging = new List<ActorBehaviour>();
        if (map.Player is { IsDead: true } dead)
        {
            DevLog.Info("player is already dead, do not notify guards");
            if (dead.IsNotifying || dead.FinishingStep > 0)
                Tween.Delay(dead.Object, 0.1f, () => (dead.IsNotifying, dead.FinishingStep) = (false, 0)).Unscaled();
            return charging;
        }

        var onWatch = map.Actors.Where(cop => cop.IsOnWatch && cop != bumped);
        foreach (var cop in onWatch.Where(cop => cop.Sees(x, y, isAlarmed: alert is not null)))
        {
            var dir = cop.OffsetTo(x, y).ToDirection();
            cop.IsWaitingToMove = true;
            map.After(ReactionDelay, () => cop.React(dir, alert, charging));
        }

        return charging;
    }

    /// <summary>An officer looks again, as soon as he has settled.</summary>
    public void CheckPostMove(TrapBehaviour? alert)
    {
        if (!IsAlive)
            return;

        if (IsStillMoving(careAboutIsWaitingToMove: false, careAboutAnimationRunning: true))
        {
            Map.After(InGameAction.CheckInterval, () => CheckPostMove(alert));
            return;
        }

        var killer = Map.Player;
        var seesKiller = CastRays(ignoreHalfWalls: false).Exists(tile => tile.Actors.Contains(killer));
        Checking = null;
        IsWaitingToMove = false;
        if (!seesKiller || !killer.IsNoticeable || killer == _bumpingInto)
            return;

        if (Type == ActorType.DumbCop)
            Flee(FacingVector.ToDirection(), alert, panic: true);
        else
            CopShoot();
    }

    /// <summary>Takes aim and fires along his last move. The killer counts as dead from the moment of aiming.</summary>
    public void CopShoot()
    {
        Log.Info("Cop is shooting");
        var killer = Map.Player;
        CheckKillingWhileKilled();
        IsWaitingToMove = killer.IsDead = true;
        this.SetTrigger(ActorAnimation.DoBusting);
        LastKill = killer;

        Map.After(AimSeconds, () =>
        {
            IsWaitingToMove = false;
            if (IsAlive && Items is [var gun, ..])
                Shoot(gun, out _);

            CheckKillingWhileKilled();
            Map.After(LongestShotSeconds + InGameAction.CheckInterval, killer.RecoverIfMissed);
        });
    }

    /// <summary>A killer shot in the middle of a bump never finishes it, so the board must not wait.</summary>
    public void CheckKillingWhileKilled()
    {
        if (Map.Player is not { IsDead: true } killer)
            return;

        Tween.Delay(Object, AimSeconds, () =>
        {
            if (!killer.IsDead)
                return;

            IsWaitingToMove = false;
            if (Map.IsGameOver || killer.FinishingStep == 0)
                return;

            DevLog.Info("undo bumping while getting shot");
            killer.FinishingStep = 0;
        });
    }

    private void WarnPoliceOfKiller() => NotifyLookingGuards(Map.Player.LogicalGridX, Map.Player.LogicalGridY);

    private void React(Direction dir, TrapBehaviour? alert, List<ActorBehaviour> charging)
    {
        if (!IsOnWatch || Map.IsGameOver)
        {
            IsWaitingToMove = false;
            return;
        }

        if (Type != ActorType.DumbCop)
        {
            CopShoot();
            return;
        }

        Flee(dir, alert, panic: true);
        Checking = dir;
        charging.Add(this);
        Map.After(SecondLookDelay, () => CheckPostMove(alert));
    }

    private void RecoverIfMissed()
    {
        if (Health <= 0 || !IsDead)
            return;

        IsDead = false;
        Object.SetActive(true);
        PlayIdle(resetModelPosition: true, force: true);
    }
}
