namespace Deadstop.Game.Board;

// A side slash is decided with the slide, before the glide that shows the slide has begun. What the slash shows, a
// victim falling and any close-up, waits until the glide brings the killer to the cell that he struck from.
public sealed partial class ActorBehaviour
{
    private const float PassedCloseEnough = 0.01f;

    private readonly List<(Vector3 From, Action Show)> _shownWhenPassed = [];
    private Vector3? _strikingFrom;

    /// <summary>
    /// Shows a strike now, or, while a side slash strikes from a cell that the killer is not yet seen on, once he is.
    /// </summary>
    /// <returns>Whether the show waits.</returns>
    public bool ShowWhenPassed(Action show)
    {
        if (_strikingFrom is not { } from || !Map.ShowsStrikesAsPassed || IsSeenAt(from))
        {
            show();
            return false;
        }

        _shownWhenPassed.Add((from, show));
        return true;
    }

    /// <summary>Strikes from the actor's logical cell, whose shows wait until the killer is seen there.</summary>
    private void StrikeFromLogicalCell(Action strike)
    {
        _strikingFrom = GridToWorld(LogicalGridX, LogicalGridY);
        try
        {
            strike();
        }
        finally
        {
            _strikingFrom = null;
        }
    }

    private bool IsSeenAt(Vector3 cell)
    {
        var apart = Object.Position - cell;
        return apart.X * apart.X + apart.Z * apart.Z < PassedCloseEnough;
    }

    /// <summary>Shows the strikes from every cell that the glide from start to target has reached by now.</summary>
    private void ShowPassed(Vector3 start, Vector3 target)
    {
        if (_shownWhenPassed.Count == 0)
            return;

        var way = target - start;
        var gone = Vector3.Dot(Object.Position - start, way);
        for (var i = 0; i < _shownWhenPassed.Count;)
        {
            var (from, show) = _shownWhenPassed[i];
            if (Vector3.Dot(from - start, way) > gone + PassedCloseEnough)
            {
                i++;
                continue;
            }

            _shownWhenPassed.RemoveAt(i);
            show();
        }
    }

    /// <summary>A glide that ends, or stops short, shows whatever it has not passed.</summary>
    private void ShowAllPassed()
    {
        while (_shownWhenPassed.Count > 0)
        {
            var (_, show) = _shownWhenPassed[0];
            _shownWhenPassed.RemoveAt(0);
            show();
        }
    }
}
