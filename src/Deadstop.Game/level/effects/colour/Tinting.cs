/*
 * Each method gathers the renderers anew when called and either sets them at once or starts one
 * tween for each, leaving the caller to wait for the end.
 */
namespace Deadstop.Game.Level;

/// <summary>An object's colour, for the effects: that of every renderer on it and under it.</summary>
internal static class Tinting
{
    public static void SetColor(SceneObject target, Color color) =>
        target.GetAllBelow<Renderer>().ForEach(renderer => renderer.Color = color);

    public static void SetAlpha(SceneObject target, float alpha) =>
        target.GetAllBelow<Renderer>().ForEach(renderer => renderer.Color = renderer.Color.WithAlpha(alpha));

    public static void TweenColor(SceneObject target, Color to, float seconds)
    {
        // Every renderer starts from its own colour, so parts that differ converge on the target.
        // Alpha is blended along with the rest.
        foreach (var renderer in target.GetAllBelow<Renderer>())
            Tween.Value(target, renderer.Color, to, seconds, color => renderer.Color = color);
    }

    public static void TweenAlpha(SceneObject target, float to, float seconds, Ease ease = Ease.Linear)
    {
        foreach (var renderer in target.GetAllBelow<Renderer>())
        {
            // The colour is read again at every step and only its alpha replaced, so a change of
            // hue during the fade is kept.
            Tween.Value(target, renderer.Color.A, to, seconds, a => renderer.Color = renderer.Color.WithAlpha(a))
                .Eased(ease);
        }
    }
}
