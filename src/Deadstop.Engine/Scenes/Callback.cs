namespace Deadstop.Engine;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    FocusChanged = 1 << 9,
    PauseChanged = 1 << 10,
    Resized = 1 << 11,
    Quit = 1 << 12,
}

/// <summary>The components that take one per-frame call, in the order they were enabled.</summary>
internal sealed class CallList(Callback callback)
{
    private readonly List<(Component Component, int Stint)> _entries = [];

    public void Offer(Component component, Callback overridden)
    {
        if ((overridden & callback) != 0)
            _entries.Add((component, component.Stint));
    }

    public void Run()
    {
        // Components enabled during the pass land beyond the count, and so wait for the next frame.
        var count = _entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (entry.Stint != entry.Component.Stint)
                continue;
            if (kept != i)
                _entries[kept] = entry;
            kept++;
            entry.Component.Call(callback);
        }

        _entries.RemoveRange(kept, count - kept);
    }
}
