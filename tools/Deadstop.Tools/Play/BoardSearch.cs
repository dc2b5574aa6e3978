using System.Runtime.InteropServices;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Play;

/// <summary>What a search of the real board found, up to the length that it was asked about.</summary>
/// <param name="Moves">A shortest win; empty if there is none that short.</param>
/// <param name="Wins">How many different wins are that short.</param>
/// <param name="Positions">How many positions the search met.</param>
/// <param name="Swipes">How many swipes and undos it played on the board.</param>
public sealed record BoardWins(string Moves, long Wins, int Positions, int Swipes)
{
    public int Length => Moves.Length;

    public bool IsWon => Moves.Length > 0;
}

/// <summary>
/// Searches the real board, played headless: it makes each swipe, lets the board settle, and takes the swipe back
/// with the game's own undo, merging positions by their <see cref="BoardKey"/>. A win can't be undone, so the board
/// is started afresh and the moves to where it stood are played again. Depth-first, a position is searched again
/// only when it is met in fewer moves, and every swipe's outcome is remembered, so that is cheap.
/// </summary>
public sealed class BoardSearch
{
    /// <summary>
    /// The rules play alike at any frame rate, as the checks at several rates hold, so the search plays at a low one.
    /// </summary>
    public const int FramesPerSecond = 15;

    private const char Won = 'W';
    private const char Lost = 'L';
    private const string Letters = "urdl";

    private readonly LevelPlayer _player;
    private readonly Action _start;
    private readonly Dictionary<string, Node> _nodes = [];
    private string _path = "";
    private int _limit;
    private int _swipes;

    /// <param name="player">The game to play in.</param>
    /// <param name="start">Starts the level afresh in that game, ready for its first swipe.</param>
    public BoardSearch(LevelPlayer player, Action start)
    {
        _player = player;
        _start = start;
    }

    /// <summary>Searches a level document in a game of its own, which ends with the search.</summary>
    public static BoardWins Of(LevelDocument document, int within)
    {
        using var player = LevelPlayer.WithoutTutorials(FramesPerSecond);
        return new BoardSearch(player, () => player.StartDocument(document)).Search(within);
    }

    /// <summary>Searches one of the game's levels as a player meets it, in a game of its own.</summary>
    public static BoardWins Of(LevelSlot slot, int within)
    {
        using var player = LevelPlayer.WithoutTutorials(FramesPerSecond);
        var path = slot.PathIn(Content.GameContent.Folder);
        return new BoardSearch(player, () => _ = slot.IsDaily ? player.StartFile(path) : player.StartLevel(slot.Id))
            .Search(within);
    }

    /// <summary>A shortest win of at most that many moves, and how many wins are that short.</summary>
    public BoardWins Search(int within)
    {
        (_limit, _swipes, _path) = (within, 0, "");
        _nodes.Clear();
        _start();
        var root = BoardKey.Of(_player.Map);
        _nodes[root] = new Node();
        Visit(root, 0);
        return Tally(root);
    }

    private void Visit(string key, int depth)
    {
        var node = _nodes[key];
        if (node.Depth <= depth)
            return;
        node.Depth = depth;
        for (var swipe = 0; swipe < 4 && depth < _limit; swipe++)
        {
            var (played, turn) = (node.Edges[swipe] is null, _player.Map.CurrTurn);
            node.Edges[swipe] ??= Play(swipe);
            var reached = node.Edges[swipe]!;
            if (reached == $"{Won}")
                _limit = Math.Min(_limit, depth + 1);
            if (reached.Length == 1 || reached == key)
            {
                if (played)
                    Restore(key, turn);
                continue;
            }

            ref var next = ref CollectionsMarshal.GetValueRefOrAddDefault(_nodes, reached, out _);
            next ??= new Node();
            if (next.Depth <= depth + 1)
            {
                if (played)
                    Restore(key, turn);
                continue;
            }

            if (!played)
                Swipe(swipe);
            _path += Letters[swipe];
            Visit(reached, depth + 1);
            _path = _path[..^1];
            Restore(key, turn);
        }
    }

    // What a swipe leads to: the key of the board after it, or that it won or lost.
    private string Play(int swipe)
    {
        Swipe(swipe);
        return _player.Outcome switch
        {
            Outcome.Won => $"{Won}",
            Outcome.Lost => $"{Lost}",
            _ => BoardKey.Of(_player.Map),
        };
    }

    private void Swipe(int swipe)
    {
        _swipes++;
        _player.Play($"{Letters[swipe]}");
    }

    // Takes the last swipe back, to the position with that key.
    private void Restore(string key, int turn)
    {
        if (IsAt(key, turn))
            return;
        if (_player.Outcome != Outcome.Won)
        {
            _swipes++;
            _player.Play($"{LevelPlayer.UndoMove}");
            if (IsAt(key, turn))
                return;
        }

        _start();
        _swipes += _path.Length;
        _player.Play(_path);
        if (!IsAt(key, turn))
            throw new InvalidOperationException($"\"{_path}\" played again does not lead where it did");
    }

    // A swipe may count a turn and change nothing else, and the undo that follows takes back that turn.
    private bool IsAt(string key, int turn) =>
        _player.Outcome == Outcome.Playing && _player.Map.CurrTurn == turn && BoardKey.Of(_player.Map) == key;

    // Breadth-first over the swipes that the search saw, counting the shortest wins.
    private BoardWins Tally(string root)
    {
        var routes = new Dictionary<string, (long Count, string Moves)> { [root] = (1, "") };
        var layer = new List<string> { root };
        for (var depth = 0; layer.Count > 0 && depth < _limit; depth++)
        {
            var (next, wins, first) = (new List<string>(), 0L, "");
            foreach (var key in layer)
            {
                var (count, moves) = routes[key];
                var edges = _nodes[key].Edges;
                for (var swipe = 0; swipe < 4; swipe++)
                {
                    if (edges[swipe] is not { } reached)
                        continue;
                    if (reached == $"{Won}")
                    {
                        wins += count;
                        first = first.Length > 0 ? first : moves + Letters[swipe];
                    }
                    else if (reached.Length > 1 && _nodes[reached].Depth == depth + 1)
                    {
                        if (routes.TryGetValue(reached, out var known))
                        {
                            routes[reached] = (known.Count + count, known.Moves);
                        }
                        else
                        {
                            routes[reached] = (count, moves + Letters[swipe]);
                            next.Add(reached);
                        }
                    }
                }
            }

            if (wins > 0)
                return new BoardWins(first, wins, _nodes.Count, _swipes);
            layer = next;
        }

        return new BoardWins("", 0, _nodes.Count, _swipes);
    }

    private sealed class Node
    {
        public int Depth { get; set; } = int.MaxValue;

        /// <summary>Where each swipe leads: a position's key, or won or lost; none until it is played.</summary>
        public string?[] Edges { get; } = new string?[4];
    }
}
