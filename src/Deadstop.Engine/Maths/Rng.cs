namespace Deadstop.Engine;

/// <summary>
/// A seeded generator. Its sequence must never change: it fixes which daily level falls on which day.
/// </summary>
public sealed class Rng(int seed)
{
    private static readonly PerWorld<Rng> _shared = new(() => new Rng(World.Current.Options.Seed));

    private ulong _state = (ulong)seed;

    /// <summary>The world's one generator.</summary>
    public static Rng Shared => _shared.Value;

    public void Reseed(int newSeed) => _state = (ulong)newSeed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Fraction() => (Next() >> 8) / (float)0xFFFFFF;

    /// <summary>Includes the lower bound and excludes the upper; an empty range gives the lower.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)((Next() * (ulong)((long)max - min)) >> 32));

    /// <summary>Includes both bounds.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    public bool Chance(float probability) => Next() < probability * 4294967296.0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    // A counter, scrambled by two rounds of multiply and shift.
    private uint Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (uint)((bits ^ (bits >> 31)) >> 32);
    }
}
