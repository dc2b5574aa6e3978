/*
 * Decides which notifications the player gets and hands them to the platform. Init has to come
 * first, as it supplies the game model and the notifier; until then scheduling and asking for
 * permission do nothing. ScheduleNotifications always starts over: it cancels the old schedule,
 * filters by prerequisite, sets up the texts and dates, picks by priority within a day, and hands
 * over the rest by date. It also fills the list that the debug popup shows.
 */
using static Deadstop.Game.Services.NotificationBase;

namespace Deadstop.Game.Services;

/// <summary>Builds the schedule of local notifications: the daily ones, and at most one other a day.</summary>
public sealed class NotificationSchedulerBehaviour : Component
{
    private readonly List<string> _activeNotificationsDebugDisplay = [];
    private PlatformNotifier? _notifier;
    private GameModel _gameModel = null!;

    public required string NotificationTitle { get; set; }
    public required PlatformNotificationStyle PlatformStyle { get; set; }

    public List<DailyNotification> DailyNotifications { get; set; } = [];
    public List<ReminderNotification> ReminderNotifications { get; set; } = [];
    public List<CalendarNotification> CalendarNotifications { get; set; } = [];
    public List<PersistentReminderNotification> PersistentReminderNotifications { get; set; } = [];
    public required EndlessModeNotification TryEndlessModeNotification { get; set; }
    public required EndlessModeNotification RetryEndlessModeNotification { get; set; }

    public bool IsInitialized => _notifier is not null;
    public IReadOnlyList<string> ActiveNotificationsDebugDisplay => _activeNotificationsDebugDisplay;

    private static DateTime Today => Time.LocalNow.Date;
    private static bool IsTesting => GameStateBehaviour.Current.DebugSettings.TestNotificationOn.Value;

    private IEnumerable<NotificationBase> OneTimeNotifications =>
        [.. CalendarNotifications, .. ReminderNotifications, .. PersistentReminderNotifications];

    /// <summary>A daily notification that passes for a win is also told on which day to start.</summary>
    public static bool CheckNotificationPrerequisite(GameModel gameModel, NotificationBase notification)
    {
        var daily = gameModel.Daily;
        // Any other value is refused, even 0, which is no member because the enum starts at 1. A
        // player who never played matches DailyPuzzleNeverPlayed but not DailyPuzzleNeverWon.
        return notification.Prerequisite switch
        {
            NotificationPrerequisite.None => true,
            NotificationPrerequisite.DailyPuzzleNeverPlayed => !daily.EverPlayed,
            NotificationPrerequisite.DailyPuzzleNeverWon => daily.EverPlayed && !daily.EverWon,
            NotificationPrerequisite.DailyPuzzleCompleted => HasWon(ghostLocked: false),
            NotificationPrerequisite.DailyPuzzleCompletedGhostRuskoLocked => HasWon(ghostLocked: true),
            _ => false,
        };

        // Fails when the character isn't found, whichever lock state is asked for, because a null
        // equals neither true nor false. After a win today a daily notification starts tomorrow,
        // otherwise today.
        bool HasWon(bool ghostLocked)
        {
            if (!daily.EverWon || gameModel.FindCharacter(OfferManager.GhostRuskoOffer.GhostID)?.Locked != ghostLocked)
                return false;
            (notification as DailyNotification)?.SetStartAfterDays(daily.LastWin?.Date == Today ? 1 : 0);
            return true;
        }
    }

    /// <summary>
    /// The model is checked first, so a null leaves the scheduler uninitialized.
    /// </summary>
    public void Init(GameModel gameModel, Action<string> onNotificationClickedHandler)
    {
        _gameModel = gameModel ?? throw new ArgumentNullException(nameof(gameModel), "GameModel is null");
        _notifier = new PlatformNotifier(PlatformStyle, onNotificationClickedHandler);
    }

    public void ScheduleNotifications()
    {
        if (_notifier is null)
            return;
        if (LocalizationManager.Instance is null)
        {
            Log.Info(
                "NotificationScheduler: Could not schedule notifications because the LocalizationManager is not ready");
            return;
        }

        // Comes after the checks above, so a call that comes too early leaves the existing
        // schedule alone. From here on the old one is gone, even if the lists turn out empty.
        CancelNotifications();
        if (DailyNotifications.Count == 0 && !OneTimeNotifications.Any())
            return;

        // TrySetUp must come before the grouping, which needs a valid date and, for persistent
        // reminders, the saved delay. Tomorrow at 9:00 is 33 hours after today's midnight, so it
        // falls in group 1. Equal priorities keep the order of the sequence, calendar ones first.
        // Testing allows two a day, which leaves room for both test notifications. Daily ones join
        // after the limit and don't count towards it. Test and endless ones skip the prerequisite
        // check.
        var kept = OneTimeNotifications.Where(IsWanted).Concat(TestNotifications()).Concat(EndlessModeReminder())
            .Where(TrySetUp)
            .GroupBy(notification => (notification.GetNextNotificationDate() - Today).Days)
            .SelectMany(day => day.OrderBy(notification => notification.Priority).Take(IsTesting ? 2 : 1))
            .Concat(DailyNotifications.Where(IsWanted).Where(TrySetUp));
        Log.Info($"Notifications Enabled: {_notifier.IsEnabled}");
        // The query runs here, once. The sorting needs every item first, so all of them are set up
        // before the first is handed over.
        foreach (var notification in kept.OrderBy(notification => notification.GetNextNotificationDate()))
            ScheduleNotification(_notifier, notification);
        Log.Info($"Notifications Enabled: {_notifier.IsEnabled}");
    }

