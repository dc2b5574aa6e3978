namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float FrightDelay = 0.2f;

    private bool _justScared;

    /// <summary>Frightens the actors round its own cell.</summary>
    public List<ActorBehaviour> ScareNeighbors(
        bool alsoScareCops = false, Action? postFlee = null, bool justTesting = false) =>
        ScareNeighbors(LogicalGridX, LogicalGridY, alsoScareCops, postFlee, justTesting);

    /// <summary>
    /// Frightens the victims round a cell, and answers everyone there who can move, frightened or not.
    /// </summary>
    /// <param name="x">The cell's column.</param>
    /// <param name="y">The cell's row.</param>
    /// <param name="alsoScareCops">The police take fright too.</param>
    /// <param name="postFlee">Runs after each flight has started.</param>
    /// <param name="justTesting">Nobody flees; it is only noted whether somebody would.</param>
    public List<ActorBehaviour> ScareNeighbors(int x, int y, bool alsoScareCops, Action? postFlee, bool justTesting)
    {
        var neighbours = Map.GetMovingActorsAround(x, y);
        _justScared &= neighbours.Count > 0;
        foreach (var other in neighbours)
        {
            if (other == this || other.IsAt(x, y) || !(other.IsVictim || (alsoScareCops && other.IsCop)))
                continue;
            if (WillRunInto(other, Map.Tiles[x, y], justTesting))
                continue;

            _justScared = true;
            if (!justTesting)
                Frighten(other, new IntVector2(other.LogicalGridX - x, other.LogicalGridY - y).ToDirection(), postFlee);
        }

        return neighbours;
    }

    /// <summary>Whether stopping here would frighten anyone.</summary>
    public bool WillScareSomeone()
    {
        var before = _justScared;
        _justScared = false;
        ScareNeighbors(justTesting: true);
        var wouldScare = _justScared;
        _justScared = before;
        return wouldScare;
    }

    /// <summary>Sets off a blast.</summary>
    public void Trigger()
    {
        if (!IsTriggerable)
            throw new InvalidOperationException("that's not a triggerable!");
        TriggerBlast();
    }

    public void TriggerBlast()
    {
        ScareNeighbors(alsoScareCops: true, WarnPoliceOfKiller);
        Map.Kill(this, remove: true, killedByTrap: true);
    }

    /// <summary>
    /// Whoever stands straight ahead has no time to flee, unless a trap has stopped the scarer short.
    /// </summary>
    private bool WillRunInto(ActorBehaviour other, TileBehaviour tile, bool justTesting)
    {
        if (!other.IsAt(LogicalGridX + MovementVector.X, LogicalGridY + MovementVector.Y))
            return false;

        var isWayOpen = Map.IsWalkable(LogicalGridX, LogicalGridY, GetDirection(), isFlying: true);
        if (!StopSlideHere(tile))
            return isWayOpen;

        var cameOutOfTeleport = tile.Traps.Exists(
            trap => trap.IsTeleport && trap == LastTrapStoppedOn && trap.MostRecentTriggerTurn == Map.CurrTurn);
        if (cameOutOfTeleport && !justTesting)
            ExecuteWhenDoneMoving(() => Bump(other.LogicalGridX, other.LogicalGridY));
        return cameOutOfTeleport && isWayOpen;
    }

    private void Frighten(ActorBehaviour other, Direction away, Action? postFlee)
    {
        other.IsFleeing = true;
        Map.After(FrightDelay, () =>
        {
            if (other != _lastScarer && other.Health > 0)
                other.Flee(away, scarer: this, panic: true);
            other.IsFleeing = false;
            postFlee?.Invoke();
        });
    }
}
