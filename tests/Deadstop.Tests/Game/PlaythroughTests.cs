/*
 * Plays twelve episodes in order, each with a new Playthrough, and closes and relaunches the game
 * on the same data folder after each. The body count must come through each relaunch, and the last
 * launch must know all completed levels and the loot.
 */
namespace Deadstop.Tests.Game;

public sealed class PlaythroughTests
{
    private static UIManager Manager => UIManager.Current;

    [Fact]
    public void ANewPlayerReachesTheCreditsByPointerAloneWithARelaunchAfterEveryEpisode()
    {
        using var installation = new Installation();
        var game = installation.Launch();
        var crates = 0;
        for (var index = 0; index < 12; index++)
        {
            var episode = game.View.DefaultSeries.Episodes[index];
            game.FrameSeconds = 1f / 30;
            using var player = new Playthrough(game);

            player.Open(episode.ID);
            // The last episode leads through the end popup, a tap in mid-screen and the credits
            // before the episode screen returns.
            if (index == 11)
            {
                player.Await(() => Manager.EndGamePopup.IsEnabled());
                game.Run(4);
                game.Click(App.ScreenSize / 2);
                player.Await(() => Manager.CreditsPopup.IsEnabled());
            }

            player.Await(() => player.IsAt(Manager.EpisodeSelectScreen));
            Assert.Equal(episode.Levels.Select(level => level.ID), player.LevelsPlayed);
            Assert.InRange(player.FinalKills, episode.Levels.Length - 1, episode.Levels.Length);
            crates += player.Crates;

            var bodyCount = game.View.TotalBodyCount;
            installation.Close();
            // Asked after closing, so that errors raised while quitting count too.
            Assert.Empty(game.Errors);
            game = installation.Launch();
            Assert.Equal(bodyCount, game.View.TotalBodyCount);
        }

        Assert.Equal(156, game.Model.AllEpisodicLevels.Count(level => level.Completed));
        Assert.InRange(game.Model.Loot.LootDropCount, 1, crates);
        Assert.False(game.View.IsLootDropPending);
    }
}
