namespace Deadstop.Game.UI;

/// <summary>Lets the player choose between saves, and shows start-up problems.</summary>
public sealed class UICloudSyncPopup : Component
{
    public void Initialize() { }
}
