/*
 * Plays real levels to check what their scripted events do: Mother's lessons and dialogues, and
 * the finales that end in a cutscene. Some tests play a level's own events; others use Fire to
 * attach a behaviour to the running map with a model borrowed from SpareModel. Hear then waits for
 * a message, checks its text and dismisses it, so that messages can be checked one after another.
 */
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Level;

public sealed class LevelEventTests
{
    /// <summary>
    /// Looked up at each use, so it follows whichever UIManager is current.
    /// </summary>
    private static UIMotherMessagePopup Mother => UIManager.Current.MotherMessagePopup;

    private static bool IsClosing => CinematicManager.Instance!.IsCutsceneRunning();

    [Fact]
    public void TheFirstLevelNagsUntilTheKillThenHoldsSwipesForItsPraiseAndThenNagsAboutTheExit()
    {
        using var player = new LevelPlayer(30).StartLevel("e01_l01");
        Assert.False(player.Host.TryRunUntil(() => Mother.IsShowingMessage, seconds: 10));
        Hear(player, "lesson_swipe_again");

        player.Swipe(Direction.Right);
        player.Host.RunUntil(() => player.Map.NumKills == 1);
        player.Host.Run(1);
        // The kill took turn one. This swipe comes before the praise is dismissed and must be
        // swallowed, so CurrTurn is still 1 afterwards.
        player.Swipe(Direction.Left);
        Hear(player, "lesson_first_kill");
        Assert.Equal(1, player.Map.CurrTurn);

        Hear(player, "lesson_exit_again");
    }

    [Fact]
    public void ALessonIsGivenOnlyTheFirstTime()
    {
        using var player = new LevelPlayer(30);
        var heard = new HashSet<string>();
        // Notes the text on show at each step, or an empty string during silence, so no message
        // can slip by between two checks.
        player.Host.Stepped += () => heard.Add(Mother.IsShowingMessage ? Mother.MotherMessageText.Text : "");
        var lesson = LocalizationManager.Translate("lesson_cat");

        player.StartLevel("e02_l08");
        // Remove proves that the lesson was heard and also clears it, so finding it after the
        // second start would mean it was given twice.
        Assert.True(heard.Remove(lesson));

        player.StartLevel("e02_l08");
        Assert.DoesNotContain(lesson, heard);
    }

    [Fact]
    public void ADelayedDialogueCountsAgainAfterAPauseAndPrefersThePlatformsText()
    {
        using var player = new LevelPlayer(30).StartLevel("e01_l13");
        var delayed = Fire(player, new DelayedDialogGameEventBehaviour
        {
            DelayInSeconds = 2,
            DialogText_BabelID = "lesson_cat",
            DialogText_BabelID_Platform = "lesson_mine",
        }, SpareModel());

        player.Host.Run(1.5f);
        player.Runner.Pause();
        // With the 1.5 seconds before the pause, 3.3 seconds pass, more than the delay of 2.
        // Silence until now shows that the wait did not simply run on from its start.
        Assert.False(player.Host.TryRunUntil(() => Mother.IsShowingMessage, seconds: 1.8f));

        // Both texts are set, so hearing this one shows that the platform's ID takes precedence.
        Hear(player, "lesson_mine");
        Assert.False(delayed.Exists());
    }

    [Fact]
    public void ADialogueWithACooldownSpeaksAtOnceAndCanLaterFireAgain()
    {
        using var player = new LevelPlayer(30).StartLevel("e01_l13");
        var model = SpareModel();
        var cooling = Fire(
            player, new DialogWithCooldownGameEventBehaviour
            {
                CooldownInSeconds = 3,
                DialogText_BabelID = "lesson_cat"
            }, model);

        Hear(player, "lesson_cat");
        Assert.True(model.HasFired);

        player.Host.Run(3.1f);
        // Once the three seconds are over the model can fire again, and the behaviour that spoke
        // has removed itself.
        Assert.False(model.HasFired || cooling.Exists());
    }

    [Theory]
    [InlineData("e01_l13")]
    [InlineData("e08_l13")]
    [InlineData("e09_l13")]
    public void AFinaleEndsWithItsLastMoveEvenAfterARestart(string level)
    {
        using var player = new LevelPlayer(30).StartLevel(level);
        UIManager.Current.RestartLevel();
        // The restart replaces the board, so the solution must be read after the new one has
        // arrived.
        player.AwaitNewBoard();
        var solution = player.Map.Object.Require<XmlReaderBehaviour>().Document!.Settings.Solution!;

        // All moves but the last must leave the game undecided; the last one alone starts the
        // closing cutscene.
        Assert.Equal(Outcome.Playing, player.Play(solution[..^1]).Outcome);
        player.Play(solution[^1..]);

        Assert.True(IsClosing);
        // The cutscene has to reach the episode screen by itself, with no further input.
        player.Host.RunUntil(UIManager.Current.EpisodeSelectScreen.IsEnabled);
        Assert.Empty(player.Host.Errors);
    }

    [Theory]
    [InlineData("e08_l13", false)]
    [InlineData("e08_l13", true)]
    [InlineData("e09_l13", false)]
    [InlineData("e09_l13", true)]
    public void TheBackslashWinsAScriptedEndingOnlyInDevelopmentMode(string level, bool isDevelopment)
    {
        using var player = new LevelPlayer(30, launch: new LaunchOptions { DevelopmentMode = isDevelopment })
            .StartLevel(level);

        player.Host.Press(Key.Backslash);

        // Both flags must equal isDevelopment: the key starts the cutscene and marks the ending,
        // or does neither.
        Assert.Equal((isDevelopment, isDevelopment), (IsClosing, player.Map.AnimationWillTriggerFinalCutscene));
    }

    [Fact]
    public void AnEndingWithoutItsActorsLogsOnceAndDoesNothing()
    {
        using var player = new LevelPlayer(30, launch: new LaunchOptions { DevelopmentMode = true })
            .StartLevel("e01_l13");
        var model = SpareModel();
        Fire(player, new Ep8KillLastVictimBehaviour(), model);
        Fire(player, new Ep9DoubleElectrocutionBehaviour(), model);

        player.Host.Run(1);

        // Two events give two errors. A behaviour that complained at every step would have logged
        // far more within the second.
        Assert.Equal((2, Outcome.Playing), (player.Host.Errors.Count, player.Outcome));
    }

    /// <summary>A boss level's closing event, lent to another behaviour.</summary>
    private static GameEventModel SpareModel() =>
        GameStateBehaviour.Current.GameModel.PlayingLevel!.GetTriggeredGameEvents(TriggerType.BossKill, null).Single();

    /// <summary>
    /// Setup must come before DoGameEvent, which acts on the model. The behaviour is returned so
    /// that a caller can check later whether it still exists.
    /// </summary>
    private static T Fire<T>(LevelPlayer player, T behaviour, GameEventModel model) where T : GameEventBehaviourBase
    {
        player.Map.Object.AddChild("Event").Add(behaviour).Setup(model);
        behaviour.DoGameEvent();
        return behaviour;
    }

    private static void Hear(LevelPlayer player, string text)
    {
        // Waits until the text is fully revealed, since an earlier look could catch it half
        // written.
        player.Host.RunUntil(() => Mother is { IsShowingMessage: true, IsInRevealIdleState: true }, seconds: 16);
        Assert.Equal(LocalizationManager.Translate(text), Mother.MotherMessageText.Text);
        Mother.OnConfirmButtonClick();
        // Waiting for the message to go keeps the next Hear from matching this one again.
        player.Host.RunUntil(() => !Mother.IsShowingMessage);
    }
}
