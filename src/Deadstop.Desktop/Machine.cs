using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>The player's machine: where files go, what language they read, and their browser.</summary>
internal static partial class Machine
{
    private const int LongestLocaleName = 85;

    private static readonly string[] _localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>
    /// A tag such as "pt-BR". The program runs without culture data, so the base library doesn't know it.
    /// </summary>
    public static string Language => (OperatingSystem.IsWindows() ? WindowsLocale() : PosixLocale()) ?? "en";

    public static void Browse(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open a browser: {error.Message}");
        }
    }

    private static string? PosixLocale() => _localeVariables
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value))
        ?.Split('.', '@')[0].Replace('_', '-');

    private static unsafe string? WindowsLocale()
    {
        var name = stackalloc char[LongestLocaleName];
        return GetUserDefaultLocaleName(name, LongestLocaleName) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int room);
}
