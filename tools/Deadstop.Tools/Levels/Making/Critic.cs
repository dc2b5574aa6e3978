namespace Deadstop.Tools.Levels;

/// <summary>A critic's view of one layout. <c>Faults</c> counts what keeps it from being a level at all.</summary>
public sealed record Rating(Layout Layout, Analysis? Analysis, double Score, int Faults);

/// <summary>Rates layouts against a recipe. The score is smooth enough for a search to climb.</summary>
public sealed class Critic(Recipe recipe, IReadOnlyList<Piece> frame)
{
    private const double Hopeless = -1000;
    private const int PositionLimit = 1500;

    private const Happenings Cunning = Happenings.Fright | Happenings.CorpseFright | Happenings.CatRuns | Happenings.Tip
        | Happenings.VictimLured | Happenings.PoliceLured | Happenings.LightsOut | Happenings.LightsOn;

    private readonly Solver _solver = new(PositionLimit);

    // Ideas are held against their stand-ins as far as the level check holds them, so that it passes what is made.
    private readonly Solver _judge = new();

    public static bool IsScenery(Piece piece) => piece.Kind is PieceKind.Block or PieceKind.Wall;

    /// <summary>A layout that can't reach the score to beat is not examined further, and gets no true rating.</summary>
    public Rating Rate(Layout layout, double scoreToBeat = double.MinValue)
    {
        var rules = new RuleModel(layout, recipe.Ending);
        if (rules.StartsInSight || _solver.Analyse(rules) is not { } analysis)
            return new Rating(layout, null, Hopeless, 1);
        if (analysis.Length == 0)
            return new Rating(layout, analysis, Promise(analysis), 1);

        var missing = BitOperations.PopCount((ulong)(recipe.Needs & ~analysis.Happenings));
        var unsound = analysis.Solution.Count(turn => turn.Has(Happenings.Unsound));
        var offTarget = Math.Abs(analysis.Length - recipe.Moves);
        var faults = missing + unsound + offTarget + analysis.Races + analysis.BossFaults;
        var score = Interest(rules, analysis) - Clutter(layout) - 14 * missing - 8 * unsound - 3.5 * offTarget
            - Dislike(analysis.Races, 4) - Dislike(analysis.BossFaults, 12);

        foreach (var piece in layout.Pieces)
        {
            if (score < scoreToBeat)
                break;
            if (IsIdle(piece, layout, analysis.Length, analysis.ShortestWins))
                (score, faults) = IsScenery(piece) ? (score - 3, faults) : (score - 8, faults + 1);
        }

        foreach (var gear in Ideas.OfGear(layout))
        {
            if (score < scoreToBeat)
                break;
            if (gear.Fails(Ideas.Modelled(_judge, recipe.Ending), analysis.Length, analysis.ShortestWins))
                (score, faults) = (score - 8, faults + 1);
        }

        return new Rating(layout, analysis, score, faults);
    }

    /// <summary>
    /// The level is as short without the piece, or with a plainer one in its place; or some idea that it shows is
    /// not shown to be needed.
    /// </summary>
    /// <param name="piece">One of the layout's pieces.</param>
    /// <param name="layout">The layout.</param>
    /// <param name="length">The length of its shortest win.</param>
    /// <param name="wins">How many of its wins are that short.</param>
    public bool IsIdle(Piece piece, Layout layout, int length, int wins)
    {
        if (piece.Kind is PieceKind.Killer or PieceKind.Exit || frame.Contains(piece))
            return false;

        // A hole must also do more than floor would.
        var ideas = Ideas.ShownBy(piece, layout).ToList();
        if (ideas.Exists(idea => idea.Fails(Ideas.Modelled(_judge, recipe.Ending), length, wins)))
            return true;
        if ((ideas.Count > 0 && piece.Kind is not (PieceKind.Pit or PieceKind.Hole)) || piece.IsQuarry)
            return false;

        Piece[] ends = [piece, .. layout.Pieces.Where(piece.IsPartnerOf)];
        var bare = layout.Without(ends);
        return IsAsShort(bare) || (PlainerThan(piece) is not null
            && IsAsShort(bare with { Pieces = [.. bare.Pieces, .. ends.Select(end => PlainerThan(end)!.Value)] }));

        bool IsAsShort(Layout other) => _solver.ShortestWin(new RuleModel(other, recipe.Ending), length) == length;
    }

    private static Piece? PlainerThan(Piece piece) => piece.Kind switch
    {
        PieceKind.ShortWall or PieceKind.OneWay or PieceKind.Fence =>
            new Piece(PieceKind.Wall, piece.X, piece.Y, piece.Side),
        PieceKind.Furniture or PieceKind.Phone or PieceKind.Cat or PieceKind.Watchman or PieceKind.Marksman =>
            new Piece(PieceKind.Block, piece.X, piece.Y),
        _ => null,
    };

    // A layout without a win ranks below any with one, and by how near it comes.
    private static double Promise(Analysis analysis) =>
        -150 - 8 * analysis.FewestQuarryLeft + 2 * Math.Log(analysis.Positions);

    private static double Dislike(int count, double weight) => count == 0 ? 0 : weight + weight / 4 * Math.Log2(count);

    // A room wants a few walls for its size, and no more.
    private double Clutter(Layout layout)
    {
        var placed = layout.Pieces.Skip(frame.Count).ToList();
        var wanted = (layout.Width * layout.Height - frame.Count) / 11;
        return 1.6 * Math.Abs(placed.Count(IsScenery) - wanted)
            + 0.7 * placed.Count(piece =>
                piece.Kind is >= PieceKind.Wall and <= PieceKind.Fence && Tidiness.IsLoose(piece, layout));
    }

    // A good level has one best way among many wrong ones, wins by herding more than by walking, uses its whole
    // room, and doesn't drag on after the last kill.
    private double Interest(RuleModel rules, Analysis analysis)
    {
        var turns = analysis.Solution;
        var cunning = turns.Count(turn => turn.Has(Cunning));
        var walkOut = turns.Count(turn => rules.QuarryLeft(turn.After) == 0) - 1;
        var stops = turns.Select(turn => Terrain.Place(turn.After.CellOf(0)))
            .Concat(rules.Actors.Select(actor => actor.Cell)).ToList();
        var unusedRoom = recipe.Width + recipe.Height - 2
            - (stops.Max(stop => stop.X) - stops.Min(stop => stop.X))
            - (stops.Max(stop => stop.Y) - stops.Min(stop => stop.Y));

        return 1.8 * Math.Min(cunning, (turns.Count + 1) / 2)
            + 1.5 * Math.Log2(Math.Min(analysis.Positions, recipe.Moves * recipe.Moves + 10))
            - 2.0 * Math.Log2(analysis.ShortestWins)
            - 1.5 * Math.Max(0, walkOut - 1 - recipe.Moves / 7)
            - 1.2 * unusedRoom;
    }
}
