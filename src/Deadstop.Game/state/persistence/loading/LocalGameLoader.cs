namespace Deadstop.Game.GameState.Persistence;

/// <summary>Reads the save file of the data folder.</summary>
public sealed class LocalGameLoader(string filename, bool showLog = false) : LoaderBase(filename, showLog)
{
    /// <summary>The save file is a link to a file that is not there, as in a synced folder that is away.</summary>
    public bool LeadsNowhere { get; private set; }

    /// <summary>One file can't conflict.</summary>
    public override void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves) { }

    protected override void DoLoad(Action loadCompleteCallback)
    {
        Trace("Starting local load");
        LeadsNowhere = false;
        if (OutsideFile.MissingTargetOf(LocalPath) is { } missing)
        {
            Log.Warning($"The save is a link to {missing}, which is not there, so the game starts as if it had none");
            Result = FileOperationResult.FileNotFound;
            LeadsNowhere = true;
        }
        else if (File.Exists(LocalPath))
        {
            var metadata = SaveGameMetadata.FromUtc("local", File.GetLastWriteTimeUtc(LocalPath));
            SetOutput(metadata, () => GameDataDeserializer.DeserializeSaveGameData(OutsideFile.ReadText(LocalPath)));
            Trace("Local load complete, running callback");
        }
        else
        {
            Result = FileOperationResult.FileNotFound;
        }
        loadCompleteCallback();
    }
}
