/*
 * Lists the materials and meshes for the parts of a face. Glasses and stubble also carry a chance
 * as a whole number, which is 0 when left out; brows, eyes and mouths have none.
 */
namespace Deadstop.Game.Config;

/// <summary>The choices for a victim's face.</summary>
public sealed class FaceConfig
{
    public IReadOnlyList<Material> EyebrowMaterials { get; init; } = [];
    public IReadOnlyList<Material> EyeMaterials { get; init; } = [];
    public IReadOnlyList<Material> Mouths { get; init; } = [];
    public int PercentChanceGlasses { get; init; }
    public IReadOnlyList<Mesh> GlassesMeshes { get; init; } = [];
    public IReadOnlyList<Material> GlassesMaterials { get; init; } = [];
    public int PercentChanceStubble { get; init; }
    public IReadOnlyList<Material> StubbleMaterials { get; init; } = [];
}
