namespace Deadstop.Game.GameState.Persistence;

/// <summary>Reads the cloud slot. Without one, there is no cloud save.</summary>
public sealed class PlatformCloudLoader(string filename, bool showLog = false) : LoaderBase(filename, showLog)
{
    public override void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves) =>
        throw new InvalidOperationException("No cloud conflict is open");

    protected override void DoLoad(Action loadCompleteCallback)
    {
        Trace("Game Services: Not connected, could not cloud load");
        loadCompleteCallback();
    }
}
