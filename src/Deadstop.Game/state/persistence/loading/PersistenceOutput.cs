namespace Deadstop.Game.GameState.Persistence;

public enum SaveGameSource
{
    Local,
    Cloud,
}

/// <summary>One save, unpacked and upgraded.</summary>
public sealed record PersistenceOutput(SaveGameMetadata Metadata, PersistGameState SavedState, SaveGameSource Source);

public sealed record LoadedDataEventArgs(PersistenceOutput SavedGame);

public sealed record LocalVsCloudEventArgs(PersistenceOutput LocalSavedGame, PersistenceOutput CloudSavedGame);

public sealed record ConflictEventArgs(IReadOnlyList<SaveGameMetadata> Saves);
