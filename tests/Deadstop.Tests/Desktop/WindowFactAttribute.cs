namespace Deadstop.Tests.Desktop;

/// <summary>
/// A test of the real window on a display of its own. Only Linux with Xvfb and xdotool can give one, which
/// ./test.sh installs; elsewhere the test is skipped, so that plain dotnet test still passes.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.WhyUnavailable;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.WhyUnavailable;
}

/// <summary>
/// A window test under a window manager, openbox, which ./test.sh installs beside the display. Wine places its
/// windows its own way, so the test is left to the Linux build.
/// </summary>
public sealed class WindowManagerFactAttribute : FactAttribute
{
    public WindowManagerFactAttribute() => Skip = VirtualDisplay.WhyUnavailable
        ?? (TheProgram.IsUnderWine ? "Wine places windows its own way" : null)
        ?? (File.Exists("/usr/bin/openbox") ? null : "The window manager test needs openbox");
}

/// <summary>
/// A window test of how the game meets a signal to stop. Under Wine the signal reaches Wine, not the Windows program,
/// which hears of a shutdown from the system instead, so the test is left to the Linux build.
/// </summary>
public sealed class SignalFactAttribute : FactAttribute
{
    public SignalFactAttribute() => Skip = VirtualDisplay.WhyUnavailable
        ?? (TheProgram.IsUnderWine ? "Under Wine a signal reaches Wine, not the Windows program" : null);
}
