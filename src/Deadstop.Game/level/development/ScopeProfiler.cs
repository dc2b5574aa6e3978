namespace Deadstop.Game.Level;

/// <summary>Where a profiling build would gather its scopes. No build has an instance.</summary>
public sealed class ScopeProfiler : Component
{
    public enum SortMode
    {
        Average,
        CallCount,
    }

    public enum Filter
    {
        NotSet,
        UIInitialization,
    }

    public static ScopeProfiler? Instance => null;

    public void StartScope(ProfileScope scope) { }

    public void StopScope(ProfileScope scope, float milliseconds) { }
}
