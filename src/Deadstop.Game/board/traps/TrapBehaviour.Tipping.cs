/*
 * Topples furniture that an actor walks into, and can stand it up again. Push decides whether it
 * falls and puts the actor back. Tip locks input, deals the damage, blocks the landing cell and
 * starts the clip; HoldUntilLanded releases play afterwards. StandUp restores what Tip and
 * MoveOnto saved, so it is only valid after a fall.
 */
namespace Deadstop.Game.Board;

public sealed partial class TrapBehaviour
{
    private TileType _oldAffectedTileType;
    private Vector3 _originalPosition;
    private Vector3 _originalLocalPosition;

    /// <summary>The furniture is falling, and the board waits for its clip to say that it has landed.</summary>
    public bool IsAnimationRunning { get; set; }

    /// <summary>Who stood where it fell.</summary>
    public List<ActorBehaviour> AffectedActors { get; private set; } = [];

    /// <summary>Who tipped it.</summary>
    public ActorBehaviour? Affecter { get; private set; }

    private void Push(ActorBehaviour actor)
    {
        var push = actor.FacingVector.Clone();
        var (x, y) = (VisibleGridX, VisibleGridZ);
        // Furniture falls along one axis only. A TippableVertical pushed by (1, 0) has push.Y of
        // 0, so it stays up and the actor is marked as having bumped its side.
        if ((Type == TrapType.TippableVertical ? push.Y : push.X) == 0)
            actor.SideBumped = true;
        else if (Map.IsWalkable(x, y, push.ToDirection(), true, false))
            Tip(actor, push, Map.Tiles[x + push.X, y + push.Y]);

        // The actor has entered the furniture's cell, fallen or not. Entering (4, 2) with push (1,
        // 0) returns him to (3, 2).
        actor.MoveTo(actor.LogicalGridX - push.X, actor.LogicalGridY - push.Y, pushed: false, ignoreHoles: false,
            instant: true);
        actor.IsFleeing = false;
    }

    private void Tip(ActorBehaviour actor, IntVector2 push, TileBehaviour landing)
    {
        HandleInputBehaviour.Instance!.IgnoreInput = true;
        Affecter = actor;
        // A copy, so TriggerEffect can still reach these actors after they leave the tile's list.
        AffectedActors = [.. landing.Actors];
        IsAnimationRunning = actor.IsAnimationRunning = true;
        AffectedActors.ForEach(crushed => crushed.IsAnimationRunning = true);
        // Death animations are held back here; TriggerEffect starts them when the furniture lands.
        ItemBehaviour.HurtByItem(actor, 1, AffectedActors, playDeathAnim: false, this);

        // Must be saved before the cell becomes a wall, which keeps walkers out.
        _oldAffectedTileType = landing.Type;
        landing.Type = TileType.Wall;
        Map.Kill(this, false, true);
        MoveOnto(push.ToWorldVector3());
        this.SetTrigger(push.X + push.Y > 0 ? TrapAnimation.IsTipBack : TrapAnimation.IsTipFront);
        HoldUntilLanded(actor);
    }

    /// <summary>The trap changes cell at once; its model stays behind, for the clip to topple.</summary>
    private void MoveOnto(Vector3 step)
    {
        (_originalPosition, _originalLocalPosition) = (Object.Position, Model!.LocalPosition);
        Object.Position += step;
        Model.LocalPosition -= step;
    }

    private void HoldUntilLanded(ActorBehaviour actor)
    {
        // If the fall outlasts the actor's step back, he stays marked as animating.
        actor.ExecuteWhenDoneMoving(() => actor.IsAnimationRunning |= IsAnimationRunning, true);
        ExecuteWhenDoneMoving(
            () => HandleInputBehaviour.Instance!.IgnoreInput = IsAnimationRunning = actor.IsAnimationRunning = false,
            false);
    }

    private void StandUp()
    {
        // Tile has to be the landing cell here, because the saved type belongs to it.
        Tile.Type = _oldAffectedTileType;
        Object.Position = _originalPosition;
        Model!.LocalPosition = _originalLocalPosition;
        this.SetTrigger(TrapAnimation.IsTrapIdle);
    }
}
