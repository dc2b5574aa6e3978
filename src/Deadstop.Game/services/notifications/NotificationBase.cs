namespace Deadstop.Game.Services;

/// <summary>A local notification.</summary>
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
}
