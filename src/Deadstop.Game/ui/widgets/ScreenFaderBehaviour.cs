/*
 * Fades by changing the alpha of a black Image on its own object, which must be there. Each fade
 * cancels the one before it. After a fade-out the image stays enabled and covers the screen until
 * FadeIn ends or Clear is called.
 */
namespace Deadstop.Game.UI;

/// <summary>Fades the whole screen, and the music with it, to and from black.</summary>
public sealed class ScreenFaderBehaviour : Component
{
    private static readonly StaticInstance<ScreenFaderBehaviour> _instance = new();

    public static ScreenFaderBehaviour? Instance => _instance.Value;

    /// <summary>In seconds.</summary>
    public float FadeInAmount { get; set; } = 1;

    /// <summary>In seconds.</summary>
    public float FadeOutAmount { get; set; } = 1;

    private Image Black => Object.Require<Image>();

    public void FadeIn()
    {
        AudioManagerBehaviour.Instance?.FadeInMusic(FadeInAmount);
        Fade(1, 0).Then(Clear);
    }

    public void FadeOut(Action? onComplete)
    {
        AudioManagerBehaviour.Instance?.FadeOutMusic(FadeOutAmount);
        // Has to come before Fade, whose own cancel doesn't ask for the running fade to be
        // completed.
        Tween.CancelAll(Object, complete: true);
        Fade(0, 1).Then(onComplete);
    }

    /// <summary>
    /// Starts from transparent and leaves the music alone. A target of 0 or less ends in Clear, so
    /// no invisible image stays enabled.
    /// </summary>
    public void FadeOut(float alpha) => Fade(0, alpha).Then(alpha <= 0 ? Clear : null);

    public void Clear() => Black.Enabled = false;

    protected override void OnFirstFrame() => _instance.Value = this;

    private Tween Fade(float from, float to)
    {
        Tween.CancelAll(Object);
        (Black.Enabled, Black.Color) = (true, Color.Black.WithAlpha(from));
        return Tween.Value(Object, from, to, FadeOutAmount, alpha => Black.Color = Color.Black.WithAlpha(alpha));
    }
}
