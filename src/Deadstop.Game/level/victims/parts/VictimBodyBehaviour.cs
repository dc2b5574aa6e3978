/*
 * Paints the trunk's four surfaces, and the shirt's print through a renderer of its own.
 */
using static Deadstop.Game.Level.Victims.VictimMaterialType;

namespace Deadstop.Game.Level.Victims;

/// <summary>A victim's trunk, and the print on the shirt.</summary>
public sealed class VictimBodyBehaviour : VictimPartBehaviourBase
{
    public required MeshRenderer ShirtDecalMeshRenderer { get; set; }

    public override void ApplyMaterials()
    {
        Paint(MeshRenderer, ShirtOutside, Skin, Guts, ShirtInside);
        Paint(ShirtDecalMeshRenderer, ShirtDecal);
        // Hides the print's renderer when the design brought no decal.
        ShirtDecalMeshRenderer.Enabled = Has(ShirtDecal);
    }
}
