using System.Diagnostics;
using System.Globalization;
using Deadstop.Tests.Game.Monkeys;
using Deadstop.Tools;
using Xunit.Abstractions;

namespace Deadstop.Tests.Game.State;

public sealed class KilledSaveTests(ITestOutputHelper output)
{
    [Fact]
    public void AProcessKilledWhileItSavesLeavesTheOldSaveOrTheNew()
    {
        using var installation = new Installation();
        Batch.Run(Batch.Plan("DEADSTOP_KILLS", 0, 4), output.WriteLine, seed =>
        {
            var lastSaved = KillWhileWriting(installation.Folder, new Rng(seed));
            var wasCutShort = Directory.GetFiles(installation.Folder, "*.tmp").Length > 0;
            AtomicFile.RemoveLeftovers(installation.Folder, DataFiles.Written); // as the game does once it holds it

            var game = installation.Open();
            game.RunUntil(() => game.IsRunning, seconds: 5);
            var found = game.View.TotalBodyCount;
            installation.Crash();

            Assert.InRange(found, lastSaved, lastSaved + 1);
            return $"the {(found == lastSaved ? "old" : "new")} save{(wasCutShort ? ", cut short" : "")}";
        });
    }

    /// <summary>Answers the body count of the last save that was known to be complete.</summary>
    private static int KillWhileWriting(string folder, Rng random)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder]);
        start.RedirectStandardOutput = true;
        using var saver = Process.Start(start)!;
        var counts = saver.StandardOutput.ReadLine() + "\n";

        // Packing takes longer than writing, so the blow is aimed: it follows a change to a file of the save.
        using var watcher = new FileSystemWatcher(folder, "*.sav*");
        watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, TimeSpan.FromSeconds(30));
        Thread.SpinWait(random.Pick([0, 0, 2000, 20_000, 200_000]));
        saver.Kill();

        counts += saver.StandardOutput.ReadToEnd();
        saver.WaitForExit();
        return int.Parse(counts.TrimEnd().Split('\n')[^1], CultureInfo.InvariantCulture);
    }
}

/// <summary>Runs the game on a data folder, and adds a body, saves and prints the count until it is killed.</summary>
internal static class EndlessSaver
{
    public static void Main(string[] arguments)
    {
        var game = new GameHost(new WorldOptions { DataFolder = arguments[0] }).Boot().Model;
        for (var running = Stopwatch.StartNew(); running.Elapsed < TimeSpan.FromMinutes(1);)
        {
            game.CurrentCharacter.AddToBodyCount(1);
            game.SetSaveFlag();
            game.TriggerSaveGame();
            Console.WriteLine(game.TotalBodyCount);
        }
    }
}
