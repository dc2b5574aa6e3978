/*
 * Carries a loaded save, with its metadata and source, to the listeners of load events. Null
 * metadata or a null state throws as soon as the output is built, so whoever receives one need not
 * check either of them.
 */
namespace Deadstop.Game.GameState.Persistence;

public enum SaveGameSource
{
    Local,
    Cloud,
}

/// <summary>One save, unpacked and upgraded.</summary>
public sealed record PersistenceOutput(SaveGameMetadata Metadata, PersistGameState SavedState, SaveGameSource Source)
{
    public SaveGameMetadata Metadata { get; } =
        Metadata ?? throw new ArgumentNullException(nameof(Metadata), "Save Game Metadata is null");

    public PersistGameState SavedState { get; } =
        SavedState ?? throw new ArgumentNullException(nameof(SavedState), "Persisted Game State is null");
}

public sealed record LoadedDataEventArgs(PersistenceOutput SavedGame);

public sealed record LocalVsCloudEventArgs(PersistenceOutput LocalSavedGame, PersistenceOutput CloudSavedGame);

public sealed record ConflictEventArgs(IReadOnlyList<SaveGameMetadata> Saves);
