using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>
/// The turns that the model is unsure of in the stand-ins' searches, and how many the board settled. Counts are
/// added from many threads at once.
/// </summary>
public sealed class RaceTally
{
    private int _met;
    private int _agreed;
    private int _disagreed;
    private int _mended;

    public int Met => _met;

    public int Agreed => _agreed;

    /// <summary>Race turns that the board played otherwise, and that the search went on from as it did.</summary>
    public int Mended => _mended;

    /// <summary>Race turns that the board played otherwise with no way to go on, or could not play.</summary>
    public int Disagreed => _disagreed;

    public void Count(IEnumerable<Trial> trials)
    {
        foreach (var trial in trials)
        {
            Interlocked.Add(ref _met, trial.Races);
            Interlocked.Add(ref _agreed, trial.Settled);
            Interlocked.Add(ref _mended, trial.Mended);
            if (trial.Unsettled is not null)
                Interlocked.Increment(ref _disagreed);
        }
    }

    public override string ToString() =>
        $"{Met} uncertain turns in the stand-ins' searches: {Agreed} settled on the board as the model has them, "
        + $"{Mended} where the board does otherwise and the search followed it, "
        + $"{Disagreed} where the board disagrees and the trial can't be told";
}
