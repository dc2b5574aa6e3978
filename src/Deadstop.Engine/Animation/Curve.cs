/*
 * Eases between the two keys around a time, and holds the first value before the first key and the
 * last value after the last.
 */
namespace Deadstop.Engine.Animation;

/// <summary>The keys of one channel. Every kind of value travels as four floats.</summary>
internal sealed class Curve(Channel channel, Keyframe<Vector4>[] keys)
{
    public Channel Channel { get; } = channel;

    public Keyframe<Vector4>[] Keys { get; } = keys;

    public Vector4 Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        if (next == 0)
            return Keys[0].Value;

        ref var from = ref Keys[next - 1];
        if (next == Keys.Length || Channel.Property == Property.Active)
            return from.Value;

        ref var to = ref Keys[next];
        // The scan leaves from.Time <= time < to.Time, so the divisor is above zero even where
        // keys share a time.
        var progress = to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
        return from.Value + (to.Value - from.Value) * progress;
    }
}
