namespace Deadstop.Game.UI;

/// <summary>Where weapons are equipped and traded.</summary>
public sealed class UIWeaponSelectPopup : UIPopup
{
    public bool GetTradeTier(out WeaponTier tier)
    {
        tier = WeaponTier.Tier1;
        return false;
    }

    public bool CanTrade() => GameModel.Weapons.Where(weapon => weapon.Quantity > 0)
        .CountBy(weapon => weapon.Tier).Any(tier => tier.Value >= 3);

    protected override void Update()
    {
        if (WasDismissPressed())
            Hide();
    }
}
