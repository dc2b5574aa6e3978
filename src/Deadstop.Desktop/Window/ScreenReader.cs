/*
 * Copies the drawn frame into managed memory twice, as raw pixels and as an encoded PNG, shrunk to
 * fit the given size.
 */
using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>Reads back the frame that has just been drawn.</summary>
internal static class ScreenReader
{
    public static unsafe Screenshot Capture(Vector2 largest)
    {
        // Shapes still queued in the batch would be missing from the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        // The tighter side decides: 1920 by 1080 within 960 by 960 gives 0.5, so 960 by 540.
        var scale = MathF.Min(largest.X / image.Width, largest.Y / image.Height);
        if (scale < 1)
            Raylib.ImageResize(ref image, (int)(image.Width * scale), (int)(image.Height * scale));
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();

        int length;
        using var format = ".png".ToAnsiBuffer();
        var encoded = Raylib.ExportImageToMemory(image, format.AsPointer(), &length);
        var png = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        Raylib.UnloadImage(image);
        return new Screenshot(new("Screenshot", image.Width, image.Height, () => pixels), png);
    }
}
