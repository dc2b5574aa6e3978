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
