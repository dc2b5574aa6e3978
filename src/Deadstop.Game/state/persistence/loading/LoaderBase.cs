namespace Deadstop.Game.GameState.Persistence;

/// <summary>What the loaders of the save file and of the cloud slot share.</summary>
public abstract class LoaderBase : ILoader
{
    private readonly bool _showLog;

    protected LoaderBase(string filename, bool showLog)
    {
        Filename = string.IsNullOrEmpty(filename) ? throw new ArgumentException("Filename is null or empty") : filename;
        _showLog = showLog;
    }

    public event EventHandler<ConflictEventArgs>? MultipleSaveGameConflict;

    public string Filename { get; }
    public FileOperationResult Result { get; protected set; }
    public LoaderOutput? Output { get; private set; }
    public DateTime? TimeLoaded { get; private set; }

    /// <summary>The file is there, but the system refused to let the game read it.</summary>
    public bool WasForbidden { get; private set; }

    protected string LocalPath => CreateFullLocalPath(Filename);

    public void Load(Action loadCompleteCallback) => DoLoad(loadCompleteCallback
        ?? throw new ArgumentNullException(nameof(loadCompleteCallback), "Load complete callback is null"));

    public abstract void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves);

    public bool BackupSaveFileLocally() => SaveBackup.KeepDamaged(LocalPath);

    protected static string CreateFullLocalPath(string name) => DataFolder.PathOf(name);

    protected abstract void DoLoad(Action loadCompleteCallback);

    /// <summary>Sets the result by whether the envelope can be read.</summary>
    protected void SetOutput(SaveGameMetadata metadata, Func<VersionedSaveFile> readEnvelope)
    {
        try
        {
            Output = new LoaderOutput(metadata, readEnvelope());
            Result = FileOperationResult.Success;
            TimeLoaded = Time.LocalNow;
        }
        catch (Exception error)
        {
            // Whatever the envelope makes the reader throw, it is a save that can't be read.
            Log.Warning($"Could not read the {metadata.ID} save: {error.Message}");
            Result = FileOperationResult.Error;
            WasForbidden = error is UnauthorizedAccessException;
        }
    }

    protected void ConflictEncountered(IReadOnlyList<SaveGameMetadata> saves)
    {
        Trace("Save game conflict encountered");
        MultipleSaveGameConflict?.Invoke(this, new ConflictEventArgs(saves));
    }

    protected void Trace(string message)
    {
        if (_showLog)
            Log.Info($"{GetType().Name}: {message}");
    }
}
