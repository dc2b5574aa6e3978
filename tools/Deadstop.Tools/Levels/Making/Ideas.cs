namespace Deadstop.Tools.Levels;

/// <summary>A plainer layout that an idea could be mistaken for, or why there is none.</summary>
/// <param name="Name">What stands in the idea's place.</param>
/// <param name="Layout">The layout with the stand-in; none when it would not be a level that can be played.</param>
/// <param name="Skipped">Why there is no layout.</param>
public sealed record StandIn(string Name, Layout? Layout, string? Skipped = null);

/// <summary>One of the board's newer ideas as a layout shows it, with the plainer layouts to hold it against.</summary>
/// <param name="Name">What and where it is.</param>
/// <param name="StandIns">The plainer layouts.</param>
/// <param name="CountsWays">A stand-in that leaves more or fewer ways to win as fast shows it at work too.</param>
public sealed record Idea(string Name, IReadOnlyList<StandIn> StandIns, bool CountsWays = false);

/// <summary>How the real board stood after some moves, or why they could not be played there.</summary>
/// <param name="Outcome">Whether the level was won, lost or still in play.</param>
/// <param name="Standing">The board's whole state, in the lines of <see cref="RuleModel.Standing"/>.</param>
/// <param name="Unplayable">Why the board could not play the moves.</param>
public sealed record BoardAfter(Outcome Outcome, IReadOnlySet<string> Standing, string? Unplayable = null);

/// <summary>Plays the moves of a layout on the real board.</summary>
public delegate BoardAfter RaceSettler(Layout layout, string moves);

/// <summary>What one stand-in did to the shortest win.</summary>
/// <param name="Length">The layout's own shortest win.</param>
/// <param name="NewLength">The stand-in's shortest win up to that length, 0 if there is none that short, none if it
/// was skipped or had too many positions to tell.</param>
/// <param name="Wins">How many different wins of the layout are that short.</param>
/// <param name="NewWins">How many of the stand-in's are as short as its own.</param>
public sealed record Trial(Idea Idea, StandIn StandIn, int Length, int? NewLength, int Wins = 1, int NewWins = 1)
{
    /// <summary>The turns of the stand-in's search whose outcome the model can't be sure of.</summary>
    public int Races { get; init; }

    /// <summary>Those of the race turns that the real board was found to play as the model does.</summary>
    public int Settled { get; init; }

    /// <summary>
    /// Those that the board played otherwise, in a way that the model could follow on from: the search went on from
    /// what the board did.
    /// </summary>
    public int Mended { get; init; }

    /// <summary>The first race turn that the board did not settle: its moves, and how the board disagreed.</summary>
    public (string Moves, string Why)? Unsettled { get; init; }

    /// <summary>The idea made no difference: a player who wins learns nothing of it.</summary>
    public bool IsDecoration => NewLength == Length && (!Idea.CountsWays || NewWins == Wins) && Unsettled is null;

    /// <summary>
    /// Nobody knows, because the stand-in had too many positions to search, or its search went through a turn that
    /// the model is unsure of and the board did not bear the model out.
    /// </summary>
    public bool IsUnknown => StandIn.Layout is not null && (NewLength is null || Unsettled is not null);

    /// <summary>The idea is not shown to be needed.</summary>
    public bool Fails => IsDecoration || IsUnknown;

    public string Outcome => (StandIn.Skipped, NewLength) switch
    {
        ({ } reason, _) => $"skipped: {reason}",
        (_, null) => "too many positions to tell",
        _ when Unsettled is var (moves, why) =>
            $"can't be told: the model is unsure after \"{moves}\", and the board {why}",
        (_, 0) => $"no win within {Length} moves",
        (_, var shorter) when shorter < Length => $"{shorter} moves",
        _ when Idea.CountsWays && NewWins != Wins => $"{Length} moves, but {Ways(NewWins)} that fast, not {Wins}",
        _ => $"{Length} moves, as short: decoration",
    };

