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

/// <summary>
/// The shortest win of a layout within that many moves (0 if there is none that short) and how many wins are that
/// short; none if it can't be told.
/// </summary>
public delegate (int Length, int Wins)? WinSearch(Layout layout, int within);

/// <summary>What one stand-in did to the shortest win.</summary>
/// <param name="Length">The layout's own shortest win.</param>
/// <param name="NewLength">The stand-in's shortest win up to that length, 0 if there is none that short, none if it
/// was skipped or could not be told.</param>
/// <param name="Wins">How many different wins of the layout are that short.</param>
/// <param name="NewWins">How many of the stand-in's are as short as its own.</param>
public sealed record Trial(Idea Idea, StandIn StandIn, int Length, int? NewLength, int Wins = 1, int NewWins = 1)
{
    /// <summary>The idea made no difference: a player who wins learns nothing of it.</summary>
    public bool IsDecoration => NewLength == Length && (!Idea.CountsWays || NewWins == Wins);

    /// <summary>Nobody knows, because the stand-in's search could not be made.</summary>
    public bool IsUnknown => StandIn.Layout is not null && NewLength is null;

    /// <summary>The idea is not shown to be needed.</summary>
    public bool Fails => IsDecoration || IsUnknown;

    public string Outcome => (StandIn.Skipped, NewLength) switch
    {
        ({ } reason, _) => $"skipped: {reason}",
        (_, null) => "can't be told",
        (_, 0) => $"no win within {Length} moves",
        (_, var shorter) when shorter < Length => $"{shorter} moves",
        _ when Idea.CountsWays && NewWins != Wins => $"{Length} moves, but {Ways(NewWins)} that fast, not {Wins}",
        _ => $"{Length} moves, as short: decoration",
    };

    public override string ToString() => $"{Idea.Name} -> {StandIn.Name}: shortest win {Length} moves -> {Outcome}";

    /// <summary>A line that says whether the trial fails, and what the stand-in did to the shortest win.</summary>
    public string Explain() => $"{(Fails ? "  FAILS " : "  ok    ")}{this}";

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

    /// <summary>What every stand-in of every idea that the layout shows did to its shortest win.</summary>
    /// <param name="layout">The level.</param>
    /// <param name="search">Searches the stand-ins.</param>
    /// <param name="length">The length of the level's own shortest win.</param>
    /// <param name="wins">How many of its wins are that short.</param>
    public static IReadOnlyList<Trial> Trials(Layout layout, WinSearch search, int length, int wins) =>
        [.. In(layout).SelectMany(idea => idea.Try(search, length, wins))];

    /// <summary>What every stand-in did, all searched with the rule model: a proposal, which proves nothing.</summary>
    /// <exception cref="FormatException">The model finds no win, or has too many positions to find one.</exception>
    public static IReadOnlyList<Trial> Proposed(Layout layout, Ending ending)
    {
        var search = Modelled(new Solver(), ending);
        var (length, wins) = search(layout, int.MaxValue) ?? throw new FormatException("it has too many positions");
        return length > 0 ? Trials(layout, search, length, wins) : throw new FormatException("the model finds no win");
    }

    /// <summary>Searches layouts with the rule model, which only proposes.</summary>
    public static WinSearch Modelled(Solver solver, Ending ending) =>
        (layout, within) => solver.ShortestWinsUpTo(new RuleModel(layout, ending), within);

    /// <summary>What each stand-in of the idea does to a shortest win of that length.</summary>
    public static IEnumerable<Trial> Try(this Idea idea, WinSearch search, int length, int wins) =>
        idea.StandIns.Select(standIn =>
            standIn.Layout is { } layout && search(layout, length) is var (newLength, newWins)
                ? new Trial(idea, standIn, length, newLength, wins, newWins)
                : new Trial(idea, standIn, length, null, wins));

    /// <summary>Some stand-in wins as the idea does, or can't be told from it: it is not shown to be needed.</summary>
    public static bool Fails(this Idea idea, WinSearch search, int length, int wins) =>
        idea.Try(search, length, wins).Any(trial => trial.Fails);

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
