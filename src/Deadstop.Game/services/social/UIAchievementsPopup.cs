/*
 * Fills the achievements list from the configuration and marks an entry as won when the services
 * hold its runtime ID. The base class empties the list and calls Fill at each showing, so the
 * tally and the order follow the current state.
 */
namespace Deadstop.Game.Services;

/// <summary>Every achievement, with those that are won first.</summary>
public sealed class UIAchievementsPopup() : UIGameServicesPopup(GameServicesScreen.Achievements)
{
    public required Label Tally { get; set; }
    public required Func<AchievementType, Sprite> IconOf { get; set; }

    protected override void Fill()
    {
        var all = Config.Achievements.GetAllAchievements();
        Tally.Text = LocalizationManager.Format(ServicesTexts.AchievementsWon, all.Count(IsWon), all.Length);
        // True sorts above false and the sort is stable, so won and unwon achievements each keep
        // their order from the configuration.
        foreach (var achievement in all.OrderByDescending(IsWon))
        {
            AddRow(
                achievement.RuntimeID, IconOf(achievement.Type), achievement.Name_BabelID,
                LocalizationManager.Translate(achievement.Description_BabelID), IsWon(achievement));
        }
    }

    private static bool IsWon(Achievement achievement) => Services.UnlockedAchievements.Contains(achievement.RuntimeID);
}
