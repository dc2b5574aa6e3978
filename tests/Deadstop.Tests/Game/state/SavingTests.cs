/*
 * Checks when the game saves and what a later start finds. Each test plays in a temporary
 * installation, ends that game and launches the same folder again. Launching again directly stands
 * for an ordinary quit, while Crash first drops the running game, so only what was already on disk
 * can be found. PlayAWhile fills many parts of the state, so that a part lost in saving or kept by
 * a reset shows up.
 */
using Deadstop.Content;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.State;

public sealed class SavingTests : IDisposable
{
    private readonly Installation _installation = new();

    private string SavePath => _installation.PathOf("q47_save.sav");

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void EverythingSurvivesARelaunch()
    {
        var host = _installation.Launch();
        PlayAWhile(host.Model);
        // Only whole seconds are counted, so 2.5 seconds of play are read back as 2.
        host.Run(2.5f);
        var record = host.Model.Record();

        host = _installation.Launch();

        Assert.Equal(record, host.Model.Record());
        Assert.Equal((2, "rusko_porter"), (host.View.TotalSecondsPlayed, host.View.SelectedCharacter.ID));
        Assert.Equal(7, host.View.GetInt("n"));
        // A flag stored as false must stay distinct from one never set, which reads as null.
        Assert.False(host.View.GetFlag("seen"));
        Assert.Null(host.View.GetFlag("never set"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ALevelWonOnTheBoardIsSavedAtOnceAndReported()
    {
        var file = new ContentFile(Path.Combine(GameContent.Folder, "levels", "episode01", "01.tmx"));
        // The player is disposed before the crash below, so it no longer holds the game when the
        // installation drops it.
        using (var player = new LevelPlayer(_installation.Launch()))
        {
            player.StartLevel("e01_l01").Play(LevelDocument.Parse(file.Text, file.Name).Settings.Solution!);
            player.Host.RunUntil(() => player.Runner.State != LevelState.InPlay);
        }
        // The crash leaves no chance to save on the way out, so the open second level proves that
        // the win itself was saved.
        _installation.Crash();

        var view = _installation.Launch().View;

        Assert.Equal(LevelProgressState.Open, view.FindLevel("e01_l02")!.Progress);
        Assert.Equal(view.TotalBodyCount, GameServicesManager.Current.Services.BestScores["body_count"]);
        Assert.Contains(
            File.ReadAllLines(_installation.PathOf(AnalyticsFile.FileName)),
            line => line.Contains("""Level Finished","data":{"Episode":1,"Level":1,"Won":true"""));
    }

    [Fact]
    public void MinimisingSavesAndTimeWithoutFocusIsNotCounted()
    {
        var host = _installation.Launch();
        host.Model.AllEpisodicLevels[0].Win();
        host.SetFocus(false);
        // These three seconds pass without focus and must not count, hence the 0 below.
        host.Run(3);
        // The pause is noticed in the next step, which saves; without that step the crash would
        // lose the win.
        host.Input.IsPaused = true;
        host.Step();
        _installation.Crash();

        var view = _installation.Launch().View;

        Assert.Equal((2, 0), (view.TotalBodyCount, view.TotalSecondsPlayed));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain()
    {
        var host = _installation.Launch();
        host.Model.AllEpisodicLevels[0].Win();
        host.Model.TriggerSaveGame();
        var old = File.ReadAllText(SavePath);
        // A folder standing where the temporary file belongs makes the write fail before the real
        // save is touched.
        var obstacle = Directory.CreateDirectory(AtomicFile.TemporaryPathOf(SavePath));

        host.Model.AllEpisodicLevels[1].Win();
        host.Model.TriggerSaveGame();
        Assert.Equal(old, File.ReadAllText(SavePath));
        Assert.Contains("q47_save.sav", Assert.Single(host.Errors));

        // Delete works only on an empty folder. With it gone, the second win can be written before
        // the relaunch reads the file: two levels at two kills make 4.
        obstacle.Delete();
        Assert.Equal(4, _installation.Launch().View.TotalBodyCount);
    }

    [Fact]
    public void AResetKeepsOnlyTheWeapons()
    {
        var host = _installation.Launch();
        PlayAWhile(host.Model);
        // Leaves a crate pending, which the reset must clear without adding its weapons to the
        // quantities noted next.
        host.Model.Loot.CreatePendingLootDrop();
        var weapons = Quantities();

        host.Driver.ResetProgress();
        AssertReset();
        // Shows that the reset was saved at once and doesn't depend on an orderly quit.
        _installation.Crash();
        host = _installation.Launch();
        AssertReset();

        int[] Quantities() => [.. host.View.Weapons.Select(weapon => weapon.Quantity)];

        // Reads the variable host afresh on every call, so the second call checks the relaunched
        // game.
        void AssertReset()
        {
            var view = host.View;
            Assert.Equal(weapons, Quantities());
            Assert.Equal((0, 1, 0), (view.TotalBodyCount, view.CurrentBloodlustLevel, view.CurrentStreak));
            Assert.Equal(("e01_l01", "rusko"), (view.PlayingLevel?.ID, view.SelectedCharacter.ID));
            Assert.Null(view.FindEpisode("episode02")!.SelectedLevel);
            Assert.Null(view.GetFlag("seen"));
            Assert.True(view.IsDailyPuzzleLevelAvailable);
            Assert.False(view.IsLootDropPending);
        }
    }

    private static void PlayAWhile(GameModel game)
    {
        Array.ForEach(game.AllEpisodicLevels[..15], level => level.Win());
        game.AllEpisodicLevels[15].Skip();
        game.AllEpisodes[0].CompletedViewed();
        game.ChangeCurrentCharacter(game.AllEpisodes[1].DefaultCharacter);
        game.CurrentCharacter.SetMasked(false);
        // Give answers the weapons in the order asked for, so the first is the lobster, of which
        // two are now held.
        game.ChangeCurrentWeapon(game.Give("lobster", "lobster", "hedge_shears")[0]);
        game.Daily.DailyLevel.Win(kills: 0);
        game.Loot.PlayedGrind(4);
        game.PlayedEndlessMode();
        game.UpdateRatingChoice(AppRatingChoice.Declined);
        game.IncrementMotherHelpClicks();
        (game.Flags["seen"], game.Ints["n"]) = (false, 7);
    }
}
