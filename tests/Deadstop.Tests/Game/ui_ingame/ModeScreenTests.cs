/*
 * Drives the daily puzzle and the endless mode from their menus and checks the streak card, its
 * prize and the rating question. The daily tests share WinTheDaily, which goes from the title
 * screen to a solved board and back to the card. They then read the card's marks, or move the
 * installation's clock to reach the next day.
 */
using Deadstop.Tests.Game.State;
using Deadstop.Tests.Game.UI;
using Deadstop.Tools.Play;
using MarkState = Deadstop.Game.UI.UIDailyPuzzleScreen_StreakMark.State;

namespace Deadstop.Tests.Game.InGame;

public sealed class ModeScreenTests : ScreenTestBase
{
    private static UIDailyPuzzleScreen Daily => Manager.DailyPuzzleScreen;

    private static IEnumerable<MarkState> Marks =>
        Daily.Object.GetAllBelow<UIDailyPuzzleScreen_StreakMark>().Select(mark => mark.CurrentState);

    [Fact]
    public void ADailyWinStampsTheCardAndClosesTheDay()
    {
        WinTheDaily();

        // The new mark is still ToComplete here; it reads Complete once the screen is opened again
        // the next day.
        Assert.Equal([MarkState.ToComplete, .. Enumerable.Repeat(MarkState.Initial, 4)], Marks);
        Assert.StartsWith("1 of 5", Daily.StreakText.Text);
        Assert.False(Game.CanClick("Chrome/Play"));

        Escape();
        Installation.Clock.Advance(TimeSpan.FromDays(1));
        Game.Click("TitleScreen/Daily");
        AwaitScreen(() => Daily);
        Assert.Equal(MarkState.Complete, Marks.First());
        Game.PointOf("Chrome/Play");
    }

    [Fact]
    public void AFullCardPaysOutOnceAndStartsAgain()
    {
        // Taken before the win, because after the payout the property may name a different
        // character.
        var prize = Game.View.NextUnlockableDailyPuzzleCharacter!;
        GameStateBehaviour.Development!.FillStreak();
        WinTheDaily();
        Escape(thenWait: 0.1f);
        // Escape must not leave the screen while the prize is still to be collected.
        Assert.Same(Daily, Manager.ActiveScreen);

        Game.EmptyCrate();
        Game.RunUntil(() => Daily.CurrentState == UIDailyPuzzleScreen.State.Idle);

        Assert.Equal((0, false), (Game.View.CurrentStreak, prize.Locked));
        Assert.All(Marks, mark => Assert.Equal(MarkState.Initial, mark));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ANotificationOpensTheEndlessScreenWhichAsksAboutGoreBeforeTheFirstRun()
    {
        var game = Installation.Launch(new LaunchOptions { NotificationData = "EndlessMode" });
        Assert.Same(Manager.EndlessModeScreen, Manager.ActiveScreen);

        game.Click("Chrome/Play");
        // Escape must not dismiss the rating question, as its choice is clicked next.
        game.Press(Key.Escape);
        game.Click("RatingChoice/R");
        game.RunUntil(() => Manager.ActiveScreen == Manager.BonusScreen);
        Assert.Empty(game.Errors);
    }

    private void WinTheDaily()
    {
        Game.Model.AllEpisodicLevels[0].Win(2);
        // Marks the rating question as seen, so that it does not come between Play and the
        // character choice.
        Game.View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        Manager.TitleScreen.Show();
        Game.Click("TitleScreen/Daily");
        Game.Click("Chrome/Play");
        AwaitScreen(() => Manager.CharacterSelectScreen);
        Game.Run(1);
        Game.Click("Chrome/Play");

        Player.AwaitNewBoard();
        var file = ((q47LevelAssets)Player.Runner.LevelAssets!).XmlFile;
        var document = LevelDocument.Parse(file.Text, file.Name);
        // The moves come from the document of the level that was loaded, so the test does not
        // depend on which puzzle the day brings.
        Player.Play(document.Settings.Solution!);
        Game.Strike(hit: true);
        Game.Click(Mother.CancelButton.Button);
        AwaitScreen(() => Daily);
    }
}
