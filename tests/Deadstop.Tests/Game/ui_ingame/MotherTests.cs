/*
 * Checks the mother's messages and the help she offers: a hint, the solution or a skipped level.
 * Messages wait in a queue and report to their caller's callback how they closed, which Hear
 * collects in _heard. The help tests share a path: AcceptIntermission asks her and agrees to the
 * intermission, and OpenCard goes on until the help card is there. Each test then makes a choice,
 * puts the card down or leaves the level, and checks that the level is handed back in the right
 * state.
 */
using Deadstop.Tests.Game.UI;
using DismissState = Deadstop.Game.UI.UIMotherMessagePopup.Message.DismissState;
using Emote = Deadstop.Game.UI.UIMotherMessagePopup.Emote;

namespace Deadstop.Tests.Game.InGame;

public sealed class MotherTests : ScreenTestBase
{
    private const string Level = "e01_l06";

    /// <summary>
    /// Filled in the order in which messages close, so comparing the whole list checks both the
    /// order and the outcomes. The test framework creates a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<(string Key, DismissState State)> _heard = [];

    [Fact]
    public void MessagesShowInOrderAndEachCallerHearsHowItsOwnWasClosed()
    {
        Enter(Level);
        Say("one");
        Mother.QueueMessage("two", Emote.Happy, "yes", Emote.Happy, "no", Emote.Grumpy, true, Hear);
        // This message has a time of 2 in place of buttons, so it closes by itself and reports
        // Timeout.
        Mother.QueueMessage("three", Emote.Happy, 2, Emote.Worried, false, Hear);

        AwaitSpeech("one");
        Assert.Equal(LevelState.Paused, Player.Runner.State);
        // Escape confirms the first message, which has only one button. It must not reach the
        // pause menu behind, as checked below.
        Escape();
        Game.Click("Mother/Cancel");
        Game.RunUntil(() => Player.Runner.State == LevelState.InPlay);

        Assert.Equal(
            [("one", DismissState.ConfirmClicked), ("two", DismissState.CancelClicked),
                ("three", DismissState.Timeout)],
            _heard);
        // The last message leaves its closing emote on her face before she falls asleep.
        Assert.Equal(Emote.Worried, Mother.CurrentEmote);
        Assert.False(Manager.PauseMenuPopup.IsEnabled());
        Game.RunUntil(() => Mother.CurrentEmote == Emote.Sleepy);
    }

    /// <summary>
    /// Opened from her portrait, her offer of help waits as long as the player likes, and she stays awake over it; she
    /// dozes off, as ever, once it has closed and nothing more has happened.
    /// </summary>
    [Fact]
    public void SheStaysAwakeWhileHerMessageIsUpAndDozesOnlyAfterItCloses()
    {
        Enter(Level);
        Game.Click("Mother/Ask");
        AwaitSpeech(MotherTexts.NeedHelp);
        // Twice her usual idle time passes, and the expected result is that the wait fails.
        Assert.False(Game.TryRunUntil(() => Mother.CurrentEmote == Emote.Sleepy, Mother.SecondsIdleBeforeSleep * 2));

        Game.Click("Mother/Cancel");
        Game.RunUntil(() => !Mother.IsShowingMessage);
        Game.RunUntil(() => Mother.CurrentEmote == Emote.Sleepy, Mother.SecondsIdleBeforeSleep * 2);
    }

    [Fact]
    public void SnappingHerAwayDropsTheQueueAndLeavesNothingInTheWay()
    {
        Enter(Level);
        Say("one");
        Say("two");
        AwaitSpeech("one");
        Mother.SnapHide();
        Game.Step();
        // Only the message on show reports back; the queued "two" is dropped without a call.
        Assert.Equal([("one", DismissState.Dismissed)], _heard);

        Mother.Show();
        // This click gets through only if no invisible remains of the message cover the HUD.
        Game.Click("Hud/Pause");
        Assert.False(Game.CanClick("Mother/Bubble"));
    }

