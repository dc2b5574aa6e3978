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

    protected string LocalPath => CreateFullLocalPath(Filename);

    public void Load(Action loadCompleteCallback) => DoLoad(loadCompleteCallback
        ?? throw new ArgumentNullException(nameof(loadCompleteCallback), "Load complete callback is null"));

    public abstract void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves);

    public bool BackupSaveFileLocally()
    {
        var name = $"q47_save_{Time.UtcNow.ToFileTimeUtc()}_{Rng.Shared.Range(10_000, 99_999)}.backup";
        try
        {
            // Copying a pipe or a device in place of the save would wait, or never end; it is moved aside.
            if (OutsideFile.IsRegular(LocalPath))
                File.Copy(LocalPath, DataFolder.PathOf(name), overwrite: false);
            else
                File.Move(LocalPath, DataFolder.PathOf(name));
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning("Failed to backup save file");
            Log.Warning(error.Message);
            return false;
        }
    }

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
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning($"Could not read the {metadata.ID} save: {error.Message}");
            Result = FileOperationResult.Error;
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
