/*
 * Names the texts of the two front screens by key, so that callers need no wording of their own.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the daily and endless front screens.</summary>
public static class ModeTexts
{
    public const string DailyHeading = "ui_daily_heading";
    /// <summary>
    /// Stands in when the next prize has no subtitle of its own.
    /// </summary>
    public const string CrateSubtitle = "ui_daily_puzzle_screen_subtitle";
    /// <summary>
    /// The daily screen fills in the current and the total streak at placeholders in the translated
    /// text.
    /// </summary>
    public const string DaysComplete = "ui_daily_puzzle_days_complete";
    public const string DailyFooter = "ui_daily_footer";
    public const string EndlessHeading = "ui_endless_heading";
    public const string EndlessDetail = "ui_endless_detail";
    public const string BestStreak = "ui_endless_best_streak";
    public const string TimesPlayed = "ui_endless_times_played";
    public const string OverallKills = "ui_endless_overall_kills";
    public const string BloodlustRank = "ui_mode_bloodlust_rank";
}
