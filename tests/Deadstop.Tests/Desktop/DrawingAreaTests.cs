namespace Deadstop.Tests.Desktop;

public sealed class DrawingAreaTests
{
    private const int Shorter = 120;

    /// <summary>
    /// On a screen no bigger than the window that the game wants, the window opens smaller, whole within the screen
    /// with room for its frame, so that its title bar can be reached; then it is made smaller still. Each time the
    /// title must fill the area that the window really has: a game that draws to the size it asked for loses its top
    /// rows, or leaves a band of black.
    /// </summary>
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheWindowOpensWithinTheScreenAndTheTitleIsDrawnWholeInTheAreaThatItReallyHas(int width, int height)
    {
        TheProgram.AwaitWineEnd();
        using var window = new WindowedGame(width, height) { PlacesTheWindow = false };
        window.Launch();
        window.Display.WaitFor("the window", _ => Area(window).Width > 0);
        var area = Area(window);
        window.Display.WaitFor("the title whole", picture => IsWhole(picture, area));

        // Wine draws no frame here, but leaves room for one.
        var frame = TheProgram.IsUnderWine ? new Vector4(2, 20, 2, 2) : Vector4.Zero;
        var isWithin = area.X >= frame.X && area.Y >= frame.Y && area.Right <= width - frame.Z
            && area.Bottom <= height - frame.W;
        Assert.True(isWithin && area.Width >= width - 40, $"{area} on a screen of {width} × {height}");

        // The screen keeps the window's old picture, cut short, until the game has drawn a frame in its new size.
        window.Display.Do($"search --name ^Deadstop$ windowsize %@ {area.Width} {area.Height - Shorter} sleep 2");
        var smaller = area with { Height = area.Height - Shorter };
        window.Display.WaitFor("the title whole in a smaller window", picture => IsWhole(picture, smaller));

        window.Close();
    }

    private static Area Area(WindowedGame window) => window.Display.GeometryOf("^Deadstop$");

    /// <summary>
    /// The curtain runs along the window's top row, and below it the settings button's ring is whole; the window's
    /// bottom row, the last above the bare screen, is the stage's floor.
    /// </summary>
    private static bool IsWhole(Screenshot picture, Area area)
    {
        var middle = area.X + area.Width / 2;
        var top = new[] { area.X + 20, middle, area.Right - 10 };
        var bottom = Enumerable.Range(0, picture.Height).LastOrDefault(y => !IsBlack(picture[middle, y]));
        if (!top.All(x => IsCurtain(picture[x, area.Y + 1])) || bottom != area.Bottom - 1
            || !IsFloor(picture[middle, bottom]))
            return false;

        var ring = picture.PointsThatAre(color => color is { R: > 0.8f, G: > 0.8f, B: > 0.65f })
            .Where(point => point.X >= area.Right - 130 && point.X < area.Right && point.Y < area.Y + 100)
            .ToList();
        return ring.Count > 50 && ring.Min(point => point.Y) >= area.Y + 4;
    }

    private static bool IsCurtain(Color color) => color is { R: > 0.35f, G: < 0.15f, B: < 0.2f };

    private static bool IsFloor(Color color) => color is { R: < 0.2f, G: < 0.15f, B: > 0.12f and < 0.3f };

    /// <summary>The bare screen, where no window is.</summary>
    private static bool IsBlack(Color color) => color is { R: < 0.05f, G: < 0.05f, B: < 0.05f };
}
