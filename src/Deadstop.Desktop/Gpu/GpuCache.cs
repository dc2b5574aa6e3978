/*
 * Get uploads an asset on first use and refreshes its copy in place when VersionOf gives another
 * number, while EndFrame counts frames and frees copies left idle. Assets are told apart by
 * reference, so two equal ones get a copy each. The cache owns the copies, so callers should ask
 * again each frame and not hold on to one.
 */
namespace Deadstop.Desktop;

/// <summary>Copies of engine assets on the graphics card. A copy that no frame has used for a while is freed.</summary>
public abstract class GpuCache<TAsset, TCopy> : IDisposable where TAsset : class
{
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<TAsset, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public int Count => _entries.Count;

    public TCopy Get(TAsset asset)
    {
        if (!_entries.TryGetValue(asset, out var entry))
        {
            _entries[asset] = entry = new Entry(Upload(asset)) { Version = VersionOf(asset) };
        }
        else if (entry.Version != VersionOf(asset))
        {
            Update(asset, entry.Copy);
            entry.Version = VersionOf(asset);
        }
        entry.LastUsed = _frame;
        return entry.Copy;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (asset, entry) in _entries)
        {
            // A copy last used in frame 10 goes when the count reaches 611. Removing inside the
            // loop is allowed, as a Dictionary's Remove doesn't invalidate its enumerators.
            if (_frame - entry.LastUsed > FramesKeptUnused && _entries.Remove(asset))
                Free(entry.Copy);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            Free(entry.Copy);
        _entries.Clear();
        GC.SuppressFinalize(this);
    }

    protected abstract int VersionOf(TAsset asset);

    protected abstract TCopy Upload(TAsset asset);

    protected abstract void Update(TAsset asset, TCopy copy);

    protected abstract void Free(TCopy copy);

    private sealed record Entry(TCopy Copy)
    {
        public int Version { get; set; }
        public int LastUsed { get; set; }
    }
}
