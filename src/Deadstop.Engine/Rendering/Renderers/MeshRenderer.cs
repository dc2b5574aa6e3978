namespace Deadstop.Engine.Rendering;

/// <summary>Draws a mesh with one material a slot; a slot without one is painted wood.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            value?.Prepare();
        }
    }

    public Material?[] Materials
    {
        get;
        set
        {
            field = value;
            foreach (var material in value)
                material?.Texture?.Prepare();
        }
    } = [];

    /// <summary>The first slot's material.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The box round the mesh in the world. Asking builds the mesh.</summary>
    public Bounds Bounds => Mesh?.Bounds.Transformed(Object.WorldMatrix) ?? Bounds.Empty;

    /// <summary>Gives the renderer its own copies of its materials, to change without touching anything else.</summary>
    public Material[] CopyMaterials()
    {
        var count = Math.Max(Materials.Length, 1);
        Material[] copies = [.. Enumerable.Range(0, count).Select(slot => MaterialOf(slot).Copy())];
        Materials = copies;
        return copies;
    }

    public override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var slots = Mesh.Slots;
        for (var slot = 0; slot < slots.Length; slot++)
            list.Geometry(slots[slot], Object.WorldMatrix, MaterialOf(slot), Color);
    }

    private Material MaterialOf(int slot) => (slot < Materials.Length ? Materials[slot] : null) ?? Material.Default;
}
