namespace Deadstop.Game.Level.Victims;

/// <summary>The surfaces of a victim that a design gives a material.</summary>
public enum VictimMaterialType
{
    Guts,
    Skin,
    HairPrimary,
    HairSecondary,
    ShirtInside,
    ShirtOutside,
    ShirtDecal,
    UpperArm,
    LowerArm,
    UpperLegs,
    LowerLegs,
    Shoes,
    Eyes,
    Eyebrows,
    Mouth,
    Stubble,
    Glasses,
}
