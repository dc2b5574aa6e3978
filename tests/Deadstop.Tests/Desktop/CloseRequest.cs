using System.Runtime.InteropServices;

namespace Deadstop.Tests.Desktop;

/// <summary>The message that a window manager sends for a click on a window's close button.</summary>
internal static class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;

    public static void Send(string displayName, long window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // An event is a row of 64-bit words: its type, three that the server fills in, then the message.
        var words = new long[EventWords];
        words[0] = ClientMessage;
        words[4] = window;
        words[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        words[6] = 32;
        words[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, words));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library, BestFitMapping = false)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library, BestFitMapping = false)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] words);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
