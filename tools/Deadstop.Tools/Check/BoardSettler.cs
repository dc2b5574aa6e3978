using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Check;

/// <summary>
/// Settles the turns that the model is unsure of on the real board, played headless: a stand-in's race turn is
/// trusted only where the board's whole state after it is the model's. The game is launched at the first race turn
/// and serves one thread.
/// </summary>
public sealed class BoardSettler : IDisposable
{
    private LevelPlayer? _player;

    /// <inheritdoc cref="RaceSettler"/>
    public BoardAfter Play(Layout layout, string moves)
    {
        try
        {
            _player ??= LevelPlayer.WithoutTutorials();
            _player.Host.Errors.Clear();
            _player.StartDocument(layout.ToDocument("stand-in"));
            var board = new BoardStanding(_player.Map);
            _player.Play(moves);
            return _player.Host.Errors is [var error, ..]
                ? Unplayable($"it logged an error: {error}")
                : new BoardAfter(_player.Outcome, board.Now());
        }
        catch (Exception fault) when (fault is FormatException or LevelNotStartedException or TimeoutException
            or InvalidOperationException)
        {
            // A game that failed part way is not played again.
            _player?.Dispose();
            _player = null;
            return Unplayable(fault.Message.ReplaceLineEndings(" "));
        }

        static BoardAfter Unplayable(string why) => new(Outcome.Playing, new HashSet<string>(), why);
    }

    public void Dispose() => _player?.Dispose();
}
