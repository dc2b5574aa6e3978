namespace Deadstop.Game.Board;

public sealed partial class TrapBehaviour
{
    /// <summary>What a trap without a colour does by itself to the actor that reaches it.</summary>
    public void ActivateSelfTriggering(ActorBehaviour steppedOn)
    {
        if (IsDead)
            return;

        var targets = Map.GetActors(VisibleGridX, VisibleGridZ);
        if (IsBounce)
            targets.ForEach(target => target.BounceOffWhenStopped(this));
        if (Damage > 0)
            ItemBehaviour.HurtByItem(Map.Player, Damage, targets, playDeathAnim: true, this);

        if (IsMine || IsBearTrap)
            GoOff(steppedOn);
        else if (IsSpecialTrigger)
            SpecialTrigger();
        else if (IsTippable)
            Push(steppedOn);
        else if (IsFence && steppedOn.IsDead)
            Map.CreditKill(steppedOn, byFence: true);
    }

    /// <summary>
    /// Sends an actor that came in by one open side out through the other, as if swiped, and answers whether it did.
    /// </summary>
    public bool Bounce(ActorBehaviour victim)
    {
        var (upright, across) = OpenSides;
        var from = victim.FacingVector.ToDirection().Opposite();
        if (from != upright && from != across)
            return false;

        victim.SlideAsSwiped((from == upright ? across : upright).ToDelta());
        return true;
    }

    /// <summary>The two sides of a bounce pad that let actors in and out.</summary>
    private (Direction Upright, Direction Across) OpenSides => Type switch
    {
        TrapType.BounceN2E => (Direction.Up, Direction.Right),
        TrapType.BounceN2W => (Direction.Up, Direction.Left),
        TrapType.BounceS2E => (Direction.Down, Direction.Right),
        TrapType.BounceS2W => (Direction.Down, Direction.Left),
        _ => throw new InvalidOperationException($"{Object.Name} is not a bounce pad"),
    };

    private void GoOff(ActorBehaviour actor)
    {
        actor.SteppedOnMine |= IsMine;
        actor.SteppedOnBearTrap |= IsBearTrap;
        Map.Kill(this, true, true);
    }
}
