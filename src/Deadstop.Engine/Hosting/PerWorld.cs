namespace Deadstop.Engine;

/// <summary>
/// What would otherwise be a static field: each world has its own value, made on first use and, if it is
/// disposable, disposed with the world.
/// </summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    private readonly int _slot = SlotNumbers.Next();

    public ref T Value => ref In(World.Current);

    public ref T In(World world) => ref (world.Slot(_slot) as Box ?? Create(world)).Value;

    private Box Create(World world)
    {
        var box = new Box { Value = initial is null ? default! : initial() };
        world.Slot(_slot) = box;
        return box;
    }

    private sealed class Box : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

internal static class SlotNumbers
{
    private static int _taken;

    public static int Next() => Interlocked.Increment(ref _taken);
}
