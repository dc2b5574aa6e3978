using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>
/// Where a player's window opens: whole within the part of the screen that windows may use, frame and all, and no
/// larger than it was asked to be. A window whose title bar lies off the screen can't be moved or closed by the mouse.
/// </summary>
public static class WindowPlacement
{
    /// <summary>The narrowest and the widest shapes that the interface is laid out for.</summary>
    private const float Narrowest = 4f / 3;

    private const float Widest = 21f / 9;

    /// <summary>The room for the drawing area on the screen, if it can be told before the window exists.</summary>
    internal static Rect? RoomBeforeOpening() => OperatingSystem.IsWindows() ? Win32.RoomForDrawingArea() : null;

    /// <summary>Sizes and moves the open window, still hidden, into the room that the screen has for it.</summary>
    internal static void Place(Vector2 wanted, Vector2 smallest)
    {
        var room = (OperatingSystem.IsWindows() ? Win32.RoomForDrawingArea() : null)
            ?? (OperatingSystem.IsLinux() ? X11.RoomForDrawingArea(Monitor()) : Monitor());
        var size = Fit(wanted, room.Size);
        Raylib.SetWindowMinSize((int)MathF.Min(smallest.X, size.X), (int)MathF.Min(smallest.Y, size.Y));
        if (size != new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
            Raylib.SetWindowSize((int)size.X, (int)size.Y);

        var corner = room.Min + (room.Size - size) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The wanted size, smaller where the room is, in a shape that the interface is laid out for.</summary>
    public static Vector2 Fit(Vector2 wanted, Vector2 room)
    {
        var size = Vector2.Min(wanted, room);
        if (size.X > size.Y * Widest)
            size.X = MathF.Floor(size.Y * Widest);
        if (size.X < size.Y * Narrowest)
            size.Y = MathF.Floor(size.X / Narrowest);
        return size;
    }

    private static Rect Monitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        return new Rect(Raylib.GetMonitorPosition(monitor),
            new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
    }
}
