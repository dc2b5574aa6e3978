namespace Deadstop.Game.GameState.Persistence;

public enum FileOperationResult
{
    Pending,
    FileNotFound,
    Success,
    Error,
}

/// <summary>Fetches the envelope of a save from one store.</summary>
public interface ILoader
{
    /// <summary>The store holds several saves. The load waits for <see cref="ResolveConflict"/>.</summary>
    event EventHandler<ConflictEventArgs>? MultipleSaveGameConflict;

    LoaderOutput? Output { get; }
    DateTime? TimeLoaded { get; }
    FileOperationResult Result { get; }

    void Load(Action loadCompleteCallback);

    void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves);

    /// <summary>Answers whether a copy was made.</summary>
    bool BackupSaveFileLocally();
}

public sealed record LoaderOutput(SaveGameMetadata Metadata, VersionedSaveFile SaveFile)
{
    public SaveGameMetadata Metadata { get; } =
        Metadata ?? throw new ArgumentNullException(nameof(Metadata), "Save Game Metadata is null");

    public VersionedSaveFile SaveFile { get; } =
        SaveFile ?? throw new ArgumentNullException(nameof(SaveFile), "Save Game Data is null");
}
