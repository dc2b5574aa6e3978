using Deadstop.Tools;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Desktop;

/// <summary>
/// One level document in a real window, as a developer plays it: by dragging, and by the undo button.
/// </summary>
public sealed class LevelWindowTests : IDisposable
{
    // The killer starts above a fire; the victim is two cells to his right, and the exit is below him once she dies.
    private const string Level = "|K  .  v\n|F  E  .";

    // Drags from the middle of the window to these points, which the board's angle turns into board directions.
    private static readonly Spot _down = new(640, 480);
    private static readonly Spot _right = new(800, 360);

    private static readonly Spot _killerOnHisStart = new(545, 300);
    private static readonly Spot _lossBanner = new(370, 120);
    private static readonly Spot _undo = new(1213, 648);
    private static readonly Spot _timingPanel = new(930, 668);
    private static readonly Spot _declineTheOffer = new(936, 670);

    private readonly WindowedGame _window = new();
    private readonly ScratchFolder _documents = new();

    public void Dispose()
    {
        _window.Dispose();
        _documents.Dispose();
    }

    [WindowFact]
    public void ALevelIsLostUndoneWonAndStartedAgainByPointer()
    {
        var file = Path.Combine(_documents.Path, "fire.tmx");
        File.WriteAllText(file, LevelSketch.ToXml(Level, "rd"));
        _window.Launch("--level", file);
        _window.Display.WaitFor("the killer on the board", IsAtTheStart);

        _window.DragUntil(_down, "the killer burning", _lossBanner.IsPaper);
        _window.ClickUntil(_undo, "the killer back on his start", IsAtTheStart, secondsApart: 1);
        _window.DragUntil(_right, "the killer leaving his start", picture => !_killerOnHisStart.IsCoat(picture));
        _window.DragUntil(_down, "the final kill", _timingPanel.IsPaper);
        _window.ClickUntil(_declineTheOffer, "the level once more", IsAtTheStart, secondsApart: 1);
        _window.DragUntil(_down, "the killer burning again", _lossBanner.IsPaper);

        _window.Close();
    }

    private static bool IsAtTheStart(Screenshot picture) =>
        _killerOnHisStart.IsCoat(picture) && !_lossBanner.IsPaper(picture) && !_timingPanel.IsPaper(picture);
}
