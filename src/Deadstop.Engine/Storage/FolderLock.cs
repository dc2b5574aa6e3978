namespace Deadstop.Engine;

public enum FolderClaim
{
    /// <summary>This process holds the folder until the lock is disposed.</summary>
    Taken,

    /// <summary>Another process holds the folder.</summary>
    Busy,

    /// <summary>The folder can be read but not written, so nobody can hold it, nor change anything in it.</summary>
    ReadOnly,

    /// <summary>The folder is missing and can't be made, or is a file or a device.</summary>
    Unusable,
}

/// <summary>
/// A lock of the operating system on a data folder, so that two processes never write over each other's files.
/// It goes with the process, however that ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "deadstop.lock";

    // A file that another process holds: a lock that would block, on Linux and on macOS; a sharing or lock violation.
    private static readonly int[] _heldElsewhere = [11, 35, SystemError.Windows(32), SystemError.Windows(33)];

    private readonly FileStream? _stream;

    private FolderLock(FolderClaim claim, FileStream? stream, string? problem = null) =>
        (Claim, _stream, Problem) = (claim, stream, problem);

    public FolderClaim Claim { get; }

    /// <summary>Why the folder can't be used, when it can't.</summary>
    public string? Problem { get; }

    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            return new FolderLock(FolderClaim.Unusable, null, FirstFileOf(folder) is { } file
                ? $"{file} is not a folder"
                : error.Message);
        }

        var path = Path.Combine(folder, FileName);
        try
        {
            return Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception error) when (error.IsDiskError() && !IsHeldElsewhere(error))
        {
            // A folder that can only be read may still hold a lock file from the days it could be written.
            try
            {
                return Open(path, FileMode.Open, FileAccess.Read);
            }
            catch (Exception again) when (again.IsDiskError() && !IsHeldElsewhere(again))
            {
                return new FolderLock(FolderClaim.ReadOnly, null);
            }
            catch (IOException)
            {
                return new FolderLock(FolderClaim.Busy, null);
            }
        }
        catch (IOException)
        {
            return new FolderLock(FolderClaim.Busy, null);
        }
    }

    public void Dispose() => _stream?.Dispose();

    // Without sharing, .NET locks the whole file on every system: flock on Linux and macOS, a share mode on Windows.
    private static FolderLock Open(string path, FileMode mode, FileAccess access) =>
        new(FolderClaim.Taken, new FileStream(path, mode, access, FileShare.None));

    /// <summary>The folder itself or the one of its parents that stands where a folder should be, if any.</summary>
    private static string? FirstFileOf(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }
        return null;
    }

    private static bool IsHeldElsewhere(Exception error) => _heldElsewhere.Contains(error.HResult);
}
