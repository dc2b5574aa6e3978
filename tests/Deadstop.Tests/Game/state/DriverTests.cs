/*
 * Runs the whole game on a test installation and checks what the driver does with notifications,
 * timed callbacks, development codes and level-completing commands. xUnit builds a new instance of
 * the class for each case and disposes it afterwards, so every case has its own installation.
 */
namespace Deadstop.Tests.Game.State;

public sealed class DriverTests : IDisposable
{
    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData("DailyPuzzle", true)]
    [InlineData("nonsense", false)]
    [InlineData("2", false)]
    public void StartUpEndsOnTheScreenThatANotificationNames(string? userData, bool opensDaily)
    {
        var host = _installation.Launch(new LaunchOptions { NotificationData = userData });

        // For the cases that expect false, the whole limit of 3 must pass without the daily screen
        // opening; the checks below then hold for them too.
        Assert.Equal(opensDaily, host.TryRunUntil(() => UIManager.Current.DailyPuzzleScreen.Object.IsActive, 3));
        Assert.False(Scenes.IsOpen(StartUpScenes.Loading));
        Assert.Equal("lobster", host.Driver.GetAssetsForWeapon("lobster").WeaponID);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(0.5f, "True")]
    [InlineData(1.5f, "timed out")]
    public void ATimedCallHasExactlyOneOutcome(float answerAfter, string outcome)
    {
        var host = _installation.Launch();
        var outcomes = new List<string>();
        Action<bool>? answer = null;

        // The limit is 1. Answered at 0.5, the call reports True and the later run past the limit
        // adds no timeout; at 1.5 the timeout is already reported and the late answer adds
        // nothing.
        host.Driver.RunCallbackMethodWithTimeout(
            a => answer = a, r => outcomes.Add($"{r}"), () => outcomes.Add("timed out"), 1);
        host.Run(answerAfter);
        answer!(true);
        host.Run(1);

        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void DevelopmentCodesAndSwitchesSetOnlyRealDates()
    {
        // Outside development mode a well-formed date code is refused.
        Assert.False(_installation.Launch().Driver.EnterCode("20240229"));
        var host = _installation.Launch(new LaunchOptions { DevelopmentMode = true });
        var (driver, debug) = (host.Driver, host.Driver.DebugSettings);

        Assert.True(driver.EnterCode("20240229"));
        Assert.False(driver.EnterCode("20240230"));
        // The refused 30 February left 29 February in force, so the level checked below is that of
        // the next day, 1 March.
        driver.EnterCode("rainsoaks");
        host.View.UpdateCurrentDate();
        Assert.Equal("daily_2024_mar01", host.View.DailyLevel.ID);

        // Month 4 would make 31 April, which does not exist, so the level stays at 31 March.
        debug.MockDateDay.OnChange("31");
        debug.MockDateMonth.OnChange("4");
        Assert.Equal("daily_2025_mar31", host.View.DailyLevel.ID);
        debug.UseMockDate.OnChange(false);
        Assert.Equal("daily_2025_mar10", host.View.DailyLevel.ID);
    }

    [Fact]
    public void DevelopmentCommandsMoveThroughTheGame()
    {
        var host = _installation.Launch();

        host.Driver.FillStreak();
        host.Driver.CompleteEpisodeToLvl12(2);
        Assert.Equal((host.View.StreakLength - 1, 25), (host.View.CurrentStreak, host.Model.CompletedLevelCount));

        host.Driver.CompleteEverything();
        Assert.All(
            host.View.DefaultSeries.Episodes, e => Assert.Equal(CompleteViewState.Completed, e.CompleteViewState));
    }
}
