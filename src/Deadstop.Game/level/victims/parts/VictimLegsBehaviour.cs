using static Deadstop.Game.Level.Victims.VictimMaterialType;

namespace Deadstop.Game.Level.Victims;

/// <summary>A victim's two legs, which swing apart but are dressed alike.</summary>
public sealed class VictimLegsBehaviour : VictimPartBehaviourBase
{
    public required MeshRenderer OtherMeshRenderer { get; set; }

    public override void ApplyMaterials()
    {
        Paint(MeshRenderer, UpperLegs, Shoes, LowerLegs, Guts);
        OtherMeshRenderer.Materials = MeshRenderer.Materials;
    }
}
