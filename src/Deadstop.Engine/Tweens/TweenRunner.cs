/*
 * Keeps a world's tweens and moves them on. Advance updates those under way and sets aside the
 * ones that are due, finishes these in the order they fell due, and then drops all that ended.
 * Steps of a sequence are in the same list but held, and can't act until the step before
 * completes.
 */
namespace Deadstop.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _due = [];
    private readonly List<(Tween Step, Tween Before)> _held = [];
    private long _made;

    public int Count => _tweens.Count;

    public void Add(Tween tween)
    {
        tween.Number = _made++;
        _tweens.Add(tween);
    }

    public void Hold(Tween step, Tween before)
    {
        step.IsHeld = true;
        _held.Add((step, before));
    }

    public bool Any(SceneObject owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween.IsRunning)
                return true;
        }

        return false;
    }

    public void Cancel(SceneObject owner, bool complete)
    {
        // Completing may run callbacks that add tweens; with the count taken first, those are left
        // alone.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner == owner)
                _tweens[i].Cancel(complete);
        }
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.CanAct)
                continue;
            if (tween.Overdue >= -Clock.Tolerance)
                _due.Add(tween);
            else
                Run(tween, finish: false);
        }

        _due.Sort(ByDueTimeThenAge);
        foreach (var tween in _due)
        {
            // Asked again, because the completion of an earlier one may have cancelled this one.
            if (tween.IsRunning)
                Run(tween, finish: true);
        }

        _due.Clear();
        DropEnded();
    }

    private static int ByDueTimeThenAge(Tween a, Tween b)
    {
        // The longest overdue goes first: 0.02 s before 0.005 s. Rounding makes near-equal times
        // tie, and then the one made first wins.
        var order = Math.Round(b.Overdue, 4).CompareTo(Math.Round(a.Overdue, 4));
        return order != 0 ? order : a.Number.CompareTo(b.Number);
    }

    private static void Run(Tween tween, bool finish)
    {
        try
        {
            if (finish)
                tween.Finish();
            else
                tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Cancel();
            tween.Owner.World.Report(exception);
        }
    }

    private void DropEnded()
    {
        // A step still held when the one before has ended was never released, so it is cancelled.
        // Steps are listed in the order appended, so one pass carries this down the rest of a
        // sequence.
        foreach (var (step, before) in _held)
        {
            if (step.IsHeld && !before.IsRunning)
                step.Cancel();
        }

        _held.RemoveAll(static held => !held.Step.IsHeld || !held.Step.IsRunning);
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
