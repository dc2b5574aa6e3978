/*
 * Joins a campaign level to the assets that stage it. Only XmlFile must be given, so code that
 * uses any of the others has to allow for null.
 */
namespace Deadstop.Game.Config;

/// <summary>A level's document, scenery, music and cinematics.</summary>
public sealed class LevelAssetsConfig
{
    public LevelConfig? Level { get; init; }
    public required ContentFile XmlFile { get; init; }
    public Template? LevelDecorationPrefab { get; init; }
    public FloorConfig? Floor { get; init; }
    public VictimConfig? FinalVictim { get; init; }
    public AudioClip? BackgroundMusic { get; init; }
    public Template? PreCinematic { get; init; }
    public Template? PostCinematic { get; init; }
    public Template? BonusKillCinematic { get; init; }
}
