/*
 * Deletes the save of one filename through the saved games service and answers through the
 * call-back before DeleteSaveGame returns, with false when the cloud is not connected or a disk
 * error stops the delete.
 */
namespace Deadstop.Game.GameState.Persistence;

/// <summary>Empties the cloud slot, and tells its call-back whether that worked.</summary>
public sealed class PlatformCloudDeleter(string filename, Action<bool> callback)
{
    private readonly string _filename = string.IsNullOrEmpty(filename)
        ? throw new ArgumentException("Cloud save filename to delete is null or empty")
        : filename;

    private readonly Action<bool> _callback = callback
        ?? throw new ArgumentNullException(nameof(callback), "Callback after delete cloud save file is null");

    /// <summary>
    /// The &amp;&amp; keeps the service from being touched without a connection.
    /// </summary>
    public void DeleteSaveGame() => _callback(GameServicesManager.IsCloudConnected && TryDelete());

    private bool TryDelete()
    {
        try
        {
            GameServicesManager.Current.SavedGames.Delete(_filename);
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning($"Could not delete the cloud save: {error.Message}");
            return false;
        }
    }
}
