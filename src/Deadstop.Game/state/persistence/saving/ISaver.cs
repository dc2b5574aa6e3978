namespace Deadstop.Game.GameState.Persistence;

/// <summary>Writes the envelope of a save to one store.</summary>
public interface ISaver
{
    event EventHandler? SaveSuccess;

    event EventHandler? SaveFail;

    void Save(string filename, VersionedSaveFile versionedSaveFile, int totalPlaySeconds);
}