    public override string ToString() => $"{Idea.Name} -> {StandIn.Name}: shortest win {Length} moves -> {Outcome}";

    private static string Ways(int count) => count == 1 ? "1 way" : $"{count} ways";
}

/// <summary>
/// The board's newer ideas, each with the plainer pieces that a player could mistake it for. An idea earns its place
/// when every stand-in changes the length of the shortest win, or leaves no win. Hole tiles play exactly as trap holes
/// do, and either is held against a wall, which also shows a hole at work by changing how many wins are that short.
/// </summary>
public static class Ideas
{
    /// <summary>Every idea that the layout shows, a colour's plates as one.</summary>
    public static IEnumerable<Idea> In(Layout layout) =>
        layout.Pieces.SelectMany(piece => ShownBy(piece, layout)).DistinctBy(idea => idea.Name)
            .Concat(OfGear(layout));

    /// <summary>Each item that the killer carries beside his blade.</summary>
    public static IEnumerable<Idea> OfGear(Layout layout) =>
        layout.Gear.Where(item => item != ItemType.Slash).Distinct()
            .Select(item => new Idea($"the {item}", [Carried(layout, item)]));

    /// <summary>The ideas that a piece shows, a plate's being those of all the plates of its colour.</summary>
    public static IEnumerable<Idea> ShownBy(Piece piece, Layout layout)
    {
        var here = $"on {EditorCell(layout, piece.X, piece.Y)}";
        if (piece.Kind == PieceKind.SecondVictim)
            yield return Of($"the nervy victim {here}", Swap("a plain victim", piece with { Kind = PieceKind.Victim }));
        if (piece.Weapon is { } weapon)
            yield return Of($"the {weapon} that the victim {here} must die by", Unrequired(layout, piece, weapon));

        var idea = piece.Kind switch
        {
            PieceKind.Spikes => Of($"the spikes {here}", Swap("fire", At(PieceKind.Fire)), Drop("nothing")),
            PieceKind.CellDoor => Of($"the cell door {here}", Drop("floor"), Swap("a wall", At(PieceKind.Block))),
            PieceKind.EdgeDoor => Of(
                $"the edge door {here} {(piece.Side == Direction.Up ? "north" : "east")}",
                Swap("a short wall", At(PieceKind.ShortWall) with { Direction = piece.Side }),
                Drop("nothing")),
            PieceKind.Pad => Of($"the bounce pad {here}", Drop("floor"), Swap("a block", At(PieceKind.Block))),
            PieceKind.Pit or PieceKind.Hole => new($"the hole {here}", [Swap("a wall", At(PieceKind.Block))], true),
            PieceKind.Plate => Of(
                $"the {$"{(ColorType)piece.Color}".ToLowerInvariant()} plates",
                Removed(layout, "nothing", [.. layout.Pieces.Where(other => other.Kind == PieceKind.Plate
                    && other.Color == piece.Color)])),
            _ => null,
        };
        if (idea is not null)
            yield return idea;

        Idea Of(string name, params StandIn[] standIns) => new(name, standIns);
        Piece At(PieceKind kind) => new(kind, piece.X, piece.Y);
        StandIn Swap(string name, Piece standIn) => Swapped(layout, name, piece, standIn);
        StandIn Drop(string name) => Removed(layout, name, [piece]);
    }

    /// <summary>Every stand-in of every idea that the layout shows, and what it did to the shortest win.</summary>
    /// <param name="layout">The level.</param>
    /// <param name="ending">How it ends.</param>
    /// <param name="settle">Plays the race turns of the stand-ins' searches on the board; without it, the model is
    /// trusted in them.</param>
    /// <exception cref="FormatException">The layout has no win, or too many positions to find one.</exception>
    public static IReadOnlyList<Trial> Trials(Layout layout, Ending ending, RaceSettler? settle = null)
    {
        var solver = new Solver();
        var (length, wins) = solver.ShortestWinsUpTo(new RuleModel(layout, ending), int.MaxValue)
            ?? throw new FormatException("it has too many positions to solve");
        if (length == 0)
            throw new FormatException("the solver finds no win");

        return [.. In(layout).SelectMany(idea => idea.Try(solver, ending, length, wins, settle))];
    }

