using System.Runtime.InteropServices;
using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>The native window. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Deadstop";

    private static readonly Vector2 _smallest = new(640, 480);

    private readonly bool _hasGraphicsCard;

    /// <param name="size">In pixels.</param>
    /// <param name="forPlay">
    /// A player's window can be resized, keeps step with the display, and is made smaller where the screen is.
    /// </param>
    public GameWindow(Vector2 size, bool forPlay)
    {
        if (OperatingSystem.IsLinux() && !X11.CanConnect())
            throw new NoDisplayException();

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow
            | (forPlay ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow : 0));
        var opening = forPlay && WindowPlacement.RoomBeforeOpening() is { } room
            ? WindowPlacement.Fit(size, room.Size)
            : size;
        Raylib.InitWindow((int)opening.X, (int)opening.Y, Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException();

        Raylib.SetExitKey(KeyboardKey.Null);
        if (forPlay)
        {
            WindowPlacement.Place(size, _smallest);
            WindowIcon.Show();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        _hasGraphicsCard = !Gl.IsSoftware();
        Graphics = GraphicsProbe.Read();
        Renderer = new FrameRenderer();
        KeepDriverMemory();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>What draws the window, as its driver tells.</summary>
    public GraphicsFacts Graphics { get; }

    /// <summary>Draws a world, shows it, and takes in the events that have come meanwhile.</summary>
    public void Show(World world)
    {
        Raylib.BeginDrawing();
        try
        {
            Draw(world, hasTimeToSpare: _hasGraphicsCard);
        }
        finally
        {
            Raylib.EndDrawing();
        }
    }

    /// <summary>Draws a world as a graphics card would, and saves the picture as a PNG file.</summary>
    public void Photograph(World world, string file)
    {
        Raylib.BeginDrawing();
        Draw(world, hasTimeToSpare: true);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        bool saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"Could not write {file}");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw(World world, bool hasTimeToSpare)
    {
        Renderer.Draw(world, hasTimeToSpare);
        ScreenCapture.Answer(world, ScreenReader.Capture);
    }

    /// <summary>
    /// A software renderer takes and frees megabytes every frame. The C library hands them back to the system each
    /// time, which can double a frame's cost, until it has once seen a larger block freed.
    /// </summary>
    private static unsafe void KeepDriverMemory() => NativeMemory.Free(NativeMemory.Alloc(16 << 20));
}

public sealed class NoDisplayException() : Exception("Deadstop needs a desktop to open its window, and found none.");
