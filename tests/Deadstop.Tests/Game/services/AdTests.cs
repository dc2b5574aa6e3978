/*
 * Exercises the ads of a running game through its AdManager. The services file decides which
 * placements are ready and whether an ad fails, and the tests write it before they ask. Shown ads
 * report through a callback that collects in _results, so the tests can check both the status and
 * that it came exactly once.
 */
using Deadstop.Tests.Game.UI;

namespace Deadstop.Tests.Game.Services;

public sealed class AdTests : ScreenTestBase
{
    private readonly List<AdManager.Status> _results = [];

    private AdManager Ads => Game.Driver.Object.Require<AdManager>();

    /// <summary>
    /// The help ad is ready even when the file is empty or unreadable, while the other two need
    /// their own switch. "offline" overrules all three.
    /// </summary>
    [Theory]
    [InlineData("{}", true, false, false)]
    [InlineData("not json", true, false, false)]
    [InlineData("""{"ads":{"endEpisode":true,"interstitial":true}}""", true, true, true)]
    [InlineData("""{"ads":{"endEpisode":true,"interstitial":true,"offline":true}}""", false, false, false)]
    public void TheServicesFileSaysWhatIsReady(string services, bool help, bool endOfEpisode, bool interstitial)
    {
        File.WriteAllText(Installation.PathOf(ServicesFile.FileName), services);

        Assert.Equal(help, Ads.IsRewardedAdReady(AdManager.RewardedPlacement.MotherHelp));
        Assert.Equal(endOfEpisode, Ads.IsRewardedAdReady(AdManager.RewardedPlacement.EndEpisode));
        Assert.Equal(interstitial, Ads.IsIntersticialAdReady(AdManager.IntersticialPlacement.EndLevel));
    }

    [Theory]
    [InlineData(true, false, AdManager.Status.Finished)]
    [InlineData(true, true, AdManager.Status.Started)]
    [InlineData(false, false, AdManager.Status.Started)]
    public void OnlyARewardedAdThatIsSatThroughFinishesEvenWithTimeStopped(
        bool rewarded, bool leftEarly, AdManager.Status expected)
    {
        AwaitTitle();
        // With game time stopped, an ad that counted scaled time would never end and the wait
        // below would not succeed.
        Time.Scale = 0;
        if (rewarded)
            Ads.ShowRewardedAd(AdManager.RewardedPlacement.BonusGame, _results.Add);
        else
            Ads.ShowIntersticialAd(AdManager.IntersticialPlacement.EndLevel, _results.Add);
        Game.Run(1);
        // Escape must close the ad only, which is why the end of the test also checks that no quit
        // was requested.
        if (leftEarly)
            Game.Press(Key.Escape);
        Game.RunUntil(() => !Ads.IsShowing());

        Assert.Equal([expected], _results);
        Assert.True(Ads.SecondsSinceLastAdPlayed < 1 && !Game.World.QuitRequested);
    }

    [Fact]
    public void AFailedAdAnswersLaterAndDoesNotRestartTheClock()
    {
        File.WriteAllText(Installation.PathOf(ServicesFile.FileName), """{"ads":{"fail":true}}""");
        // Puts five seconds on the clock first. If the failed ad restarted it, the value at the
        // end would be close to zero instead of above 5.
        Game.Run(5);
        Ads.ShowRewardedAd(AdManager.RewardedPlacement.BonusGame, _results.Add);
        // The callback must not run inside the call that shows the ad, and has to arrive within
        // the next three steps.
        Assert.Empty(_results);
        Game.Step(3);

        Assert.Equal([AdManager.Status.Failed], _results);
        Assert.True(Ads.SecondsSinceLastAdPlayed > 5);
    }

    [Fact]
    public void TheEndOfEpisodeAdLeadsOnToTheEpisodesAndNoKeyIsEverShown()
    {
        File.WriteAllText(Installation.PathOf(ServicesFile.FileName), """{"ads":{"endEpisode":true}}""");
        AwaitTitle();
        Manager.PlayAdThenReturnToEpisodeSelect();
        Assert.True(Ads.IsShowing());
        AwaitScreen(() => Manager.EpisodeSelectScreen);

        var shown = Ads.GetAdClientName();
        // Closing first means that lines logged during shutdown are searched for the keys as well.
        Installation.Close();
        shown += File.ReadAllText(Installation.PathOf(Log.FileName));
        Assert.DoesNotContain(new AdSettings().AppKey, shown);
        Assert.DoesNotContain(new AdSettings().QualityAppKey, shown);
    }
}
