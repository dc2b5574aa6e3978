namespace Deadstop.Game.Level;

/// <summary>What the board tells the screens while a level is played.</summary>
public enum PlayEventType
{
    StartingLevelSetup,
    LevelSetupCompleted,

    /// <summary>Carries the number of turns allowed.</summary>
    StartingCountdownLevel,

    /// <summary>Carries the number of turns left.</summary>
    TurnCompleted,

    /// <summary>Carries the total body count, this level's kills included.</summary>
    Kill,

    /// <summary>Carries a <c>CorpsePlacedInfo</c>.</summary>
    CorpsePlaced,
}

/// <summary>A play notification. Its type tells which value it carries, if any.</summary>
public class PlayEventArgs(PlayEventType type) : EventArgs
{
    public PlayEventType Type { get; } = type;
}

/// <summary>A play notification with a value.</summary>
public sealed class PlayEventArgsGeneric<T>(PlayEventType type, T value) : PlayEventArgs(type)
{
    public T Value { get; } = value;
}
