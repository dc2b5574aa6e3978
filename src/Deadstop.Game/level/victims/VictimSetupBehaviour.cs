/*
 * Dresses a body from a design in three passes over its parts: empty their stores of materials,
 * fill them, then apply them to the renderers. Materials wait in each part until the last pass,
 * but meshes for hair and glasses are set at once. Guts and skin go to every part, and the other
 * materials only to the part that shows them. The design is kept, so that others can later read
 * what the body wears.
 */
namespace Deadstop.Game.Level.Victims;

/// <summary>The root of a victim's body: it hands a design's materials out to the six parts.</summary>
public sealed class VictimSetupBehaviour : Component
{
    public required SceneObject Scale { get; set; }
    public required VictimBodyBehaviour Body { get; set; }
    public required VictimHeadBehaviour Head { get; set; }
    public required VictimHairBehaviour Hair { get; set; }
    public required VictimArmBehaviour LeftArm { get; set; }
    public required VictimArmBehaviour RightArm { get; set; }
    public required VictimLegsBehaviour Legs { get; set; }

    /// <summary>
    /// Null until Setup has run.
    /// </summary>
    public VictimDesign? Design { get; private set; }

    public VictimConfig? DesignedFromConfig => Design?.Config;

    /// <summary>
    /// Built anew on each read, so a part that is replaced is picked up by the next pass.
    /// </summary>
    public VictimPartBehaviourBase[] AllParts => [Body, Head, Hair, LeftArm, RightArm, Legs];

    public void Setup(VictimDesign design)
    {
        Design = design;
        // Has to come before any material is added: a part throws when the same type is added
        // twice, which a second Setup would otherwise do.
        foreach (var part in AllParts)
            part.Setup();

        SetGuts(design);
        SetSkin(design);
        SetOutfit(design);
        SetHairstyle(design);
        SetFace(design);
        // Comes last because a part paints from what it holds at that moment; a material added
        // later would not show.
        foreach (var part in AllParts)
            part.ApplyMaterials();
    }

    private void SetGuts(VictimDesign design) =>
        Array.ForEach(AllParts, part => part.AddMaterial(VictimMaterialType.Guts, design.GutsMaterial));

    /// <summary>
    /// Parts that have no slot for skin or guts, such as the hair, just hold them unused.
    /// </summary>
    private void SetSkin(VictimDesign design) =>
        Array.ForEach(AllParts, part => part.AddMaterial(VictimMaterialType.Skin, design.SkinMaterial));

    private void SetOutfit(VictimDesign design)
    {
        Body.AddMaterial(VictimMaterialType.ShirtOutside, design.ShirtOutsideMaterial);
        Body.AddMaterial(VictimMaterialType.ShirtInside, design.ShirtInsideMaterial);
        // The body shows the print's renderer whenever the type was added, even with a null
        // material, so a missing decal must not be added at all.
        if (design.ShirtDecalMaterial is not null)
            Body.AddMaterial(VictimMaterialType.ShirtDecal, design.ShirtDecalMaterial);

        foreach (var arm in (VictimArmBehaviour[])[LeftArm, RightArm])
        {
            arm.AddMaterial(VictimMaterialType.UpperArm, design.UpperArmMaterial);
            arm.AddMaterial(VictimMaterialType.LowerArm, design.LowerArmMaterial);
        }

        Legs.AddMaterial(VictimMaterialType.UpperLegs, design.UpperLegsMaterial);
        Legs.AddMaterial(VictimMaterialType.LowerLegs, design.LowerLegsMaterial);
        Legs.AddMaterial(VictimMaterialType.Shoes, design.ShoesMaterial);
    }

    private void SetHairstyle(VictimDesign design)
    {
        Hair.ChangeHair(design.HairMesh);
        Hair.AddMaterial(VictimMaterialType.HairPrimary, design.HairPrimaryMaterial);
        Hair.AddMaterial(VictimMaterialType.HairSecondary, design.HairSecondaryMaterial);
    }

    private void SetFace(VictimDesign design)
    {
        Head.AddMaterial(VictimMaterialType.Eyes, design.EyesMaterial);
        Head.AddMaterial(VictimMaterialType.Eyebrows, design.EyebrowsMaterial);
        Head.AddMaterial(VictimMaterialType.Mouth, design.MouthMaterial);
        // Adding glasses also activates their object, so a design that lacks the mesh or the
        // material leaves them as they are.
        if (design is { GlassesMesh: { } glasses, GlassesMaterial: { } frame })
            Head.AddGlasses(glasses, frame);
        if (design.StubbleMaterial is { } stubble)
            Head.AddStubble(stubble);
    }
}
