/*
 * Drives the one local value chosen by Property. TweenIn activates the target and sets it to Out
 * before moving to In; TweenOut starts from the current value and leaves the target active. An
 * immediate change is a tween of 0 seconds with its call-back still attached.
 */
namespace Deadstop.Game.UI;

/// <summary>Tweens an object's position, rotation or scale between two values.</summary>
public sealed class UITweenVector3
{
    public enum Type
    {
        Position,
        Rotation,
        Scale,
    }

    public required SceneObject TweenTarget { get; set; }
    /// <summary>
    /// Position unless set, as the first value of the enum.
    /// </summary>
    public Type Property { get; set; }
    public Vector3 In { get; set; }
    public Vector3 Out { get; set; }
    public Ease EaseIn { get; set; }
    public Ease EaseOut { get; set; }
    public float SecondsToEaseIn { get; set; }
    public float SecondsToEaseOut { get; set; }

    public void TweenIn(bool immediate, Action<SceneObject>? onComplete)
    {
        TweenTarget.SetActive(true);
        // The switch is used for its assignments, and the discard only makes it a statement. Its
        // arms must match those in TweenTo, or one property would be reset and another moved.
        _ = Property switch
        {
            Type.Position => TweenTarget.LocalPosition = Out,
            Type.Rotation => TweenTarget.LocalEuler = Out,
            _ => TweenTarget.LocalScale = Out,
        };
        TweenTo(In, immediate ? 0 : SecondsToEaseIn).Eased(EaseIn).Then(() => onComplete?.Invoke(TweenTarget));
    }

    public void TweenOut(bool immediate, Action<SceneObject>? onComplete) =>
        TweenTo(Out, immediate ? 0 : SecondsToEaseOut).Eased(EaseOut).Then(() => onComplete?.Invoke(TweenTarget));

    private Tween TweenTo(Vector3 value, float seconds) => Property switch
    {
        Type.Position => Tween.MoveLocal(TweenTarget, value, seconds),
        Type.Rotation => Tween.RotateLocal(TweenTarget, value, seconds),
        _ => Tween.Scale(TweenTarget, value, seconds),
    };
}
