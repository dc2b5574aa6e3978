namespace Deadstop.Game.Services;

/// <summary>Shows rewarded and interstitial ads by placement.</summary>
public sealed class AdManager : Component
{
    private static readonly StaticInstance<AdManager> _instance = new();

    public enum Group
    {
        A,
        B,
    }

    public enum RewardedPlacement
    {
        BonusGame,
    }

    public static AdManager? Instance => _instance.Value;

    public static void AssignGroup(Group group) { }

    public void Initialize() => _instance.Value = this;

    public void ReInitialize() { }

    public bool IsShowing() => false;

    public bool IsRewardedAdReady(RewardedPlacement placement) => false;
}
