/*
 * Runs iterators that yield waits, a step at a time across frames. The runner's Start runs a new
 * routine at once up to its first yield and keeps it only if it is still going; each later pass
 * resumes those whose wait is over, then drops the ended ones.
 */
namespace Deadstop.Engine;

/// <summary>A sequence of steps spread over frames. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Once the owner's number differs from this one, the routine counts as ended, without a call
    /// to Stop.
    /// </summary>
    private readonly int _generation;
    private Wait _wait;
    private double _waitBegan;
    private int _waitFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration;

    public void Stop() => _ended = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        var clock = _owner.World.Clock;
        // An ordinary wait can't end in the frame it began, even at 0 seconds; an end-of-frame
        // wait can.
        if (!IsRunning || _wait.IsEndOfFrame != endOfFrame || (!endOfFrame && _waitFrame == clock.Frame))
            return;
        Resume(checkWait: true);
    }

    internal void Resume(bool checkWait)
    {
        var clock = _owner.World.Clock;
        try
        {
            // Checked inside the try, since a condition may throw too: that ends and reports this
            // routine alone.
            if (checkWait && !_wait.IsOver(clock, _waitBegan))
                return;

            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
            _waitBegan = _wait.ReadClock(clock);
            _waitFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            _owner.World.Report(exception);
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Start(Routine routine)
    {
        routine.Resume(checkWait: false);
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        // With the count taken first, routines started during the pass aren't visited until the
        // next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(endOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
