using System.Runtime.InteropServices;
using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>
/// The size of the window's drawing area, in pixels. On Windows it is asked of the system each time: a window that
/// is too tall for the screen with its frame is shrunk as it opens, before the window library listens for sizes,
/// and the library goes on believing in the size it asked for.
/// </summary>
internal static unsafe partial class DrawingArea
{
    public static Vector2 Size
    {
        get
        {
            if (OperatingSystem.IsWindows() && GetClientRect((nint)Raylib.GetWindowHandle(), out var area))
                return new Vector2(area.Right - area.Left, area.Bottom - area.Top);
            return new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Edges area);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Edges
    {
        public readonly int Left;
        public readonly int Top;
        public readonly int Right;
        public readonly int Bottom;
    }
}
