/*
 * Adds one template for each ItemType, with the behaviour that Describe() sets up for it. Items
 * that need a target also get a projectile child, which starts inactive.
 */
namespace Deadstop.Content.Pieces;

/// <summary>How each item is used and how hard it hits. Charges and durations are in the items tileset.</summary>
internal static class Items
{
    /// <summary>
    /// One mesh serves all targeted items: a rod 0.4 long, lying along z at half a unit above the
    /// floor.
    /// </summary>
    private static readonly Mesh _dart = Mesh.Build(m => m.Glowing(glow =>
        glow.Rod(new(0, 0.5f, -0.25f), new(0, 0.5f, 0.15f), 0.01f, Paints.Lamplight, 0.06f, 6)));

    public static void Register(Catalog catalog)
    {
        foreach (var type in Enum.GetValues<ItemType>())
        {
            catalog.AddTemplate(ItemBehaviour.Folder + type, root =>
            {
                var item = root.Add(Describe(type));
                // Describe() leaves the type unset, so it is filled in here.
                item.Type = type;
                if (!item.NoTarget)
                    root.AddDecal(ItemBehaviour.ProjectileChild, _dart).Inactive();
            });
        }
    }

    /// <summary>
    /// A targeted item must be named here even if it sets nothing, because the last arm gives
    /// NoTarget to every type not listed.
    /// </summary>
    private static ItemBehaviour Describe(ItemType type) => type switch
    {
        ItemType.Shotgun => new() { Damage = Hazards.Lethal },
        ItemType.Spear => new() { Damage = 1, DoesPushback = true },
        ItemType.ThrowingKnife => new() { Damage = 1 },
        ItemType.Scare => new() { TapToTarget = true },
        ItemType.Attract or ItemType.Stungun or ItemType.Dig or ItemType.MindControl or ItemType.Swap or ItemType.Jump
            or ItemType.Ghost => new(),
        ItemType.Slash or ItemType.SideSlash or ItemType.Machete or ItemType.SpikedBat =>
            new() { NoTarget = true, Damage = 1 },
        _ => new() { NoTarget = true },
    };
}
