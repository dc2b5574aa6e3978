namespace Deadstop.Game;

/// <summary>What the command line asked of this run of the game.</summary>
public sealed record LaunchOptions
{
    private static readonly PerWorld<LaunchOptions> _current = new(() => new LaunchOptions());

    public static LaunchOptions Current
    {
        get => _current.Value;
        set => _current.Value = value;
    }

    /// <summary>A level document to play on its own, without the menus.</summary>
    public string? LevelFile { get; init; }

    public string FirstScene => LevelFile is null ? StartUpScenes.Loading : LevelDecoratorBehaviour.Scene;

    public bool DevelopmentMode { get; init; }

    /// <summary>The user data of the notification that opened the game.</summary>
    public string? NotificationData { get; init; }

    /// <summary>Another copy of the game holds the data folder: this one only says so, and quits.</summary>
    public bool AlreadyRunning { get; init; }
}
