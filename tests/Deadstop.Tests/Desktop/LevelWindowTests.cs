using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tests.Game;
using Deadstop.Tools;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Desktop;

/// <summary>One level document in a real window, as a developer plays it: by dragging, and by the undo button.</summary>
public sealed class LevelWindowTests : IDisposable
{
    // The killer starts above a fire; the victim is two cells to his right, and the exit is below him once she dies.
    private const string Level = "|K  .  v\n|F  E  .";

    // Drags from the middle of the window, which the board's angle turns into these board directions.
    private const string Down = "640 480";
    private const string Right = "800 360";

    private static readonly Spot _killerOnHisStart = new(545, 300);
    private static readonly Spot _lossBanner = new(370, 120);
    private static readonly Spot _undo = new(1213, 648);
    private static readonly Spot _timingPanel = new(930, 668);
    private static readonly Spot _declineTheOffer = new(936, 670);

    private readonly VirtualDisplay _display = new();
    private readonly Installation _installation = new();
    private readonly ScratchFolder _documents = new();
    private Process? _game;

    public void Dispose()
    {
        _game?.Kill();
        _game?.Dispose();
        _display.Dispose();
        _installation.Dispose();
        _documents.Dispose();
    }

    [Fact]
    public void ALevelIsLostUndoneWonAndStartedAgainByPointer()
    {
        var file = Path.Combine(_documents.Path, "fire.tmx");
        File.WriteAllText(file, LevelSketch.ToXml(Level, "rd"));
        _game = _display.Start(
            "dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", _installation.Folder, "--level", file);
        _display.WaitFor("the killer on the board", IsAtTheStart);

        DragUntil(Down, "the killer burning", _lossBanner.IsPaper);
        ClickUntil(_undo, "the killer back on his start", IsAtTheStart);
        DragUntil(Right, "the killer leaving his start", picture => !_killerOnHisStart.IsCoat(picture));
        DragUntil(Down, "the final kill", _timingPanel.IsPaper);
        ClickUntil(_declineTheOffer, "the level once more", IsAtTheStart);
        DragUntil(Down, "the killer burning again", _lossBanner.IsPaper);

        _display.CloseWindow("Deadstop");
        Assert.True(_game.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, _game.ExitCode);
        Assert.DoesNotContain(File.ReadLines(_installation.PathOf("deadstop.log")), line => line.Contains(" Error: "));
    }

    private static bool IsAtTheStart(Screenshot picture) =>
        _killerOnHisStart.IsCoat(picture) && !_lossBanner.IsPaper(picture) && !_timingPanel.IsPaper(picture);

    private void ClickUntil(Spot spot, string what, Func<Screenshot, bool> isSo) =>
        _display.DoUntil($"mousemove {spot.X} {spot.Y} click 1", 1, what, isSo);

    private void DragUntil(string to, string what, Func<Screenshot, bool> isSo) => _display.DoUntil(
        $"mousemove 640 360 sleep 0.2 mousedown 1 sleep 0.3 mousemove {to} sleep 0.3 mouseup 1", 6, what, isSo);

    private sealed record Spot(int X, int Y)
    {
        public bool IsPaper(Screenshot picture) => picture[X, Y] is { R: > 0.85f, G: > 0.8f, B: > 0.65f };

        public bool IsCoat(Screenshot picture) => picture[X, Y] is { R: > 0.8f, G: > 0.5f and < 0.75f, B: < 0.25f };
    }
}
