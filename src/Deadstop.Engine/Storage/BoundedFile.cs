using System.Text;

namespace Deadstop.Engine;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "name.old" and starts again.</summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    private FileStream? _stream;

    /// <summary>Answers false when the disk refuses the line; the next line tries again.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _stream ??= Open();
            if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open();
            }

            _stream.Write(bytes);
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
