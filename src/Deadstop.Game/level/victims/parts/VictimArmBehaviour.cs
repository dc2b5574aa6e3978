/*
 * Paints an arm through one renderer, whose materials follow the order of the slots given here.
 */
using static Deadstop.Game.Level.Victims.VictimMaterialType;

namespace Deadstop.Game.Level.Victims;

/// <summary>One of a victim's arms.</summary>
public sealed class VictimArmBehaviour : VictimPartBehaviourBase
{
    public override void ApplyMaterials() => Paint(MeshRenderer, Skin, LowerArm, UpperArm, Guts);
}
