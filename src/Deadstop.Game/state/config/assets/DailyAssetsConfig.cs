namespace Deadstop.Game.Config;

/// <summary>What the daily mode's asset scene holds.</summary>
public sealed class DailyAssetsConfig
{
    public Template? LevelDecorationPrefab { get; init; }
    public FloorConfig? Floor { get; init; }
    public IReadOnlyList<VictimConfig> RandomVictims { get; init; } = [];
    public IReadOnlyList<VictimConfig> SpecialVictims { get; init; } = [];

    /// <summary>
    /// Refused when too few for the sequence of maps, so that the set fails as it loads, not on a day.
    /// </summary>
    public IReadOnlyList<ContentFile> DailyLevelXmlFiles
    {
        get;
        init => field = value.Count >= DailyMapSequence.MinMapCount ? value : throw new InvalidDataException(
            $"The daily assets hold {value.Count} daily levels, and need {DailyMapSequence.MinMapCount}");
    } = [];
}
