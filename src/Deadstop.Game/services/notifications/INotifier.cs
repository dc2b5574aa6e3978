namespace Deadstop.Game.Services;

/// <summary>Hands notifications to a platform. One whose time has passed is skipped, not moved on a day.</summary>
public interface INotifier
{
    bool RequiresPermission { get; }

    void AskForPermission(Action<bool> callback);

    void SetDailyNotification(DailyNotification notification);

    void SetReminderNotification(ReminderNotification notification);

    void SetCalendarNotification(CalendarNotification notification);

    void SetPersistentReminderNotification(PersistentReminderNotification notification);

    void CancelNotifiation(int notificationID);

    void CancelAllNotifications();
}
