namespace Deadstop.Game.Level;

/// <summary>Makes a loose mesh in a cinematic look like one of its victim's limbs.</summary>
public sealed class CopyMaterial : Component
{
    public enum Type
    {
        LeftArm,
        RightArm,
        Legs,
    }

    public MeshRenderer? DestinationMeshRenderer { get; set; }
    public Type Limb { get; set; }

    public void Copy(VictimSetupBehaviour victim)
    {
        var source = Limb switch
        {
            Type.LeftArm => victim.LeftArm.MeshRenderer,
            Type.RightArm => victim.RightArm.MeshRenderer,
            _ => victim.Legs.MeshRenderer,
        };
        CopyMaterialsAndMesh.Copy(source, DestinationMeshRenderer);
    }
}
