namespace Deadstop.Game.GameState.Persistence;

/// <summary>
/// Bounds a saved whole number more narrowly than its type does. Reading clamps a value beyond it, and names it in the
/// log: the one place where saved numbers are mended.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedRangeAttribute(long min, long max) : Attribute
{
    /// <summary>More of anything than any play could reach: the game sums and loops over such counts.</summary>
    public const long MaxCount = 1_000_000;

    public long Min => min;
    public long Max => max;
}
