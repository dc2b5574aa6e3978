namespace Deadstop.Game.Level;

/// <summary>Makes one renderer look like another, once, when its object starts.</summary>
public sealed class CopyMaterialsAndMesh : Component
{
    public MeshRenderer? SourceMeshRenderer { get; set; }
    public MeshRenderer? DestinationMeshRenderer { get; set; }

    public static void Copy(MeshRenderer? source, MeshRenderer? destination)
    {
        if (source is not null && destination is not null)
            (destination.Materials, destination.Mesh) = (source.Materials, source.Mesh);
    }

    protected override void OnFirstFrame() => Copy(SourceMeshRenderer, DestinationMeshRenderer);
}
