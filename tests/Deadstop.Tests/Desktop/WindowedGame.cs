using System.Diagnostics;
using Deadstop.Tests.Game;

namespace Deadstop.Tests.Desktop;

/// <summary>
/// The real program on a display of its own, with a data folder of its own, worked only by the pointer.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private Process? _game;

    /// <param name="screenWidth">As for <see cref="VirtualDisplay"/>.</param>
    /// <param name="screenHeight">Likewise.</param>
    public WindowedGame(int? screenWidth = null, int? screenHeight = null)
    {
        Display = new VirtualDisplay(screenWidth, screenHeight);
        Display.Explain = Explain;
    }

    public VirtualDisplay Display { get; }

    /// <summary>
    /// Whether a launch under Wine moves the window to the corner. Moving it tells the game the window's size anew.
    /// </summary>
    public bool PlacesTheWindow { get; init; } = true;

    public Installation Installation { get; } = new();

    public void Dispose()
    {
        _game?.Kill();
        _game?.Dispose();
        Display.Dispose();
        Installation.Dispose();
    }

    /// <summary>Starts the game on the display, closing nothing: the one before must have been closed.</summary>
    public void Launch(params string[] arguments)
    {
        _game?.Dispose();
        _game = Display.Start(TheProgram.StartInfo(Installation.Folder, arguments));
        if (TheProgram.IsUnderWine && PlacesTheWindow)
            Display.Do(TheProgram.PlaceTheWindows);
    }

    /// <summary>Closes the window as its close button would, and checks that the game quit cleanly.</summary>
    public void Close()
    {
        Display.CloseWindow("Deadstop");
        Assert.True(_game!.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, _game.ExitCode);
        Assert.DoesNotContain(File.ReadLines(Installation.PathOf("deadstop.log")), line => line.Contains(" Error: "));
    }

    /// <summary>Asks the game to stop as the system does at a shutdown, and checks that it quit cleanly.</summary>
    public void Terminate()
    {
        using (var kill = Process.Start("kill", ["-TERM", $"{_game!.Id}"]))
            kill.WaitForExit();
        Assert.True(_game.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, _game.ExitCode);
    }

    /// <summary>What was going on when the screen failed to show something.</summary>
    private string Explain()
    {
        var state = _game switch
        {
            null => "No game was started",
            { HasExited: true } => $"The game had quit with {_game.ExitCode}",
            _ => "The game was running",
        };
        var log = Installation.PathOf("deadstop.log");
        var tail = File.Exists(log) ? File.ReadLines(log).TakeLast(15) : ["(no log)"];
        return $"{state}, and its log ended:\n{string.Join('\n', tail)}";
    }

    public void Click(Spot spot) => Display.Do(TheProgram.ForTheGame(TheProgram.Click(spot.X, spot.Y)));

    public void ClickUntil(Spot spot, string what, Func<Screenshot, bool> isSo, double secondsApart = 0.5) =>
        Display.DoUntil(TheProgram.ForTheGame(TheProgram.Click(spot.X, spot.Y)), secondsApart, what, isSo);

    /// <summary>Drags from the middle of the window to a point.</summary>
    public void Drag(Spot to) => Display.Do(DragTo(to));

    /// <summary>Drags again every few seconds until the drag has had its effect.</summary>
    public void DragUntil(Spot to, string what, Func<Screenshot, bool> isSo) =>
        Display.DoUntil(DragTo(to), 6, what, isSo);

    private static string DragTo(Spot to) => TheProgram.ForTheGame(
        $"mousemove 640 360 sleep 0.2 mousedown 1 sleep 0.3 mousemove {to.X} {to.Y} sleep 0.3 mouseup 1");
}

/// <summary>A point of the window's picture, and the colours that tell what is drawn there.</summary>
internal sealed record Spot(int X, int Y)
{
    public bool IsPaper(Screenshot picture) => picture[X, Y] is { R: > 0.85f, G: > 0.8f, B: > 0.65f };

    public bool IsRed(Screenshot picture) => picture[X, Y] is { R: > 0.5f, G: < 0.25f };

    public bool IsDark(Screenshot picture) => picture[X, Y] is { R: < 0.25f, G: < 0.2f, B: < 0.25f };

    /// <summary>The killer's yellow raincoat.</summary>
    public bool IsCoat(Screenshot picture) => picture[X, Y] is { R: > 0.8f, G: > 0.5f and < 0.75f, B: < 0.25f };
}
