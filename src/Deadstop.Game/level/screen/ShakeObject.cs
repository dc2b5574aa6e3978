/*
 * Shakes an object by starting one short tween after another and waiting out each in a routine.
 * The axis routines and ShakeBoth weaken their jolts as the count runs down and look for an
 * interruption after each, while ShakeScale pulses the size and ignores interruptions. Only
 * ShakeBoth moves the object back to the position stored in the first frame.
 */
namespace Deadstop.Game.Level;

/// <summary>
/// Rattles a prop, through routines for the caller to start. Jolts aim at absolute local coordinates, so the prop must
/// rest at 0 on the axes that it shakes along.
/// </summary>
public sealed class ShakeObject : Component
{
    private const float SnapBackSeconds = 0.01f;
    private const float SettleSeconds = 0.2f;

    private Vector3 _startingPos;

    /// <summary>Set it to stop a running shake after its current jolt.</summary>
    public bool InterruptShake { get; set; }

    public float ScaleShakeMax { get; set; } = 1.1f;

    public float ScaleShakeNormal { get; set; } = 1;

    public float ShakeAmount { get; set; } = 0.2f;

    /// <summary>The length of one jolt.</summary>
    public float ShakeDuration { get; set; } = 0.2f;

    public void DoX(float strength) => Jolt(Axis.X, strength);

    public void DoY(float strength) => Jolt(Axis.Y, strength);

    public void DoZ(float strength) => Jolt(Axis.Z, strength);

    public IEnumerator<Wait> ShakeX(int repeat) => Shake(Axis.X, repeat, onlyWhenStill: false);

    public IEnumerator<Wait> ShakeY(int repeat) => Shake(Axis.Y, repeat, onlyWhenStill: true);

    public IEnumerator<Wait> ShakeZ(int repeat) => Shake(Axis.Z, repeat, onlyWhenStill: true);

    public IEnumerator<Wait> ShakeBoth(int repeat)
    {
        // A tween already running on the object makes this routine end without a single jolt.
        if (Tween.IsTweening(Object))
            yield break;

        // Runs repeat + 1 times, to end on a jolt of no strength: a repeat of 4 gives 1, 0.75,
        // 0.5, 0.25 and 0.
        for (var left = repeat; left >= 0; left--)
        {
            DoX(Strength(left, repeat));
            DoY(Strength(left, repeat));
            yield return Wait.Seconds(ShakeDuration);
            if (!TakeInterruption())
                continue;
            // Jolts not yet over are cancelled first, or they would pull against the way back.
            Tween.CancelAll(Object);
            Settle(SnapBackSeconds);
            break;
        }
        Settle(SettleSeconds);
    }

    public IEnumerator<Wait> ShakeScale(int repeat)
    {
        var half = Wait.Seconds(ShakeDuration / 2);
        for (var left = repeat; left >= 0; left--)
        {
            yield return half;
            Swell(ScaleShakeMax);
            yield return half;
            Swell(ScaleShakeNormal);
        }
    }

    protected override void OnFirstFrame() => _startingPos = Object.LocalPosition;

    /// <summary>
    /// The lower bound of 1 avoids a division by zero: a repeat of 0 gives one jolt of strength 0.
    /// </summary>
    private static float Strength(int left, int repeat) => (float)left / Math.Max(repeat, 1);

    private IEnumerator<Wait> Shake(Axis axis, int repeat, bool onlyWhenStill)
    {
        if (onlyWhenStill && Tween.IsTweening(Object))
            yield break;

        for (var left = repeat; left >= 0; left--)
        {
            Jolt(axis, Strength(left, repeat));
            yield return Wait.Seconds(ShakeDuration);
            if (TakeInterruption())
                yield break;
        }
    }

    /// <summary>
    /// Reading the request also clears it, so it stops one shake only. One made before a shake
    /// starts ends that shake after its first jolt.
    /// </summary>
    private bool TakeInterruption()
    {
        var interrupted = InterruptShake;
        InterruptShake = false;
        return interrupted;
    }

    /// <summary>
    /// With an amount of 0.2 and a strength of 0.5, the target lies between -0.1 and 0.1.
    /// </summary>
    private void Jolt(Axis axis, float strength) =>
        Tween.MoveLocal(Object, axis, Rng.Shared.Range(-ShakeAmount, ShakeAmount) * strength, ShakeDuration)
            .Eased(Ease.InBack);

    private void Settle(float seconds) => Tween.MoveLocal(Object, _startingPos, seconds).Eased(Ease.OutBack);

    private void Swell(float scale) =>
        Tween.Scale(Object, Object.LocalScale with { X = scale, Y = scale }, ShakeDuration / 2);
}