    [Theory]
    [InlineData("e01_l04", "{}")]
    [InlineData(Level, """{"ads":{"rewarded":false}}""")]
    [InlineData(Level, """{"Ads":{"Offline":true}}""")]
    public void TheHintComesAtOnceWhenItIsFreeOrNoAdIsReady(string level, string services)
    {
        // The services file is written before the level is entered, so that the settings are there
        // when help is asked for. The capitalised names in the third case must work like the
        // lower-case ones.
        File.WriteAllText(Installation.PathOf(ServicesFile.FileName), services);
        Enter(level);
        Game.Click("Mother/Ask");
        AwaitSpeech(Game.View.PlayingLevel!.Hint_BabelID);

        Assert.Equal((true, 1), (Player.Runner.UsedHint, Game.View.TotalMotherHelpClicks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIntermissionThatFailsOrIsLeftEarlyEarnsOnlyAScolding(bool fails)
    {
        // The two cases part here: a failing service ends the intermission by itself, while a
        // working one is closed by hand before its end. Both must leave the hint unused.
        if (fails)
            File.WriteAllText(Installation.PathOf(ServicesFile.FileName), """{"ads":{"fail":true}}""");
        AcceptIntermission();
        if (!fails)
            Game.Click("Intermission/Close");

        AwaitSpeech(MotherTexts.SkippedAd);
        Game.Click("Mother/Confirm");
        Game.RunUntil(Manager.HudScreen.HasFocus);
        Assert.False(Player.Runner.UsedHint);
    }

    [Fact]
    public void ACardPutDownOpensAgainWithoutAnIntermission()
    {
        OpenCard();
        Escape();
        Assert.Equal(LevelState.InPlay, Player.Runner.State);

        Game.Click("Mother/Ask");
        // The second request goes straight to the free choices, without the offer that leads to an
        // intermission.
        AwaitSpeech(MotherTexts.FreeChoices);
        Game.Click("HelpCard/Hint");
        AwaitSpeech(Game.View.PlayingLevel!.Hint_BabelID);
    }

    [Fact]
    public void TheSolutionPlaysAndHandsTheLevelBack()
    {
        OpenCard();
        Game.Click("HelpCard/Solution");
        Game.Click("Mother/Confirm");
        // Waits until more than two moves have been played, so that Escape interrupts a solution
        // well under way and the return to turn 0 proves a reset.
        Game.RunUntil(() => SolutionPlayerBehaviour.IsPlayingHint && Player.Map.CurrTurn > 2);
        Assert.False(Manager.HudScreen.IsEnabled());
        Escape(thenWait: 0.1f);

        Game.RunUntil(Manager.HudScreen.HasFocus);
        Assert.Equal((0, Level), (Player.Map.CurrTurn, Player.Runner.LevelID));
        Assert.False(Mother.IsHidden);
    }

    [Fact]
    public void ASkipLeadsIntoTheNextLevel()
    {
        OpenCard();
        Game.Click("HelpCard/SkipLevel");
        Game.Click("Mother/Confirm");
        Player.AwaitNewBoard();

        Assert.Equal(("e01_l07", 1f), (Player.Runner.LevelID, Time.Scale));
        Assert.Equal(LevelProgressState.Skipped, Game.View.FindLevel(Level)!.Progress);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("SkipLevel")]
    [InlineData("Solution")]
    public void LeavingTheLevelInTheMiddleOfHerHelpGrantsNothingAndBlocksNothing(string? choice)
    {
        // With null the level is left while the card is open; the other cases leave after a
        // choice, before it is confirmed.
        OpenCard();
        if (choice is not null)
            Game.Click($"HelpCard/{choice}");
        Player.Runner.Leave();
        AwaitTitle();
        Assert.NotEqual(LevelProgressState.Skipped, Game.View.FindLevel(Level)!.Progress);

        Enter(Level);
        // A move that counts as turn 1 shows that nothing from the abandoned help still holds the
        // input.
        Assert.Equal(1, Player.Play("l").Map.CurrTurn);
        Assert.Empty(Game.Errors);
    }

    private void Say(string key) => Mother.QueueMessage(key, Emote.Happy, "ok", Emote.Happy, true, Hear);

    private void Hear(UIMotherMessagePopup.Message message, DismissState state) =>
        _heard.Add((message.Line.LocId, state));

    private void AcceptIntermission()
    {
        Enter(Level);
        Game.Click("Mother/Ask");
        AwaitSpeech(MotherTexts.NeedHelp);
        Game.Click("Mother/Confirm");
    }

    private void OpenCard()
    {
        AcceptIntermission();
        // The point is not used; the call is made to find the card's hint button, which appears
        // only once the intermission is over.
        Game.PointOf("HelpCard/Hint");
    }
}
