namespace Deadstop.Game.GameState.Persistence;

/// <summary>A save that may be a newer game's, and so must be neither read nor replaced.</summary>
public sealed class UnknownSaveVersionException(int version)
    : Exception($"Failed to match save file data to a game config version: {version}");
