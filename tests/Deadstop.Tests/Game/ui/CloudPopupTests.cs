/*
 * Drives the popup that lets the player choose between cloud and local saves when cloud sync is
 * switched on. TurnSyncOn gives the two sides different body counts, so the total afterwards tells
 * which save is in play. The tests then confirm, back out of or close the choice, page through
 * several saves, and send Escape to a start-up problem shown in the same popup.
 */
using Deadstop.Tests.Game.State;

namespace Deadstop.Tests.Game.UI;

public sealed class CloudPopupTests : ScreenTestBase
{
    private const int CloudBodies = 5;
    private const int LocalBodies = 9;

    private static UICloudSyncPopup Popup => StartGameBehaviour.Instance!.StartGameUI!;

    [Theory]
    [InlineData(0, CloudBodies)]
    [InlineData(1, LocalBodies)]
    public void ASaveIsTakenOnlyOnceTheChoiceIsConfirmed(int card, int bodiesAfter)
    {
        TurnSyncOn(cloudSaves: 1);
        var choice = Popup.Pages[0].Items[card].Button.Button;

        Game.Click(choice);
        Escape();
        // Escape takes back only the pending confirmation: the choice stays open, nothing is
        // loaded and the game doesn't quit.
        Assert.True(Popup.IsOpen && !Game.World.QuitRequested);
        Assert.Equal(LocalBodies, Game.View.TotalBodyCount);

        Game.Click(choice);
        Game.Click("CloudConfirm/Confirm");
        Game.Run(1);
        Assert.False(Popup.IsOpen);
        Assert.Equal(bodiesAfter, Game.View.TotalBodyCount);
    }

    [Fact]
    public void ClosingTheChoiceSwitchesSyncOffAndKeepsTheGameAsItWas()
    {
        TurnSyncOn(cloudSaves: 1);
        Game.Click("CloudChoice/Close");
        AwaitTitle();

        Assert.Equal((false, LocalBodies), (Game.Driver.Settings.CloudSyncOn.Value, Game.View.TotalBodyCount));
        Game.Click("TitleScreen/Story");
    }

    [Fact]
    public void ConflictingSavesLieThreeToAPageNewestFirst()
    {
        TurnSyncOn(cloudSaves: 4);
        var stamps =
            Popup.Pages.SelectMany(page => page.Items).Select(card => card.Date.Text + card.Time.Text).ToList();

        Assert.Equal([3, 1, 0], Popup.Pages.Select(page => page.Items.Count));
        Assert.Equal(stamps.OrderDescending(), stamps);
        Game.Click("CloudChoice/Next");
        Game.Click(Popup.Pages[1].Items[0].Button.Button);
        Assert.True(Popup.ConfirmPopup.HasFocus);
    }

    [Fact]
    public void EscapeOnAStartUpProblemRunsItsAction()
    {
        var runs = 0;
        AwaitTitle();
        StartGameBehaviour.Instance!.ReportStartupProblem(MessageTexts.CloudSyncTimedOut, () => runs++);
        Game.Step();
        Escape();

        Assert.Equal((1, false, false), (runs, Popup.IsOpen, Game.World.QuitRequested));
    }

    private void TurnSyncOn(int cloudSaves)
    {
        // The order matters: the save is packed after the first win and so holds 5 bodies, then
        // the second win adds 9 - 5 = 4 to the running game only.
        Game.Model.AllEpisodicLevels[0].Win(CloudBodies);
        var save = SaveJson.Write(SavePacking.Pack(Game.Model));
        Game.Model.AllEpisodicLevels[1].Win(LocalBodies - CloudBodies);
        var persistence = StartGameBehaviour.Instance!.PersistenceManager;
        // The mock is in place before the setting changes, so that the sync set off by OnChange
        // finds these saves.
        persistence.MockCloudSync = persistence.Object.Add(
            new MockCloudSyncBehaviour { AvailableCloudSaves = [.. Enumerable.Repeat(save, cloudSaves)] });
        Game.Driver.Settings.CloudSyncOn.OnChange(true);
        Game.RunUntil(() => Popup.IsOpen);
    }
}
