namespace Deadstop.Game.GameState.Persistence;

/// <summary>What the savers of the save file and of the cloud slot share.</summary>
public abstract class SaverBase : ISaver
{
    public event EventHandler? SaveSuccess;

    public event EventHandler? SaveFail;

    public void Save(string filename, VersionedSaveFile versionedSaveFile, int totalPlaySeconds) =>
        DoSave(filename, SaveJson.Write(versionedSaveFile), totalPlaySeconds);

    protected abstract void DoSave(string filename, string data, int totalPlaySeconds);

    protected void SaveSucceeded() => SaveSuccess?.Invoke(this, EventArgs.Empty);

    protected void SaveFailed() => SaveFail?.Invoke(this, EventArgs.Empty);
}
