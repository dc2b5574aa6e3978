/*
 * Checks that a game started on a data folder already in use shows a message, exits with its own
 * code and leaves the folder's holder alone. The holder is a lock that the test itself takes in
 * one test, and a running game in the other. Both hand over to RefuseASecondCopy, which starts the
 * second copy on the given display, clicks its message away and checks its exit code and error
 * output.
 */
using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tests.Game;

namespace Deadstop.Tests.Desktop;

public sealed class SecondCopyTests
{
    private static readonly Spot _messagePaper = new(340, 400);
    private static readonly Spot _ok = new(640, 475);
    private static readonly Spot _titleMask = new(640, 190);
    private static readonly Spot _story = new(575, 625);

    [WindowFact]
    public void ACopyOnAFolderThatAnotherHoldsSaysSoOnScreenAndQuitsWithoutTouchingIt()
    {
        using var installation = new Installation();
        using var display = new VirtualDisplay();
        using var firstCopy = FolderLock.Take(installation.Folder);
        File.WriteAllText(installation.PathOf("q47_save.sav"), "the first copy's");

        RefuseASecondCopy(display, installation.Folder);

        // The full list of names is compared, so even a log left by the second copy would fail the
        // test.
        var left = Directory.GetFiles(installation.Folder).Select(Path.GetFileName).Order();
        Assert.Equal([FolderLock.FileName, "q47_save.sav"], left);
        Assert.Equal("the first copy's", File.ReadAllText(installation.PathOf("q47_save.sav")));
    }

    /// <summary>The same between two copies of the real program: this is also how the Windows build is tried.</summary>
    [WindowFact]
    public void ACopyOnTheFolderOfARunningGameQuitsAndLeavesThatGamePlaying()
    {
        using var window = new WindowedGame();
        window.Launch();
        window.Display.WaitFor("the title", picture => _titleMask.IsPaper(picture) && _story.IsRed(picture));

        RefuseASecondCopy(window.Display, window.Installation.Folder);

        window.Display.WaitFor("the first copy's title", picture => _story.IsRed(picture));
        window.Close();
    }

    private static void RefuseASecondCopy(VirtualDisplay display, string folder)
    {
        var start = TheProgram.StartInfo(folder);
        start.RedirectStandardError = true;
        using var secondCopy = display.Start(start);
        // Reading starts before the waits, so a full pipe can't block the second copy while the
        // test watches the screen.
        var said = secondCopy.StandardError.ReadToEndAsync();
        display.WaitFor("the message", _messagePaper.IsPaper);
        // The click is repeated about once a second until the process ends, as one that comes too
        // early may be lost. The picture plays no part in the condition.
        display.DoUntil(TheProgram.ForTheGame(TheProgram.Click(_ok.X, _ok.Y)), 1, "the window closing",
            _ => secondCopy.HasExited);

        Assert.True(secondCopy.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(ExitCode.AlreadyRunning, secondCopy.ExitCode);

        // Under Wine, a crash handler that a program leaves behind would hold the stream open for ever.
        Assert.True(said.Wait(TimeSpan.FromMinutes(1)), "The second copy's error stream was never closed");
        Assert.Contains("already running", said.Result);
    }
}
