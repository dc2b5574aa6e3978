/*
 * Writes the text that the base class has serialised to a file in the data folder, and reports the
 * outcome through that class's events.
 */
namespace Deadstop.Game.GameState.Persistence;

/// <summary>Replaces the save file of the data folder.</summary>
public sealed class LocalGameSaver : SaverBase
{
    /// <summary>Why the latest save failed.</summary>
    public DiskFault Fault { get; private set; }

    protected override void DoSave(string filename, string data, int totalPlaySeconds)
    {
        var path = DataFolder.PathOf(filename);
        try
        {
            AtomicFile.Write(path, data);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error($"Could not write {filename}: {error.Message}");
            // Set before the event is raised, so that its handlers can read the cause.
            Fault = DiskFaults.Of(error, path);
            SaveFailed();
            return;
        }
        SaveSucceeded();
    }
}
