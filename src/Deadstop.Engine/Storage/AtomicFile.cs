using System.Text;
using System.Text.RegularExpressions;

namespace Deadstop.Engine;

/// <summary>
/// Writes a file so that a crash of the process or of the machine at any moment leaves either its old contents or
/// its new. A link is written through, to the file that it leads to: a player who keeps a save in a synced folder
/// links to it, and replacing the link with a file would leave the synced one behind.
/// </summary>
public static partial class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Replace(path, stream => stream.Write(copy));
    }

    /// <summary>Copies a file as <see cref="Write(string, string)"/> writes one, but never over another.</summary>
    public static void Copy(string source, string destination)
    {
        if (File.Exists(destination) || Directory.Exists(destination))
            throw new IOException($"{Path.GetFileName(destination)} already exists");

        using var input = new FileStream(source, FileMode.Open, FileAccess.Read);
        Replace(destination, input.CopyTo);
    }

    /// <summary>
    /// Renames a file, or whatever stands in a file's place such as a folder, so that the new name outlives a crash of
    /// the machine.
    /// </summary>
    public static void Move(string source, string destination)
    {
        if (Directory.Exists(source))
            Directory.Move(source, destination);
        else
            File.Move(source, destination);
        FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(destination))!);
    }

    /// <summary>The name that this process writes into before the file takes its place.</summary>
    public static string TemporaryPathOf(string path) => TemporaryPathOf(path, $"{Environment.ProcessId}");

    private static string TemporaryPathOf(string path, string process) => $"{path}.{process}.tmp";

    /// <summary>
    /// Deletes what writes that were cut short left in a folder: the temporary files of the names given, which may
    /// hold the wildcards of <see cref="Directory.EnumerateFiles(string, string)"/>, and of no others, since the
    /// folder may hold files of the player's own. Only for a folder that this process holds, since another process's
    /// write may be under way.
    /// </summary>
    public static void RemoveLeftovers(string folder, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, TemporaryPathOf(name, "*")))
            {
                if (TemporaryEnd().IsMatch(leftover))
                    DeleteQuietly(leftover);
            }
        }
    }

    /// <summary>Whether the disk refused: it is full or read-only, or the path is missing or forbidden.</summary>
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Replace(string link, Action<FileStream> fill)
    {
        var path = DestinationOf(link);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

        // A folder that a link leads to is the player's, and is not made if it is missing.
        if (path == link)
            Directory.CreateDirectory(folder);

        // Two processes on one folder must not write into each other's half-written file.
        var temporary = TemporaryPathOf(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temporary);
            throw;
        }

        FolderSync.Flush(folder);
    }

    /// <exception cref="IOException">The path is a link that leads round in a loop.</exception>
    private static string DestinationOf(string path) => new FileInfo(path).LinkTarget is null
        ? path
        : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // The write has failed already, and that is what the caller hears of.
        }
    }

    [GeneratedRegex(@"\.[0-9]+\.tmp$")]
    private static partial Regex TemporaryEnd();
}
