using System.Runtime.InteropServices;

namespace Deadstop.Tests.Engine;

/// <summary>Things that can stand where a file is expected, and that a careless reader never gets past.</summary>
internal static class OddFiles
{
    public const string Pipe = "a named pipe";
    public const string Device = "a link to an endless device";

    public const string Folder = "a folder";

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;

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

    /// <summary>
    /// Runs work that is given the odd file at the path, and that should leave a pipe closed. Opening a pipe waits for
    /// its other end, so one stands by while the work runs: work that opens it after all meets an empty file that
    /// ends, or one that takes whatever it writes, and is told by what it does then instead of waiting for ever.
    /// </summary>
    /// <param name="kind">What is at the path.</param>
    /// <param name="path">Where it is.</param>
    /// <param name="reads">Whether the work reads it; a writer stands by then, and a reader otherwise.</param>
    /// <param name="work">What is tried.</param>
    public static T WithOtherEnd<T>(string kind, string path, bool reads, Func<T> work)
    {
        if (kind != Pipe)
            return work();

        using var standby = new OtherEnd(path, reads ? WriteOnly : ReadOnly);
        return work();
    }

    [DllImport("libc", BestFitMapping = false)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc", BestFitMapping = false)]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int close(int descriptor);

    [DllImport("libc")]
    private static extern nint read(int descriptor, byte[] buffer, nint count);

    /// <summary>Opens the pipe again and again from one side, and drains whatever comes, until disposed.</summary>
    private sealed class OtherEnd : IDisposable
    {
        private readonly string _path;
        private readonly Thread _thread;
        private volatile bool _isStopped;

        public OtherEnd(string path, int side)
        {
            _path = path;
            _thread = new Thread(() => Stand(side)) { IsBackground = true };
            _thread.Start();
        }

        /// <summary>
        /// An end opened for both reading and writing lets a waiting open of either side through, and once closed
        /// ends a read; it is opened until the stand-by has seen that it is to stop.
        /// </summary>
        public void Dispose()
        {
            _isStopped = true;
            while (!_thread.Join(10))
            {
                var release = open(_path, ReadWrite);
                if (release >= 0)
                    close(release);
            }
        }

        private void Stand(int side)
        {
            var buffer = new byte[4096];
            while (!_isStopped)
            {
                var end = open(_path, side);
                if (end < 0)
                    return;
                while (side == ReadOnly && read(end, buffer, buffer.Length) > 0)
                {
                }

                close(end);
            }
        }
    }
}
