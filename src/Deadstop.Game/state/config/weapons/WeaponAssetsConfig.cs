namespace Deadstop.Game.Config;

/// <summary>A weapon's model, its pose in menus and its cinematics.</summary>
public sealed class WeaponAssetsConfig
{
    public required WeaponConfig Weapon { get; init; }

    /// <summary>The cinematics of special kills on the board.</summary>
    public IReadOnlyList<Template> AnimationPrefabs { get; init; } = [];

    public Template? WeaponPrefab { get; init; }
    public Vector3 UIPresentationPosition { get; init; }
    public Vector3 UIPresentationScale { get; init; } = Vector3.One;
    public Vector3 UIPresentationRotation { get; init; }

    /// <summary>The weapon's own final kills. Without any, those of its type are used.</summary>
    public IReadOnlyList<BonusKillInfo> BonusKillAnimations { get; init; } = [];
}
