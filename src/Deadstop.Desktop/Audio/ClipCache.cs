namespace Deadstop.Desktop.Audio;

/// <summary>Synthesises clips on other threads, and keeps the most recently used within a budget of memory.</summary>
public sealed class ClipCache(long budgetBytes = 32 << 20) : IDisposable
{
    /// <summary>Anything longer is music, which can afford to come in a moment late.</summary>
    private const float LongestEffectSeconds = 8;

    private readonly Dictionary<AudioClip, Recording> _recordings = [];
    private long _uses;
    private volatile bool _isDisposed;

    public long Bytes { get; private set; }

    /// <summary>Answers at once; the samples follow when they are ready.</summary>
    public Recording Request(AudioClip clip)
    {
        var recording = Keep(clip);
        if (recording.Samples is null)
            Task.Run(recording.Make);
        return recording;
    }

    /// <summary>
    /// Makes the effects among the clips in the background, so that they are on time when first played.
    /// </summary>
    public void WarmUp(IEnumerable<AudioClip> clips)
    {
        var effects = clips.Where(clip => clip.Length <= LongestEffectSeconds).OrderBy(clip => clip.Length);
        var recordings = effects.Select(Keep).ToList();
        Task.Run(() =>
        {
            foreach (var recording in recordings.TakeWhile(_ => !_isDisposed))
                recording.Make();
        });
    }

    /// <summary>Forgets a clip. A channel that is playing it keeps its samples until it ends.</summary>
    public void Release(AudioClip clip)
    {
        if (_recordings.Remove(clip, out var recording))
            Bytes -= recording.Bytes;
    }

    public void Dispose() => _isDisposed = true;

    private Recording Keep(AudioClip clip)
    {
        if (!_recordings.TryGetValue(clip, out var recording))
        {
            recording = new Recording(clip);
            while (_recordings.Count > 0 && Bytes + recording.Bytes > budgetBytes)
                Release(LeastNeeded());
            _recordings[clip] = recording;
            Bytes += recording.Bytes;
        }
        recording.LastUse = ++_uses;
        return recording;
    }

    /// <summary>Music goes before effects, however long ago those were heard.</summary>
    private AudioClip LeastNeeded() =>
        _recordings.MinBy(entry => (entry.Key.Length <= LongestEffectSeconds, entry.Value.LastUse)).Key;
}
