using System.Runtime.InteropServices;
using MouseButton = Raylib_cs.MouseButton;

namespace Deadstop.Desktop;

/// <summary>A mouse button going down or up, at a point in pixels from the window's top left.</summary>
internal readonly record struct ButtonEvent(bool IsDown, Vector2 Point);

/// <summary>What the window library can't do on Linux, asked of the display directly.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const string RendererQuery = "GLX_MESA_query_renderer";
    private const int RendererVendor = 0x8183;
    private const int RendererDevice = 0x8184;
    private const int RendererMemory = 0x8187;
    private const int MapNotify = 19;
    private const long Cardinal = 6;
    private const long WindowKind = 33;

    /// <summary>
    /// What a window manager's frame takes at most around a window, across and down, with the title bar. The frame
    /// itself can be known only once the window is shown.
    /// </summary>
    private static readonly Vector2 _frameAllowance = new(16, 56);

    private static readonly Queue<ButtonEvent> _buttonEvents = new();
    private static delegate* unmanaged<nint, NativeButtonEvent*, nint, int> _decode;
    private static delegate* unmanaged<nint, NativeButtonEvent*, nint, int> _decodeMap;
    private static bool _wasShownOrPressed;

    /// <summary>
    /// Without a display the window library crashes where it should fail. The trial connection stays open, because a
    /// bare display restarts when its last client leaves, and would refuse the window meanwhile.
    /// </summary>
    public static bool CanConnect() => XOpenDisplay(0) != 0;

    /// <summary>
    /// A queue that receives every press and release in the open window. The window library keeps only a button's
    /// last state, which loses a click shorter than a frame.
    /// </summary>
    public static Queue<ButtonEvent>? ListenToButtons()
    {
        var display = glXGetCurrentDisplay();
        if (display == 0)
            return null;

        _decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        _decodeMap = XESetWireToEvent(display, MapNotify, &OverhearMap);
        return _buttonEvents;
    }

    /// <summary>
    /// The vendor's and the device's numbers and the video memory in megabytes of the renderer that draws the window,
    /// from drivers that tell them; zeros from the others.
    /// </summary>
    public static (int Vendor, int Device, int MemoryMegabytes) RendererIdentity()
    {
        var display = glXGetCurrentDisplay();
        var extensions = display == 0 ? null
            : Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display)));
        if (extensions?.Split(' ').Contains(RendererQuery) != true)
            return default;

        var query = (delegate* unmanaged<int, uint*, int>)Gl.Function("glXQueryCurrentRendererIntegerMESA");
        uint vendor = 0, device = 0, memory = 0;
        var known = query(RendererVendor, &vendor) & query(RendererDevice, &device) & query(RendererMemory, &memory);
        return known != 0 ? (Number(vendor), Number(device), Number(memory)) : default;
    }

    /// <summary>
    /// The part of the monitor left for the drawing area: where a window manager runs, within the work area that it
    /// names and with room for its frame; without one, windows have neither bars nor frames, and the whole monitor.
    /// </summary>
    public static Rect RoomForDrawingArea(Rect monitor)
    {
        var display = glXGetCurrentDisplay();
        if (display == 0 || RootNumbers(display, "_NET_SUPPORTING_WM_CHECK", WindowKind, 1) is not [not 0])
            return monitor;

        var room = RootNumbers(display, "_NET_WORKAREA", Cardinal, 4) is [var x, var y, var width, var height]
            ? monitor.Intersect(new Rect(x, y, width, height))
            : monitor;
        if (room.IsEmpty)
            room = monitor;
        return new Rect(room.X + _frameAllowance.X / 2, room.Y + _frameAllowance.Y - _frameAllowance.X / 2,
            room.Width - _frameAllowance.X, room.Height - _frameAllowance.Y);
    }

    /// <summary>The first numbers of a property of the screen's root window; none where it isn't set.</summary>
    private static long[] RootNumbers(nint display, string property, long kind, int count)
    {
        var name = XInternAtom(display, property, onlyIfExists: true);
        if (name == 0)
            return [];

        long* numbers = null;
        var answer = XGetWindowProperty(display, XDefaultRootWindow(display), name, 0, count, false, kind,
            out _, out var format, out var found, out _, &numbers);
        try
        {
            return answer == 0 && format == 32 && numbers is not null
                ? new ReadOnlySpan<long>(numbers, (int)Math.Min(found, (ulong)count)).ToArray()
                : [];
        }
        finally
        {
            if (numbers is not null)
                XFree(numbers);
        }
    }

    /// <summary>A renderer without hardware answers with every bit set.</summary>
    private static int Number(uint answer) => answer == uint.MaxValue ? 0 : (int)answer;

    /// <summary>
    /// Whether the window has been shown again, or pressed in, since the last asking. Without a window manager
    /// nothing else gives back the focus that hiding the window took away.
    /// </summary>
    public static bool TakeWasShownOrPressed()
    {
        var was = _wasShownOrPressed;
        _wasShownOrPressed = false;
        return was;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, NativeButtonEvent* decoded, nint wire)
    {
        var result = _decode(display, decoded, wire);
        if (decoded->Button == 1)
            _buttonEvents.Enqueue(new ButtonEvent(decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        _wasShownOrPressed |= decoded->Type == ButtonPress;
        return result;
    }

    /// <summary>Every kind of event begins with its type, which is all that is read of this one.</summary>
    [UnmanagedCallersOnly]
    private static int OverhearMap(nint display, NativeButtonEvent* decoded, nint wire)
    {
        var result = _decodeMap(display, decoded, wire);
        _wasShownOrPressed = true;
        return result;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, NativeButtonEvent*, nint, int> XESetWireToEvent(nint display,
        int type, delegate* unmanaged<nint, NativeButtonEvent*, nint, int> decode);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial long XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    /// <summary>Numbers of 32 bits come back each in a long of the client's own.</summary>
    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, long window, long property, long offset, long length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, long kind, out long foundKind, out int format, out ulong found,
        out ulong remaining, long** numbers);

    [LibraryImport(Library)]
    private static partial int XFree(void* data);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The driver keeps the text.</summary>
    [LibraryImport("libGL.so.1")]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    /// <summary>The fields that we read, where a 64-bit system puts them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct NativeButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
