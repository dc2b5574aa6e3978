namespace Deadstop.Game.GameState.Persistence;

/// <summary>Bounds a saved whole number more narrowly than its type does.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedRangeAttribute(long min, long max) : Attribute
{
    public long Min => min;
    public long Max => max;
}
