/*
 * Brings its dials into range at every update and copies them to the inherited grade only when one
 * of them differs from it.
 */
namespace Deadstop.Game.Level;

/// <summary>An image effect with three dials, each held within what still looks like a picture.</summary>
public sealed class RenderImage : ColorAdjustment
{
    public float BrightnessAmount { get; set; } = 1;

    public float SaturationAmount { get; set; } = 1;

    public float ContrastAmount { get; set; } = 1;

    protected override void Update()
    {
        // The clamped value is stored back, so a brightness set to 5 reads 1.5 after the next
        // update.
        BrightnessAmount = Math.Clamp(BrightnessAmount, 0, 1.5f);
        SaturationAmount = Math.Clamp(SaturationAmount, 0, 2);
        ContrastAmount = Math.Clamp(ContrastAmount, 0, 3);
        var (brightness, saturation, contrast) = (BrightnessAmount, SaturationAmount, ContrastAmount);
        if ((Grade.Brightness, Grade.Saturation, Grade.Contrast) != (brightness, saturation, contrast))
            Grade = Grade with { Brightness = brightness, Saturation = saturation, Contrast = contrast };
    }
}
