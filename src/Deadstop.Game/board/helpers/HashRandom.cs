namespace Deadstop.Game.Board;

/// <summary>Random numbers made by hashing a counter, which leave the world's own sequence undisturbed.</summary>
public sealed class HashRandom(uint seed)
{
    private const uint Prime2 = 2246822519;
    private const uint Prime3 = 3266489917;
    private const uint Prime4 = 668265263;
    private const uint Prime5 = 374761393;

    private static readonly PerWorld<HashRandom> _shared = new(() => new HashRandom(0));

    private uint _counter;

    public static HashRandom Shared => _shared.Value;

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => min + (int)(Hash(_counter++) % (uint)(max - min));

    private uint Hash(uint value)
    {
        var hash = BitOperations.RotateLeft(seed + Prime5 + sizeof(uint) + value * Prime3, 17) * Prime4;
        hash = (hash ^ (hash >> 15)) * Prime2;
        hash = (hash ^ (hash >> 13)) * Prime3;
        return hash ^ (hash >> 16);
    }
}
