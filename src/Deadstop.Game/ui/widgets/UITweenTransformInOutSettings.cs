/*
 * Plays an object in from the out pose, or out from wherever it is now. The overloads store their
 * arguments if they have any and end in TweenTo, which runs position, rotation and scale side by
 * side. Poses are copied as local values, so the markers match what is seen only if their parents'
 * frames agree with the target's. TweenOut leaves the target active; hiding it is up to the
 * caller.
 */
namespace Deadstop.Game.UI;

/// <summary>Moves an object between two poses, each given by a marker object, whatever the time scale.</summary>
public sealed class UITweenTransformInOutSettings
{
    public required SceneObject InTransform { get; set; }
    public required SceneObject OutTransform { get; set; }
    public required SceneObject TweenTarget { get; set; }
    public Ease EaseIn { get; set; } = Ease.OutBack;
    public Ease EaseOut { get; set; } = Ease.InBack;
    public float SecondsToEaseIn { get; set; } = 0.3f;
    public float SecondsToEaseOut { get; set; } = 0.2f;

    public void TweenIn(Action<SceneObject>? onComplete = null) => TweenIn(immediate: false, onComplete);

    public void TweenIn(SceneObject tweenTarget, Action<SceneObject>? onComplete) =>
        TweenIn(tweenTarget, InTransform, OutTransform, onComplete);

    /// <summary>
    /// The objects passed in replace the stored ones, so later calls without them use these.
    /// </summary>
    public void TweenIn(
        SceneObject tweenTarget, SceneObject inTransform, SceneObject outTransform, Action<SceneObject>? onComplete)
    {
        (TweenTarget, InTransform, OutTransform) = (tweenTarget, inTransform, outTransform);
        TweenIn(onComplete);
    }

    public void TweenIn(bool immediate, Action<SceneObject>? onComplete = null)
    {
        TweenTarget.SetActive(true);
        // TweenTo starts from the current pose, so the out pose must be set first. An entry that
        // interrupts an exit therefore jumps to the out pose and doesn't turn round midway.
        TweenTarget.LocalPosition = OutTransform.LocalPosition;
        TweenTarget.LocalEuler = OutTransform.LocalEuler;
        TweenTarget.LocalScale = OutTransform.LocalScale;
        TweenTo(InTransform, immediate ? 0 : SecondsToEaseIn, EaseIn, onComplete);
    }

    public void TweenOut(Action<SceneObject>? onComplete = null) => TweenOut(immediate: false, onComplete);

    public void TweenOut(SceneObject tweenTarget, Action<SceneObject>? onComplete) =>
        TweenOut(tweenTarget, OutTransform, onComplete);

    public void TweenOut(SceneObject tweenTarget, SceneObject outTransform, Action<SceneObject>? onComplete)
    {
        (TweenTarget, OutTransform) = (tweenTarget, outTransform);
        TweenOut(onComplete);
    }

    /// <summary>
    /// Immediate is a duration of 0 and not a separate path, so it too cancels a running movement
    /// and attaches the call-back.
    /// </summary>
    public void TweenOut(bool immediate, Action<SceneObject>? onComplete = null) =>
        TweenTo(OutTransform, immediate ? 0 : SecondsToEaseOut, EaseOut, onComplete);

    // A new movement replaces the old one, call-back and all: two at once would fight over the pose.
    private void TweenTo(SceneObject pose, float seconds, Ease ease, Action<SceneObject>? onComplete)
    {
        // Held in a local so that the call-back receives the object that was moved, even if
        // TweenTarget has been replaced meanwhile.
        var target = TweenTarget;
        Tween.CancelAll(target);
        Tween.MoveLocal(target, pose.LocalPosition, seconds).Eased(ease).Unscaled();
        Tween.RotateLocal(target, pose.LocalEuler, seconds).Eased(ease).Unscaled();
        // The call-back hangs on one of three tweens of equal length, so it is made once and not
        // three times.
        Tween.Scale(target, pose.LocalScale, seconds).Eased(ease).Unscaled().Then(() => onComplete?.Invoke(target));
    }
}
