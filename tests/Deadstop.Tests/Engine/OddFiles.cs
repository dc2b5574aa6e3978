using System.Runtime.InteropServices;

namespace Deadstop.Tests.Engine;

/// <summary>Things that can stand where a file is expected, and that a careless reader never gets past.</summary>
internal static class OddFiles
{
    public const string Pipe = "a named pipe";
    public const string Device = "a link to an endless device";

    public const string Folder = "a folder";

    public static TheoryData<string> Kinds => [Pipe, Device];

    /// <summary>All that the game's own files may meet in their place, where a player can put anything.</summary>
    public static TheoryData<string> InPlaceOfAFile => [Pipe, Device, Folder];

    /// <summary>Puts one of them at the path.</summary>
    public static void Make(string kind, string path)
    {
        if (kind == Folder)
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (kind == Pipe)
            Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
        else
            File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>Fails, rather than waits for ever, when the work blocks.</summary>
    public static T WithinSeconds<T>(double seconds, Func<T> work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        Assert.True(task.Wait(TimeSpan.FromSeconds(seconds)), $"still busy after {seconds} s");
        return task.Result;
    }

    [DllImport("libc", BestFitMapping = false)]
    private static extern int mkfifo(string path, uint mode);
}
