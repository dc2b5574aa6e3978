using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>The native window. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Deadstop";

    private static readonly Vector2 _smallest = new(640, 480);

    /// <param name="size">In pixels.</param>
    /// <param name="forPlay">A player's window can be resized, and keeps step with the display.</param>
    public GameWindow(Vector2 size, bool forPlay)
    {
        if (OperatingSystem.IsLinux() && !X11.CanConnect())
            throw new NoDisplayException();

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow
            | (forPlay ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException();

        Raylib.SetExitKey(KeyboardKey.Null);
        if (forPlay)
            Raylib.SetWindowMinSize((int)_smallest.X, (int)_smallest.Y);
        Renderer = new FrameRenderer();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws a world, shows it, and takes in the events that have come meanwhile.</summary>
    public void Show(World world)
    {
        Raylib.BeginDrawing();
        try
        {
            Renderer.Draw(world);
        }
        finally
        {
            Raylib.EndDrawing();
        }
    }

    /// <summary>Draws a world and saves the picture as a PNG file.</summary>
    public void Photograph(World world, string file)
    {
        Raylib.BeginDrawing();
        Renderer.Draw(world);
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
}

public sealed class NoDisplayException() : Exception("Deadstop needs a desktop to open its window, and found none.");
