namespace Deadstop.Desktop.Audio;

/// <summary>A clip's samples, once some thread has made them.</summary>
public sealed class Recording(AudioClip clip)
{
    private volatile short[]? _samples;
    private bool _isClaimed;

    public short[]? Samples => _samples;

    /// <summary>What it takes up when it is made.</summary>
    public long Bytes { get; } = (long)(clip.Length * AudioClip.SampleRate) * sizeof(short);

    internal long LastUse { get; set; }

    /// <summary>Synthesises the clip, unless another thread has begun to.</summary>
    internal void Make()
    {
        if (!Interlocked.Exchange(ref _isClaimed, true))
            _samples = Array.ConvertAll(clip.Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
