using System.Text;

namespace Deadstop.Engine;

/// <summary>
/// A file of lines that never outgrows its limit: when full it becomes "name.old" and starts again. It is written only
/// while it is a regular file: opening a named pipe would wait for a reader, for ever.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes, Action<string>? refused = null) : IDisposable
{
    private const int Chunk = 4 << 10;

    private FileStream? _stream;
    private bool _isRefused;

    /// <summary>
    /// Answers false when the disk refuses the line; the next line tries again, unless it is no file.
    /// </summary>
    public bool TryAppend(string line)
    {
        if (_isRefused)
            return false;

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _stream ??= Open();
            if (_stream is null)
                return false;

            if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open();
            }

            _stream?.Write(bytes);
            return _stream is not null;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // What a full disk took of the line is cut away as the file is opened again.
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    /// <summary>At the end of its last whole line: what a full disk or a crash left of a line is dropped.</summary>
    private FileStream? Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!OutsideFile.IsRegular(path))
        {
            _isRefused = true;
            refused?.Invoke($"{path} is not a regular file, so nothing is written to it");
            return null;
        }

        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, 0);
        try
        {
            stream.SetLength(EndOfLastLine(stream));
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private static long EndOfLastLine(FileStream stream)
    {
        var buffer = new byte[Chunk];
        for (var end = stream.Length; end > 0;)
        {
            var start = Math.Max(end - Chunk, 0);
            stream.Seek(start, SeekOrigin.Begin);
            stream.ReadExactly(buffer, 0, (int)(end - start));
            var newline = Array.LastIndexOf(buffer, (byte)'\n', (int)(end - start) - 1);
            if (newline >= 0)
                return start + newline + 1;
            end = start;
        }

        return 0;
    }
}
