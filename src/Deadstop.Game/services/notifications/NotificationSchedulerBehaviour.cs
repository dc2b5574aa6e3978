namespace Deadstop.Game.Services;

/// <summary>Keeps the schedule of local notifications, and tells of the one that opened the game.</summary>
public sealed class NotificationSchedulerBehaviour : Component
{
    public void Init(GameModel gameModel, Action<string> onNotificationClicked)
    {
        if (LaunchOptions.Current.NotificationData is { } userData)
            onNotificationClicked(userData);
    }

    public void ScheduleNotifications() { }
}
