using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>
/// Ends the process while another thread is still in the middle of its work. An ordinary exit runs the native
/// libraries' own clean-up first, and a software renderer frees the threads and code that the other thread is drawing
/// with: it crashes, instead of stopping.
/// </summary>
internal static partial class ProcessEnd
{
    [DoesNotReturn]
    public static void AtOnce(int status)
    {
        if (OperatingSystem.IsWindows())
            TerminateProcess(GetCurrentProcess(), (uint)status);
        else if (OperatingSystem.IsMacOS())
            ExitOnMac(status);
        else
            ExitOnLinux(status);
        Environment.FailFast("The process outlived its own end");
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint status);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetCurrentProcess();

    [LibraryImport("libc.so.6", EntryPoint = "_exit")]
    private static partial void ExitOnLinux(int status);

    [LibraryImport("/usr/lib/libSystem.B.dylib", EntryPoint = "_exit")]
    private static partial void ExitOnMac(int status);
}
