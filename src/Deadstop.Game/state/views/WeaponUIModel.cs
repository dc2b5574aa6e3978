namespace Deadstop.Game.GameState.UIModels;

/// <summary>The view of a weapon.</summary>
public sealed class WeaponUIModel : UIModelBase
{
    private readonly WeaponModel _weaponModel;

    public WeaponUIModel(WeaponModel weapon)
        : base(weapon) => _weaponModel = weapon;

    public int Number => _weaponModel.NumberInSet;
    public WeaponType Type => _weaponModel.Type;
    public WeaponTier Tier => _weaponModel.Tier;
    public int Quantity => _weaponModel.Quantity;
    public bool HasBeenEquipped => _weaponModel.NumTimesEquipped > 0;

    /// <summary>The view reads through to its model, so there is nothing to refresh.</summary>
    public void RefreshFromConfig(WeaponConfig config) { }
}
