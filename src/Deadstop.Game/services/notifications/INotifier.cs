namespace Deadstop.Game.Services;

/// <summary>Hands notifications that have been set up to a platform.</summary>
public interface INotifier
{
    bool RequiresPermission { get; }

    void AskForPermission(Action<bool> callback);

    /// <summary>One whose time has passed is skipped, and not moved to a later day.</summary>
    void SetNotification(NotificationBase notification);

    void CancelNotifiation(int notificationID);

    void CancelAllNotifications();
}
