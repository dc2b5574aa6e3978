/*
 * Collects the separate lists of bodies, skins, outfits, faces and hairstyles that make up a
 * victim, each empty unless authored.
 */
namespace Deadstop.Game.Config;

/// <summary>The choices from which a victim's look is drawn.</summary>
public sealed class VictimConfig : ConfigBase
{
    /// <summary>
    /// Reads as Female when left out, since that is the enum's first value.
    /// </summary>
    public Gender Gender { get; init; }
    public string FinalVictimText_BabelID { get; init; } = "";
    public IReadOnlyList<Template> Bodies { get; init; } = [];
    public IReadOnlyList<Material> SkinMaterials { get; init; } = [];
    public Material? GutsMaterial { get; init; }
    public IReadOnlyList<OutfitConfig> Outfits { get; init; } = [];
    public IReadOnlyList<FaceConfig> Faces { get; init; } = [];
    public IReadOnlyList<HairstyleConfig> Hairstyles { get; init; } = [];
}
