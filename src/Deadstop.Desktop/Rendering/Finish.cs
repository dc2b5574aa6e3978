/*
 * Gathers from a camera what the finishing shader needs: the viewport, the backdrop's colours, the
 * colour matrix and a set of option flags. Of reads the camera's effects first and adds a backdrop
 * only if the camera clears to one. CoversAll and IsOneColor then let the renderer skip blending,
 * or replace the whole pass with a plain clear.
 */
namespace Deadstop.Desktop;

/// <summary>How a picture is laid on the screen: what hangs behind it, and its effects.</summary>
internal readonly record struct Finish(Rect Viewport, FinishOptions Options)
{
    public Color Top { get; init; }
    public Color Bottom { get; init; }
    public Color Glow { get; init; }
    public Matrix4x4 Grade { get; init; } = Matrix4x4.Identity;
    public bool InvertsMask { get; init; }
    public float Vignette { get; init; }
    public float Opacity { get; init; } = 1;

    public bool CoversAll => Top.A >= 1 && Bottom.A >= 1;

    /// <summary>Round an empty picture it would show one colour and nothing else.</summary>
    public bool IsOneColor => CoversAll && Top == Bottom && Glow == default && Options == FinishOptions.Plain
        && Vignette == 0 && Grade.IsIdentity;

    public static Finish Of(Camera camera)
    {
        var grading = camera.Effect<ColorGrading>();
        var options = (camera.Effect<Antialiasing>() is null ? 0 : FinishOptions.Smoothed)
            | (camera.Effect<OldTelevision>() is null ? 0 : FinishOptions.Television)
            | (camera.Effect<RedAndGrey>() is null ? 0 : FinishOptions.RedAndGrey)
            | (grading?.MaskLayers is null ? 0 : FinishOptions.Masked);
        // A missing effect contributes the identity, so a camera with neither leaves Grade an
        // identity, as IsOneColor requires. Swapping the factors could change the colours.
        var finish = new Finish(camera.PixelRect, options)
        {
            Grade = (grading?.Matrix ?? Matrix4x4.Identity)
                * (camera.Effect<ColorAdjustment>()?.Grade.ToMatrix() ?? Matrix4x4.Identity),
            InvertsMask = grading?.InvertMask ?? false,
            Vignette = camera.Effect<Vignette>()?.Strength ?? 0,
        };
        // Returning here leaves Top and Bottom at alpha 0, so CoversAll is false and the picture
        // is blended over what is already drawn.
        if (camera.Clear != ClearMode.Background)
            return finish;

        var backdrop = Backdrop.Behind(camera);
        return finish with
        {
            Top = (backdrop?.Top ?? camera.Background).WithAlpha(1),
            Bottom = (backdrop?.Bottom ?? camera.BackgroundBottom ?? camera.Background).WithAlpha(1),
            Glow = (backdrop?.Glow ?? Color.Black).WithAlpha(0),
        };
    }
}

/// <summary>
/// Values are separate bits so that effects combine. GpuVariants passes the names to the shader in
/// capitals, so Smoothed with Masked gives SMOOTHED and MASKED; renaming a member changes what the
/// shader is told.
/// </summary>
[Flags]
internal enum FinishOptions
{
    Plain = 0,
    Smoothed = 1,
    Television = 2,
    RedAndGrey = 4,
    Masked = 8,
}
