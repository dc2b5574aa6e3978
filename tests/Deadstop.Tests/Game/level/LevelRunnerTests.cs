/*
 * Drives the level runner through wins, losses, skips, restarts, refusals and bad documents, and
 * checks what is saved. Most tests call Launch, which wraps a launch of the temporary installation
 * in a LevelPlayer, then start a named level or a small sketch. To test saving, they crash or
 * close the installation, launch it again and read the new GameModel. Levels given on the command
 * line are launched with their own options, and their board opens without a StartLevel call.
 */
using Deadstop.Content;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Level;

public sealed class LevelRunnerTests : IDisposable
{
    /// <summary>
    /// The smallest useful board: "r" kills the victim, "rd" wins, and "d" at once loses.
    /// </summary>
    private const string OneVictim = """
        |K  .  v
        |F  E  .
        """;

    /// <summary>
    /// One installation outlives several launches within a test, so a later launch can read what an
    /// earlier one saved.
    /// </summary>
    private readonly Installation _installation = new();
    private LevelPlayer? _player;

    /// <summary>
    /// Must be read afresh after a relaunch, because the model of the earlier launch is then out of
    /// date.
    /// </summary>
    private static GameModel Model => GameStateBehaviour.Current.GameModel;

    public void Dispose()
    {
        _player?.Dispose();
        _installation.Dispose();
    }

    [Fact]
    public void AWinCountsItsBodiesOnceReadiesTheNextLevelAndIsSaved()
    {
        var player = Launch().StartLevel("e01_l02");
        player.Play(player.Map.Settings.Solution!);
        var kills = player.Map.NumKills;

        Assert.True(kills > 0);
        // The win has already moved the runner on: the next level is ready and the one just won is
        // remembered as the last.
        Assert.Equal((LevelState.ReadyToPlay, "e01_l03", "e01_l02"),
            (player.Runner.State, player.Runner.LevelID, player.Runner.LastLevelID));

        // StartLevel runs before its argument to Play is evaluated, so the solution comes from the
        // new board.
        player.StartLevel("e01_l02").Play(player.Map.Settings.Solution!);
        _installation.Crash();
        _installation.Launch();
        // Two wins are counted, but the body count equals the kills of a single run: replaying a
        // won level adds no bodies.
        Assert.Equal((2, kills), (Model.FindLevel("e01_l02").NumTimesWon, Model.TotalBodyCount));
    }

    /// <summary>
    /// The winning swipe decides the win, though the killer slides onto the exit for a moment after it: a quit in that
    /// moment, by the window or a signal, keeps the win as the rules decided it.
    /// </summary>
    [Fact]
    public void AQuitWhileTheWinningSwipePlaysOutKeepsTheWin()
    {
        var player = Launch().StartLevel("e01_l02");
        var solution = player.Map.Settings.Solution!;
        player.Play(solution[..^1]);
        // Swipe is used for the last move instead of Play, so that the test can stop half a second
        // in, while the move is still playing out.
        player.Swipe(Utils.DirectionOf(solution[^1])!.Value);
        player.Host.Run(0.5f);
        // EndingMove is already true though the outcome still reads Playing; this is the gap in
        // which the quit must not lose the win.
        Assert.Equal((Outcome.Playing, true), (player.Outcome, player.Map.EndingMove));

        _installation.Close();

        var level = _installation.Launch().Model.FindLevel("e01_l02");
        Assert.Equal((true, 1), (level.Completed, level.NumTimesWon));
    }

