/*
 * Checks how progress through the campaign opens levels, episodes, characters and weapons, and
 * when scripted events come again. Most tests win or skip levels directly on the model and read
 * the result there or in the views over it. Where something must outlast the session, the state is
 * saved and read into a new game.
 */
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
        // Each run is cut to whole seconds before it is added: 12 + 30 = 42, although 12.9 + 30.2
        // is 43.1. The solve time takes only the winning run.
        Assert.Equal((42, 30), (levels[0].TotalSecondsPlayed, levels[0].SolveTime));
        Assert.Same(levels[1], game.PlayingLevel);

        levels[1].Skip();
        Assert.Equal(LevelProgressState.Skipped, levels[1].ProgressState);
        Assert.Same(levels[2], episode.SelectedLevel);

        // Wins everything but the skipped level. No level is then left to play, and the selection
        // returns to the first, but the skip keeps the episode from being complete.
        Array.ForEach(levels[2..], level => level.Win());
        Assert.Null(game.PlayingLevel);
        Assert.Same(levels[0], episode.SelectedLevel);
        Assert.False(episode.Completed);

        levels[1].Win();
        Assert.True(episode.Completed);
    }

    [Fact]
    public void AnEpisodeOpensWithItsCharacterAtTheEndOfTheLevelThatPaysItsPrice()
    {
        var host = _installation.Launch();
        var (game, second) = (host.Model, host.Model.AllEpisodes[1]);
        var view = host.View.FindEpisode(second.ID)!;

        // One kill short of the price. Even a direct `Unlock` must not open the character while
        // its episode is locked.
        game.AllEpisodicLevels[0].Win(kills: second.Price - 1);
        second.DefaultCharacter.Unlock();
        Assert.True(second.Locked && second.DefaultCharacter.Locked);
        Assert.Null(view.SelectedLevel);

        // The single kill brings the total up to the price. The episode becomes pending, and the
        // third one stays locked.
        game.AllEpisodicLevels[1].Win(kills: 1);
        Assert.Equal(UnlockViewState.PendingUnlock, view.UnlockViewState);
        Assert.Equal(UnlockViewState.PendingUnlock, view.DefaultCharacter.UnlockViewState);
        Assert.Same(view.Levels[0], view.SelectedLevel);
        Assert.True(game.AllEpisodes[2].Locked);

        second.Levels[0].Win();
        Assert.Same(second.DefaultWeapon, game.CurrentWeapon);
        // The first win hands the player the episode's weapon. Winning the same level again must
        // not replace the weapon chosen since.
        game.ChangeCurrentWeapon(game.UnarmedWeapon);
        second.Levels[0].Win();
        Assert.Same(game.UnarmedWeapon, game.CurrentWeapon);
    }

    [Fact]
    public void WinningEveryLevelAwardsItsCharacterAndEveryEpisodesAchievement()
    {
        var host = _installation.Launch();
        foreach (var level in host.Model.AllEpisodicLevels)
        {
            // Fails, naming the level, if the wins before it have not opened it, so the campaign
            // must be playable in order from start to end.
            Assert.False(level.Locked, level.ID);
            level.Win();
        }

        Assert.Equal("rusko_sunday", Assert.Single(host.View.GetWeaponLootDrop()!).ID);
        Assert.All(host.Model.AllEpisodes, episode => Assert.Contains(
            episode.CompletedAchievement!.RuntimeID, GameServicesManager.Current.Services.UnlockedAchievements));
    }

    [Fact]
    public void TheHiddenCodeUnlocksItsCharacter()
    {
        var host = _installation.Launch();
        var hidden = host.Model.AllCharacters.Single(character => character.HiddenCode is not null);
        var centre = App.ScreenSize / 2;

        foreach (var direction in hidden.HiddenCode!)
        {
            // Asked before each drag, when the code is still incomplete. These early checks must
            // not lose the drags made so far.
            Assert.False(host.View.CheckForHiddenCodeUnlocks());
            host.Drag(centre, centre + 200 * InputManager.GetDragDirectionVector(direction));
        }
        host.View.CheckForHiddenCodeUnlocks();

        // The relaunch shows that the unlocking was saved.
        Assert.False(_installation.Launch().View.FindCharacter(hidden.ID)!.IsHidden);
    }

    /// <summary>
    /// The last three columns tell whether the event fires after a restart, after a new start of
    /// the level, and after its state is saved and restored. A restart belongs to the same play, so
    /// "OnlyOncePerPlay" stays silent there and fires at the next start.
    /// </summary>
    [Theory]
    [InlineData(GameEventSchedule.EveryTime, true, true, true)]
    [InlineData(GameEventSchedule.OnlyOncePerPlay, false, true, true)]
    [InlineData(GameEventSchedule.OneTimeEver, false, false, false)]
    public void AFiredEventComesAgainByItsSchedule(GameEventSchedule schedule, bool restart, bool replay, bool relaunch)
    {
        using var files = new ConfigFiles();
        // Puts a scripted level ahead of the others, so index 0 below is this level. The doubled
        // dollar sign keeps single braces as plain JSON and fills in only the doubled ones.
        files.Replace("episodes/episode01.json", "\"Levels\": [", $$"""
            "Levels": [{ "InternalID": "scripted", "LevelEvents": [
              { "InternalID": "a", "TriggerType": "SpecialTrigger", "EventCondition": "7",
                "Schedule": "{{schedule}}" }] },
            """);
        var remote = _installation.Launch().Driver.RemoteSettings;
        var level = NewGame().AllEpisodicLevels[0];

        level.LevelStarted();
        Assert.False(Fires("8"));
        Assert.True(Fires("7"));
        // Within one run the event fires once, even with `EveryTime`.
        Assert.False(Fires("7"));
        level.RestartLevel();
        Assert.Equal(restart, Fires(null));
        level.LevelStarted();
        Assert.Equal(replay, Fires("7"));

        var restored = NewGame();
        restored.ApplyPersistedGameState(SaveJson.Read<PersistGameState>(level.Game.Record()));
        // `Fires` reads this variable, so from here on it asks the restored game's level.
        level = restored.AllEpisodicLevels[0];
        level.LevelStarted();
        Assert.Equal(relaunch, Fires("7"));

        GameModel NewGame()
        {
            var game = new GameModel(files.Read(), remote);
            game.NewGame();
            return game;
        }

        bool Fires(string? condition)
        {
            // The list is completed before anything fires, since firing changes which events may
            // be triggered.
            var triggered = level.GetTriggeredGameEvents(TriggerType.SpecialTrigger, condition).ToList();
            triggered.ForEach(gameEvent => gameEvent.Fire());
            return triggered.Count > 0;
        }
    }
}
