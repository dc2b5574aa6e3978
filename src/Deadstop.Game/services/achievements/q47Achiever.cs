/*
 * Works out the achievements won by comparing the game's present totals with the thresholds in the
 * configuration. Nothing is stored for those, so a total that falls can take an achievement off
 * the list again. Single feats can't be recounted, so MarkUniqueAchievementWon writes a flag into
 * the game state, and GetWonAchievementRuntimeIDs reads it back under the same key.
 */
namespace Deadstop.Game.Services;

/// <summary>Counts most achievements afresh from the game state, and keeps single feats there as flags.</summary>
public sealed class q47Achiever(GameModel gameModel, AchievementsConfig achievementsConfig) : IAchiever
{
    /// <summary>Bare hands and the first weapon don't count as gained.</summary>
    private const int StartingWeaponCount = 2;

    private readonly GameModel _game = gameModel
        ?? throw new ArgumentNullException(nameof(gameModel), "Game Model is null");

    public AchievementsConfig AchievementsConfig { get; } =
        achievementsConfig
            ?? throw new ArgumentNullException(nameof(achievementsConfig), "Achievements Config is null");

    /// <summary>
    /// The key holds the enum member's name, so renaming a member would lose the feats already
    /// saved under it.
    /// </summary>
    public static string GetFlagKey(AchievementType type) => $"ach_{type}";

    public string[] GetAllAchievementRuntimeIDs() =>
        [.. AchievementsConfig.GetAllAchievements().Select(achievement => achievement.RuntimeID)];

    public List<string> GetWonAchievementRuntimeIDs()
    {
        var config = AchievementsConfig;
        // Leaves bare hands out whether or not they are marked as owned; the 1 added below counts
        // them back in. Nine other weapons thus reach a threshold of 10.
        var weaponsOwned = _game.AllWeapons.Count(weapon => weapon.IsOwned && weapon != _game.UnarmedWeapon);
        // Episodes without an achievement drop out through OfType. Weapon quantities lose the
        // starting two first: 7 held count as 5 gained.
        Achievement[] won =
        [
            .. _game.AllEpisodes.Where(e => e.Completed).Select(e => e.CompletedAchievement).OfType<Achievement>(),
            .. Reached(config.BodyCounts, _game.TotalBodyCount),
            .. Reached(config.BloodLustRanks, _game.Loot.BloodlustRank),
            .. Reached(config.GrindSessionScores, _game.Loot.GrindHighScore),
            .. Reached(config.GrindTotalScores, _game.Loot.GrindTotalKills),
            .. Reached(config.WeaponCounts, _game.GetTotalAllWeaponQuantities() - StartingWeaponCount),
            .. Reached([config.AllWeapons], weaponsOwned + 1),
            .. config.Unique.Where(feat => _game.Flags.GetValueOrDefault(GetFlagKey(feat.Type))),
        ];
        return [.. won.Select(achievement => achievement.RuntimeID)];
    }

    public string? MarkUniqueAchievementWon(AchievementType type)
    {
        var feat = AchievementsConfig.Unique.FirstOrDefault(achievement => achievement.Type == type);
        // TryAdd succeeds only the first time, so a repeated feat asks for no further save but
        // still answers its ID.
        if (feat is not null && _game.Flags.TryAdd(GetFlagKey(type), true))
            _game.SetSaveFlag();
        return feat?.RuntimeID;
    }

    /// <summary>
    /// The threshold itself counts, and lower tiers stay won: a count of 500 reaches 100 and 500
    /// but not 1000.
    /// </summary>
    private static IEnumerable<Achievement> Reached(IEnumerable<Achievement> achievements, int count) =>
        achievements.Where(achievement => count >= achievement.ValueInt);
}
