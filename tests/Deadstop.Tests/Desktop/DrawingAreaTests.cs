namespace Deadstop.Tests.Desktop;

public sealed class DrawingAreaTests
{
    private const int SmallerHeight = 600;
    private const int Middle = VirtualDisplay.Width / 2;

    private static readonly Spot _titleMask = new(640, 190);
    private static readonly Spot _story = new(575, 625);

    /// <summary>
    /// On a screen no taller than the window, Wine shrinks the window as it opens, to make room for a frame; then
    /// the window is made smaller still. Each time the title must fill the area that the window really has: a game
    /// that draws to the size it asked for loses its top rows, or leaves a band of black. The window, which fills the
    /// screen's width and height with its frame, is left in the corner where it opens.
    /// </summary>
    [WindowFact]
    public void TheTitleIsDrawnWholeInTheAreaThatTheWindowReallyHas()
    {
        using var window = new WindowedGame(screenHeight: VirtualDisplay.Height) { PlacesTheWindow = false };
        window.Launch();
        window.Display.WaitFor("the title with its settings button whole",
            picture => _titleMask.IsPaper(picture) && _story.IsRed(picture) && IsWhole(picture));

        // The screen keeps the window's old picture, cut short, until the game has drawn a frame in its new size.
        window.Display.Do($"search --name ^Deadstop$ windowsize %@ {VirtualDisplay.Width} {SmallerHeight} sleep 2");
        window.Display.WaitFor("the title whole in a smaller window",
            picture => IsWhole(picture) && IsBlack(picture[Middle, SmallerHeight]));

        window.Close();
    }

    /// <summary>
    /// The curtain runs along the top row, and below it the settings button's ring is whole; the window's bottom row,
    /// the last above the bare screen, is the stage's floor.
    /// </summary>
    private static bool IsWhole(Screenshot picture)
    {
        var top = new[] { 20, VirtualDisplay.Width / 2, VirtualDisplay.Width - 10 };
        var bottom = Enumerable.Range(0, VirtualDisplay.Height).LastOrDefault(y => !IsBlack(picture[Middle, y]));
        if (!top.All(x => IsCurtain(picture[x, 1])) || !IsFloor(picture[Middle, bottom]))
            return false;

        var ring = picture.PointsThatAre(color => color is { R: > 0.8f, G: > 0.8f, B: > 0.65f })
            .Where(point => point is { X: >= 1150, Y: < 100 })
            .ToList();
        return ring.Count > 50 && ring.Min(point => point.Y) >= 4;
    }

    private static bool IsCurtain(Color color) => color is { R: > 0.35f, G: < 0.15f, B: < 0.2f };

    private static bool IsFloor(Color color) => color is { R: < 0.2f, G: < 0.15f, B: > 0.12f and < 0.3f };

    /// <summary>The bare screen, where no window is.</summary>
    private static bool IsBlack(Color color) => color is { R: < 0.05f, G: < 0.05f, B: < 0.05f };
}
