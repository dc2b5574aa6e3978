namespace Deadstop.Game.GameState;

/// <summary>Holds the error texts of a build for a desktop store. It has no behaviour.</summary>
public sealed class DesktopStoreManager : Component
{
    public string DesktopStoreNotRunningErrorLocID { get; set; } = "";
    public string DesktopStoreInstallErrorLocID { get; set; } = "";
    public string DesktopStoreInitErrorLocID { get; set; } = "";
}

/// <summary>Marks a build whose controllers a desktop store manages.</summary>
public sealed class DesktopStoreControllerManager : Component
{
    private static readonly StaticInstance<DesktopStoreControllerManager> _instance = new();

    public static DesktopStoreControllerManager? Instance => _instance.Value;

    protected override void OnCreate() => _instance.Value = this;
}
