/*
 * Stands in for a platform by logging each notification it is handed. It keeps nothing, so both
 * cancel methods have nothing to do.
 */
namespace Deadstop.Game.Services;

/// <summary>A notifier for development, which only writes to the log.</summary>
public sealed class MockNotifierBehaviour : Component, INotifier
{
    public bool GrantPermission { get; set; }

    public bool RequiresPermission => false;

    /// <summary>
    /// Answers at once, before this method returns, with whatever GrantPermission holds.
    /// </summary>
    public void AskForPermission(Action<bool> callback) => callback(GrantPermission);

    public void SetDailyNotification(DailyNotification notification) =>
        Log.Info($"{notification.Type}: {notification.LocalizedMessage}");

    public void SetReminderNotification(ReminderNotification notification) => Describe(notification);

    public void SetCalendarNotification(CalendarNotification notification) => Describe(notification);

    public void SetPersistentReminderNotification(PersistentReminderNotification notification) =>
        Describe(notification);

    public void CancelNotifiation(int notificationID) { }

    public void CancelAllNotifications() { }

    /// <summary>
    /// The notification must have been through Setup, or its message is still empty. A date that
    /// doesn't exist throws here.
    /// </summary>
    private static void Describe(NotificationBase notification) =>
        Log.Info($"{notification.Type} [{notification.GetNextNotificationDate()}]: {notification.LocalizedMessage}");
}
