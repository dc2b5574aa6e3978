using System.Runtime.InteropServices;

namespace Deadstop.Tools.Levels;

/// <summary>What a search of all of a layout's positions found.</summary>
/// <param name="Solution">A shortest win; empty if there is none.</param>
/// <param name="ShortestWins">How many different wins are that short.</param>
/// <param name="Positions">How many positions can be reached.</param>
/// <param name="Races">Turns early enough to hide a shorter win, whose outcome the model can't be sure of.</param>
/// <param name="BossFaults">Turns, however late, in which the boss dies out of order.</param>
/// <param name="FewestQuarryLeft">How near to a win play can get.</param>
public sealed record Analysis(
    IReadOnlyList<Turn> Solution, int ShortestWins, int Positions, int Races, int BossFaults, int FewestQuarryLeft)
{
    public int Length => Solution.Count;

    public string Moves => string.Concat(Solution.Select(turn => turn.Swipe.ToLetter()));

    public Happenings Happenings => Solution.Aggregate(Happenings.None, (all, turn) => all | turn.Happenings);
}

/// <summary>
/// A breadth-first search of the rule model, which only proposes: it screens and rates layouts as they are made, and
/// nothing that the tools print or check rests on it. One solver serves many layouts, on one thread.
/// </summary>
public sealed class Solver(int positionLimit = 200_000)
{
    private const int Lost = -1;
    private const int Won = -2;

    private readonly Dictionary<Position, int> _numbers = [];
    private readonly List<Node> _nodes = [];

    // Four for each node: where each swipe leads.
    private readonly List<int> _successors = [];
    private readonly List<int> _raceDepths = [];

    /// <summary>The length of a shortest win, or 0 if there is none within that many moves.</summary>
    public int ShortestWin(RuleModel rules, int within) => Search(rules, within, stopAtWin: true)?.Length ?? 0;

    /// <summary>The length of a shortest win of at most that many moves, 0 if there is none, or none if there are
    /// too many positions to tell.</summary>
    public int? ShortestWinUpTo(RuleModel rules, int length) => Search(rules, length, stopAtWin: true)?.Length;

    /// <summary>The length of a shortest win of at most that many moves, 0 if there is none, and how many wins are
    /// that short; or none if there are too many positions to tell.</summary>
    public (int Length, int Wins)? ShortestWinsUpTo(RuleModel rules, int length) =>
        Search(rules, length, stopAtWin: true, countWins: true) is { } found
            ? (found.Length, found.ShortestWins)
            : null;

    /// <summary>None if the layout has too many positions.</summary>
    public Analysis? Analyse(RuleModel rules) => Search(rules, int.MaxValue, stopAtWin: false);

    /// <summary>The chance that this many random swipes win the layout that was last analysed.</summary>
    public double ChanceOfRandomWin(int swipes)
    {
        var (chances, next) = (new double[_nodes.Count], new double[_nodes.Count]);
        chances[0] = 1;
        var won = 0.0;
        for (var swipe = 0; swipe < swipes; swipe++)
        {
            Array.Clear(next);
            for (var edge = 0; edge < _successors.Count; edge++)
            {
                if (_successors[edge] == Won)
                    won += chances[edge / 4] / 4;
                else if (_successors[edge] != Lost)
                    next[_successors[edge]] += chances[edge / 4] / 4;
            }

            (chances, next) = (next, chances);
        }

        return won;
    }

    // Counting the wins means playing out every position one move short of the first.
    private Analysis? Search(RuleModel rules, int within, bool stopAtWin, bool countWins = false)
    {
        Reset(rules.Start);
        Node? win = null;
        var (bossFaults, fewestLeft) = (0, int.MaxValue);
        for (var from = 0; from < _nodes.Count; from++)
        {
            if (_nodes[from].Depth >= within
                || (stopAtWin && win is { } first && (!countWins || _nodes[from].Depth >= first.Depth)))
                break;
            if (_nodes.Count > positionLimit)
                return null;

            var node = _nodes[from];
            fewestLeft = Math.Min(fewestLeft, rules.QuarryLeft(node.Turn.After));
            for (var swipe = Direction.Up; swipe <= Direction.Left; swipe++)
            {
                var turn = rules.Play(node.Turn.After, swipe);
                var reached = new Node(turn, from, node.Depth + 1, node.Routes);
                if (turn.Has(Happenings.Race))
                    _raceDepths.Add(reached.Depth);

                if (turn.Has(Happenings.BossFault))
                    bossFaults++;
                else if (turn.Outcome == Outcome.Won)
                    win = win is { } known ? known.AlsoReachedBy(reached) : reached;
                _successors.Add(
                    turn.Outcome switch { Outcome.Playing => Visit(reached), Outcome.Won => Won, _ => Lost });
            }
        }

        var solution = Trace(win);
        var races = _raceDepths.Count(depth => solution.Count == 0 || depth < solution.Count);
        return new Analysis(solution, win?.Routes ?? 0, _nodes.Count, races, bossFaults, fewestLeft);
    }

    private void Reset(Position start)
    {
        _numbers.Clear();
        _nodes.Clear();
        _successors.Clear();
        _raceDepths.Clear();
        Visit(new Node(new Turn(default, start, Outcome.Playing, Happenings.None), -1, 0, 1));
    }

    private int Visit(Node reached)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(_numbers, reached.Turn.After, out var isKnown);
        if (isKnown)
        {
            _nodes[number] = _nodes[number].AlsoReachedBy(reached);
        }
        else
        {
            number = _nodes.Count;
            _nodes.Add(reached);
        }

        return number;
    }

    private List<Turn> Trace(Node? win)
    {
        var turns = new List<Turn>();
        for (var node = win; node is { Depth: > 0 } step; node = _nodes[step.Parent])
            turns.Insert(0, step.Turn);
        return turns;
    }

    private readonly record struct Node(Turn Turn, int Parent, int Depth, int Routes)
    {
        public Node AlsoReachedBy(Node other) =>
            other.Depth == Depth ? this with { Routes = Math.Min(Routes + other.Routes, 1000) } : this;
    }
}

public static class MoveLetters
{
    private const string Letters = "urdl";

    public static char ToLetter(this Direction swipe) => Letters[(int)swipe];

    public static Direction ToSwipe(char letter) => Letters.Contains(letter)
        ? (Direction)Letters.IndexOf(letter)
        : throw new FormatException($"\"{letter}\" is not a move");
}
