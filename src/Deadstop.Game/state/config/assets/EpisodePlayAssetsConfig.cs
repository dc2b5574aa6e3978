/*
 * Gathers what playing one episode needs beyond its campaign entry: the assets of its levels, its
 * police, its victims with their last words, and fallback cinematics. Only Episode is required;
 * the lists start empty.
 */
namespace Deadstop.Game.Config;

/// <summary>What an episode's asset scene holds.</summary>
public sealed class EpisodePlayAssetsConfig
{
    public required EpisodeConfig Episode { get; init; }
    public IReadOnlyList<LevelAssetsConfig> LevelAssets { get; init; } = [];
    public SmartCopType CopType { get; init; }
    public IReadOnlyList<string> MaleFinalVictimText { get; init; } = [];
    public IReadOnlyList<string> FemaleFinalVictimText { get; init; } = [];
    public IReadOnlyList<VictimConfig> RandomVictims { get; init; } = [];
    public IReadOnlyList<VictimConfig> SpecialVictims { get; init; } = [];
    public IReadOnlyList<Template> DefaultBonusKillCinematics { get; init; } = [];
}
