namespace Deadstop.Game.GameState;

/// <summary>Picks at random, but uses every value once before any is used twice.</summary>
public sealed class ListRandomizer<T>
    where T : notnull
{
    private readonly Dictionary<T, int> _uses = [];

    public T RandomValue(IReadOnlyList<T> values)
    {
        ArgumentOutOfRangeException.ThrowIfZero(values.Count);
        var fewest = values.Min(value => _uses.GetValueOrDefault(value));
        var leastUsed = values.Where(value => _uses.GetValueOrDefault(value) == fewest).ToList();
        var picked = Rng.Shared.Pick(leastUsed);
        TrackOtherUsage(picked);
        return picked;
    }

    /// <summary>Counts uses that happened elsewhere.</summary>
    public void TrackOtherUsage(T key, int addition = 1) => _uses[key] = _uses.GetValueOrDefault(key) + addition;

    public void Reset() => _uses.Clear();
}
