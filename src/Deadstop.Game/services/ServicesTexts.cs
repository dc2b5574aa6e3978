/*
 * Gives the services' screens one shared spelling for the keys of their texts. The values are keys
 * and not the words a player reads, so a changed value has to be changed wherever the texts are
 * stored too. Prefixes keep the groups apart: services_, offer_, rate_ and bug_report_.
 */
namespace Deadstop.Game.Services;

/// <summary>Keys of the two lists, the offers, the rating prompt and the bug-report form.</summary>
public static class ServicesTexts
{
    public const string AchievementsWon = "services_achievements_won";
    public const string LeaderboardsNote = "services_leaderboards_note";
    public const string NoScore = "services_no_score";

    public const string AlsoPlaying = "offer_also_playing";
    public const string OfferBuy = "offer_buy";
    public const string OfferBack = "offer_back";
    /// <summary>
    /// Each advertised game has a pitch and one further text of its own, under a key that starts
    /// with its name.
    /// </summary>
    public const string ThrumblePitch = "offer_thrumble_pitch";
    public const string ThrumbleMother = "offer_thrumble_mother";
    public const string DrovilPitch = "offer_drovil_pitch";
    public const string DrovilMother = "offer_drovil_mother";
    public const string GhostHeading = "offer_ghost_heading";
    public const string GhostPitch = "offer_ghost_pitch";
    public const string GhostHow = "offer_ghost_how";

    /// <summary>
    /// Holds two pairs of answers, yes and no, and confirm and decline, which are separate keys and
    /// can be worded differently.
    /// </summary>
    public const string RateQuestion = "rate_question";
    public const string RateYes = "rate_yes";
    public const string RateNo = "rate_no";
    public const string RateTitle = "rate_title";
    public const string RateMessage = "rate_message";
    public const string RateConfirm = "rate_confirm";
    public const string RateDecline = "rate_decline";

    public const string BugReportTitle = "bug_report_title";
    public const string BugReportSummary = "bug_report_summary";
    public const string BugReportDescription = "bug_report_description";
    public const string BugReportNote = "bug_report_note";
    public const string BugReportSubmit = "bug_report_submit";
    /// <summary>
    /// Saved and failed are separate keys, so the two outcomes can be told apart.
    /// </summary>
    public const string BugReportSaved = "bug_report_saved";
    public const string BugReportFailed = "bug_report_failed";
}
