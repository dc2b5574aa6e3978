/*
 * Groups garments by the part of the body they cover, from shirt to shoes. The switches are false
 * unless authored, so a plain outfit relies on its lists.
 */
namespace Deadstop.Game.Config;

/// <summary>A victim's clothes. Each switch shows skin in place of a pick from the list after it.</summary>
public sealed class OutfitConfig
{
    public bool IsShirtless { get; init; }
    public IReadOnlyList<MaterialConfig> ShirtOutside { get; init; } = [];
    public IReadOnlyList<MaterialConfig> ShirtInside { get; init; } = [];
    /// <summary>
    /// Plain materials, unlike the garments, whose MaterialConfig adds a texture and a colour.
    /// </summary>
    public IReadOnlyList<Material> ShirtDecals { get; init; } = [];

    public bool IsSleeveless { get; init; }
    public bool IsShortSleeve { get; init; }
    public bool GutsIsSkin { get; init; }
    public IReadOnlyList<MaterialConfig> UpperArm { get; init; } = [];
    public IReadOnlyList<MaterialConfig> LowerArm { get; init; } = [];

    /// <summary>
    /// Upper and lower legs have separate lists, so the two halves can be dressed differently.
    /// </summary>
    public bool IsShorts { get; init; }
    public bool IsBikini { get; init; }
    public IReadOnlyList<MaterialConfig> UpperLegs { get; init; } = [];
    public IReadOnlyList<MaterialConfig> LowerLegs { get; init; } = [];

    public bool IsBarefoot { get; init; }
    public IReadOnlyList<MaterialConfig> Shoes { get; init; } = [];
}
