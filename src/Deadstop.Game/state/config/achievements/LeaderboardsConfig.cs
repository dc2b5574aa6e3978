namespace Deadstop.Game.Config;

/// <summary>The leaderboards that the game reports to.</summary>
public sealed class LeaderboardsConfig
{
    public IReadOnlyList<Leaderboard> List { get; init; } = [];
}