    /// <summary>
    /// Before Init the callback isn't called at all, so a caller can't count on an answer.
    /// </summary>
    public void AskPermission(Action<bool> callback)
    {
        Log.Info($"NotificationScheduler: AskPermission, initialized = {IsInitialized}");
        _notifier?.AskForPermission(granted =>
        {
            Log.Info($"Ask for permission result: {granted}");
            callback(granted);
        });
    }

    public void CancelNotifications()
    {
        _notifier?.CancelAllNotifications();
        _activeNotificationsDebugDisplay.Clear();
    }

    private static NotificationBase[] TestNotifications() => IsTesting
        ?
        [
            At(Time.LocalNow.AddMinutes(1), "Test Endless Mode Notification", NotificationUserData.EndlessMode),
            At(Time.LocalNow.AddMinutes(2), "Test Daily Puzzle Notification", NotificationUserData.DailyPuzzle),
        ]
        : [];

    /// <summary>
    /// Seconds are dropped: at 14:30:45, one minute ahead becomes 14:31:00, which is still to come.
    /// The date is taken from the same time, so a test just before midnight lands on the next day.
    /// </summary>
    private static CalendarNotification At(DateTime time, string message, NotificationUserData userData) => new()
    {
        MessageLocID = message,
        UserData = userData,
        Year = time.Year,
        Month = time.Month,
        Day = time.Day,
        Hour = time.Hour,
        Minute = time.Minute,
    };

    private bool IsWanted(NotificationBase notification) => CheckNotificationPrerequisite(_gameModel, notification);

    private NotificationBase[] EndlessModeReminder()
    {
        if (_gameModel.Loot.GrindTimesPlayed <= 0)
            return [TryEndlessModeNotification];

        // Today is local, so a UTC time is converted before the two are compared. Other kinds are
        // taken as local already.
        var lastRun = _gameModel.EndlessModeLastPlayedDate;
        if (lastRun.Kind == DateTimeKind.Utc)
            lastRun = TimeZoneInfo.ConvertTimeFromUtc(lastRun, Time.Zone);
        // With AfterDays at 3, a run two days ago at 15:00 is 1 full day before today's midnight,
        // so the reminder is kept. A run five days ago at 15:00 gives 4, and there is none.
        return RetryEndlessModeNotification.AfterDays >= (Today - lastRun).Days ? [RetryEndlessModeNotification] : [];
    }

    /// <summary>Start-up builds the schedule, and one bad date must not stop it.</summary>
    private bool TrySetUp(NotificationBase notification)
    {
        try
        {
            notification.Setup(NotificationTitle);
            // Worked out only to see whether it throws, as it does for 30 February or hour 24.
            // Setup comes first because it can change the delay.
            _ = notification.GetNextNotificationDate();
            return true;
        }
        catch (ArgumentOutOfRangeException error)
        {
            Log.Warning($"Skipping the notification {notification.MessageLocID}: {error.Message}");
            return false;
        }
    }

    private void ScheduleNotification(INotifier notifier, NotificationBase notification)
    {
        // Endless notifications derive from the persistent ones and take that branch. A new kind
        // needs a case here, or scheduling stops with an exception.
        var label = notification switch
        {
            DailyNotification daily => Hand(notifier.SetDailyNotification, daily, "Daily"),
            ReminderNotification reminder => Hand(notifier.SetReminderNotification, reminder, "Reminder"),
            CalendarNotification dated => Hand(notifier.SetCalendarNotification, dated, "Calender"),
            PersistentReminderNotification persistent =>
                Hand(notifier.SetPersistentReminderNotification, persistent, "Persistent Reminder"),
            _ => throw new InvalidOperationException($"No handler for notification type {notification.Type}"),
        };
        _activeNotificationsDebugDisplay.Add(
            $"{label} Notification [{notification.GetNextNotificationDate()}]: {notification.LocalizedMessage}");

        // Lets each branch call the notifier's method for its own type and still give the label as
        // its value.
        static string Hand<T>(Action<T> set, T notification, string label)
        {
            set(notification);
            return label;
        }
    }
}
