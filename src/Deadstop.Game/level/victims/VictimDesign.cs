/*
 * Keeps the outcome of one random draw, so that several bodies can wear the same look without
 * drawing again. The configuration and body template are required; a null material or mesh means
 * that the draw had no option for it or a roll left it out.
 */
namespace Deadstop.Game.Level.Victims;

/// <summary>The look drawn for one victim. The board, restarts and cinematics all dress bodies from it.</summary>
public sealed record VictimDesign
{
    public required VictimConfig Config { get; init; }
    public Gender Gender => Config.Gender;

    /// <summary>The key of a final victim's line: the configuration's, unless the level gives one.</summary>
    public string FinalVictimText
    {
        // Until a text is set, each read goes to the configuration; a `with` copy carries a set
        // text along.
        get => field ?? Config.FinalVictimText_BabelID;
        set;
    }

    public required Template VictimBody { get; init; }
    public Material? SkinMaterial { get; init; }
    public Material? GutsMaterial { get; init; }
    public Material? ShirtInsideMaterial { get; init; }
    public Material? ShirtOutsideMaterial { get; init; }
    public Material? ShirtDecalMaterial { get; init; }
    public Material? UpperArmMaterial { get; init; }
    public Material? LowerArmMaterial { get; init; }
    public Material? UpperLegsMaterial { get; init; }
    public Material? LowerLegsMaterial { get; init; }
    public Material? ShoesMaterial { get; init; }
    public Mesh? HairMesh { get; init; }
    public Material? HairPrimaryMaterial { get; init; }
    public Material? HairSecondaryMaterial { get; init; }
    public Mesh? GlassesMesh { get; init; }
    public Material? GlassesMaterial { get; init; }
    public Material? StubbleMaterial { get; init; }
    public Material? EyesMaterial { get; init; }
    public Material? EyebrowsMaterial { get; init; }
    public Material? MouthMaterial { get; init; }

    /// <summary>
    /// Goes by the texture's name in any letter case. A missing material or texture gives false.
    /// </summary>
    public bool IsRainbowHoodie =>
        LowerArmMaterial?.Texture?.Name.Contains("rainbow", StringComparison.OrdinalIgnoreCase) ?? false;
}
