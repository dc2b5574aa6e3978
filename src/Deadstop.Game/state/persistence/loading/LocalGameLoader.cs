namespace Deadstop.Game.GameState.Persistence;

/// <summary>Reads the save file of the data folder.</summary>
public sealed class LocalGameLoader(string filename, bool showLog = false) : LoaderBase(filename, showLog)
{
    /// <summary>The save file is a link to a file that is not there, as in a synced folder that is away.</summary>
    public bool LeadsNowhere { get; private set; }

    /// <summary>One file can't conflict.</summary>
    public override void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves) { }

    /// <summary>
    /// Whatever fails in looking at the file ends as a save that can't be read, which is set aside and told of: no
    /// failure may leave the start waiting for a load that never finishes.
    /// </summary>
    protected override void DoLoad(Action loadCompleteCallback)
    {
        Trace("Starting local load");
        LeadsNowhere = false;
        try
        {
            Look();
        }
        catch (Exception error)
        {
            Log.Warning($"Could not look at the local save: {error.GetType().Name}: {error.Message}");
            Result = FileOperationResult.Error;
        }
        loadCompleteCallback();
    }

    private void Look()
    {
        if (OutsideFile.MissingTargetOf(LocalPath) is { } missing)
        {
            Log.Warning($"The save is a link to {missing}, which is not there, so the game starts as if it had none");
            Result = FileOperationResult.FileNotFound;
            LeadsNowhere = true;
        }
        else if (File.Exists(LocalPath) || Directory.Exists(LocalPath))
        {
            // A folder in the save's place is read as a pipe is: as no save, which is moved aside.
            var metadata = SaveGameMetadata.FromUtc("local", LastWriteOf(LocalPath));
            SetOutput(metadata, () => GameDataDeserializer.DeserializeSaveGameData(OutsideFile.ReadText(LocalPath)));
            Trace("Local load complete, running callback");
        }
        else
        {
            Result = FileOperationResult.FileNotFound;
        }
    }

    /// <summary>None when the system can't say, as for a time past what its calendar holds.</summary>
    private static DateTime? LastWriteOf(string path)
    {
        try
        {
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException || error.IsDiskError())
        {
            return null;
        }
    }
}
