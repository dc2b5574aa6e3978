namespace Deadstop.Engine;

/// <summary>The system's own numbers for an error, as .NET hands them on in an exception's HResult.</summary>
internal static class SystemError
{
    /// <summary>A Windows error, within its HRESULT. POSIX error numbers come as they are.</summary>
    public static int Windows(int code) => unchecked((int)0x80070000) | code;
}
