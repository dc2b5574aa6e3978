/*
 * Brings TargetImage to one of two colours, at once or over time. TweenIn first jumps to Out and
 * so runs the full way, while TweenOut starts from whatever colour the image has.
 */
namespace Deadstop.Game.UI;

/// <summary>Tweens an image between two colours. An immediate change makes no call-back.</summary>
public sealed class UITweenColor
{
    public Image? TargetImage { get; set; }
    public Color In { get; set; }
    public Color Out { get; set; }
    public float SecondsToEaseIn { get; set; }
    public float SecondsToEaseOut { get; set; }

    public void TweenIn(bool immediate, Action<Image>? onComplete)
    {
        TargetImage?.Color = Out;
        TweenTo(In, immediate, SecondsToEaseIn, onComplete);
    }

    public void TweenOut(bool immediate, Action<Image>? onComplete) =>
        TweenTo(Out, immediate, SecondsToEaseOut, onComplete);

    private void TweenTo(Color color, bool immediate, float seconds, Action<Image>? onComplete)
    {
        // Without an image nothing happens, and onComplete isn't called either. The local keeps a
        // running tween on its own image if TargetImage is replaced.
        if (TargetImage is not { } image)
            return;
        if (immediate)
            image.Color = color;
        else
            Tween.Value(image.Object, image.Color, color, seconds, now => image.Color = now)
                .Then(() => onComplete?.Invoke(image));
    }
}
