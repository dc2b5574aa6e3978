/*
 * Lists the configured leaderboards in their configured order, each with the player's best score
 * from the services.
 */
namespace Deadstop.Game.Services;

/// <summary>The player's best score on each leaderboard.</summary>
public sealed class UILeaderboardsPopup() : UIGameServicesPopup(GameServicesScreen.Leaderboards)
{
    public required Func<LeaderboardType, Sprite> IconOf { get; set; }

    protected override void Fill()
    {
        foreach (var board in Config.Leaderboards.List)
        {
            // The entry decides, not its value: a stored 0 is shown as 0 and marked as earned,
            // while a missing entry gets the translated NoScore text.
            var hasScore = Services.BestScores.TryGetValue(board.RuntimeID, out var best);
            var score = hasScore ? $"{best}" : LocalizationManager.Translate(ServicesTexts.NoScore);
            AddRow(board.RuntimeID, IconOf(board.Type), board.Name_BabelID, score, hasScore);
        }
    }
}
