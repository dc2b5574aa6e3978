/*
 * Publishes the armoury to the game: a template for each design, and a scene whose container lists
 * the weapons' assets. Register adds the templates under paths from PathOf, and the scene looks
 * them up by the same paths. AssetsOf joins a configured weapon to its design, menu placement and
 * kill scenes.
 */
using Deadstop.Content.Cinematics;

namespace Deadstop.Content.Weapons;

/// <summary>The scene that delivers every weapon's model and kill scenes.</summary>
public static class WeaponContent
{
    public static void Register(Catalog catalog)
    {
        // Gear is not in Designs, so it is joined on here; its IDs must differ from the weapons',
        // as both share one set of paths.
        foreach (var design in Armoury.Designs.Values.Concat(Armoury.Gear.Select(each => each.Design)))
            catalog.Add(PathOf(design.ID), design.ToTemplate);
        catalog.AddScene("WeaponAssets", scene => scene.Add("Weapons").Add(new WeaponAssetsContainerBehaviour
        {
            Assets = new WeaponAssetsListConfig
            {
                WeaponAssets = [.. GameContent.Config.WeaponList.AllWeapons.Select(AssetsOf)],
                DefaultBonusKillCinematics = [.. CinematicContent.FinalKills[WeaponType.Unarmed]],
                WeaponTypeBonusKillConfig = CinematicContent.SharedFinalKills,
                GearWeapons = [.. Armoury.Gear.Select(each => new GearWeaponAssetsConfig
                {
                    Item = each.Item,
                    Type = each.Type,
                    WeaponPrefab = Resources.Get<Template>(PathOf(each.Design.ID)),
                    AnimationPrefabs = [.. CinematicContent.KillScenes[each.Type]],
                })],
            },
        }));
    }

    public static string PathOf(string weaponID) => $"Weapons/{weaponID}";

    private static WeaponAssetsConfig AssetsOf(WeaponConfig weapon)
    {
        // Throws KeyNotFoundException when a configured weapon has no design with exactly its
        // InternalID.
        var design = Armoury.Designs[weapon.InternalID];
        return new WeaponAssetsConfig
        {
            Weapon = weapon,
            WeaponPrefab = Resources.Get<Template>(PathOf(design.ID)),
            UIPresentationPosition = design.ShownPosition,
            UIPresentationRotation = design.ShownRotation,
            UIPresentationScale = design.ShownScale,
            AnimationPrefabs = [.. CinematicContent.KillScenes[weapon.Type]],
            BonusKillAnimations = CinematicContent.FinalKillsOf(weapon.Type),
        };
    }
}
