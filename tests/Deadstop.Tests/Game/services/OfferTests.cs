/*
 * Checks when the game shows an offer, what following or dismissing it does, and how the rating
 * prompt stores its answer. Each test starts through `Launch`, which writes the offers'
 * configuration before the game reads it and catches the pages it would open. Most of the
 * decisions are then seen through `OfferManager.MaybeShowOffer`, which both decides and shows, so
 * a true result changes what the next call returns.
 */
using Deadstop.Content.Services;
using Deadstop.Tools;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Services;

public sealed class OfferTests : IDisposable
{
    private readonly Installation _installation = new();
    private readonly List<string> _opened = [];

    private static UIManager Manager => UIManager.Current;

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void AnOfferWaitsForTheSecondEpisodeAndForItsPlayTime()
    {
        // A minimum above the maximum is used as it stands.
        File.WriteAllText(_installation.PathOf(RemoteSettingsFile.FileName), """{"PopupOfferMinutesBetweenMin":50}""");
        var host = Launch(new { thrumble = new { weight = 1 } });
        // 50 minutes are 3000 seconds, counted here from a play time of zero.
        Assert.Equal(3000, OfferManager.GetNextOfferPlaytime());

        // The play time is now reached, so the refusal that follows comes from the episode alone.
        host.Model.AddPlayTime(3000);
        Assert.False(OfferManager.MaybeShowOffer(false, null));

        host.Driver.CompleteEpisodeToLvl12(2);
        Assert.True(OfferManager.MaybeShowOffer(false, null));
        // Showing an offer starts a new wait from the present play time, which is why the same
        // call right after it is refused.
        Assert.Equal(host.View.TotalSecondsPlayed + 3000, OfferManager.GetNextOfferPlaytime());
        Assert.False(OfferManager.MaybeShowOffer(false, null));
    }

    [Fact]
    public void AsShippedNothingIsPromotedUnlessTheSwitchForcesIt()
    {
        var switches = Launch(new { }).Driver.DebugSettings;
        // Takes the waiting time out of the question, so the refusal shows that no offer is
        // configured to be picked.
        switches.ForceNextOfferPlayedTimeState.OnChange("Immediate");
        Assert.False(OfferManager.MaybeShowOffer(true, null));

        switches.ForceOfferType.OnChange("Thrumble");
        Assert.True(OfferManager.MaybeShowOffer(true, null));
    }

    [Fact]
    public void APromotionPausesTheLevelAndRetiresWhenDismissedOftenEnough()
    {
        var host = Launch(new { drovilHold = new { weight = 1, maxDismissCount = 2 } });
        using var player = new LevelPlayer(host);
        player.StartLevel("e01_l01");
        host.Driver.DebugSettings.ForceNextOfferPlayedTimeState.OnChange("Immediate");

        for (var dismissed = 0; dismissed < 2; dismissed++)
        {
            Assert.True(OfferManager.MaybeShowOffer(false, null));
            host.Step();
            host.Press(Key.Escape);
            host.Run(1);
            // The count read here is 0 in the first pass and 1 in the second.
            Assert.Equal(dismissed, OfferManager.Instance!.Drovil.DismissCount);
            Assert.Equal(LevelState.Paused, player.Runner.State);

            // The first Escape leaves the level paused. This one takes it back into play, so that
            // the next pass again shows an offer over a running level.
            host.Press(Key.Escape);
            host.RunUntil(() => player.Runner.State == LevelState.InPlay, seconds: 2);
        }

        // The waiting time is still forced to be over, so only the two dismissals allowed by
        // `maxDismissCount` can explain the refusal.
        Assert.False(OfferManager.MaybeShowOffer(false, null));
    }

    [Theory]
    [InlineData("https://store.example/thrumble", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void FollowingAPromotionOpensOnlyAWebPageAndRetiresIt(string address, bool opens)
    {
        var host = Launch(new { thrumble = new { weight = 1, address } });
        host.Driver.DebugSettings.ForceNextOfferPlayedTimeState.OnChange("Immediate");
        host.Click("Story");
        host.RunUntil(() => Manager.EpisodeSelectScreen.IsEnabled());

        host.Click("ThrumbleOffer/Buy");
        // The offer and the waiting icon must both be gone, or the checks below could run while
        // the address is still being handled.
        host.RunUntil(() => !OfferManager.IsShowingOffer() && !Manager.WaitingIconPopup.IsEnabled());

        Assert.Equal(opens ? [address] : [], _opened);
        Assert.True(Manager.MotherMessagePopup.IsHidden);
        // The offer is retired in the refused cases too: a file address opens nothing, yet the
        // promotion does not come back.
        Assert.False(OfferManager.MaybeShowOffer(true, null));
    }

    [Fact]
    public void TheGhostIsAnnouncedOnceFromTheSecondRank()
    {
        var host = Launch(new { });
        Assert.False(OfferManager.MaybeShowOffer(true, null));
        host.Model.Loot.CreatePendingLootDrop();
        // With the loot drop made, the call still fails with false as its first argument and
        // succeeds with true, so both the drop and that argument count.
        Assert.False(OfferManager.MaybeShowOffer(false, null));

        Assert.True(OfferManager.MaybeShowOffer(true, null));
        host.Run(1);
        host.Click("CharacterOffer/Ok");
        host.RunUntil(() => !Manager.CharacterOfferPopup.IsEnabled());
        Assert.False(OfferManager.MaybeShowOffer(true, null));

        // The forcing switch overrides the memory of the announcement having been shown.
        host.Driver.DebugSettings.ForceCharacterOffer.OnChange(true);
        Assert.True(OfferManager.MaybeShowOffer(true, null));
    }

    [Theory]
    [InlineData("Confirm", AppRatingChoice.Rated)]
    [InlineData("Cancel", AppRatingChoice.Declined)]
    public void TheAnswerToTheRatingPromptIsSaved(string answer, AppRatingChoice choice)
    {
        var host = Launch(new { reviewAddress = "https://store.example/" });
        // The prompt is made straight from its template, so the test does not have to play up to
        // the event that would bring it.
        Resources.Get<Template>(ServicesContent.RateGameEvent).Instantiate().Require<RateGameEventBehaviour>()
            .ShowDialog();
        host.Click(Manager.MotherMessagePopup.ConfirmButton.Button);
        host.Click($"Message/{answer}");

        var rated = choice == AppRatingChoice.Rated;
        // The game adds its own name to the configured address. Declining opens no page.
        Assert.Equal(rated ? ["https://store.example/deadstop"] : [], _opened);
        // A second launch reads the answer from the save, so a value held only in memory would not
        // pass.
        var game = _installation.Launch().Model;
        Assert.Equal((choice, rated), (game.AppRatingChoice, game.Flags["Rated"]));
    }

    /// <summary>
    /// The configuration has to be written before the launch. The browser is replaced after it, so
    /// pages land in `_opened` and no real browser starts.
    /// </summary>
    private GameHost Launch(object offers)
    {
        _installation.Configure(new { offers });
        var host = _installation.Launch();
        UrlOpener.Browser = page => _opened.Add(page.AbsoluteUri);
        return host;
    }
}
