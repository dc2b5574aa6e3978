namespace Deadstop.Engine.Rendering;

/// <summary>The current world's components of a kind that are enabled on active objects.</summary>
internal static class Live<T> where T : Component
{
    private static readonly PerWorld<HashSet<T>> _all = new(() => []);

    public static HashSet<T> All => _all.Value;
}
