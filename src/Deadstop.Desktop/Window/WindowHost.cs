using System.Diagnostics;
using System.Runtime.InteropServices;
using Deadstop.Desktop.Audio;

namespace Deadstop.Desktop;

/// <summary>Runs a world in the window, on real input and real time, until it is asked to quit.</summary>
public sealed class WindowHost(World world, GameWindow window)
{
    private volatile bool _wasSignalled;
    private string? _lastDrawingFailure;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var speakers = Speakers.Open(world);
        var input = new WindowInput();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!world.QuitRequested && !_wasSignalled && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, input.Read());
            lastFrame = now;
            speakers?.Update();

            if (world.CursorVisible && Raylib.IsCursorHidden())
                Raylib.ShowCursor();
            else if (!world.CursorVisible)
                Raylib.HideCursor();
            Raylib.SetTargetFPS(Math.Max(world.TargetFrameRate, 0));
            Show();
        }
        world.Quit();
    }

    /// <summary>A fault in drawing must not cost the player's progress, nor fill the log with one message.</summary>
    private void Show()
    {
        try
        {
            window.Show(world);
        }
        catch (Exception exception)
        {
            if (exception.Message != _lastDrawingFailure)
                Log.Exception(exception);
            _lastDrawingFailure = exception.Message;
        }
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _wasSignalled = true;
}
