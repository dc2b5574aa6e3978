/*
 * Sorts shared final-kill cinematics into one list per weapon type. GetList maps a type to its
 * list, and Add writes through that same mapping, so a type missing from the switch can be neither
 * read nor filled.
 */
namespace Deadstop.Game.Config;

/// <summary>The final-kill cinematics that all weapons of a type share.</summary>
public sealed class WeaponBonusKillConfig
{
    public List<BonusKillInfo> Unarmed { get; init; } = [];
    public List<BonusKillInfo> Blade { get; init; } = [];
    public List<BonusKillInfo> Blunt { get; init; } = [];
    public List<BonusKillInfo> Fist { get; init; } = [];
    public List<BonusKillInfo> SmallWeapon { get; init; } = [];
    public List<BonusKillInfo> Spear { get; init; } = [];

    /// <summary>
    /// Hands out the list itself, which Add relies on to change it. WeaponType.Unique has no case,
    /// so it yields null and makes Add throw.
    /// </summary>
    public List<BonusKillInfo>? GetList(WeaponType type) => type switch
    {
        WeaponType.Blade => Blade,
        WeaponType.Blunt => Blunt,
        WeaponType.FistWeapon => Fist,
        WeaponType.SmallWeapon => SmallWeapon,
        WeaponType.Spear => Spear,
        WeaponType.Unarmed => Unarmed,
        _ => null,
    };

    /// <summary>An aid to authoring; the running game never adds.</summary>
    public void Add(WeaponType type, Template prefab)
    {
        var list = GetList(type) ?? throw new ArgumentException($"{type} weapons share no cinematics", nameof(type));
        if (list.Exists(info => info.Prefab == prefab))
            Log.Error("Animation already in list");
        else
            list.Add(new BonusKillInfo(prefab));
    }
}
