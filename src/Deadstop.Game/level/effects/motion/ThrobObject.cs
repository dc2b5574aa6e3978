/*
 * OnCreate records the authored scale and builds the waits, and then both OnEnable and
 * OnFirstFrame call TriggerThrobbing. That settles the time and target scale and restarts the
 * Throb routine. Throb tweens out to the second scale and back to OriginalScale, repeating while
 * ThrobLoop is set.
 */
namespace Deadstop.Game.Level;

/// <summary>Grows its object to a second scale and back, once or for ever.</summary>
public sealed class ThrobObject : Component
{
    private Wait _delay;
    /// <summary>
    /// Fixed at creation from the authored ThrobTime. A shorter time drawn later shortens only the
    /// tweens: with 2 authored and 0.5 drawn, the object moves for 0.5 seconds and holds for 1.5 in
    /// each half.
    /// </summary>
    private Wait _halfThrob;

    public float LoopDelay { get; set; } = 0.5f;

    public float NewScaleX { get; set; } = 2;

    public float NewScaleY { get; set; } = 2;

    public float NewScaleZ { get; set; } = 2;

    public Vector3 OriginalScale { get; private set; }

    /// <summary>Unless it is 0, the second scale is the original one plus or minus up to this.</summary>
    public float RandomizeScaleRange { get; set; }

    public bool RandomizeThrobTime { get; set; }

    public bool ThrobLoop { get; set; }

    public bool ThrobOnStart { get; set; } = true;

    public float ThrobTime { get; set; } = 2;

    public void TriggerThrobbing()
    {
        // Draws from the current value and overwrites it, so each call can only keep or shorten
        // the time.
        if (RandomizeThrobTime)
            ThrobTime = Rng.Shared.Range(0, ThrobTime);
        // One change serves all three axes: an original of (1, 2, 1) with a change of 0.3 gives
        // (1.3, 2.3, 1.3). A range of 0 keeps the authored NewScale values.
        var change = Rng.Shared.Range(-RandomizeScaleRange, RandomizeScaleRange);
        if (RandomizeScaleRange != 0)
            (NewScaleX, NewScaleY, NewScaleZ) =
                (OriginalScale.X + change, OriginalScale.Y + change, OriginalScale.Z + change);
        // This holds for every call, not only those made at the start.
        if (!ThrobOnStart)
            return;
        // Stops the earlier routine first, since enabling and the first frame both come here and
        // two loops would otherwise pull at the same scale.
        StopRoutines();
        StartRoutine(Throb());
    }

    public void ResetTransform() => Object.LocalScale = OriginalScale;

    /// <summary>Does nothing: <see cref="TriggerThrobbing"/> starts a throb.</summary>
    public void StartThrob()
    {
    }

    protected override void OnCreate()
    {
        OriginalScale = Object.LocalScale;
        (_delay, _halfThrob) = (Wait.Seconds(LoopDelay), Wait.Seconds(ThrobTime));
    }

    protected override void OnEnable() => TriggerThrobbing();

    protected override void OnFirstFrame() => TriggerThrobbing();

    private IEnumerator<Wait> Throb()
    {
        if (LoopDelay != 0)
            yield return _delay;
        do
        {
            Tween.Scale(Object, new Vector3(NewScaleX, NewScaleY, NewScaleZ), ThrobTime).Eased(Ease.OutQuad);
            yield return _halfThrob;
            Tween.Scale(Object, OriginalScale, ThrobTime).Eased(Ease.InQuad);
            // ThrobLoop is checked only after a full throb, so clearing it lets the object finish
            // returning to its original scale.
            yield return _halfThrob;
        }
        while (ThrobLoop);
    }
}
