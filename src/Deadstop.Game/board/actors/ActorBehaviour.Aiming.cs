/*
 * Carries an actor's use of an item from the choice of a cell to the end of the shot. Shoot gets
 * its target from DetermineTarget and the current movement vector, fires the item, spends a step
 * and schedules FinishShot. FinishingStep ties the two ends together: Shoot raises it, and
 * FinishStep lowers it again. MarkTargets stands apart from this and draws the cells on offer; its
 * arrows and highlights stay until UnmarkTargets removes them.
 */
namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float ShortestShotSeconds = 0.1f;
    private const int JumpLength = 2;

    /// <summary>The last aimed shot, in cells along x and y.</summary>
    public Vector3 ShootDirection { get; set; }

    public List<SceneObject> DirectionArrows { get; } = [];

    /// <summary>Uses an item, which costs a step and, for the killer, the turn. An uncharged item refuses.</summary>
    /// <param name="item">The item.</param>
    /// <param name="duration">How long the shot takes.</param>
    /// <param name="duringSwipe">A swipe set it off, and the swipe's turn is the shot's, not counted twice.</param>
    public bool Shoot(ItemBehaviour item, out float duration, bool duringSwipe = false)
    {
        // The refusal comes before anything is spent, so the actor keeps its step and no
        // FinishShot is scheduled.
        if (!item.IsCharged())
        {
            DevLog.Warning($"item not charged {Object.Name}, {item.Object.Name}");
            duration = 0;
            return false;
        }

        if (item.NoTarget)
        {
            item.Shoot(out duration);
        }
        else
        {
            var target = DetermineTarget(item.Type, MovementVector);
            item.Shoot(GridToWorld(LogicalGridX, LogicalGridY), GridToWorld(target), Map.GetTile(target), out duration);
        }

        // FinishShot takes this back through FinishStep, so the count stays raised for as long as
        // the shot lasts, which is at least ShortestShotSeconds even if the item reports 0.
        FinishingStep++;
        Map.After(Math.Max(duration, ShortestShotSeconds), () => FinishShot(passesTurn: !duringSwipe));
        SpendStep();
        return true;
    }

    /// <summary>
    /// Only a jump or a line of fire looks at what is in the way. Digging takes the next cell
    /// unchecked, so it may lie off the board.
    /// </summary>
    public IntVector2 DetermineTarget(ItemType itemType, IntVector2 dirVector) => itemType switch
    {
        ItemType.Jump => JumpTarget(dirVector),
        ItemType.Dig => new IntVector2(LogicalGridX + dirVector.X, LogicalGridY + dirVector.Y),
        _ => GetTargetInDirection(new IntVector2(LogicalGridX, LogicalGridY), dirVector),
    };

    /// <summary>Moves the origin along a line of fire: onto the first occupied cell, or to the last free one.</summary>
    public IntVector2 GetTargetInDirection(
        IntVector2 origin, IntVector2 delta, Action<IntVector2>? apply = null, int? range = null)
    {
        // The checks look along dir while the moves add delta, so delta must be a step of one cell
        // for them to agree. A null range never equals steps, which leaves CanShootOver alone to
        // end the loop.
        var dir = delta.ToDirection();
        for (var steps = 0; steps != range && Map.CanShootOver(origin.X, origin.Y, dir, true); steps++)
        {
            apply?.Invoke(origin);
            origin.Set(origin.X + delta.X, origin.Y + delta.Y);
        }

        // This look ahead is not counted in the range. From (2,3) along x with a range of 2, the
        // origin stops at (4,3), yet still moves onto (5,3) if someone stands there and no wall is
        // between.
        var (x, y) = dir.From(origin.X, origin.Y);
        if (!Map.HasWallInTheWay(origin.X, origin.Y, dir, true) && Map.GetTile(x, y) is { Actors.Count: > 0 })
            origin.Set(x, y);
        apply?.Invoke(origin);
        return origin;
    }

    /// <summary>Shows the player what an item can be used on, and answers those cells.</summary>
    public List<TileBehaviour> MarkTargets(bool anyActor, ItemBehaviour item)
    {
        if (item.Type == ItemType.Scare)
            return Marked([.. Map.Tiles.Cast<TileBehaviour>().Where(tile => tile.Actors.Count == 0)]);
        if (anyActor)
            return Marked([.. Map.Actors.Where(actor => !actor.IsDead && actor != this)])
                .ConvertAll(actor => Map.Tiles[actor.LogicalGridX, actor.LogicalGridY]);
        if (item.Type == ItemType.Jump)
            return Marked([.. FullJumps()]);
        // The spread runs the query at once, which matters because MarkLineOfFire places arrows
        // and highlights as it goes.
        return [.. Enum.GetValues<Direction>().SelectMany(MarkLineOfFire)];
    }

    public void UnmarkTargets()
    {
        DirectionArrows.ForEach(arrow => arrow.Destroy());
        DirectionArrows.Clear();
        foreach (var tile in Map.Tiles)
            tile.UnmarkTarget();
        foreach (var actor in Map.Actors)
        {
            actor._highlightBox.ForEach(highlight => highlight.Destroy());
            actor._highlightBox.Clear();
            // The dead lose their highlight boxes above, but are not asked to unmark themselves.
            if (!actor.IsDead)
                actor.UnmarkTarget();
        }
    }

    private static List<T> Marked<T>(List<T> pieces) where T : InMapBehaviour
    {
        pieces.ForEach(piece => piece.MarkTarget());
        return pieces;
    }

    private void FinishShot(bool passesTurn)
    {
        // The cell is read when the delay is over, so a hole is checked for where the actor stands
        // by then, and before the turn passes.
        FinishStep(LogicalGridX, LogicalGridY);
        if (IsPlayer && passesTurn)
            Map.PassTurn();
    }

    /// <summary>Up to two cells, over actors and holes but not walls, and back to the farthest free one.</summary>
    private IntVector2 JumpTarget(IntVector2 step)
    {
        var length = 0;
        while (length < JumpLength && Map.IsWalkable(At(length).X, At(length).Y, step.ToDirection(), true, false))
            length++;
        // Backs off from occupied cells. From (1,1) along x with both cells open but (3,1) taken,
        // length drops from 2 to 1 and the landing is (2,1); if that is taken too, the actor stays
        // where it is.
        while (length > 0 && Map.GetTile(At(length))!.Actors.Count > 0)
            length--;
        return At(length);

        IntVector2 At(int cells) => new(LogicalGridX + step.X * cells, LogicalGridY + step.Y * cells);
    }

    /// <summary>
    /// Offers only landings a full two cells away, although JumpTarget itself can answer a shorter
    /// jump.
    /// </summary>
    private IEnumerable<TileBehaviour> FullJumps() =>
        from dir in Enum.GetValues<Direction>()
        let landing = JumpTarget(dir.ToDelta())
        where Math.Abs(landing.X - LogicalGridX) + Math.Abs(landing.Y - LogicalGridY) == JumpLength
        select Map.Tiles[landing.X, landing.Y];

    private List<TileBehaviour> MarkLineOfFire(Direction dir)
    {
        var line = new List<TileBehaviour>();
        var (x, y) = (LogicalGridX, LogicalGridY);
        while (Map.CanShootOver(x, y, dir, true))
        {
            (x, y) = dir.From(x, y);
            line.Add(Map.Tiles[x, y]);
        }

        // With someone right next to the actor the line is still empty here, so that direction
        // gets no arrow, only the highlight below.
        if (line is [var first, ..])
            PlaceArrow(first, dir);
        if (Map.CanBumpInto(x, y, dir, true, true))
        {
            (x, y) = dir.From(x, y);
            Map.Tiles[x, y].Actors.ForEach(actor => actor.HighlightTarget());
            line.Add(Map.Tiles[x, y]);
        }

        return line;
    }

    private void PlaceArrow(TileBehaviour tile, Direction dir)
    {
        // The arrow belongs to the map, not the tile, and is turned to lie flat just above the
        // floor. The sprite's name carries the direction, as in ArrowDown.
        var arrow = Map.Object.AddChild("arrow");
        (arrow.Position, arrow.Euler) = (tile.Object.Position with { Y = 0.02f }, new Vector3(90, 0, 0));
        arrow.Add(new SpriteRenderer { Sprite = SpritesBehaviour.GetSprite($"Arrow{dir}") });
        DirectionArrows.Add(arrow);
    }
}
