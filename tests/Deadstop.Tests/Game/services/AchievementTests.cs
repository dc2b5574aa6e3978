/*
 * Checks when achievements unlock, and that they survive restarts, damaged storage and failed
 * writes. Each test launches a game on its own Installation, causes wins or feats through the
 * model, the view or the social liaison, and then reads the result from the current game services,
 * the log or the services file. Some awards come at once, some wait in a queue, and
 * ReportAnyWonAchievements looks again for those that are due.
 */
using Deadstop.Tests.Game.State;

namespace Deadstop.Tests.Game.Services;

public sealed class AchievementTests : IDisposable
{
    private readonly Installation _installation = new();

    private static IGameServices Services => GameServicesManager.Current.Services;

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void CountingAchievementsAreWonAtTheirThresholdsAndBestScoresKept()
    {
        var host = _installation.Launch();
        // Nine kills and a streak of four each stay one short of the thresholds of 10 and 5, so
        // nothing may unlock yet.
        host.Model.AllEpisodicLevels[0].Win(kills: 9);
        host.View.PlayedEndlessMode(4);
        Assert.Empty(Services.UnlockedAchievements);

        host.Model.Give("wet_mop");
        host.Model.Loot.CreatePendingLootDrop();
        host.Model.AllEpisodicLevels[1].Win(kills: 1);
        host.View.PlayedEndlessMode(5);
        // A shorter streak after the best one: the best score must stay at 5. The kills add up
        // instead, 9 + 1 = 10.
        host.View.PlayedEndlessMode(1);
        // The game ends without a normal close, so the second launch can find only what had been
        // stored as it happened.
        _installation.Crash();
        _installation.Launch();

        Assert.Equal(
            ["blood_lust_rank_2", "body_count_10", "grind_score_5", "weapon_count_1"], Services.UnlockedAchievements);
        Assert.Equal((5, 10), (Services.BestScores["endless_streak"], Services.BestScores["endless_kills"]));
    }

    [Fact]
    public void TheLastWeaponWinsTheCollectionAndItsTierWaitsForTheReveal()
    {
        var host = _installation.Launch();
        // Everything but one weapon, so that the check in the next line runs with the collection
        // still incomplete.
        host.Model.Give([.. host.Model.AllWeapons.Select(weapon => weapon.ID).Except(["lobster"])]);
        host.Model.ReportAnyWonAchievements();
        Assert.DoesNotContain("all_weapons", Services.UnlockedAchievements);

        host.Model.Give("lobster");
        // The tier achievement is only queued when the weapon is given, and
        // ReportQueuedAchievements releases it.
        Assert.DoesNotContain("gold_weapon", Services.UnlockedAchievements);
        host.Driver.SocialLiaison.ReportQueuedAchievements();
        Assert.Contains("gold_weapon", Services.UnlockedAchievements);

        host.Model.ReportAnyWonAchievements();
        Assert.Contains("all_weapons", Services.UnlockedAchievements);
    }

    [Fact]
    public void AFeatIsSavedSoItOutlivesEvenTheServicesFile()
    {
        var host = _installation.Launch();
        // A flag whose name matches no known achievement goes into the save too, and the later
        // launch has to get past it.
        host.View.SetFlag("ach_FromANewerGame", true);
        host.Model.TriggerSaveGame();

        host.Driver.SocialLiaison.ReportUniqueAchievement(AchievementType.DeathByHole);
        _installation.Close();
        // Written after Close so that the running game cannot replace it. The text breaks off in
        // the middle of a name, so the achievement can come back only from the save.
        File.WriteAllText(_installation.PathOf(LocalGameServices.FileName), "{\"Achie");
        _installation.Launch();

        Assert.Equal(["death_by_hole"], Services.UnlockedAchievements);
    }

    [Fact]
    public void TheDevelopersLiaisonSkipsSavedFeatsAndFlagsOfUnknownNames()
    {
        var host = _installation.Launch();
        host.View.SetFlag("ach_FromANewerGame", true);
        host.View.SetFlag("ach_DeathByHole", true);
        var config = StartGameBehaviour.Current.GameConfig;
        var liaison = new MockSocialLiaison(
            host.Model, config.Leaderboards, new q47Achiever(host.Model, config.Achievements));
        var awarded = new List<string>();
        Log.Written += entry => awarded.Add(entry.Message);

        // The flag for this feat is already set, so it must bring no award. MaskTapper is new and
        // must be logged exactly once, even though ReportAnyWonAchievements runs after it.
        liaison.ReportUniqueAchievement(AchievementType.DeathByHole);
        liaison.ReportUniqueAchievement(AchievementType.MaskTapper);
        liaison.ReportAnyWonAchievements();

        Assert.Equal(
            ["Achievement awarded! ID: mask_tapper"], awarded.Where(line => line.StartsWith("Achievement awarded")));
    }

    [Fact]
    public void AnAchievementThatCouldNotBeStoredIsSentAgain()
    {
        var host = _installation.Launch();
        var path = _installation.PathOf(LocalGameServices.FileName);
        // A directory in the file's place makes the write fail. It stays empty, so Delete can
        // remove it and the next report can write the file.
        var obstacle = Directory.CreateDirectory(path);
        host.Driver.SocialLiaison.ReportUniqueAchievement(AchievementType.MaskTapper);
        obstacle.Delete();

        host.Model.ReportAnyWonAchievements();

        Assert.Contains("mask_tapper", File.ReadAllText(path));
    }
}
