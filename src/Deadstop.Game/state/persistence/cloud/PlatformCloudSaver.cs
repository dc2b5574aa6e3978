namespace Deadstop.Game.GameState.Persistence;

/// <summary>Writes the cloud slot. Without one, the save fails.</summary>
public sealed class PlatformCloudSaver : SaverBase
{
    protected override void DoSave(string filename, string data, int totalPlaySeconds)
    {
        Log.Info("Game Services: Not connected, could not cloud save");
        SaveFailed();
    }
}
