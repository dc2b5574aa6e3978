namespace Deadstop.Game.Config;

/// <summary>
/// A blade of the killer's gear, as the close-up of a kill shows it when a victim could die by nothing else.
/// It is no weapon of the player's collection: it never drops, trades or is saved.
/// </summary>
public sealed class GearWeaponAssetsConfig
{
    public required ItemType Item { get; init; }

    public Template? WeaponPrefab { get; init; }

    /// <summary>The type of weapon whose blows it strikes on the board.</summary>
    public WeaponType Type { get; init; }

    /// <summary>The close-ups of a kill by it, whose strike sounds and says what it is.</summary>
    public IReadOnlyList<Template> AnimationPrefabs { get; init; } = [];
}
