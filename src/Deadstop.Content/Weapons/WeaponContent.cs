namespace Deadstop.Content.Weapons;

/// <summary>The scene that delivers every weapon's model and kill scenes.</summary>
public static class WeaponContent
{
    public static void Register(Catalog catalog) => catalog.AddScene("WeaponAssets", scene =>
        scene.Add("Weapons").Add(new WeaponAssetsContainerBehaviour
        {
            Assets = new WeaponAssetsListConfig
            {
                WeaponAssets = [.. GameContent.Config.WeaponList.AllWeapons.Select(AssetsOf)],
            },
        }));

    private static WeaponAssetsConfig AssetsOf(WeaponConfig weapon) =>
        new() { Weapon = weapon, WeaponPrefab = Resources.Find<Template>($"Weapons/{weapon.InternalID}") };
}
