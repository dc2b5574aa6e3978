using System.Runtime.InteropServices;

namespace Deadstop.Engine;

/// <summary>
/// Makes a folder's list of names reach the disk. A rename is kept only in memory until then on most file systems
/// of Linux and macOS, so a machine that dies after it may come back with the old file, or with none.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Nothing to do on Windows, whose renames are written through, nor where the folder won't open.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;

        Sync(handle);
        Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
