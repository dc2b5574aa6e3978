/*
 * Paints one square picture per size, pins them all, and hands the window library an array of
 * image headers that point straight into the managed pixels.
 */
using System.Runtime.InteropServices;
using Deadstop.Content.Interface;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Deadstop.Desktop;

/// <summary>The window's icon, painted from the game's own art, in the sizes that desktops show it at.</summary>
internal static unsafe class WindowIcon
{
    private static readonly int[] _sides = [16, 24, 32, 48, 64, 128];

    public static void Show()
    {
        var pictures = _sides.Select(side => MoonMask.Icon(side).Pixels).ToArray();
        // The library reads through raw addresses, so the collector must not move the arrays until
        // the call below has returned.
        var handles = pictures.Select(pixels => GCHandle.Alloc(pixels, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[_sides.Length];
            for (var index = 0; index < _sides.Length; index++)
            {
                // Four bytes per pixel, so the 16 pixel icon needs 1024 bytes.
                images[index] = new Image
                {
                    Data = (void*)handles[index].AddrOfPinnedObject(),
                    Width = _sides[index],
                    Height = _sides[index],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            Raylib.SetWindowIcons(images, _sides.Length);
        }
        finally
        {
            foreach (var handle in handles)
                handle.Free();
        }
    }
}
