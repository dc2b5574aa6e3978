/*
 * Turns a used item into its result on the board. RunEffect picks the effect by Type for a tile
 * and the actors on it, and leaves the kinds that need no tile to RunUnaimedEffect. Aimed effects
 * take their way from ShotStep, so the owner's ShootDirection must be set before they run. Blows
 * end in HurtByItem, which credits the owner with the kills.
 */
namespace Deadstop.Game.Board;

// The kinds that appear nowhere here are passive: the actors' rules ask whether one is carried.
public sealed partial class ItemBehaviour
{
    /// <summary>Answers false for a kind that has no effect.</summary>
    private bool RunEffect(TileBehaviour tile, List<ActorBehaviour> targets, bool forceCurrent)
    {
        var (x, y) = (tile.VisibleGridX, tile.VisibleGridZ);
        switch (Type)
        {
            case ItemType.Shotgun or ItemType.Spear or ItemType.ThrowingKnife: targets.ForEach(Strike); break;
            case ItemType.Attract: targets.ForEach(Attract); break;
            case ItemType.Stungun: targets.ForEach(Stun); break;
            case ItemType.Dig: Dig(tile); break;
            case ItemType.MindControl: TakeControl(targets); break;
            case ItemType.Swap: Swap(x, y, targets); break;
            case ItemType.Jump: _actor.MoveTo(x, y, pushed: false, ignoreHoles: false); break;
            // A ghost stands one step before the target: shot to the right at (5, 3), it appears
            // on (4, 3). With forceCurrent, Land has already taken that step back.
            case ItemType.Ghost: Summon(forceCurrent ? (x, y) : (x - ShotStep.X, y - ShotStep.Y)); break;
            case ItemType.Scare: _actor.ScareNeighbors(x, y, true, null, false); break;
            default: return RunUnaimedEffect();
        }

        return true;
    }

    private bool RunUnaimedEffect()
    {
        switch (Type)
        {
            case ItemType.Werewolf:
                _actor.WerewolfForm = Duration;
                _actor.Colorize(Utils.Cyan);
                return true;
            case ItemType.Stealth:
                _actor.Stealth = Duration;
                _actor.Colorize(Utils.Inactive);
                return true;
            case ItemType.Trap:
                Map.NewTrap(_actor.LogicalGridX, _actor.LogicalGridY, TrapType.Mine, false, null, 0);
                return true;
            case ItemType.SideSlash:
                SlashBothSides(_actor.FacingVector);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Pushes before it hurts, and skips the push when ShotStep is zero, as there is then no way to
    /// push. The player is neither turned nor loses steps.
    /// </summary>
    private void Strike(ActorBehaviour target)
    {
        var shot = ShotStep.ToWorldVector3();
        if (!target.IsPlayer)
        {
            target.Face(-shot);
            target.DepleteSteps(true);
        }

        if (DoesPushback && !ShotStep.IsZero)
            target.PushBack(shot, out _, false, null);
        HurtByItem(_actor, Damage, [target], playDeathAnim: true, null);
    }

    private void Attract(ActorBehaviour target)
    {
        if (!ShotStep.IsZero)
            target.PushBack(-ShotStep.ToWorldVector3(), out _, target.IsPlayer, null);
    }

    /// <summary>
    /// Each unit of Duration takes the target's steps if it can move, and otherwise adds to
    /// Stunned. With Duration 3, a target that cannot move after the first pass gets 2 added.
    /// </summary>
    private void Stun(ActorBehaviour target)
    {
        for (var i = 0; i < Duration; i++)
        {
            if (target.CanMove())
                target.DepleteSteps(true);
            else
                target.Stunned++;
        }

        Strike(target);
    }

    /// <summary>Clears a wall cell, or else opens the cell's edge on the shooter's side.</summary>
    private void Dig(TileBehaviour tile)
    {
        var (x, y) = (tile.VisibleGridX, tile.VisibleGridZ);
        if (tile.Type == TileType.Wall)
        {
            Map.ChangeTile(x, y, TileType.Floor);
            Map.ShowDug(x, y);
            return;
        }

        // The edge lies opposite to the shot: for a shot to the right at (4, 2) it is that cell's
        // left edge, which is kept as the Right edge of (3, 2).
        var edge = GridEdge.Of(x, y, ShotStep.ToDirection().Opposite());
        Map.RemoveDirectionalWall(edge);
        Map.RemoveDoor(edge);
        Map.ShowDug(edge);
    }

    /// <summary>
    /// Takes the first target that is not the player. Without one it hands back ChargeRequired
    /// through ChargeItem, as the use was paid for before the effect ran.
    /// </summary>
    private void TakeControl(List<ActorBehaviour> targets)
    {
        if (targets.Find(target => !target.IsPlayer) is { } puppet)
            HandleInputBehaviour.Instance!.MindControl(puppet, Duration);
        else
            ChargeItem(ChargeRequired);
    }

    /// <summary>
    /// The targets go first because their destination is read from the owner's current cell, which
    /// his own move changes. On an empty cell nobody moves.
    /// </summary>
    private void Swap(int x, int y, List<ActorBehaviour> targets)
    {
        foreach (var target in targets)
        {
            target.Face(ShotStep.ToWorldVector3());
            target.MoveTo(_actor.LogicalGridX, _actor.LogicalGridY, pushed: true, ignoreHoles: false);
        }

        if (targets.Count > 0)
            _actor.MoveTo(x, y, pushed: false, ignoreHoles: false);
    }

    private void Summon((int X, int Y) cell) =>
        Map.NewActor(cell.X, cell.Y, ActorType.Ghost, false, null, 0).DepleteSteps(false);

    /// <summary>Strikes the cells on both sides of the owner, across a way.</summary>
    private void SlashBothSides(IntVector2 way)
    {
        var (x, y) = (_actor.LogicalGridX, _actor.LogicalGridY);
        Direction[] sides = way.X != 0 ? [Direction.Up, Direction.Down] : [Direction.Left, Direction.Right];
        // Gathered into a list before the first blow, so that deaths cannot disturb the search. A
        // side that IsWalkable rejects is left out.
        var beside = sides
            .Where(side => Map.IsWalkable(x, y, side, true, false))
            .SelectMany(side => Map.GetActors(x, y, side))
            .ToList();

        // The badge is asked again before each officer: the one before may have spent its last charge.
        var targets = new List<ActorBehaviour>();
        foreach (var target in beside.Where(target => target.IsVictim || _actor.CanKillCop))
        {
            HurtByItem(_actor, Damage, [target], playDeathAnim: true, null);
            targets.Add(target);
        }

        Map.LoseToWrongWeapon(targets, Type);
    }
}
