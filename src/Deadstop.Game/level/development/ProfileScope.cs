namespace Deadstop.Game.Level;

/// <summary>Marks a stretch of start-up work for a profiler. Without one it costs nothing and does nothing.</summary>
public readonly struct ProfileScope(string? displayName = null, ScopeProfiler.Filter filter = default) : IDisposable
{
    public string? DisplayName => displayName;

    public ScopeProfiler.Filter Filter => filter;

    public void Dispose() { }
}
