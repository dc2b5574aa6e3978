/*
 * Searches for a level by changing one random layout over and over. Run starts from Scatter, lets
 * Change alter a copy, drops untidy results, and has the critic rate the rest against a bar that
 * tightens as the search cools; Prune then strips spare scenery from the best faultless layout.
 * The frame's pieces come first in a layout's list, so an index below the frame's length means a
 * fixed piece. Every random draw comes from one seeded generator, so adding, dropping or
 * reordering a draw changes what a seed gives.
 */
namespace Deadstop.Tools.Levels;

/// <summary>
/// Finds a layout for a recipe by annealing: it keeps making one small change, and keeps the changes that the critic
/// likes, and at first some that it doesn't. The same recipe, seed and effort give the same layout.
/// </summary>
public sealed class LayoutSearch
{
    /// <summary>
    /// The temperature scales how much score a change may lose. With a draw of 0.5, whose logarithm
    /// is about -0.69, a loss of about 3.5 passes at 5 but only about 0.4 at 0.6.
    /// </summary>
    private const double FirstTemperature = 5;
    private const double LastTemperature = 0.6;

    private readonly Recipe _recipe;
    private readonly Rng _rng;
    private readonly Piece[] _frame;
    private readonly Critic _critic;

    public LayoutSearch(Recipe recipe, int seed)
    {
        _recipe = recipe;
        _rng = new Rng(seed);
        // CutCorners reads the recipe and draws from the generator, so both must be set before
        // this, and the critic needs the finished frame.
        _frame = recipe.Frame is null ? [.. CutCorners()] : [.. LevelSketch.Read(recipe.Frame).Pieces];
        _critic = new Critic(recipe, _frame);
    }

    /// <summary>The best faultless layout met in that many changes, if any.</summary>
    public Rating? Run(int changes)
    {
        var current = _critic.Rate(Scatter());
        Rating? best = null;
        for (var change = 0; change < changes; change++)
        {
            var candidate = Change(current.Layout);
            // An untidy candidate still uses up one of the changes, but is spared the cost of a
            // rating.
            if (!Tidiness.IsTidy(candidate))
                continue;

            // Cools by a constant factor per change: halfway through it is the square root of 5 ×
            // 0.6, about 1.73. The cast keeps the fraction from being cut to 0 by integer
            // division.
            var temperature = FirstTemperature * Math.Pow(LastTemperature / FirstTemperature, (double)change / changes);
            // The 1e-9 keeps the logarithm finite when the draw is 0.
            var scoreToBeat = current.Score + temperature * Math.Log(_rng.Fraction() + 1e-9);
            var rating = _critic.Rate(candidate, scoreToBeat);
            if (rating.Score < scoreToBeat)
                continue;

            current = rating;
            // Kept apart from the current layout, which may wander to worse scores or to layouts
            // with faults.
            if (rating.Faults == 0 && (best is null || rating.Score > best.Score))
                best = rating;
        }

        return best is null ? null : Prune(best);
    }

    /// <summary>
    /// Takes the first single removal that leaves the layout faultless and tidy, even at a lower
    /// score, then starts over from the leaner layout. It ends when no one piece can go.
    /// </summary>
    private Rating Prune(Rating rating)
    {
        foreach (var piece in rating.Layout.Pieces.Skip(_frame.Length).Where(Critic.IsScenery))
        {
            if (_critic.Rate(rating.Layout.Without([piece])) is { Faults: 0 } leaner && Tidiness.IsTidy(leaner.Layout))
                return Prune(leaner);
        }

        return rating;
    }

    // Rooms that are not all plain oblongs.
    private IEnumerable<Piece> CutCorners()
    {
        List<int> corners = [0, 1, 2, 3];
        _rng.Shuffle(corners);
        // The upper bound of a range is exclusive, so a room at least 6 cells each way gets 0 to 3
        // cuts of up to 2 by 2, and a smaller one 0 to 2 single cells.
        var largest = Math.Min(_recipe.Width, _recipe.Height) >= 6 ? 2 : 1;
        foreach (var corner in corners.Take(_rng.Range(0, largest + 2)))
        {
            var (across, up) = (_rng.Range(1, largest + 1), _rng.Range(1, largest + 1));
            for (var i = 0; i < across * up; i++)
            {
                var (x, y) = (i % across, i / across);
                yield return new Piece(
                    PieceKind.Block,
                    corner % 2 == 0 ? x : _recipe.Width - 1 - x,
                    corner < 2 ? y : _recipe.Height - 1 - y);
            }
        }
    }

    private Layout Scatter()
    {
        var loose = _recipe.LoosePieces(firstColor: _rng.Range(0, ColorGroup.Colors)).ToList();
        for (var attempt = 0; attempt < 200_000; attempt++)
        {
            // The loose pieces are listed once, but the lazy Select places them anew on each
            // attempt.
            var layout = new Layout(_recipe.Width, _recipe.Height, [.. _frame, .. OnPlates(loose.Select(Anywhere))])
            {
                Gear = _recipe.Gear,
            };
            if (Tidiness.IsTidy(layout))
                return layout;
        }

        throw new FormatException("the recipe's pieces don't fit in its room");
    }

