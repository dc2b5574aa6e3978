namespace Deadstop.Game.Level.Victims;

/// <summary>A part of a victim's body. It collects materials, and then gives its renderers those they show.</summary>
public abstract class VictimPartBehaviourBase : Component
{
    private readonly Dictionary<VictimMaterialType, Material?> _materials = [];

    public required MeshRenderer MeshRenderer { get; set; }

    public void Setup() => _materials.Clear();

    public void AddMaterial(VictimMaterialType type, Material? material)
    {
        if (!_materials.TryAdd(type, material))
            throw new InvalidOperationException("Material already added for type: " + type);
    }

    public abstract void ApplyMaterials();

    protected bool Has(VictimMaterialType type) => _materials.ContainsKey(type);

    protected void Paint(MeshRenderer renderer, params VictimMaterialType[] slots) =>
        renderer.Materials = [.. slots.Select(_materials.GetValueOrDefault)];
}
