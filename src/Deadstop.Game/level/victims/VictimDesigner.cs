/*
 * Turns a configuration's lists of options into one finished design. DesignVictim first picks a
 * skin, an outfit, a face, a hairstyle and a body, then passes the growing design through the
 * outfit, hair and face steps, each of which returns a copy with more filled in. Lists that a
 * victim can't do without throw when empty; the optional ones leave null in the design.
 */
namespace Deadstop.Game.Level.Victims;

/// <summary>Draws looks at random from a victim configuration.</summary>
public sealed class VictimDesigner(VictimConfig config)
{
    private readonly VictimConfig _config = config ?? throw new ArgumentNullException(null, "Victim Config is null");

    /// <summary>
    /// A list of one is answered without asking the random generator, so it uses up no random
    /// number.
    /// </summary>
    public static T? PickOption<T>(IReadOnlyList<T>? options)
        where T : class => options switch
        {
            null or [] => null,
            [var only] => only,
            _ => Rng.Shared.Pick(options),
        };

    public VictimDesign DesignVictim()
    {
        var skin = PickOption(_config.SkinMaterials);
        var outfit = PickNeeded(_config.Outfits);
        var face = PickNeeded(_config.Faces);
        var hairstyle = PickNeeded(_config.Hairstyles);
        var body = PickNeeded(_config.Bodies);
        var design = new VictimDesign { Config = _config, VictimBody = body, SkinMaterial = skin };
        // Runs from the inside out: outfit, hair, face. The skin has to be in the design before
        // the outfit step, which uses it for bare surfaces.
        return WithFace(WithHair(WithOutfit(design, outfit), hairstyle), face);
    }

    /// <summary>
    /// Texture and colour go on a copy, so that victims drawn from the same configuration don't
    /// recolour each other. A null argument, as PickOption gives for an empty list, throws here
    /// with the configuration's ID.
    /// </summary>
    public Material CreateMaterialInstance(MaterialConfig? materialConfig)
    {
        if (materialConfig is not { Material: not null, Texture: not null })
        {
            throw new InvalidOperationException(
                $"Victim Config with InternalID '{_config.InternalID}' contains a null material config");
        }

        var material = materialConfig.Material.Copy();
        (material.Texture, material.Color) = (materialConfig.Texture, materialConfig.Color);
        return material;
    }

    private static VictimDesign WithHair(VictimDesign design, HairstyleConfig hairstyle) => design with
    {
        HairMesh = PickOption(hairstyle.Meshes),
        HairPrimaryMaterial = PickOption(hairstyle.PrimaryMaterials),
        HairSecondaryMaterial = PickOption(hairstyle.SecondaryMaterials),
    };

    private static VictimDesign WithFace(VictimDesign design, FaceConfig face)
    {
        design = design with
        {
            EyesMaterial = PickOption(face.EyeMaterials),
            EyebrowsMaterial = PickOption(face.EyebrowMaterials),
            MouthMaterial = PickOption(face.Mouths),
        };
        // Mesh and material are drawn together or not at all, since the setup adds glasses only
        // when it has both.
        if (Rolls(face.PercentChanceGlasses))
        {
            design = design with
            {
                GlassesMesh = PickOption(face.GlassesMeshes),
                GlassesMaterial = PickOption(face.GlassesMaterials),
            };
        }

        return Rolls(face.PercentChanceStubble)
            ? design with { StubbleMaterial = PickOption(face.StubbleMaterials) }
            : design;
    }

    // Even a chance of 0 comes up once in a hundred.
    private static bool Rolls(int percent) => percent >= Rng.Shared.Range(0, 100);

    private VictimDesign WithOutfit(VictimDesign design, OutfitConfig outfit)
    {
        // Bare shoulders bare the whole arm, while short sleeves bare only the lower arm: a
        // short-sleeved shirt gives a cloth upper arm and a skin lower arm.
        var hasBareShoulders = outfit.IsShirtless || outfit.IsSleeveless;
        return design with
        {
            GutsMaterial = SkinOr(outfit.GutsIsSkin, outfit.ShirtOutside),
            ShirtInsideMaterial = SkinOr(outfit.IsShirtless, outfit.ShirtInside),
            ShirtOutsideMaterial = SkinOr(outfit.IsShirtless, outfit.ShirtOutside),
            ShirtDecalMaterial = PickOption(outfit.ShirtDecals),
            UpperArmMaterial = SkinOr(hasBareShoulders, outfit.UpperArm),
            LowerArmMaterial = SkinOr(hasBareShoulders || outfit.IsShortSleeve, outfit.LowerArm),
            UpperLegsMaterial = SkinOr(outfit.IsBikini, outfit.UpperLegs),
            LowerLegsMaterial = SkinOr(outfit.IsShorts, outfit.LowerLegs),
            ShoesMaterial = SkinOr(outfit.IsBarefoot, outfit.Shoes),
        };

        // A bare surface reuses the design's skin, which may be null, and never looks at the
        // cloths, so their list may be empty. A covered surface needs at least one complete
        // option. Each call picks for itself, so guts and outer shirt can differ though they draw
        // from the same list.
        Material? SkinOr(bool isBare, IReadOnlyList<MaterialConfig> cloths) =>
            isBare ? design.SkinMaterial : CreateMaterialInstance(PickOption(cloths));
    }

    /// <summary>
    /// Turns the null that PickOption gives for a null or empty list into an error that names the
    /// configuration and the missing type.
    /// </summary>
    private T PickNeeded<T>(IReadOnlyList<T> options)
        where T : class => PickOption(options) ?? throw new InvalidOperationException(
            $"Victim Config with InternalID '{_config.InternalID}' has no {typeof(T).Name}");
}
