/*
 * Checks which reminders the game writes to its schedule file, and for which day. The tests change
 * a record, a stored delay or the clock, have the schedule made again, and then read the file back
 * through `Schedule`. It is remade by a launch, by `ScheduleNotifications` or by the test switch.
 */
using Deadstop.Tests.Game.State;

namespace Deadstop.Tests.Game.Services;

/// <summary>The schedule as its file has it. The calendar starts at noon on 10 March.</summary>
public sealed class NotificationTests : IDisposable
{
    private readonly Installation _installation = new();

    /// <summary>
    /// Read from the file at each use, so an assertion sees the latest schedule and not one kept
    /// from before a change.
    /// </summary>
    private PlatformNotifier.Entry[] Schedule =>
        SaveJson.ReadFile<PlatformNotifier.Entry[]>(_installation.PathOf(PlatformNotifier.FileName));

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void TheDailyReminderFollowsThePlayersRecordAndIsNotPutOffOnceItsHourHasPassed()
    {
        var host = _installation.Launch();
        AssertDaily(NotificationTexts.DailyTry, day: 10);

        host.Model.Daily.DailyLevel.Win();
        // Winning the daily level does not by itself stand for a new schedule here; this call
        // makes it, and the reminder moves from the 10th to the 11th.
        host.Driver.Notifications!.ScheduleNotifications();
        AssertDaily(NotificationTexts.DailyGhost, day: 11);

        // Noon on the 10th plus 32 hours is 20:00 on the 11th, an hour after the reminder's 19:00,
        // so the relaunch must leave no repeating entry.
        _installation.Clock.Advance(TimeSpan.FromHours(32));
        _installation.Launch();
        Assert.DoesNotContain(Schedule, entry => entry.RepeatSeconds > 0);

        void AssertDaily(string text, int day)
        {
            var daily = Assert.Single(Schedule, entry => entry.RepeatSeconds > 0);
            Assert.Equal(
                (LocalizationManager.Translate(text), new DateTime(2025, 3, day, 19, 0, 0), "DailyPuzzle"),
                (daily.Message, daily.At, daily.User));
        }
    }

    /// <summary>
    /// A crash while it is written leaves the old schedule whole: the new one takes its place at once.
    /// </summary>
    [Fact]
    public void TheScheduleIsReplacedAndNeverWrittenOver()
    {
        var host = _installation.Launch();
        var path = _installation.PathOf(PlatformNotifier.FileName);
        var old = File.ReadAllText(path);
        // The hard link is a second name for the same file on disk. Writing into that file would
        // change what both names show, while putting a new file at `path` leaves the old text
        // under this name.
        var oldFile = _installation.PathOf("schedule seen before");
        HardLink(path, oldFile);

        host.Model.Daily.DailyLevel.Win();
        host.Driver.Notifications!.ScheduleNotifications();

        Assert.NotEqual(old, File.ReadAllText(path));
        Assert.Equal(old, File.ReadAllText(oldFile));
    }

    [Fact]
    public void OfTwoOnOneDayTheLowerPriorityStaysUnlessTheTestSwitchIsOn()
    {
        var host = _installation.Launch();
        // Three days after the 10th is the 13th, the day that already has the entry of "Reminder",
        // so the two compete.
        host.View.SetInt($"PersistentReminder_{NotificationTexts.EndlessTry}", 3);
        host.Driver.Notifications!.ScheduleNotifications();
        Assert.Equal(["Reminder"], UsersOn(day: 13));

        // The switch makes the schedule again by itself, as no call to `ScheduleNotifications`
        // follows.
        host.Driver.DebugSettings.TestNotificationOn.OnChange(true);
        Assert.Equal(["Reminder", "EndlessMode"], UsersOn(day: 13));
        Assert.Equal(["EndlessMode", "DailyPuzzle", "DailyPuzzle"], UsersOn(day: 10));

        IEnumerable<string> UsersOn(int day) =>
            Schedule.Where(entry => entry.At.Date == new DateTime(2025, 3, day)).Select(entry => entry.User);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheEndlessReminderQuotesTheBestRunForAFewDays(int daysLater, bool isScheduled)
    {
        _installation.Launch().View.PlayedEndlessMode(17);
        _installation.Clock.Advance(TimeSpan.FromDays(daysLater));
        _installation.Launch();

        // The spaces keep a 17 inside a longer number from matching.
        Assert.Equal(isScheduled, Schedule.Any(entry => entry.Message.Contains(" 17 ")));
    }

    [Fact]
    public void ABadStoredDelaySkipsOnlyItsOwnNotification()
    {
        // As a count of days this lies far past the last date a DateTime can hold, so no date can
        // be made from it. The relaunch must still write the other entries.
        _installation.Launch().View.SetInt($"PersistentReminder_{NotificationTexts.ReminderMonth}", int.MaxValue);
        var before = Schedule.Length;

        _installation.Launch();

        Assert.Equal(before - 1, Schedule.Length);
    }

    /// <summary>
    /// Needs an `ln` command on the machine. The exit code is checked so that a failed link shows
    /// up here and not as a puzzling file error later.
    /// </summary>
    private static void HardLink(string existing, string link)
    {
        using var ln = System.Diagnostics.Process.Start("ln", [existing, link]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }
}
