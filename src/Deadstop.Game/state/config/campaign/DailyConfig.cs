namespace Deadstop.Game.Config;

/// <summary>The daily mode's asset scene and the wins that make a streak.</summary>
public sealed class DailyConfig : ConfigBase
{
    public string DailyAssetsLocation { get; init; } = "";
    public int StreakLength { get; init; }
}
