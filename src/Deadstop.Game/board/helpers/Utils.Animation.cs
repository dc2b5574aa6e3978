/*
 * Passes triggers and parameters to the animators of pieces, and plays short tweened effects on
 * scene objects. The animator methods do nothing while a piece has no initialized animator, so
 * callers need not check first. The effects only start their tweens and return. Each tween writes
 * a single axis or colour, which lets several run on one object together.
 */
namespace Deadstop.Game.Board;

public static partial class Utils
{
    private const float TriggerRepeatSeconds = 0.25f;

    /// <summary>Fires a trigger and answers true, unless the piece has only just fired the same one.</summary>
    public static bool SetTrigger(this IAnimated a, string trigger)
    {
        // Nothing is recorded here, so a trigger refused for want of an animator can be fired as
        // soon as there is one.
        if (a.Animate is not { IsInitialized: true } animator)
            return false;
        // A refused repeat does not restart the wait: after firing at 0 s, a call at 0.2 s is
        // refused and one at 0.26 s fires. Only the last trigger is remembered, so a different one
        // in between lets the first fire again at once.
        if (a.LastTriggerName == trigger && Time.Scaled - a.LastTriggerCalled < TriggerRepeatSeconds)
            return false;

        a.LastTriggerName = trigger;
        a.LastTriggerCalled = Time.Scaled;
        animator.SetTrigger(trigger);
        return true;
    }

    public static void SetInteger(this IAnimated a, string name, int val)
    {
        if (a.Animate is { IsInitialized: true } animator)
            animator.SetInteger(name, val);
    }

    public static void SetBool(this IAnimated a, string name, bool val)
    {
        if (a.Animate is { IsInitialized: true } animator)
            animator.SetBool(name, val);
    }

    /// <summary>The squash of a piece that is hurt but lives.</summary>
    public static void Wobble(SceneObject obj)
    {
        const float Beat = 0.125f;
        // The resting scale and position are read once, before any tween has moved them, and serve
        // as the start of each movement.
        var (scale, position) = (obj.LocalScale, obj.LocalPosition);

        ThereAndBack(scale.X, scale.X * 1.25f, 0, x => obj.LocalScale = obj.LocalScale with { X = x });
        ThereAndBack(position.Z, position.Z - 0.4f, 0, z => obj.LocalPosition = obj.LocalPosition with { Z = z });
        // The height starts half a beat, 0.0625 s, after the width and the shift along z.
        ThereAndBack(scale.Y, scale.Y * 1.25f, Beat / 2, y => obj.LocalScale = obj.LocalScale with { Y = y });

        void ThereAndBack(float from, float to, float delay, Action<float> set) =>
            Tween.Value(obj, from, to, Beat, set).Eased(Ease.InOutSine).After(delay).PingPong(1);
    }

    public static void Shake(SceneObject obj)
    {
        const float Beat = 0.1f;
        var rest = obj.Position;

        Sway(rest.X, 0, x => obj.Position = obj.Position with { X = x });
        Sway(rest.Z, Beat / 2, z => obj.Position = obj.Position with { Z = z });

        void Sway(float centre, float delay, Action<float> set)
        {
            // Three moves of one beat each, delayed by 0, 0.1 and 0.2 s, so each starts where the
            // last one ended and the object finishes at its centre. The z sway runs 0.05 s behind
            // x.
            float[] stops = [centre, centre + 0.5f, centre - 0.5f, centre];
            for (var i = 1; i < stops.Length; i++)
                Tween.Value(obj, stops[i - 1], stops[i], Beat, set).Eased(Ease.InOutSine).After(delay + Beat * (i - 1));
        }
    }

    /// <summary>Blinks an object's sprites red.</summary>
    public static void Flash(SceneObject obj)
    {
        const float Beat = 0.1f;
        var sprites = obj.GetAllBelow<SpriteRenderer>().ConvertAll(sprite => sprite.Object);
        FadeToColor(sprites, new Color(1, 0, 0), Beat, 0);
        // Starts as the fade to red ends, and leaves the sprites white whatever colour they had
        // before.
        FadeToColor(sprites, Color.White, Beat, Beat);
    }

    public static void FadeToColor(IEnumerable<SceneObject> objs, Color color, float duration, float delay)
    {
        // Objects without a renderer are skipped.
        foreach (var renderer in objs.Select(obj => obj.Get<Renderer>()).OfType<Renderer>())
        {
            Tween.Between(renderer.Object, () => renderer.Color, color, duration, Color.Lerp, c => renderer.Color = c)
                .Eased(Ease.InOutSine)
                .After(delay);
        }
    }
}
