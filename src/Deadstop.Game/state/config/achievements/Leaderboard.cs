/*
 * Pairs a leaderboard's type with its service identifiers; the runtime identifier and name key
 * both follow from ServiceID.
 */
namespace Deadstop.Game.Config;

/// <summary>One authored leaderboard.</summary>
public sealed class Leaderboard
{
    public LeaderboardType Type { get; init; }
    public string AltServiceID { get; init; } = "";
    public string ServiceID { get; init; } = "";

    public string RuntimeID => ServiceID;
    public string Name_BabelID => $"leaderboard_{ServiceID}";
}
