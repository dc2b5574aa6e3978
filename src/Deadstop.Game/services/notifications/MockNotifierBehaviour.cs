namespace Deadstop.Game.Services;

/// <summary>A notifier for development, which only writes to the log.</summary>
public sealed class MockNotifierBehaviour : Component, INotifier
{
    public bool GrantPermission { get; set; }

    public bool RequiresPermission => false;

    public void AskForPermission(Action<bool> callback) => callback(GrantPermission);

    public void SetNotification(NotificationBase notification) =>
        Log.Info($"{notification.Type} [{notification.GetNextNotificationDate()}]: {notification.LocalizedMessage}");

    public void CancelNotifiation(int notificationID) { }

    public void CancelAllNotifications() { }
}
