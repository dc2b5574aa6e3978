namespace Deadstop.Engine;

/// <summary>Why the disk refused to write a file, in the terms in which a player can mend it.</summary>
public enum DiskFault
{
    Other,
    ReadOnly,
    Full,

    /// <summary>The file's folder is missing and can't be made, or is a file or a device.</summary>
    NoFolder,

    /// <summary>A folder has the file's name.</summary>
    IsFolder,
}

public static class DiskFaults
{
    // The system's own numbers, which .NET hands on: POSIX error numbers, or Windows errors within HRESULTs.
    private static readonly int[] _full = [28, 69, 122, Windows(39), Windows(112)];
    private static readonly int[] _readOnly = [1, 13, 30, Windows(5), Windows(19)];
    private static readonly int[] _noFolder = [20, Windows(3), Windows(267)];
    private static readonly int[] _isFolder = [21];

    /// <summary>Looks at the path as well, since one refusal can have several causes.</summary>
    public static DiskFault Of(Exception error, string path)
    {
        var code = error.HResult;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (_isFolder.Contains(code) || Directory.Exists(path))
            return DiskFault.IsFolder;
        if (_noFolder.Contains(code) || error is DirectoryNotFoundException || !Directory.Exists(folder))
            return DiskFault.NoFolder;
        if (_full.Contains(code))
            return DiskFault.Full;
        if (_readOnly.Contains(code) || error is UnauthorizedAccessException)
            return DiskFault.ReadOnly;
        return DiskFault.Other;
    }

    private static int Windows(int code) => unchecked((int)0x80070000) | code;
}
