namespace Deadstop.Game.UI;

/// <summary>Reveals the items of a loot crate.</summary>
public sealed class UIRewardRevealPopup : UIPopup
{
    public bool LastItemDismissed { get; private set; }

    public void ShowRewardDrop(IEnumerable<UIModelBase> items) => LastItemDismissed = true;

    public bool IsComplete() => !Object.IsActive;

    public bool HasItemBeenShown() => LastItemDismissed;
}
