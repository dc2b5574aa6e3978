/*
 * Runs each stereo frame through two low-pass filters and a limiter, whose state carries over
 * between calls, so frames must come in playing order from a single stream.
 */
namespace Deadstop.Desktop.Audio;

/// <summary>The last stage of the mix: the snapshot's colouring, then a limiter so that nothing ever clips.</summary>
internal sealed class MasterBus
{
    private const float Ceiling = 0.95f;
    private const float Release = 1 - 1 / (0.25f * MixingDesk.SampleRate);
    private const float MuffleSmoothing = MathF.Tau * 800 / MixingDesk.SampleRate;
    private const float BassSmoothing = MathF.Tau * 400 / MixingDesk.SampleRate;

    private Vector2 _muffled;
    private Vector2 _bass;
    private float _peak = Ceiling;

    public Vector2 Pass(Vector2 frame, in MixerSnapshot snapshot)
    {
        _muffled = Smooth(_muffled, frame, MuffleSmoothing);
        frame = Vector2.Lerp(frame, _muffled, snapshot.Muffle);
        _bass = Smooth(_bass, frame, BassSmoothing);
        frame -= _bass * snapshot.Thin;

        var loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        // The peak jumps up at once but sinks over about a quarter of a second, and stops at
        // Ceiling, so quiet frames keep their level. A loudest of 1.9 gives a gain of 0.95 / 1.9 =
        // 0.5.
        _peak = MathF.Max(MathF.Max(loudest, Ceiling), _peak * Release);
        return frame * (Ceiling / _peak);
    }

    private static Vector2 Smooth(Vector2 state, Vector2 input, float amount)
    {
        var next = Vector2.Lerp(state, input, amount);
        return MathF.Abs(next.X) + MathF.Abs(next.Y) < DelayLine.Negligible ? Vector2.Zero : next;
    }
}
