using System.Diagnostics;
using Deadstop.Desktop;

namespace Deadstop.Tests.Desktop;

/// <summary>
/// How the window tests start the real program: the build beside them, or, when DEADSTOP_WINDOWS_GAME names a
/// published win-x64 folder, its Deadstop.exe under Wine (see scripts/try-windows.sh).
/// </summary>
internal static class TheProgram
{
    private static readonly string? _windowsFolder = Environment.GetEnvironmentVariable("DEADSTOP_WINDOWS_GAME");

    public static bool IsUnderWine => _windowsFolder is not null;

    /// <summary>A press and release in the same instant, once the pointer has come to rest.</summary>
    public static string Click(int x, int y) => $"mousemove {x} {y} sleep 0.1 click 1";

    /// <summary>
    /// The screen's size. Under Wine the screen has room around the window for a frame that nothing draws, or the
    /// game opens its window smaller, to fit.
    /// </summary>
    public static int ScreenWidth => IsUnderWine ? VirtualDisplay.Width + 40 : VirtualDisplay.Width;

    /// <inheritdoc cref="ScreenWidth"/>
    public static int ScreenHeight => IsUnderWine ? VirtualDisplay.Height + 80 : VirtualDisplay.Height;

    /// <summary>
    /// The pointer commands, for the game's windows. With no window manager, Wine centres a window on the screen and
    /// gives it the pointer only once it has the focus, so it is moved to the corner and focused first.
    /// </summary>
    public static string ForTheGame(string commands) =>
        IsUnderWine ? $"search --name ^Deadstop$ windowmove %@ 0 0 windowfocus %@ {commands}" : commands;

    /// <summary>
    /// Waits for the game's window, and puts it where the screenshots look, once Wine has had a moment to centre it.
    /// </summary>
    public static string PlaceTheWindows => "search --sync --onlyvisible --name ^Deadstop$ sleep 1.5 windowmove %@ 0 0";

    /// <summary>
    /// Under Wine, waits for the last of its programs to end: Wine takes the screen's size from the display of its
    /// first window, and keeps it while any of them run.
    /// </summary>
    public static void AwaitWineEnd()
    {
        if (!IsUnderWine)
            return;
        using var wait = Process.Start("wineserver", ["-w"]);
        wait.WaitForExit();
    }

    public static ProcessStartInfo StartInfo(string dataFolder, params IEnumerable<string> arguments)
    {
        if (_windowsFolder is null)
            return new("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder, .. arguments]);

        string[] windowsArguments = ["--data-dir", WindowsPath(dataFolder), .. arguments];
        return new("wine", [Path.Combine(_windowsFolder, "Deadstop.exe"), .. windowsArguments])
        {
            Environment =
            {
                ["WINEDEBUG"] = "-all",
                // Wine 8 fails when the runtime frees code that it mapped twice, as it does for write-xor-execute:
                // the first reflection stub that the collector frees ends the process. Only this run turns it off.
                ["DOTNET_EnableWriteXorExecute"] = "0",
            },
        };
    }

    // Wine's drive Z: is the root of the Linux file system.
    private static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');
}
