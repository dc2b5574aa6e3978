namespace Deadstop.Game.Services;

/// <summary>Keeps the schedule in a file of the data folder. Nothing on a desktop fires it.</summary>
public sealed class PlatformNotifier : INotifier
{
    public const string FileName = "notifications.json";
    private const int SecondsInADay = 86_400;

    private readonly List<Entry> _schedule = [];
    private int _nextId;

    /// <summary>The handler hears at once of a notification that opened the game.</summary>
    public PlatformNotifier(Action<string> onNotificationClicked)
    {
        if (LaunchOptions.Current.NotificationData is { } userData)
            onNotificationClicked(userData);
    }

    public bool RequiresPermission => false;

    public void AskForPermission(Action<bool> callback) =>
        (callback ?? throw new ArgumentNullException(nameof(callback), "Permission callback is null"))(true);

    public void SetNotification(NotificationBase notification)
    {
        if (notification is null)
            throw new ArgumentNullException(nameof(notification), "Notification is null");
        if (!notification.IsSetup)
            throw new InvalidOperationException("Notification is not setup");

        var date = notification.GetNextNotificationDate();
        var leastNotice = notification.Type is NotificationType.Daily or NotificationType.Reminder ? 1 : 0;
        if ((date - Time.LocalNow).TotalSeconds < leastNotice)
            return;

        _schedule.Add(new Entry(
            _nextId++, date, notification.Type == NotificationType.Daily ? SecondsInADay : 0,
            notification.LocalizedTitle, notification.LocalizedMessage, notification.UserData.ToString()));
        Write();
    }

    public void CancelNotifiation(int notificationID)
    {
        if (notificationID <= 0)
            throw new ArgumentOutOfRangeException(nameof(notificationID), "Notification ID is zero or negative");
        Log.Info("Cancel notification called but no action taken");
    }

    public void CancelAllNotifications()
    {
        _schedule.Clear();
        Write();
    }

    // Every launch builds the schedule anew, so this file need not survive a crash.
    private void Write()
    {
        try
        {
            File.WriteAllText(DataFolder.PathOf(FileName), SaveJson.Write(_schedule));
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning($"Could not write {FileName}: {error.Message}");
        }
    }

    /// <summary>One scheduled notification. Its user data is what "--notification" takes.</summary>
    public sealed record Entry(int Id, DateTime At, int RepeatSeconds, string Title, string Message, string User);
}
