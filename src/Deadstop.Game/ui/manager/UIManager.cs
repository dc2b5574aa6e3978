namespace Deadstop.Game.UI;

/// <summary>Owns every screen and popup.</summary>
public sealed class UIManager : Component
{
    private static readonly StaticInstance<UIManager> _instance = new();

    public static UIManager? Instance => _instance.Value;

    public void Initialize(NotificationBase.NotificationUserData target) { }

    public void ReturnToFrontend() { }
}