    // Whoever follows a plate in the recipe is set up on it.
    private static IEnumerable<Piece> OnPlates(IEnumerable<Piece> pieces)
    {
        Piece? plate = null;
        foreach (var piece in pieces)
        {
            // Relies on the recipe yielding a plate just before its holder. Only that next piece
            // takes the plate's cell; the one after it keeps its own.
            yield return plate is { } under ? piece with { X = under.X, Y = under.Y } : piece;
            plate = piece.Kind == PieceKind.Plate ? piece : null;
        }
    }

    // A plate and whoever holds it move as one.
    private static Layout KeepHolders(Layout before, List<Piece> after)
    {
        // A different count means that a piece was added or removed, so the two lists no longer
        // match index by index.
        if (after.Count != before.Pieces.Count)
            return before with { Pieces = after };

        for (var i = 0; i < after.Count; i++)
        {
            var was = before.Pieces[i];
            if (after[i] == was || !(was.Kind == PieceKind.Plate || was.IsActor))
                continue;

            for (var j = 0; j < after.Count; j++)
            {
                var other = before.Pieces[j];
                // Partners are found by their old cells, and only one that hasn't changed yet
                // follows. If a plate goes from 2,3 to 5,1, its victim goes too, and the plate is
                // not moved again when the loop reaches the victim.
                if (j != i && other.Cell == was.Cell && (was.Kind == PieceKind.Plate ? other.IsActor
                    : other.Kind == PieceKind.Plate) && after[j] == other)
                    after[j] = other with { X = after[i].X, Y = after[i].Y };
            }
        }

        return before with { Pieces = after };
    }

    private Layout Change(Layout layout)
    {
        // Works on a copy, because the current layout is used again if the candidate is turned
        // down.
        var pieces = layout.Pieces.ToList();
        var index = _rng.Range(_frame.Length, pieces.Count);
        var piece = pieces[index];
        if (pieces.Exists(other => other.Kind == PieceKind.Plate))
            return KeepHolders(layout, ChangeOne(layout, pieces, index, piece).ToList());
        return layout with { Pieces = ChangeOne(layout, pieces, index, piece) };
    }

    private List<Piece> ChangeOne(Layout layout, List<Piece> pieces, int index, Piece piece)
    {
        // Of ten equal chances, two add a wall or block, three remove scenery, two nudge, one
        // swaps cells and two place afresh. A piece that isn't scenery falls through from removal
        // to the default, so it is placed afresh five times in ten.
        switch (_rng.Range(0, 10))
        {
            case 0 or 1:
                pieces.Add(Anywhere(new Piece(_rng.Chance(0.45f) ? PieceKind.Block : PieceKind.Wall, 0, 0)));
                break;
            case 2 or 3 or 4 when Critic.IsScenery(piece):
                pieces.RemoveAt(index);
                break;
            case 5 or 6:
                var (x, y) = ((Direction)_rng.Range(0, 4)).From(piece.X, piece.Y);
                // A step off the board turns the piece where it stands instead.
                pieces[index] = layout.Contains(x, y) ? piece with { X = x, Y = y } : Turned(piece);
                break;
            case 7:
                var other = _rng.Range(_frame.Length, pieces.Count);
                pieces[index] = Turned(piece with { X = pieces[other].X, Y = pieces[other].Y });
                pieces[other] = other == index ? pieces[index] : pieces[other] with { X = piece.X, Y = piece.Y };
                break;
            default:
                pieces[index] = Anywhere(piece);
                break;
        }

        return pieces;
    }

    private Piece Anywhere(Piece piece)
    {
        // Turned comes first because the direction picks the wall below: Up puts a door, window or
        // switch in the top row, Left in column 0.
        piece = Turned(piece with { X = _rng.Range(0, _recipe.Width), Y = _rng.Range(0, _recipe.Height) });
        if (piece.Kind is not (PieceKind.Door or PieceKind.Window or PieceKind.Switch))
            return piece;
        return piece.Direction == Direction.Up ? piece with { Y = _recipe.Height - 1 } : piece with { X = 0 };
    }

    /// <summary>
    /// The comparison with Wall depends on the order of the enum, so moving or adding kinds there
    /// changes which ones are turned Up or Right.
    /// </summary>
    private Piece Turned(Piece piece) => piece with
    {
        Direction = piece.Kind switch
        {
            PieceKind.Watchman or PieceKind.Marksman or PieceKind.OneWay => (Direction)_rng.Range(0, 4),
            PieceKind.Door or PieceKind.Window or PieceKind.Switch => _rng.Chance(0.5f) ? Direction.Up : Direction.Left,
            PieceKind.Furniture or >= PieceKind.Wall => _rng.Chance(0.5f) ? Direction.Up : Direction.Right,
            _ => piece.IsActor ? Direction.Down : Direction.Up,
        },
        Variant = piece.Kind == PieceKind.Pad ? _rng.Range(0, 4) : piece.Variant,
    };
}
