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
    private static readonly int[] _full = [28, 69, 122, SystemError.Windows(39), SystemError.Windows(112)];
    private static readonly int[] _readOnly = [1, 13, 30, SystemError.Windows(5), SystemError.Windows(19)];
    private static readonly int[] _noFolder = [20, SystemError.Windows(3), SystemError.Windows(267)];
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
}
