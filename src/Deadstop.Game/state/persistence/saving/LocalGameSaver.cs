namespace Deadstop.Game.GameState.Persistence;

/// <summary>Replaces the save file of the data folder.</summary>
public sealed class LocalGameSaver : SaverBase
{
    protected override void DoSave(string filename, string data, int totalPlaySeconds)
    {
        try
        {
            AtomicFile.Write(DataFolder.PathOf(filename), data);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error($"Could not write {filename}: {error.Message}");
            SaveFailed();
            return;
        }
        SaveSucceeded();
    }
}
