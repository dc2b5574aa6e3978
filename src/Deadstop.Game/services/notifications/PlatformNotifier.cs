/*
 * Turns each accepted notification into an entry of an in-memory list and rewrites the whole list
 * as JSON on every change. A setter first measures the seconds until the notification is due and
 * silently drops it if they are too few; the rest pass through Add to Write. IsEnabled reports how
 * the last write went. The list starts empty and is not filled from the file here, so the first
 * write replaces what was there.
 */
namespace Deadstop.Game.Services;

/// <summary>Keeps the schedule in a file of the data folder. Nothing on a desktop fires it.</summary>
public sealed class PlatformNotifier : NotifierBase
{
    public const string FileName = "notifications.json";
    private const string Profile = "q47";
    private const int SecondsInADay = 86_400;

    private readonly List<Entry> _schedule = [];
    private readonly string _webPage = OfferSettings.Read().WebPage;
    /// <summary>
    /// Runs on when the schedule is cleared, so entries added later do not take over the ids of
    /// cancelled ones.
    /// </summary>
    private int _nextId;

    /// <summary>The handler hears at once of a notification that opened the game.</summary>
    public PlatformNotifier(PlatformNotificationStyle style, Action<string> onNotificationClicked)
    {
        if (style is null)
            throw new ArgumentNullException(nameof(style), "Platform Notification Style is null");
        // The call happens inside the constructor, so the handler must not count on the notifier
        // being assigned yet.
        if (LaunchOptions.Current.NotificationData is { } userData)
            onNotificationClicked(userData);
    }

    /// <summary>Whether the schedule could be written when it last changed.</summary>
    public bool IsEnabled { get; private set; } = true;

    public override bool RequiresPermission => false;

    public override void CancelAllNotifications()
    {
        _schedule.Clear();
        Write();
    }

    protected override void DoAskForPermission(Action<bool> callback) => callback(true);

    protected override void DoSetDailyNotification(DailyNotification notification)
    {
        // The daily repeat does not rescue a late start: a notification whose next date is past,
        // or under a second away, is not added at all.
        if (SecondsUntil(notification) >= 1)
            Add(notification, SecondsInADay, badge: -1, buttons: []);
    }

    protected override void DoSetReminderNotification(ReminderNotification notification) =>
        AddOnce(notification, leastSeconds: 1);

    protected override void DoSetCalendarNotification(CalendarNotification notification) =>
        AddOnce(notification, leastSeconds: 0);

    protected override void DoSetPersistentReminderNotification(PersistentReminderNotification notification) =>
        AddOnce(notification, leastSeconds: 0);

    protected override void DoCancelNotification(int notificationID) =>
        Log.Info("Cancel notification called but no action taken");

    private static double SecondsUntil(NotificationBase notification) =>
        (notification.GetNextNotificationDate() - Time.LocalNow).TotalSeconds;

    /// <summary>
    /// The limit is compared with fractions of a second. One due in 0.4 seconds is dropped as a
    /// reminder, which needs 1, but kept as a calendar notification, which needs 0.
    /// </summary>
    private void AddOnce(NotificationBase notification, int leastSeconds)
    {
        if (SecondsUntil(notification) < leastSeconds)
            return;

        Add(notification, repeatSeconds: 0, badge: 1,
        [
            new("Open App", new() { ["button"] = "first" }),
            new("Open URL", new() { ["open_url"] = _webPage, ["button"] = "second" }),
        ]);
    }

    private void Add(NotificationBase notification, int repeatSeconds, int badge, EntryButton[] buttons)
    {
        _schedule.Add(new Entry(
            _nextId++, notification.GetNextNotificationDate(), repeatSeconds, notification.LocalizedTitle,
            notification.LocalizedMessage, notification.UserData.ToString(), Profile, badge, buttons));
        Write();
    }

    // Whatever reads the schedule finds the old one or the new, never half of one.
    private void Write()
    {
        // Only disk errors are caught; others reach the caller. After a failure the entry stays in
        // the list, so the next successful write saves it as well.
        try
        {
            AtomicFile.Write(DataFolder.PathOf(FileName), SaveJson.Write(_schedule));
            IsEnabled = true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning($"Could not write {FileName}: {error.Message}");
            IsEnabled = false;
        }
    }

    /// <summary>One scheduled notification. Its user data is what "--notification" takes.</summary>
    public sealed record Entry(
        int Id, DateTime At, int RepeatSeconds, string Title, string Message, string User, string Profile, int Badge,
        EntryButton[] Buttons);

    public sealed record EntryButton(string Title, Dictionary<string, string> UserData);
}
