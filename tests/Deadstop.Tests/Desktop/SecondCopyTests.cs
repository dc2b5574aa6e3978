using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tests.Game;

namespace Deadstop.Tests.Desktop;

public sealed class SecondCopyTests
{
    private static readonly Spot _messagePaper = new(340, 400);
    private static readonly Spot _ok = new(640, 475);

    [WindowFact]
    public void ACopyOnAFolderThatAnotherHoldsSaysSoOnScreenAndQuitsWithoutTouchingIt()
    {
        using var installation = new Installation();
        using var display = new VirtualDisplay();
        using var firstCopy = FolderLock.Take(installation.Folder);
        File.WriteAllText(installation.PathOf("q47_save.sav"), "the first copy's");

        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", installation.Folder];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["DISPLAY"] = display.Name },
            RedirectStandardError = true,
        };
        using var secondCopy = Process.Start(start)!;
        display.WaitFor("the message", _messagePaper.IsPaper);
        display.DoUntil($"mousemove {_ok.X} {_ok.Y} click 1", 1, "the window closing", _ => secondCopy.HasExited);

        Assert.True(secondCopy.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(2, secondCopy.ExitCode);
        Assert.Contains("already running", secondCopy.StandardError.ReadToEnd());
        var left = Directory.GetFiles(installation.Folder).Select(Path.GetFileName).Order();
        Assert.Equal([FolderLock.FileName, "q47_save.sav"], left);
        Assert.Equal("the first copy's", File.ReadAllText(installation.PathOf("q47_save.sav")));
    }
}
