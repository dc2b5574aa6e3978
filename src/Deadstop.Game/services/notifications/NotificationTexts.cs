/*
 * Gathers the localization keys for notification texts as constants. NotificationBase.Setup
 * translates the title it is given and each MessageLocID, so a value changed here has to be
 * changed in the localization data too.
 */
namespace Deadstop.Game.Services;

/// <summary>Keys of the local notifications.</summary>
public static class NotificationTexts
{
    public const string Title = "notification_title";
    public const string DailyTry = "notification_daily_try";
    public const string DailyUnwon = "notification_daily_unwon";
    public const string DailyGhost = "notification_daily_ghost";
    public const string DailyAgain = "notification_daily_again";
    public const string ReminderSoon = "notification_reminder_soon";
    public const string ReminderWeek = "notification_reminder_week";
    public const string ReminderMonth = "notification_reminder_month";
    public const string Holiday = "notification_holiday";
    public const string EndlessTry = "notification_endless_try";
    public const string EndlessRetry = "notification_endless_retry";
}
