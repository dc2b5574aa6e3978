namespace Deadstop.Desktop.Audio;

/// <summary>
/// Mixes a soundstage's voices to stereo. The game's thread steers it and the device's thread reads it.
/// </summary>
public sealed class MixingDesk(ClipCache cache)
{
    public const int SampleRate = 48000;

    private const int BlockFrames = 256;
    private const float EchoSeconds = 0.27f;
    private const float EchoFeedback = 0.4f;

    private readonly Lock _lock = new();
    private readonly List<Channel> _channels = [];
    private readonly HashSet<Voice> _known = [];
    private readonly Sends[] _block = new Sends[BlockFrames];
    private readonly DelayLine _echo = new(EchoSeconds);
    private readonly Room _room = new();
    private readonly MasterBus _master = new();
    private MixerSnapshot _snapshot;

    public void Follow(Soundstage stage)
    {
        lock (_lock)
        {
            _snapshot = stage.Mixer.Snapshot;
            for (var i = 0; i < stage.Voices.Count; i++)
            {
                if (_known.Add(stage.Voices[i]))
                    _channels.Add(new Channel(stage.Voices[i], cache.Request(stage.Voices[i].Clip)));
            }

            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                _channels[i].Follow();

                // A channel that ran out ahead of its voice stays, or the voice would be taken for a new one.
                if (!_channels[i].IsDone || !_channels[i].Voice.HasEnded)
                    continue;
                _known.Remove(_channels[i].Voice);
                _channels.RemoveAt(i);
            }
        }
    }

    /// <summary>Writes the next frames, left in X and right in Y.</summary>
    public void Mix(Span<Vector2> output)
    {
        for (var start = 0; start < output.Length; start += BlockFrames)
            MixBlock(output.Slice(start, Math.Min(BlockFrames, output.Length - start)));
    }

    private void MixBlock(Span<Vector2> output)
    {
        var block = _block.AsSpan(0, output.Length);
        block.Clear();
        MixerSnapshot snapshot;
        lock (_lock)
        {
            snapshot = _snapshot;
            foreach (var channel in _channels)
                channel.AddTo(block);
        }

        for (var i = 0; i < block.Length; i++)
        {
            var echo = _echo.Output;
            _echo.Push(block[i].Echo + echo * EchoFeedback);
            output[i] = _master.Pass(new Vector2(block[i].Dry + echo) + _room.Pass(block[i].Reverb), snapshot);
        }
    }
}
