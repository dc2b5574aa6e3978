/*
 * Defines the kinds of notification, which differ mainly in how NextDay finds the date. Relative
 * kinds count from today at each read, so their date moves on until the scheduler hands them over.
 * Setup has to run before the date of a persistent reminder is read, because OnSetup may replace
 * its delay.
 */
namespace Deadstop.Game.Services;

/// <summary>Repeats every day.</summary>
public sealed class DailyNotification : NotificationBase
{
    /// <summary>
    /// 0 means today and 1 tomorrow. The scheduler's prerequisite check sets it.
    /// </summary>
    public int StartAfterDays { get; private set; }

    public override NotificationType Type => NotificationType.Daily;

    protected override DateOnly NextDay => DaysFromToday(StartAfterDays);

    public void SetStartAfterDays(int numDays) =>
        StartAfterDays = numDays >= 0 ? numDays : throw new ArgumentException("NumDays cannot be negative");
}

/// <summary>Comes once, some days after the schedule was last built.</summary>
public sealed class ReminderNotification : NotificationBase
{
    public int AfterDays { get; init; }

    public override NotificationType Type => NotificationType.Reminder;

    protected override DateOnly NextDay => DaysFromToday(AfterDays);
}

/// <summary>Comes on a fixed date.</summary>
public sealed class CalendarNotification : NotificationBase
{
    public int Year { get; init; }
    public int Month { get; init; }
    public int Day { get; init; }

    public override NotificationType Type => NotificationType.Calendar;

    protected override DateOnly NextDay => new(Year, Month, Day);
}

/// <summary>A reminder whose delay the saved game can override.</summary>
public class PersistentReminderNotification : NotificationBase
{
    public int AfterDays { get; set; }

    public override NotificationType Type => NotificationType.PersistentReminder;

    protected static GameUIModel Game => GameStateBehaviour.Current.UIGameModel;

    protected override DateOnly NextDay => DaysFromToday(AfterDays);

    /// <summary>
    /// A saved value replaces the authored delay for good in this object. The key holds the
    /// message's ID, so reminders with the same message share one override.
    /// </summary>
    protected override void OnSetup() => AfterDays = Game.GetInt($"PersistentReminder_{MessageLocID}") ?? AfterDays;
}

/// <summary>A reminder that quotes the player's best endless run.</summary>
public sealed class EndlessModeNotification : PersistentReminderNotification
{
    public const string HighScoreToken = "<<HighScore>>";

    /// <summary>
    /// Setup translates the message afresh each time, so the token is back and the current score
    /// goes in.
    /// </summary>
    protected override void OnSetup()
    {
        base.OnSetup();
        LocalizedMessage = LocalizedMessage.Replace(HighScoreToken, $"{Game.EndlessModeHighestKillCount}");
    }
}
