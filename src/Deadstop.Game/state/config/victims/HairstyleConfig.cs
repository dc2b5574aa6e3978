/*
 * Keeps a hairstyle's meshes apart from its two lists of materials, each empty unless authored.
 */
namespace Deadstop.Game.Config;

/// <summary>The choices for a victim's hair.</summary>
public sealed class HairstyleConfig
{
    public IReadOnlyList<Mesh> Meshes { get; init; } = [];
    public IReadOnlyList<Material> PrimaryMaterials { get; init; } = [];
    public IReadOnlyList<Material> SecondaryMaterials { get; init; } = [];
}
