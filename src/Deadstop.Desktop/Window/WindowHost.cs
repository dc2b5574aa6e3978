using System.Diagnostics;
using System.Runtime.InteropServices;
using Deadstop.Desktop.Audio;

namespace Deadstop.Desktop;

/// <summary>Runs a world in the window, on real input and real time, until it is asked to quit.</summary>
public sealed class WindowHost(World world, GameWindow window)
{
    /// <summary>A player who asks the game to stop waits no longer than this, whatever the frame is doing.</summary>
    private static readonly TimeSpan _signalGrace = TimeSpan.FromSeconds(0.6);

    private string? _lastDrawingFailure;

    public void Run()
    {
        using var deadline = new SignalDeadline(_signalGrace, StopAtOnce);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, deadline.Hear);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, deadline.Hear);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, deadline.Hear);
        using var speakers = Speakers.Open(world);
        var input = new WindowInput();
        var lastFrame = Stopwatch.GetTimestamp();
        deadline.RunFrames(() =>
        {
            if (world.QuitRequested || Raylib.WindowShouldClose())
                return false;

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
            return true;
        });
        world.Quit();
    }

    /// <summary>
    /// What has not been saved by now is lost; the save file itself is never left half written. The frame goes on
    /// drawing on the main thread meanwhile, so nothing may be torn down under it: the process ends on the spot.
    /// </summary>
    private static void StopAtOnce()
    {
        Log.Warning("The game was asked to stop in the middle of a long frame, and stops without saving");
        ProcessEnd.AtOnce(ExitCode.CutShort);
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
}
