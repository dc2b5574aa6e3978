using System.Text;

namespace Deadstop.Engine;

/// <summary>Writes a file so that a crash at any moment leaves either its old contents or its new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether the disk refused: it is full or read-only, or the path is missing or forbidden.</summary>
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
