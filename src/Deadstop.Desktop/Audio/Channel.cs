namespace Deadstop.Desktop.Audio;

/// <summary>
/// A voice as the device hears it. It keeps its own place in the clip, so a slow frame causes no gap.
/// </summary>
internal sealed class Channel(Voice voice, Recording recording)
{
    /// <summary>A clip whose samples come later than this joins in where its voice has got to.</summary>
    private const float LongestLateStart = 0.3f;

    /// <summary>A change of level takes about four milliseconds, since a jump would click.</summary>
    private const float GainEasing = 1 / (0.004f * MixingDesk.SampleRate);

    private const float Inaudible = 1e-4f;

    private short[]? _samples;
    private double _position;
    private float _gain;
    private Routing _routing;
    private VoiceState _state;
    private bool _loops;

    public Voice Voice => voice;

    public bool IsDone { get; private set; }

    /// <summary>Takes over what the game has done to the voice. Runs on the game's thread.</summary>
    public void Follow()
    {
        (_routing, _state, _loops) = (voice.Routing, voice.State, voice.Loops);
        if (_samples is not null)
            return;

        var isLate = voice.Position > LongestLateStart;
        if (_state == VoiceState.Stopped || (voice.HasEnded && recording.Samples is null))
        {
            IsDone = true;
        }
        else if (voice.Position >= 0 && _state != VoiceState.Paused && recording.Samples is { } samples)
        {
            _samples = samples;
            (_position, _gain) = isLate ? (voice.Position * AudioClip.SampleRate, 0f) : (0f, _routing.Gain);
        }
    }

    /// <summary>Adds the next stretch of the clip to the mix. Runs on the device's thread.</summary>
    public void AddTo(Span<Sends> mix)
    {
        if (_samples is not { } samples || IsDone)
            return;

        var isHalting = _state is VoiceState.Paused or VoiceState.Stopped;
        var targetGain = isHalting ? 0 : _routing.Gain;
        var step = (double)Math.Max(0, _routing.Pitch) * AudioClip.SampleRate / MixingDesk.SampleRate;
        foreach (ref var sends in mix)
        {
            if (_loops && _position >= samples.Length)
                _position %= samples.Length;
            if (_position >= samples.Length || (isHalting && _gain == 0))
            {
                IsDone = _state != VoiceState.Paused;
                return;
            }

            _gain = MathF.Abs(targetGain - _gain) < Inaudible ? targetGain : float.Lerp(_gain, targetGain, GainEasing);
            var sample = Interpolate(samples) * _gain;
            sends.Dry += sample;
            sends.Reverb += sample * _routing.Reverb;
            sends.Echo += sample * _routing.Echo;
            _position += step;
        }
    }

    /// <summary>A cubic through the four nearest samples: a straight line would add a metallic edge.</summary>
    private float Interpolate(short[] samples)
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        float a = At(samples, index - 1), b = samples[index], c = At(samples, index + 1), d = At(samples, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private short At(short[] samples, int index) => (uint)index < samples.Length
        ? samples[index]
        : _loops ? samples[(index + samples.Length) % samples.Length] : (short)0;
}

/// <summary>One moment of the mix, on its three ways to the speakers.</summary>
internal struct Sends
{
    public float Dry;
    public float Reverb;
    public float Echo;
}
