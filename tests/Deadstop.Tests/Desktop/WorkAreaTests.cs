using Deadstop.Desktop;
using Deadstop.Tools;

namespace Deadstop.Tests.Desktop;

/// <summary>The game's window under a window manager whose panels leave windows only part of the screen.</summary>
public sealed class WorkAreaTests
{
    private const int Top = 100;
    private const int Bottom = 60;

    /// <summary>
    /// Bars above and below take 160 rows of the 720, so the window opens smaller, in the shape of the interface,
    /// with its frame and title bar whole in the rows between them, and nothing of it under a bar.
    /// </summary>
    [WindowManagerFact]
    public void TheWindowOpensWholeWithinTheWorkAreaThatTheWindowManagerNames()
    {
        using var window = new WindowedGame();
        using var config = new ScratchFolder();
        using var manager = StartWindowManager(window.Display, config.Path);
        window.Launch();
        window.Display.WaitFor("the window", _ => window.Display.GeometryOf("^Deadstop$").Width > 0);

        // The room is the work area less what a frame may take: 16 pixels across, and 56 down with the title bar.
        var area = window.Display.GeometryOf("^Deadstop$");
        var expected = WindowPlacement.Fit(
            new Vector2(VirtualDisplay.Width, VirtualDisplay.Height),
            new Vector2(VirtualDisplay.Width - 16, VirtualDisplay.Height - Top - Bottom - 56));
        var picture = window.Display.WaitFor("the title", picture => !IsBare(picture, VirtualDisplay.Height / 2));

        Assert.Equal(expected, new Vector2(area.Width, area.Height));
        var underBars = Enumerable.Range(0, Top).Concat(Enumerable.Range(VirtualDisplay.Height - Bottom, Bottom));
        Assert.All(underBars, row => Assert.True(IsBare(picture, row), $"the window reaches row {row}"));
        window.Close();
    }

    /// <summary>Starts openbox with the bars as margins, and waits until it manages the screen.</summary>
    private static WindowManager StartWindowManager(VirtualDisplay display, string folder)
    {
        var (config, ready) = (Path.Combine(folder, "rc.xml"), Path.Combine(folder, "ready"));
        File.WriteAllText(config, $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <openbox_config xmlns="http://openbox.org/3.4/rc">
              <margins><top>{Top}</top><bottom>{Bottom}</bottom><left>0</left><right>0</right></margins>
            </openbox_config>
            """);
        var process = display.Start(new System.Diagnostics.ProcessStartInfo(
            "openbox", ["--config-file", config, "--startup", $"touch {ready}"])
        {
            Environment = { ["XDG_CACHE_HOME"] = folder, ["XDG_CONFIG_HOME"] = folder },
        });
        display.WaitFor("the window manager", _ => File.Exists(ready));
        return new WindowManager(process);
    }

    /// <summary>Whether a row of the screen shows nothing, as a bar's place does here.</summary>
    private static bool IsBare(Screenshot picture, int row) => Enumerable.Range(0, picture.Width / 8)
        .Select(column => picture[column * 8, row])
        .All(color => color is { R: < 0.05f, G: < 0.05f, B: < 0.05f });

    private sealed class WindowManager(System.Diagnostics.Process process) : IDisposable
    {
        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
