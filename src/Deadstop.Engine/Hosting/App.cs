namespace Deadstop.Engine;

/// <summary>The application around the game: its window, and the way out.</summary>
public static class App
{
    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize => Input.State.Now.ScreenSize;

    public static bool HasFocus => Input.State.Now.HasFocus;

    public static bool IsPaused => Input.State.Now.IsPaused;

    /// <summary>The machine's language as a tag, such as "en" or "pt-BR".</summary>
    public static string Language => World.Current.Options.Language;

    /// <summary>The renderer, battery, processor speed and sound of the machine that the game runs on.</summary>
    public static MachineFacts Machine => World.Current.Options.Machine;

    /// <summary>Frames a second; 0 or less is no limit.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    public static bool CursorVisible
    {
        get => World.Current.CursorVisible;
        set => World.Current.CursorVisible = value;
    }

    /// <summary>Asks the host to close after this frame. Components hear of it through their quit call.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
