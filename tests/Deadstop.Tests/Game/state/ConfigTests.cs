using Deadstop.Content;

namespace Deadstop.Tests.Game.State;

public sealed class ConfigTests
{
    [Theory]
    [InlineData("characters.json", "\"desk_bell\"", "\"desk_ball\"", "desk_ball")]
    [InlineData("episodes/episode02.json", "\"e02_l05\"", "\"e01_l05\"", "e01_l05")]
    [InlineData("weapons.json", "\"Locked\"", "\"Lockd\"", "Lockd")]
    [InlineData("loot.json", "\"LootUnlockAmount\": ", "\"LootUnlockAmount\": -", "LootUnlockAmount")]
    public void BrokenContentIsRefusedByFileAndName(string file, string text, string with, string named)
    {
        using var files = new ConfigFiles();
        files.Replace(file, text, with);

        var error = Assert.Throws<InvalidDataException>(files.Read);

        Assert.StartsWith(file, error.Message.Replace('\\', '/'));
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void EveryAchievementAndLeaderboardIsAuthored()
    {
        var config = GameContent.Config;

        Assert.Equal(
            Enum.GetValues<AchievementType>(), config.Achievements.GetAllAchievements().Select(a => a.Type).Order());
        Assert.Equal(Enum.GetValues<LeaderboardType>(), config.Leaderboards.List.Select(board => board.Type).Order());
        Assert.Equal(config.WeaponList.AllWeapons.Length, config.Achievements.AllWeapons.ValueInt);
    }

    [Fact]
    public void EverythingThatThePlayerCanEarnHasItsTexts()
    {
        using var host = new HeadlessHost(GameContent.Catalog);
        var config = GameContent.Config;
        string[] keys =
        [
            .. config.AllEpisodes.SelectMany(e => new[] { e.Name_BabelID, e.Subtitle_BabelID }),
            .. config.Characters.SelectMany(c => new[] { c.Name_BabelID, c.Description_BabelID }),
            .. config.WeaponList.AllWeapons.Select(weapon => weapon.Name_BabelID),
            .. config.Achievements.GetAllAchievements()
                .SelectMany(a => new[] { a.Name_BabelID, a.Description_BabelID }),
            .. config.Leaderboards.List.Select(board => board.Name_BabelID),
        ];

        Assert.All(keys, key => Assert.NotEqual(key, LocalizationManager.Translate(key)));
    }

    [Fact]
    public void EveryPriceIsWithinReachWithThreeLevelsAnEpisodeSkippedAndEveryBodyCountWithNone()
    {
        var (withSkips, inAll) = (0, 0);
        foreach (var episode in GameContent.Config.AllEpisodes)
        {
            Assert.True(episode.Price <= withSkips, $"{episode.InternalID} costs {episode.Price}, over {withSkips}");
            var victims = Directory.GetFiles(Path.Combine(GameContent.Folder, "levels", episode.InternalID), "*.tmx")
                .Select(file => LevelDocument.Parse(File.ReadAllText(file), file))
                .Select(level => level.Actors.Count(actor => actor.Type is ActorType.Victim1 or ActorType.Victim2))
                .ToList();
            withSkips += victims.Order().SkipLast(3).Sum();
            inAll += victims.Sum();
        }

        Assert.InRange(GameContent.Config.Achievements.BodyCounts.Max(achievement => achievement.ValueInt), 1, inAll);
    }

    [Theory]
    [InlineData(10, 8)]
    [InlineData(5, 8)]
    [InlineData(4, 4)]
    [InlineData(2, 4)]
    [InlineData(0, 1)]
    public void AFinalKillTakesTheShortestRowThatCoversTheSlide(int steps, int row)
    {
        var config = new FinalKillConfig
        {
            FinalKillInfos = [new() { StepCount = 8 }, new() { StepCount = 4 }, new() { StepCount = 1 }],
        };

        Assert.Equal(row, config.GetFinalKillForStepCount(steps).StepCount);
    }

    [Fact]
    public void ANewPlayerHearsTheFirstEndlessTrackAndThenEveryOtherBeforeARepeat()
    {
        using var installation = new Installation();
        var config = installation.Launch().Driver.FinalKillConfig;
        var tracks = config.EndlessModeMusicList;

        var heard = tracks.Select(_ => config.GetRandomEndlessModeMusic()).ToList();

        Assert.Same(tracks[0], heard[0]);
        Assert.Equal(tracks.Count, heard.Distinct().Count());
    }
}
