/*
 * Makes the various kinds of tween. Nearly all go through Between, which takes a way to read the
 * start, a target, a blend and a setter, and wraps them in a function that the tween runs once,
 * when it first shows a value. The constructor adds the tween to the world's runner, so it plays
 * without a further call.
 */
namespace Deadstop.Engine;

public sealed partial class Tween
{
    /// <summary>Calls back after that much game time; after 0 s, on the next frame.</summary>
    public static Tween Delay(SceneObject owner, float seconds, Action? call) =>
        new Tween(owner, seconds, null).Then(call);

    /// <summary>
    /// The start is fixed by the caller here, whereas the kinds below read it from the object when
    /// the tween begins.
    /// </summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        Between(owner, () => from, to, seconds, float.Lerp, set);

    public static Tween Value(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(owner, () => from, to, seconds, Vector2.Lerp, set);

    public static Tween Value(SceneObject owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Between(owner, () => from, to, seconds, Vector3.Lerp, set);

    public static Tween Value(SceneObject owner, Color from, Color to, float seconds, Action<Color> set) =>
        Between(owner, () => from, to, seconds, Color.Lerp, set);

    /// <summary>
    /// Writes the whole position at each update, so of two such tweens on one object the later to
    /// run wins.
    /// </summary>
    public static Tween Move(SceneObject owner, Vector3 to, float seconds) =>
        Between(owner, () => owner.Position, to, seconds, Vector3.Lerp, value => owner.Position = value);

    public static Tween MoveLocal(SceneObject owner, Vector3 to, float seconds) =>
        Between(owner, () => owner.LocalPosition, to, seconds, Vector3.Lerp, value => owner.LocalPosition = value);

    /// <summary>Moves along one axis, and leaves the others to other tweens.</summary>
    public static Tween Move(SceneObject owner, Axis axis, float to, float seconds) =>
        Between(owner, () => owner.Position[(int)axis], to, seconds, float.Lerp,
            value => owner.Position = owner.Position.WithElement((int)axis, value));

    /// <inheritdoc cref="Move(SceneObject, Axis, float, float)"/>
    public static Tween MoveLocal(SceneObject owner, Axis axis, float to, float seconds) =>
        Between(owner, () => owner.LocalPosition[(int)axis], to, seconds, float.Lerp,
            value => owner.LocalPosition = owner.LocalPosition.WithElement((int)axis, value));

    public static Tween Scale(SceneObject owner, Vector3 to, float seconds) =>
        Between(owner, () => owner.LocalScale, to, seconds, Vector3.Lerp, value => owner.LocalScale = value);

    /// <summary>Turns to world Euler angles, each the short way round.</summary>
    public static Tween Rotate(SceneObject owner, Vector3 to, float seconds) =>
        Between(owner, () => owner.Euler, to, seconds, Rotations.LerpEuler, value => owner.Euler = value);

    public static Tween RotateLocal(SceneObject owner, Vector3 to, float seconds) =>
        Between(owner, () => owner.LocalEuler, to, seconds, Rotations.LerpEuler, value => owner.LocalEuler = value);

    /// <summary>Tweens anything, from the value it has when the tween begins.</summary>
    public static Tween Between<T>(
        SceneObject owner, Func<T> readStart, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) =>
        new(owner, seconds, () =>
        {
            // Read once and kept by the returned function, so every pass of a loop sets out from
            // the same value, not from where the last one ended.
            var from = readStart();
            // The two ends skip the blend, so its rounding can't miss the target. Some eases leave
            // the range of 0 to 1, and the blend must cope: OutBack halfway gives about 1.09,
            // which is 9% past the target.
            return t => set(t switch { 0 => from, 1 => to, _ => blend(from, to, t) });
        });

    public static TweenSequence Sequence(SceneObject owner) => new(owner);

    /// <summary>Cancels all of an object's tweens and delayed calls.</summary>
    public static void CancelAll(SceneObject owner, bool complete = false) =>
        owner.World.Tweens.Cancel(owner, complete);

    /// <summary>
    /// Delayed calls and sequence steps still waiting their turn count too, as they are in the same
    /// list.
    /// </summary>
    public static bool IsTweening(SceneObject owner) => owner.World.Tweens.Any(owner);
}
