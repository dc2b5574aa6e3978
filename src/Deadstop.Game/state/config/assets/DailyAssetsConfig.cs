namespace Deadstop.Game.Config;

/// <summary>What the daily mode's asset scene holds.</summary>
public sealed class DailyAssetsConfig
{
    public Template? LevelDecorationPrefab { get; init; }
    public FloorConfig? Floor { get; init; }
    public IReadOnlyList<VictimConfig> RandomVictims { get; init; } = [];
    public IReadOnlyList<VictimConfig> SpecialVictims { get; init; } = [];
    public IReadOnlyList<ContentFile> DailyLevelXmlFiles { get; init; } = [];
}
