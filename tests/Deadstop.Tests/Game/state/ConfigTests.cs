/*
 * Holds the shipped content to the rules that the game relies on: counts, unique IDs, enum members
 * that are all authored, existing texts and prices within reach. Four tests read the shared
 * GameContent.Config and compare it with pinned numbers or enum values. The refusal test edits a
 * private copy through ConfigFiles, two tests launch an Installation to reach the remote settings
 * or the music list, and the final kill test builds a small table of its own.
 */
using Deadstop.Content;

namespace Deadstop.Tests.Game.State;

public sealed class ConfigTests
{
    /// <summary>
    /// Each row makes one edit and gives the word that the error must name. The loot row puts a
    /// minus before each amount, so an amount of 5 would be read as -5. The message must also start
    /// with the file's path, whose separators are made the same on each system before the
    /// comparison.
    /// </summary>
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
    public void TheCampaignTheCastAndTheArmouryAreComplete()
    {
        var config = GameContent.Config;
        var series = Assert.Single(config.Series);
        Assert.Equal(12, series.Episodes.Count);
        Assert.All(series.Episodes, episode => Assert.Equal(13, episode.Levels.Count));
        // The credits play after the last episode, so a new episode at the end must become the
        // credits episode too.
        Assert.Same(series.Episodes[^1], series.PlayCreditsEpisode);
        Assert.Distinct(config.AllLevels.Select(level => level.InternalID));

        var characters = config.Characters;
        // The first twelve characters must stand in episode order, each the default of the episode
        // at the same position.
        Assert.Equal(characters.Take(12), series.Episodes.Select(episode => episode.DefaultCharacter));
        // The string pins the number of characters for each kind of unlock, 17 in all, and the
        // order in which the kinds come out.
        Assert.Equal(
            "WithEpisode:1 BodyCount:11 EndlessMode:1 DailyPuzzleStreak:2 AllLevelsComplete:1 HiddenCode:1",
            string.Join(' ', characters.CountBy(c => c.UnlockType).Select(kind => $"{kind.Key}:{kind.Value}")));
        var streak = characters.Where(c => c.UnlockType == CharacterUnlockType.DailyPuzzleStreak).ToList();
        Assert.Contains(streak, character => character.InternalID == "rusko_ghost");
        // The DateTime constructor throws on a date that does not exist, so an unset year or month
        // fails as well. The upper bound is the real day of the test run, not a game clock.
        Assert.All(streak, character => Assert.InRange(
            new DateTime(character.AvailabilityYear, character.AvailabilityMonth, character.AvailabilityDay),
            new DateTime(2018, 4, 24),
            DateTime.Today));
        Assert.Equal(8, characters.Single(c => c.UnlockType == CharacterUnlockType.HiddenCode).HiddenCode.Count);

        var weapons = config.WeaponList.AllWeapons.Where(weapon => weapon != config.UnarmedWeapon).ToList();
        Assert.Equal(WeaponType.Unarmed, config.UnarmedWeapon.Type);
        Assert.Equal(36, weapons.Count);
        // Distinct and Order reduce the weapons to the tiers in use, so this fails as soon as a
        // tier has no weapon.
        Assert.Equal(Enum.GetValues<WeaponTier>(), weapons.Select(weapon => weapon.Tier).Distinct().Order());
        Assert.Equal(
            Enum.GetValues<WeaponType>().Except([WeaponType.Unarmed]), weapons.Select(w => w.Type).Distinct().Order());
        Assert.InRange(config.Loot.WeaponTradeRecipes.Count, 2, 5);

        // The tests of saves open this file name and unpack this format, so a change here must be
        // carried over to them.
        Assert.Equal(
            ("q47_save.sav", CompressionType.LzmaAndBase64),
            (config.SaveGameFilename, config.SaveFileCompressionType));
        Assert.InRange(config.GameConfigVersion, 101, int.MaxValue);
        var defaults = config.PlatformDefaultSettings;
        Assert.All([defaults.MusicVolume, defaults.SFXVolume], volume => Assert.InRange(volume, 0, 100));
        Assert.Equal(
            (true, true, true, "60"),
            (defaults.ShadowsOn, defaults.ColorFiltersOn, defaults.SubtitlesOn, defaults.FPSLimit));
    }

    [Fact]
    public void EveryDefaultOfTheEconomyIsInsideTheRangeOfItsRemoteValue()
    {
        using var installation = new Installation();
        var remote = (RemoteSettingsService)installation.Launch().Model.RemoteValues;

        // Settings that are neither int nor float pass unchecked. The debug string is the failure
        // message, which tells which setting is out of range.
        Assert.All(remote.AllRemoteSettings, setting => Assert.True(
            setting switch
            {
                RemoteSetting<int> number => number.Accepts(number.DefaultValue),
                RemoteSetting<float> number => number.Accepts(number.DefaultValue),
                _ => true,
            },
            setting.GetDebugString()));
    }

    [Fact]
    public void EveryAchievementAndLeaderboardIsAuthored()
    {
        var config = GameContent.Config;

        // There is no Distinct here, so a type that is authored twice fails just as a missing one
        // does.
        Assert.Equal(
            Enum.GetValues<AchievementType>(), config.Achievements.GetAllAchievements().Select(a => a.Type).Order());
        Assert.Equal(Enum.GetValues<LeaderboardType>(), config.Leaderboards.List.Select(board => board.Type).Order());
        // The goal counts the whole AllWeapons array, without leaving out the unarmed weapon, so
        // adding a weapon means raising the goal too.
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

        // A key that comes back unchanged counts as having no text, so a real text must differ
        // from its own key.
        Assert.All(keys, key => Assert.NotEqual(key, LocalizationManager.Translate(key)));
    }

    /// <summary>
    /// Victims are summed over the episodes in order, once without each episode's three richest
    /// levels and once in full. Levels with 1, 2, 3, 4 and 5 victims add 3 to withSkips and 15 to
    /// inAll.
    /// </summary>
    [Fact]
    public void EveryPriceIsWithinReachWithThreeLevelsAnEpisodeSkippedAndEveryBodyCountWithNone()
    {
        var (withSkips, inAll) = (0, 0);
        foreach (var episode in GameContent.Config.AllEpisodes)
        {
            // The price is checked before the episode's own victims are added, since they cannot
            // pay for it. The first episode must therefore cost nothing.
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

    /// <summary>
    /// The rows are 8, 4 and 1 steps long. A slide of 5 is too long for 4 and takes 8, exactly 4
    /// takes 4, and 10, which no row covers, falls back to the longest.
    /// </summary>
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

        // ToList draws one track for each entry exactly once. A lazy query would draw new ones
        // each time the checks below read it.
        var heard = tracks.Select(_ => config.GetRandomEndlessModeMusic()).ToList();

        Assert.Same(tracks[0], heard[0]);
        Assert.Equal(tracks.Count, heard.Distinct().Count());
    }
}
