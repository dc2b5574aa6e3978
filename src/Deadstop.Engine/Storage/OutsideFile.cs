using System.Runtime.InteropServices;
using System.Text;

namespace Deadstop.Engine;

/// <summary>
/// Reads a file that anyone could have put in the game's way: only a regular file, and never more of it than a limit.
/// A length asked of the file system proves nothing, because a device or a pipe says 0 and then never ends.
/// </summary>
public static class OutsideFile
{
    public const int DefaultLimit = 16 << 20;

    private const int Chunk = 64 << 10;
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;

    /// <exception cref="InvalidDataException">It is not a regular file, or it is longer than the limit.</exception>
    public static byte[] ReadBytes(string path, int limit = DefaultLimit)
    {
        RequireRegular(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var read = new MemoryStream();
        var buffer = new byte[Chunk];
        while (stream.Read(buffer, 0, Chunk) is var count and > 0)
        {
            if (read.Length + count > limit)
                throw new InvalidDataException($"{path} is larger than {Size(limit)}");
            read.Write(buffer, 0, count);
        }

        return read.ToArray();
    }

    /// <summary>The file's text, as <see cref="TextOf"/> reads it.</summary>
    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, int limit = DefaultLimit) => TextOf(ReadBytes(path, limit));

    /// <summary>
    /// As a file's text is read everywhere: UTF-8, unless a byte order mark says otherwise or the first character
    /// has the NUL of UTF-16 beside it. Text that starts with a character beyond the first 256 never has one.
    /// </summary>
    public static string TextOf(byte[] bytes)
    {
        var encoding = bytes switch
        {
            [not 0, 0, ..] => Encoding.Unicode,
            [0, not 0, ..] => Encoding.BigEndianUnicode,
            _ => Encoding.UTF8,
        };
        using var reader = new StreamReader(new MemoryStream(bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Whether there is anything at the path to read. A link that leads nowhere, such as into a synced folder that is
    /// not there, is nothing; <see cref="File.Exists"/> says that it is a file.
    /// </summary>
    public static bool Exists(string path) => File.Exists(path) && MissingTargetOf(path) is null;

    /// <summary>Where a link leads, if it is one that leads nowhere, or round in a loop.</summary>
    public static string? MissingTargetOf(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null)
                return null;
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false } target
                ? target.FullName
                : null;
        }
        catch (IOException loop)
        {
            return loop.Message;
        }
    }

    private static string Size(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes} bytes";

    /// <summary>
    /// False for a pipe, a device or a folder, or a link to one; true for a file that is missing. Asked before opening,
    /// because opening a named pipe waits for a writer. Windows opens no device as a file in the first place.
    /// </summary>
    public static bool IsRegular(string path)
    {
        if (Directory.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return true;

        try
        {
            return Stat(path, out var status) != 0 || (status.Mode & FileTypeMask) == RegularFile;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without the call still has the limit, which at least ends the read of a device.
            return true;
        }
    }

    private static void RequireRegular(string path)
    {
        if (!IsRegular(path))
            throw new InvalidDataException($"{path} is not a regular file");
    }

    /// <summary>The runtime's own call, whose record is alike on every system; its first fields are enough.</summary>
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
