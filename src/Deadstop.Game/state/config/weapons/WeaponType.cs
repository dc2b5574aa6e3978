namespace Deadstop.Game.Config;

/// <summary>How a weapon is held and swung.</summary>
public enum WeaponType
{
    Blade,
    Blunt,
    FistWeapon,
    SmallWeapon,
    Spear,
    Unique,
    Unarmed,
}
