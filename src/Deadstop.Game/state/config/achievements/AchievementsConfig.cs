/*
 * Holds the achievements in one list per counted quantity, with a lone entry for owning all
 * weapons, and can flatten them into one array.
 */
namespace Deadstop.Game.Config;

/// <summary>Every achievement, grouped by what is counted to win it.</summary>
public sealed class AchievementsConfig
{
    public IReadOnlyList<Achievement> EpisodeCompleteds { get; init; } = [];
    public IReadOnlyList<Achievement> BodyCounts { get; init; } = [];
    public IReadOnlyList<Achievement> BloodLustRanks { get; init; } = [];
    public IReadOnlyList<Achievement> GrindSessionScores { get; init; } = [];
    public IReadOnlyList<Achievement> GrindTotalScores { get; init; } = [];
    public IReadOnlyList<Achievement> WeaponCounts { get; init; } = [];
    public Achievement AllWeapons { get; init; } = new();

    /// <summary>Single feats, which are reported where they happen.</summary>
    public IReadOnlyList<Achievement> Unique { get; init; } = [];

    /// <summary>
    /// Builds a new array on each call. A group added above must be added here too, or its
    /// achievements are missing from the result. AllWeapons takes a place even when unauthored.
    /// </summary>
    public Achievement[] GetAllAchievements() =>
    [
        .. EpisodeCompleteds, .. BodyCounts, .. BloodLustRanks, .. GrindSessionScores, .. GrindTotalScores,
        .. WeaponCounts, AllWeapons, .. Unique,
    ];
}
