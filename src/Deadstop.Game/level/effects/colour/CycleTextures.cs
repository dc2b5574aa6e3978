namespace Deadstop.Game.Level;

/// <summary>
/// Shows textures in turn on its mesh. Authored materials never change, so it works on a copy; objects that cycle the
/// same textures still keep step, because they read the same clock.
/// </summary>
public sealed class CycleTextures : Component
{
    private Material _material = null!;

    public float ChangeInterval { get; set; } = 1;

    public Texture[] Textures { get; set; } = [];

    protected override void OnFirstFrame() => _material = Object.Require<MeshRenderer>().CopyMaterials()[0];

    protected override void Update()
    {
        if (Textures.Length > 0)
            _material.Texture = Textures[(long)(Time.Scaled / ChangeInterval) % Textures.Length];
    }
}
