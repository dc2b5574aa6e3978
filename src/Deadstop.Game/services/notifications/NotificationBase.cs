namespace Deadstop.Game.Services;

public enum NotificationType
{
    Daily,
    Reminder,
    Calendar,
    PersistentReminder,
}

public enum NotificationPrerequisite
{
    None = 1,
    DailyPuzzleCompleted = 2,
    DailyPuzzleNeverPlayed = 3,
    DailyPuzzleNeverWon = 4,
    DailyPuzzleCompletedGhostRuskoLocked = 5,
}

/// <summary>An authored local notification. Its times are local.</summary>
public abstract class NotificationBase
{
    /// <summary>The screen that a click on a notification opens. It travels as its name.</summary>
    public enum NotificationUserData
    {
        Holiday,
        EndlessMode,
        DailyPuzzle,
        Reminder,
    }

    public required string MessageLocID { get; init; }
    public NotificationPrerequisite Prerequisite { get; init; } = NotificationPrerequisite.None;
    public int Hour { get; init; }
    public int Minute { get; init; }
    public NotificationUserData UserData { get; init; }

    /// <summary>The lower value wins when several fall on one day.</summary>
    public int Priority { get; init; }

    public bool IsSetup { get; private set; }
    public string LocalizedTitle { get; private set; } = "";
    public string LocalizedMessage { get; protected set; } = "";

    public abstract NotificationType Type { get; }

    protected abstract DateOnly NextDay { get; }

    public void Setup(string title)
    {
        LocalizedTitle = LocalizationManager.Translate(title);
        LocalizedMessage = LocalizationManager.Translate(MessageLocID);
        IsSetup = true;
        OnSetup();
    }

    /// <summary>A day or a time that does not exist is an <see cref="ArgumentOutOfRangeException"/>.</summary>
    public DateTime GetNextNotificationDate() => NextDay.ToDateTime(new TimeOnly(Hour, Minute));

    protected static DateOnly DaysFromToday(int days) => DateOnly.FromDateTime(Time.LocalNow).AddDays(days);

    protected virtual void OnSetup() { }
}
