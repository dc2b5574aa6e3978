/*
 * Starts a single fade on the first frame: of the image's colour if the object has an image,
 * otherwise of its renderers' alpha through Tinting.
 */
namespace Deadstop.Game.Level;

/// <summary>Slowly darkens its interface image or, without one, fades its object in.</summary>
public sealed class FadeIn : Component
{
    private Image? _image;

    public float FadeTime { get; set; } = 4;

    public float FadeTo { get; set; } = 0.8f;

    protected override void OnCreate()
    {
        _image = Object.Get<Image>();
        _image?.Color = Color.Clear;
    }

    protected override void OnFirstFrame()
    {
        // Without an image nothing is cleared beforehand, so each renderer fades from its current
        // alpha to FadeTo.
        if (_image is { } image)
            Tween.Value(Object, 0, FadeTo, FadeTime, alpha => image.Color = Color.Black.WithAlpha(alpha))
                .Eased(Ease.InQuad);
        else
            Tinting.TweenAlpha(Object, FadeTo, FadeTime, Ease.InQuad);
    }
}