    /// <summary>
    /// A line that says whether the trial fails, and how long the stand-in's shortest win is: solved again in full
    /// where it is longer.
    /// </summary>
    public static string Explain(this Trial trial, Ending ending)
    {
        var verdict = trial.Fails ? "  FAILS " : "  ok    ";
        if (trial is not { NewLength: 0, StandIn.Layout: { } layout, Unsettled: null, Mended: 0 })
            return $"{verdict}{trial}";

        var longer = new Solver().ShortestWinUpTo(new RuleModel(layout, ending), int.MaxValue);
        var outcome = longer switch
        {
            null => "no win within its length, and too many positions to say more",
            0 => "no win at all",
            _ => $"{longer} moves",
        };
        return $"{verdict}{trial.Idea.Name} -> {trial.StandIn.Name}: shortest win {trial.Length} moves -> {outcome}";
    }

    /// <summary>What each stand-in of the idea does to a shortest win of that length.</summary>
    /// <param name="idea">The idea, shown by a layout whose shortest win is <paramref name="length"/> moves.</param>
    /// <param name="solver">Searches no further than that length.</param>
    /// <param name="ending">How the layout ends.</param>
    /// <param name="length">The length of the layout's shortest win.</param>
    /// <param name="wins">How many wins of the layout are that short.</param>
    /// <param name="settle">Plays the race turns that each stand-in's search meets on the board, if given.</param>
    public static IEnumerable<Trial> Try(
        this Idea idea, Solver solver, Ending ending, int length, int wins, RaceSettler? settle = null) =>
        idea.StandIns.Select(standIn => ShortestUpTo(standIn, solver, ending, length) is var (newLength, newWins)
            ? Settled(new Trial(idea, standIn, length, newLength, wins, newWins), solver, ending, settle)
            : new Trial(idea, standIn, length, null, wins));

    /// <summary>Some stand-in wins as the idea does, or can't be told from it: it is not shown to be needed.</summary>
    public static bool Fails(this Idea idea, Solver solver, Ending ending, int length, int wins) =>
        idea.Try(solver, ending, length, wins).Any(trial => trial.Fails);

    // The search stops at the level's length, so every race turn that it meets could hide or fake a win that short.
    // Each is played on the board; where the board does otherwise and the model can follow on from what it did, the
    // search is made again with the board's turn in place of the model's.
    private static Trial Settled(Trial trial, Solver solver, Ending ending, RaceSettler? settle)
    {
        var races = solver.RacesMet();
        if (settle is null || races.Count == 0 || trial.StandIn.Layout is not { } layout)
            return trial with { Races = races.Count };

        var rules = new RuleModel(layout, ending);
        var (met, agreed, played) = (0, 0, new HashSet<(Position, Direction)>());
        try
        {
            while (true)
            {
                var isMended = false;
                foreach (var (moves, from, turn) in races.Where(race => played.Add((race.From, race.Turn.Swipe))))
                {
                    met++;
                    var board = settle(layout, moves);
                    if (Disagreement(rules, turn, board) is not { } why)
                    {
                        agreed++;
                        continue;
                    }

                    if (Followed(rules, turn, board) is not { } real)
                        return Counted() with { Unsettled = (moves, why) };
                    solver.Corrections[(from, turn.Swipe)] = real;
                    isMended = true;
                }

                if (!isMended)
                    return Counted();

                trial = solver.ShortestWinsUpTo(rules, trial.Length) is var (newLength, newWins)
                    ? trial with { NewLength = newLength, NewWins = newWins }
                    : trial with { NewLength = null };
                if (trial.NewLength is null)
                    return Counted();
                races = solver.RacesMet();
            }
        }
        finally
        {
            solver.Corrections.Clear();
        }

        Trial Counted() => trial with { Races = met, Settled = agreed, Mended = solver.Corrections.Count };
    }