    [Fact]
    public void AnotherEpisodeCanFollowAWin()
    {
        var player = Launch().StartLevel("e01_l02");
        player.Runner.WinLevel();

        player.StartLevel("e02_l02");

        Assert.Equal("e02_l02", player.Runner.LevelAssets!.LevelID);
        // Moving to another episode must also close the scenery scene of the first.
        Assert.False(Scenes.IsOpen("Episode01Assets"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastLevelEndsItsEpisodeAndIsSavedWithoutAClosingCinematic(bool won)
    {
        var player = Launch();
        // Taken from the model, so the test holds however many levels the episode has.
        var last = Model.AllEpisodes[0].Levels[^1].ID;
        player.StartLevel(last);
        // The runner is told the result directly, so no closing move is played and no cinematic
        // starts.
        if (won)
            player.Runner.WinLevel();
        else
            player.Runner.SkipLevel();
        player.Host.Run(1);

        Assert.Same(UIManager.Current.EpisodeSelectScreen, UIManager.Current.ActiveScreen);
        Assert.Null(MapBehaviour.Instance);
        _installation.Crash();
        _installation.Launch();
        Assert.Equal(won ? LevelProgressState.Won : LevelProgressState.Skipped, Model.FindLevel(last).ProgressState);
    }

    [Fact]
    public void OperationsOutOfTurnAreRefusedAndChangeNothing()
    {
        var player = Launch();
        var runner = player.Runner;
        // No level has been started yet, so starting, pausing and winning are refused, as is
        // choosing a level that is still locked.
        Refused(runner.StartPlay, "must be ReadyToPlay");
        Refused(runner.Pause, "Cannot pause");
        Refused(runner.WinLevel, "Cannot win");
        Refused(() => runner.SetLevel("e05_l05"), "locked level");

        player.StartSketch(OneVictim);
        Refused(() => runner.SetLevel("e01_l01"), "currently in play");
        Refused(runner.Resume, "Cannot unpause");
        // A sketch is played as a daily level, and those cannot be skipped.
        Refused(runner.SkipLevel, "Cannot skip daily");

        runner.Pause();
        // Unlike the refused operations, a failure during a pause is ignored without an exception,
        // and the level stays paused.
        runner.Fail(MapBehaviour.DeathType.Fire);
        Assert.Equal(LevelState.Paused, runner.State);

        // Winning is allowed from a pause. After it the level can no longer be left as if it were
        // undecided.
        runner.WinLevel();
        Refused(runner.Leave, "already won");

        // A refusal must name its reason and leave the runner's state as it was.
        void Refused(Action operation, string reason)
        {
            var before = runner.State;
            Assert.Contains(reason, Assert.Throws<InvalidOperationException>(operation).Message);
            Assert.Equal(before, runner.State);
        }
    }

    [Fact]
    public void ARestartAfterALossOpensOneFreshBoardWithTheSameVictims()
    {
        var player = Launch().StartSketch(OneVictim).Play("d");
        var (victim, time) = (player.Map.Actors[1].VictimDesign, player.Runner.LevelTime);
        player.Host.Run(1);
        // A second after the loss the level time must still be the one noted at once, so the clock
        // stops with the level.
        Assert.Equal((LevelState.Failed, time), (player.Runner.State, player.Runner.LevelTime));

        UIManager.Current.RestartLevel();
        player.AwaitNewBoard();

        // Inactive boards are included, so an old one that was hidden instead of removed would be
        // found.
        Assert.Single(Scenes.FindAll<MapBehaviour>(includeInactive: true));
        Assert.Same(victim, player.Map.Actors[1].VictimDesign);
        Assert.Equal((Outcome.Playing, 0, 1), (player.Outcome, player.Map.CurrTurn, player.Runner.NumRestarts));
    }

    [Fact]
    public void PlayEventsTellTheStoryOfALevel()
    {
        var player = Launch();
        // With 40 bodies beforehand the kill is reported as 41, which shows that the event carries
        // the running total and not the count for this level.
        Model.CurrentCharacter.AddToBodyCount(40);
        var story = new List<string>();
        // The listener is added before the level starts, because the first events are raised
        // during its setup.
        player.Runner.PlayEvent += (_, told) => story.Add(told switch
        {
            PlayEventArgsGeneric<int> number => $"{told.Type} {number.Value}",
            PlayEventArgsGeneric<CorpsePlacedInfo> corpse => $"{told.Type} {corpse.Value.ContributesToBodyCount}",
            _ => $"{told.Type}",
        });

        player.StartSketch(OneVictim, turns: 3).Play("r");

        // The limit of three turns appears as the countdown, and after one swipe the turn event
        // tells that 2 are left.
        Assert.Equal(
            ["StartingLevelSetup", "StartingCountdownLevel 3", "LevelSetupCompleted", "Kill 41", "CorpsePlaced False",
                "TurnCompleted 2"],
            story);
    }

    [Fact]
    public void ADocumentFromTheCommandLineIsPlayedAgainAndAgainAndEarnsNoDailyStreak()
    {
        var file = _installation.PathOf("level.tmx");
        File.WriteAllText(file, LevelSketch.ToXml(OneVictim));
        // Launch is not used because the options must be passed in. The document is opened by the
        // launch itself, so the test just waits for its board.
        _player = new LevelPlayer(_installation.Launch(new LaunchOptions { LevelFile = file }));

        Assert.Equal(Outcome.Won, _player.AwaitNewBoard().Play("rd").Outcome);
        Assert.Equal((0, false), (Model.Daily.StreakCounter, Model.Daily.EverPlayed));

        // Ending the bonus kill after the win deals the same document again, recognised by its
        // width of 3.
        UIManager.Current.OnBonusKillComplete(null);
        Assert.Equal((3, Outcome.Playing), (_player.AwaitNewBoard().Map.Width, _player.Outcome));
    }

    /// <summary>
    /// An author tries a level of his working tree, locked in this save: it plays as that level, in its episode's
    /// scenery and with Mother's help, and neither a skip nor a win is kept.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(1, 1)] // which opens the episode with a cinematic
    [InlineData(1, 13)] // whose boss closes it with another
    public void ALevelOfAnEpisodeFromTheCommandLinePlaysAsThatLevelAgainAndAgain(int episode, int number)
    {
        var slot = new LevelSlot(episode, number);
        var id = slot.Id;
        // The copy keeps the slot's usual path below a content folder, but lies outside the game's
        // own content.
        var file = _installation.PathOf(Path.Combine("tree", "content", slot.PathIn("")));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Copy(slot.PathIn(GameContent.Folder), file);
        _player = new LevelPlayer(_installation.Launch(new LaunchOptions { LevelFile = file }));
        var mother = UIManager.Current.MotherMessagePopup;

        var board = _player.AwaitNewBoard();
        _player.Host.Click("Mother/Ask");
        _player.Host.RunUntil(() => mother.IsInRevealIdleState);

        // The daily text would mean that Mother took the document for a nameless level and not for
        // this one.
        Assert.NotEqual(LocalizationManager.Translate(MotherTexts.Daily), mother.MotherMessageText.Text);
        Assert.Equal((id, LevelType.Episodic), (_player.Runner.LevelID, _player.Runner.LevelType));
        var assets = Assert.IsType<q47LevelAssets>(_player.Runner.LevelAssets);
        // The number is padded to two digits, as in "Decoration 3-04", while the board itself must
        // come from the copied file.
        Assert.Equal(
            ($"Decoration {episode}-{number:00}", file), (assets.LevelDecorationPrefab!.Name, assets.XmlFile.Path));
        // Of these cases just 1-1 is open in a new save; the other two are locked and must stay so
        // although they are being played.
        Assert.Equal(number > 1, Model.FindLevel(id).Locked);

        // Mother's popup may offer a Cancel button or just a Confirm, and it has to be closed
        // before play goes on.
        _player.Host.Click(_player.Host.CanClick("Mother/Cancel") ? "Mother/Cancel" : "Mother/Confirm");
        _player.Runner.SkipLevel();
        // A skip brings the same level back where an ordinary one would lead to the next.
        Assert.Equal(id, _player.AwaitNewBoard().Runner.LevelID);
        Assert.Equal(Outcome.Won, _player.Play(_player.Map.Settings.Solution!).Outcome);
        UIManager.Current.OnBonusKillComplete(null);
        Assert.Equal((id, Outcome.Playing), (_player.AwaitNewBoard().Runner.LevelID, _player.Outcome));
        Assert.Equal((0, 0), (Model.FindLevel(id).NumTimesWon, Model.TotalBodyCount));
        Assert.Empty(_player.Host.Errors);
    }

    /// <summary>
    /// One swipe right reaches the boss and decides the level, though the killer never gets to the
    /// exit.
    /// </summary>
    [Fact]
    public void ABossOutsideHisEpisodeWinsTheLevelByDying() =>
        Assert.Equal(Outcome.Won, Launch().StartSketch("|K  .  B\n|.  E  .").Play("r").Outcome);

    [Fact]
    public void ABadDocumentLeadsBackToTheFrontEnd()
    {
        var player = Launch();
        // The tag is never closed, so reading the XML fails.
        File.WriteAllText(_installation.PathOf("torn.tmx"), "<map");

        TestLevelBehaviour.StartPlay(
            new LevelAssetsConfig { XmlFile = new ContentFile(_installation.PathOf("torn.tmx")) });
        player.Host.Run(1);

        Assert.Equal(LevelState.Left, player.Runner.State);
        Assert.Same(UIManager.Current.TitleScreen, UIManager.Current.ActiveScreen);
        // Exactly one error is logged, and it names the file.
        Assert.Contains("torn", Assert.Single(player.Host.Errors));
    }

    /// <summary>
    /// Keeps the player in the field so that Dispose can end it.
    /// </summary>
    private LevelPlayer Launch() => _player = new LevelPlayer(_installation.Launch());
}
