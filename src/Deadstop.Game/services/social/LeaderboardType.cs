namespace Deadstop.Game.Services;

/// <summary>The scores that the game reports.</summary>
public enum LeaderboardType
{
    BodyCount,
    BloodlustRank,
    EndlessModeStreak,
    TotalEndlessModeKills,
}