    private static string? Disagreement(RuleModel rules, Turn turn, BoardAfter board)
    {
        if (board.Unplayable is { } why)
            return $"can't play it: {why}";
        if (turn.Outcome != Outcome.Playing || board.Outcome != Outcome.Playing)
        {
            return turn.Outcome == board.Outcome
                ? null
                : $"disagrees: it has {board.Outcome} and the model {turn.Outcome}";
        }

        var model = rules.Standing(turn.After);
        return model.SetEquals(board.Standing)
            ? null
            : $"disagrees: it has {Lines(board.Standing.Except(model))} "
                + $"and the model {Lines(model.Except(board.Standing))}";

        static string Lines(IEnumerable<string> lines) => lines.Any() ? string.Join("; ", lines) : "nothing more";
    }

    // The board's turn, as the model would have it, if the model has a position that stands as the board does.
    private static Turn? Followed(RuleModel rules, Turn turn, BoardAfter board)
    {
        var happenings = turn.Happenings & ~Happenings.Race;
        if (board.Unplayable is not null)
            return null;
        if (board.Outcome != Outcome.Playing)
            return turn with { Outcome = board.Outcome, Happenings = happenings };
        return rules.Matching(turn.After, board.Standing) is { } after
            ? new Turn(turn.Swipe, after, Outcome.Playing, happenings)
            : null;
    }

    private static (int Length, int Wins)? ShortestUpTo(StandIn standIn, Solver solver, Ending ending, int length)
    {
        if (standIn.Layout is not { } layout)
            return null;

        var rules = new RuleModel(layout, ending);
        return solver.ShortestWinsUpTo(rules, length);
    }

    private static StandIn Carried(Layout layout, ItemType item) =>
        Checked("not carried", layout with { Gear = [.. layout.Gear.Where(carried => carried != item)] });

    // The weapon goes too when no other victim needs it.
    private static StandIn Unrequired(Layout layout, Piece victim, ItemType weapon)
    {
        var plain = Replaced(layout, victim, victim with { Weapon = null });
        if (plain.Pieces.Any(piece => piece.Weapon == weapon))
            return Checked("no requirement", plain);
        return Checked($"no requirement, and no {weapon}",
            plain with { Gear = [.. plain.Gear.Where(item => item != weapon)] });
    }

    private static StandIn Removed(Layout layout, string name, Piece[] pieces) =>
        Checked(name, layout.Without(pieces));

    // A cell that someone stands on can't take a wall or a hazard.
    private static StandIn Swapped(Layout layout, string name, Piece piece, Piece standIn)
    {
        var isTrodden = !standIn.IsActor && !standIn.IsEdge
            && layout.Pieces.Any(other => other.IsActor && other.Cell == standIn.Cell);
        return isTrodden
            ? new StandIn(name, null, $"someone stands on {EditorCell(layout, standIn.X, standIn.Y)}")
            : Checked(name, Replaced(layout, piece, standIn));
    }

    // Named as the level editor shows a cell: column, then row, from 0 at the top left.
    private static string EditorCell(Layout layout, int x, int y) => $"cell {x},{layout.Height - 1 - y}";

    private static Layout Replaced(Layout layout, Piece piece, Piece standIn) =>
        layout with { Pieces = [.. layout.Pieces.Select(other => other == piece ? standIn : other)] };

    // A stand-in that the model can't follow, or that would have the killer seen from the start, is no level.
    private static StandIn Checked(string name, Layout layout)
    {
        try
        {
            return new RuleModel(layout).StartsInSight
                ? new StandIn(name, null, "the killer would be seen from the start")
                : new StandIn(name, layout);
        }
        catch (FormatException fault)
        {
            return new StandIn(name, null, fault.Message);
        }
    }
}
