/*
 * Judges whether a layout is fit to be a level, and gives texts for spotting near-copies. IsTidy
 * first compares the pieces in pairs, then builds one Terrain from the layout and shares it
 * between CanWork, which looks at a single piece in its surroundings, and IsAllOneFloor, which
 * walks the floor from the killer. IsLoose and Fingerprint stand apart from that path and need
 * only the layout. Nothing is kept between calls and no layout is changed, so the public methods
 * may be called in any order.
 */
using Edge = Deadstop.Tools.Levels.Terrain.Edge;

namespace Deadstop.Tools.Levels;

/// <summary>What a layout must be like to read as a place, whatever its solution.</summary>
public static class Tidiness
{
    /// <summary>No two pieces share a spot, each stands where it can work, and no floor is sealed off.</summary>
    public static bool IsTidy(Layout layout)
    {
        var pieces = layout.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                // Clash is not symmetrical: its rules for switches and for the killer look only at
                // the first piece, so both orders are asked. With j below i, each pair comes up
                // once.
                if (Clash(pieces[i], pieces[j]) || Clash(pieces[j], pieces[i]))
                    return false;
            }
        }

        var terrain = new Terrain(layout);
        // The order matters: by the time floor is counted, no two blocks share a cell and the
        // killer is known to stand inside the layout.
        return pieces.All(piece => CanWork(piece, layout, terrain)) && IsAllOneFloor(layout, terrain);
    }

    /// <summary>A wall that meets the rim or another wall looks built; one on its own looks dropped.</summary>
    public static bool IsLoose(Piece wall, Layout layout)
    {
        var (start, end) = Ends(wall);
        // One anchored end is enough. Posts are grid corners, not cells, so they run from 0 to
        // Width and from 0 to Height inclusive. A block at (2, 3) anchors its four corners: (2,
        // 3), (3, 3), (2, 4) and (3, 4). The wall is kept from anchoring itself by value
        // comparison, so an exact duplicate of it does not count either.
        return !IsAnchor(start) && !IsAnchor(end);

        bool IsAnchor((int X, int Y) post) =>
            post.X == 0 || post.Y == 0 || post.X == layout.Width || post.Y == layout.Height
            || layout.Pieces.Any(other => other.IsEdge
                ? other != wall && (Ends(other).Start == post || Ends(other).End == post)
                : other.Kind == PieceKind.Block && post.X - other.X is 0 or 1 && post.Y - other.Y is 0 or 1);
    }

    /// <summary>The same text for layouts that are mirror images or turnings of each other.</summary>
    public static string Fingerprint(Layout layout)
    {
        // Edges are left out, and so are directions, variants and the room's size: layouts that
        // differ only in these get the same text.
        var pieces = layout.Pieces.Where(piece => !piece.IsEdge).ToList();
        // The three bits of the number 0 to 7 mean: flip the columns, flip the rows, swap the
        // axes. In a room 5 wide, a piece at (1, 0) under symmetry 5 flips to (3, 0) and is
        // written as 0,3. Sorting makes the text independent of the order of pieces, and taking
        // the smallest of the eight texts makes every mirror image or turning settle on the same
        // one. Ordinal comparison keeps the result free of culture settings.
        return Enumerable.Range(0, 8)
            .Select(symmetry => string.Join(' ', pieces.Select(piece =>
            {
                var x = (symmetry & 1) == 0 ? piece.X : layout.Width - 1 - piece.X;
                var y = (symmetry & 2) == 0 ? piece.Y : layout.Height - 1 - piece.Y;
                return (symmetry & 4) == 0 ? $"{piece.Kind}{x},{y}" : $"{piece.Kind}{y},{x}";
            }).Order(StringComparer.Ordinal)))
            .Min(StringComparer.Ordinal)!;
    }

    /// <summary>
    /// For the cell (2, 3), an edge on the Up side runs from (2, 4) to (3, 4), and one on the Right
    /// side from (3, 3) to (3, 4). Both finish at the cell's upper right corner, so only the start
    /// depends on the side.
    /// </summary>
    private static ((int X, int Y) Start, (int X, int Y) End) Ends(Piece edge) =>
        (edge.Side == Direction.Up ? (edge.X, edge.Y + 1) : (edge.X + 1, edge.Y), (edge.X + 1, edge.Y + 1));

    private static bool Clash(Piece a, Piece b)
    {
        // In one cell, two cell pieces clash unless one is an actor holding the other, a plate;
        // two edges clash only on the same side; a switch clashes with an edge on the side it
        // hangs on.
        if (a.Cell == b.Cell)
            return a.IsEdge == b.IsEdge
                ? (!a.IsEdge && !IsHolding(a, b) && !IsHolding(b, a)) || (a.IsEdge && a.Side == b.Side)
                : a.Kind == PieceKind.Switch && a.Direction == b.Side;

        // Someone who starts beside the killer would not flee, and a pair side by side reads as one piece.
        var distance = Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
        // Distance counts steps along rows and columns, so a diagonal neighbour is at 2: an actor
        // may start there, but a partner phone or teleport may not. Partners need at least 3.
        return (a.Kind == PieceKind.Killer && b.IsActor && distance == 1) || (distance <= 2 && a.IsPartnerOf(b));
    }

    /// <summary>
    /// The killer is ruled out, so a plate under him counts as a clash in Clash and as unheld in
    /// CanWork.
    /// </summary>
    private static bool IsHolding(Piece actor, Piece plate) =>
        plate.Kind == PieceKind.Plate && actor.IsActor && actor.Kind != PieceKind.Killer;

    private static bool CanWork(Piece piece, Layout layout, Terrain terrain)
    {
        var cell = Terrain.CellAt(piece.X, piece.Y);
        var (x, y) = piece.Side.From(piece.X, piece.Y);
        var isOnRim = !layout.Contains(x, y);
        // The bounds test covers all the arms below, since the switch binds tighter than the and.
        // The arms are tried from the top: doors and windows are edges too, so their rim rule must
        // come before the general edge arm, which asks for open cells on both sides.
        return layout.Contains(piece.X, piece.Y) && piece.Kind switch
        {
            PieceKind.Door or PieceKind.Window => isOnRim && terrain.KindAt(cell) is null,
            PieceKind.Switch => isOnRim,
            PieceKind.Plate => layout.Pieces.Any(other => other.Cell == piece.Cell && IsHolding(other, piece)),
            PieceKind.Watchman or PieceKind.Marksman =>
                !terrain.IsSolid(Terrain.Next(cell, piece.Direction))
                    && !terrain.Has(cell, piece.Direction, Edge.StopsSight),
            _ when piece.IsEdge => !terrain.IsSolid(cell) && !terrain.IsSolid(Terrain.Next(cell, piece.Side)),
            _ => true,
        };
    }

    private static bool IsAllOneFloor(Layout layout, Terrain terrain)
    {
        // A layout without a killer makes First throw, so one must have been placed before this is
        // called.
        var killer = layout.Pieces.First(piece => piece.Kind == PieceKind.Killer);
        Span<bool> reached = stackalloc bool[Terrain.CellCount];
        var frontier = new Stack<int>([Terrain.CellAt(killer.X, killer.Y)]);
        var count = 0;
        while (frontier.TryPop(out var cell))
        {
            // A cell can be pushed by several neighbours before it is popped; this test makes it
            // count once, and also ends loops through linked teleports.
            if (reached[cell] || terrain.IsSolid(cell))
                continue;
            reached[cell] = true;
            count++;

            var kind = terrain.KindAt(cell);
            if (kind == PieceKind.Teleport)
                frontier.Push(terrain.LinkAt(cell));
            // Relies on the order in PieceKind: the range spans Pit, Fire, Water and Hole. Such a
            // cell has been counted as reached, but the walk does not go on from it, so floor that
            // lies only beyond a hazard counts as sealed off.
            if (kind is >= PieceKind.Pit and <= PieceKind.Hole)
                continue;

            for (var way = Direction.Up; way <= Direction.Left; way++)
            {
                if (!terrain.Has(cell, way, Edge.StopsFeet))
                    frontier.Push(Terrain.Next(cell, way));
            }
        }

        // Blocks and phones are not expected to be reached. A room of 5 by 4 with 3 blocks and 2
        // phones needs a count of 20 - 5 = 15; one floor cell walled in gives 14 and fails. A new
        // kind that Terrain treats as solid must be subtracted here too.
        return count == layout.Width * layout.Height
            - layout.Pieces.Count(piece => piece.Kind is PieceKind.Block or PieceKind.Phone);
    }
}
