/*
 * Plays two installations against one cloud folder to check how saves are shared, chosen between
 * and protected. The constructor leaves the desk closed with sync on and a save of 5 kills in the
 * cloud, while the laptop has not started and has sync off. Tests then launch, close or crash the
 * two in turn and compare total body counts, or the folder's contents before and after. Kill
 * counts differ between wins so that a total tells whose progress was kept.
 */
using Deadstop.Tests.Game.State;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.Services;

/// <summary>Two installations that share one cloud folder.</summary>
public sealed class CloudFolderTests : IDisposable
{
    private readonly ScratchFolder _cloud = new();
    private readonly Installation _desk = new();
    private readonly Installation _laptop = new();

    public CloudFolderTests()
    {
        _desk.Configure(new { cloud = new { folder = _cloud.Path } });
        _laptop.Configure(new { cloud = new { folder = _cloud.Path } });
        // The laptop's local time is offset by hours and a half, so saves can be ordered correctly
        // only if the zone is taken into account.
        _laptop.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Half", TimeSpan.FromHours(-3.5), "", ""));

        // Save files carry the machine's own time.
        _desk.Clock.SetUtcNow(DateTimeOffset.UtcNow);
        // One minute ahead makes the laptop's save the newer one in a conflict, which decides the
        // order of the cards.
        _laptop.Clock.SetUtcNow(DateTimeOffset.UtcNow.AddMinutes(1));

        var host = _desk.Launch();
        TurnSyncOn(host);
        host.Model.AllEpisodicLevels[0].Win(kills: 5);
        _desk.Close();
    }

    /// <summary>
    /// Sorted by path so that two readings can be compared item by item.
    /// </summary>
    private string[] CloudContents => [.. Directory.GetFiles(_cloud.Path).Order().Select(File.ReadAllText)];

    /// <summary>
    /// The shared folder goes last, after the installations that use it.
    /// </summary>
    public void Dispose()
    {
        _desk.Dispose();
        _laptop.Dispose();
        _cloud.Dispose();
    }

    [Fact]
    public void ProgressTravelsBothWaysAndNothingIsUploadedBeforeTheChoice()
    {
        var laptop = _laptop.Launch();
        var before = CloudContents;
        TurnSyncOn(laptop);
        // Forces an ordinary save while the choice is still open, and this must not reach the
        // cloud.
        laptop.Model.SetSaveFlag();
        laptop.Model.TriggerSaveGame();
        Assert.Equal(before, CloudContents);

        // Card 0 is the cloud's save, so the laptop takes over the desk's 5 kills. Its own win of
        // 2 then makes the 7 that the desk finds.
        Choose(laptop, card: 0);
        Assert.Equal(5, laptop.View.TotalBodyCount);
        laptop.Model.AllEpisodicLevels[1].Win(kills: 2);
        _laptop.Close();

        Assert.Equal(7, _desk.Launch().View.TotalBodyCount);
    }

    [Fact]
    public void TurningSyncOnOffersTheProgressNotYetSaved()
    {
        var laptop = _laptop.Launch();
        laptop.Model.AllEpisodicLevels[0].Win(kills: 2);
        laptop.Model.TriggerSaveGame();
        // This win is not saved by the test before sync is turned on. Card 1, the laptop's own
        // progress, must still include it: 2 + 3 = 5, where the last save alone would give 2.
        laptop.Model.AllEpisodicLevels[1].Win(kills: 3);

        TurnSyncOn(laptop);
        Choose(laptop, card: 1);

        Assert.Equal(5, laptop.View.TotalBodyCount);
    }

    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 15)]
    public void WhenBothHaveWrittenThePlayerChoosesAndTheChoiceHoldsOnBoth(int card, int bodies)
    {
        var laptop = _laptop.Launch();
        TurnSyncOn(laptop);
        Choose(laptop, card: 0);
        // Both now build on the same 5 kills. The desk reaches 15 and closes, then the laptop
        // reaches 25 without having taken in the desk's win.
        _desk.Launch().Model.AllEpisodicLevels[1].Win(kills: 10);
        _desk.Close();
        laptop.Step();
        laptop.Model.AllEpisodicLevels[1].Win(kills: 20);
        _laptop.Close();

        var before = CloudContents;
        // Open does not wait for the game to be ready, and without an answer it must not become
        // ready. Closing at that point must leave the cloud as it was.
        Assert.False(_desk.Open().TryRunUntil(() => GameStateBehaviour.Instance is { IsInitialized: true }, 1));
        _desk.Close();
        Assert.Equal(before, CloudContents);

        var desk = _desk.Open();
        Choose(desk, card);
        // Card 0 is the newer save, the laptop's 25, and card 1 the desk's 15.
        Assert.Equal(bodies, desk.Boot().View.TotalBodyCount);
        // After a crash only what was already stored can count, so the laptop must get the chosen
        // total without being asked again.
        _desk.Crash();
        Assert.Equal(bodies, _laptop.Launch().View.TotalBodyCount);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not an envelope")]
    [InlineData("""{"Version":9999,"Data":"AAAA"}""")]
    public void ASlotThatCouldNotBeReadIsNeverWritten(string? envelope)
    {
        var title = _desk.Launch().Model.SaveGameFilename;
        // Replaces the good save in the slot with unreadable content, or with nothing in the null
        // case, which also gets a second file with broken JSON.
        GameServicesManager.Current.SavedGames.Create(title, "", System.Text.Encoding.UTF8.GetBytes(envelope ?? ""), 0);
        _desk.Crash();
        if (envelope is null)
            File.WriteAllText(Path.Combine(_cloud.Path, $"{title}.other.cloud"), "{\"Writes\":");
        var before = CloudContents;

        var host = _desk.Launch();
        // The desk falls back on its own save of 5 kills. The new win and the close that follow
        // would normally upload, but here the folder must not change.
        Assert.Equal(5, host.View.TotalBodyCount);
        host.Model.AllEpisodicLevels[1].Win();
        _desk.Close();

        Assert.Equal(before, CloudContents);
    }

    [Fact]
    public void TheDeleterEmptiesTheSlot()
    {
        var deleted = false;
        // No frame is stepped before the assertion, so the callback must have run by the time
        // DeleteSaveGame returns.
        new PlatformCloudDeleter(_desk.Launch().Model.SaveGameFilename, done => deleted = done).DeleteSaveGame();

        Assert.True(deleted);
        Assert.Empty(CloudContents);
    }

    /// <summary>
    /// Goes through the settings popup as a player would, then saves the settings. On a machine
    /// that has progress to compare, Choose has to follow before anything is synced.
    /// </summary>
    private static void TurnSyncOn(GameHost host)
    {
        UIManager.Current.ShowSettingsPopup();
        host.Click("Settings/GameTab");
        host.Click("Settings/CloudSync/Switch");
        host.Driver.Settings.Save();
    }

    /// <summary>The cloud's save is the first card; in a conflict, the newer one is.</summary>
    private static void Choose(GameHost host, int card)
    {
        // The cards appear some frames later, so wait until the button can be clicked before
        // looking them up by index.
        host.RunUntil(() => host.CanClick("CloudChoice/Choose"));
        host.Click(Scenes.FindAll<UICloudSyncCard>()[card].Button.Button);
        host.Click("CloudConfirm/Confirm");
    }
}
