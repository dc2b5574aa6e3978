using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>What the window library can't do on Windows, asked of the system directly.</summary>
internal static unsafe partial class Win32
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;
    private const uint GetWorkArea = 0x0030;

    /// <summary>The frame that the window library gives a window that can be resized.</summary>
    private const uint FramedStyle = 0x00CF0000;

    private const uint ShownInTaskBar = 0x00040000;

    private static readonly Queue<ButtonEvent> _buttonEvents = new();
    private static nint _libraryProcedure;

    /// <summary>
    /// A queue that receives every press and release in the open window. The window library reads the button once a
    /// frame, which loses a click shorter than a frame. The messages come while the library takes in its events, on
    /// the thread that runs the frames.
    /// </summary>
    public static Queue<ButtonEvent>? ListenToButtons()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
            return null;

        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> overhear = &Overhear;
        _libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)overhear);
        return _libraryProcedure == 0 ? null : _buttonEvents;
    }

    /// <summary>
    /// The main screen's work area, which the task bar and docked bars leave free, less the frame that a window has
    /// around its drawing area; in pixels, from the screen's top left.
    /// </summary>
    public static Rect? RoomForDrawingArea()
    {
        Edges area, frame = default;
        if (!SystemParametersInfoW(GetWorkArea, 0, &area, 0))
            return null;
        if (!AdjustWindowRectEx(&frame, FramedStyle, false, ShownInTaskBar))
            frame = default;
        return new Rect(area.Left - frame.Left, area.Top - frame.Top,
            area.Right - area.Left - (frame.Right - frame.Left), area.Bottom - area.Top - (frame.Bottom - frame.Top));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Overhear(nint window, uint message, nint wParam, nint lParam)
    {
        // The point is in the drawing area, two signed 16-bit numbers.
        if (message is LeftButtonDown or LeftButtonUp)
        {
            var point = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
            _buttonEvents.Enqueue(new ButtonEvent(message == LeftButtonDown, point));
        }
        return CallWindowProcW(_libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SystemParametersInfoW(uint action, uint number, Edges* answer, uint change);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AdjustWindowRectEx(Edges* area, uint style,
        [MarshalAs(UnmanagedType.Bool)] bool hasMenu, uint extendedStyle);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);

    [StructLayout(LayoutKind.Sequential)]
    private struct Edges
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }
}
