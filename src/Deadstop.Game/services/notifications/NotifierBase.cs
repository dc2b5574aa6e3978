/*
 * Guards the scheduling of notifications: the public methods test their arguments and hand them to
 * protected Do methods, which a platform's subclass fills in. Those methods can therefore rely on
 * a callback that is not null, a notification that is set up and an id above zero.
 * CancelAllNotifications takes no argument, so the subclass implements it directly.
 */
namespace Deadstop.Game.Services;

/// <summary>Checks what it is given before the platform sees it.</summary>
public abstract class NotifierBase : INotifier
{
    public abstract bool RequiresPermission { get; }

    public void AskForPermission(Action<bool> callback) =>
        DoAskForPermission(callback
            ?? throw new ArgumentNullException(nameof(callback), "Permission callback is null"));

    public void SetDailyNotification(DailyNotification notification) =>
        DoSetDailyNotification(Checked(notification));

    public void SetReminderNotification(ReminderNotification notification) =>
        DoSetReminderNotification(Checked(notification));

    public void SetCalendarNotification(CalendarNotification notification) =>
        DoSetCalendarNotification(Checked(notification));

    public void SetPersistentReminderNotification(PersistentReminderNotification notification) =>
        DoSetPersistentReminderNotification(Checked(notification));

    /// <summary>
    /// The throw sits in the argument, so a bad id stops the call before the platform method runs:
    /// 1 passes, 0 and -1 throw.
    /// </summary>
    public void CancelNotifiation(int notificationID) => DoCancelNotification(notificationID > 0
        ? notificationID
        : throw new ArgumentOutOfRangeException(nameof(notificationID), "Notification ID is zero or negative"));

    public abstract void CancelAllNotifications();

    protected abstract void DoAskForPermission(Action<bool> callback);

    protected abstract void DoSetDailyNotification(DailyNotification notification);

    protected abstract void DoSetReminderNotification(ReminderNotification notification);

    protected abstract void DoSetCalendarNotification(CalendarNotification notification);

    protected abstract void DoSetPersistentReminderNotification(PersistentReminderNotification notification);

    protected abstract void DoCancelNotification(int notificationID);

    /// <summary>
    /// Null is tested first, since IsSetup could not be read from it. Returning T rather than the
    /// base type lets a caller pass the result straight on to its own Do method.
    /// </summary>
    private static T Checked<T>(T notification)
        where T : NotificationBase
    {
        if (notification is null)
            throw new ArgumentNullException(nameof(notification), "Notification is null");
        return notification.IsSetup ? notification : throw new InvalidOperationException("Notification is not setup");
    }
}
