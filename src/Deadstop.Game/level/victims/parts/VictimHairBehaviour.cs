/*
 * Paints the hair's two materials; its mesh is swapped directly.
 */
using static Deadstop.Game.Level.Victims.VictimMaterialType;

namespace Deadstop.Game.Level.Victims;

/// <summary>A victim's hair or hat.</summary>
public sealed class VictimHairBehaviour : VictimPartBehaviourBase
{
    /// <summary>
    /// Takes effect at once, without waiting for ApplyMaterials. Null leaves no mesh.
    /// </summary>
    public void ChangeHair(Mesh? newHairMesh) => MeshRenderer.Mesh = newHairMesh;

    public override void ApplyMaterials() => Paint(MeshRenderer, HairPrimary, HairSecondary);
}
