namespace Deadstop.Tests.Game.State;

public sealed class CampaignTests : IDisposable
{
    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void WinsAndSkipsOpenTheNextLevelButOnlyWinsCompleteAnEpisode()
    {
        var game = _installation.Launch().Model;
        var episode = game.AllEpisodes[0];
        var levels = episode.Levels;

        levels[0].LevelStarted();
        levels[0].LevelEnded(levelWon: false, levelSkipped: false, 12.9f);
        Assert.True(levels[1].Locked);
        Assert.Same(levels[0], game.PlayingLevel);

        levels[0].Win(seconds: 30.2f);
        Assert.Equal((42, 30), (levels[0].TotalSecondsPlayed, levels[0].SolveTime));
        Assert.Same(levels[1], game.PlayingLevel);

        levels[1].Skip();
        Assert.Equal(LevelProgressState.Skipped, levels[1].ProgressState);
        Assert.Same(levels[2], episode.SelectedLevel);

        Array.ForEach(levels[2..], level => level.Win());
        Assert.Null(game.PlayingLevel);
        Assert.Same(levels[0], episode.SelectedLevel);
        Assert.False(episode.Completed);

        levels[1].Win();
        Assert.True(episode.Completed);
    }
}
