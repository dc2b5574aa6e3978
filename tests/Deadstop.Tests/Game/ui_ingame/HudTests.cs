/*
 * Plays the game through its in-game screen and checks what shows there: the cause of a loss, the
 * countdown, the gear, the pause and view buttons, the numbers over bodies and the offer of help.
 * A test starts a sketched board or enters a level by its ID, makes moves through Player, then
 * clicks HUD paths or presses Escape. Screens and messages change over game time, so a test has to
 * step, run or settle the game before it looks. Several tests also lean on a rewind restoring both
 * the board and its turn count.
 */
using Deadstop.Tests.Game.UI;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Game.InGame;

public sealed class HudTests : ScreenTestBase
{
    /// <summary>
    /// From K in the second row, u meets the water, l the hole, and r slides on into the fire at
    /// the end of the row, while d slides to the bottom row without harm. The tests choose their
    /// moves by this layout, so moving a piece changes what they prove.
    /// </summary>
    private const string Hazards = """
        |.  ~  .  .
        |O  K  .  F
        |.  .  .  v
        |.  .  .  E
        """;

    private static UIHUDScreen Hud => Manager.HudScreen;

    /// <summary>
    /// Joins the active slots as "name uses". The number counts only while the parent of its text
    /// is active, so gear with a hidden count reads as its bare name, and a column without active
    /// slots gives an empty string.
    /// </summary>
    private static string Gear() => string.Join(", ", Hud.GearSlots.Where(slot => slot.Object.IsActive).Select(slot =>
        slot.Picture.Sprite?.Name + (slot.Uses.Object.Parent!.IsActive ? $" {slot.Uses.Text}" : "")));

    [Theory]
    [InlineData("r", DeathTexts.Fire)]
    [InlineData("u", DeathTexts.Water)]
    [InlineData("l", DeathTexts.Hole)]
    public void ALossNamesItsCauseAndCanBeUndone(string move, string cause)
    {
        Player.StartSketch(Hazards).Play(move);
        Assert.Equal(Translated(cause), Manager.GameOverPopup.DeathText.Text);
        AwaitSpeech(MotherTexts.GameOver);

        Game.Click("Hud/Rewind");
        // Both conditions are needed before the next move: the level must be running again and the
        // HUD must have the input back.
        Game.RunUntil(() => Player.Runner.State == LevelState.InPlay && Hud.HasFocus());
        Player.Settle();

        // One new move makes turn 1 only if the rewind took the losing move back; otherwise the
        // count would be 2.
        Assert.Equal(1, Player.Play("d").Map.CurrTurn);
        Assert.Empty(Game.Errors);
    }

    /// <summary>The ways to lose to the newer pieces: raised spikes, and a victim who must die by hand.</summary>
    [Theory]
    [InlineData(ItemType.Slash, DeathTexts.Spikes)]
    [InlineData(ItemType.SideSlash, DeathTexts.WrongWeapon)]
    public void ALossByTheBoardsOtherPiecesNamesItsCause(ItemType gear, string cause)
    {
        var spikes = new TrapPlacement(2, 2, TrapType.RedSpikes) { AlreadyActivated = true };
        var victim = new ActorPlacement(2, 1, ActorType.Victim1) { RequiredWeapon = ItemType.Machete };
        var level = LevelSketch.ToDocument(Hazards) with { StartingGear = [gear] };
        // The gear also selects the case: Slash adds the raised spikes to the sketch, and
        // SideSlash adds the victim who requires a machete.
        Player.StartDocument(gear == ItemType.Slash
            ? level with { Traps = [.. level.Traps, spikes] }
            : level with { Actors = [.. level.Actors, victim] });
        Player.Play("r");

        Assert.Equal(Translated(cause), Manager.GameOverPopup.DeathText.Text);
    }

    [Fact]
    public void EveryCauseOfLossHasItsOwnLine()
    {
        AwaitTitle();
        var keys = Enum.GetValues<MapBehaviour.DeathType>().Select(DeathTexts.For).ToList();

        Assert.Distinct(keys);
        // A text that equals its own key counts as a missing translation.
        Assert.All(keys, key => Assert.NotEqual(key, Translated(key!)));
    }

    [Fact]
    public void RestartShowsForAWhileAfterARewindButStaysAfterALoss()
    {
        Player.StartSketch(Hazards).Play("d");
        Assert.False(Game.CanClick("Hud/Restart"));
        Game.Click("Hud/Rewind");
        Game.Run(1);
        Assert.True(Game.CanClick("Hud/Restart"));
        // The second already run comes on top of this wait, so the whole display time has surely
        // passed when the button is checked again.
        Game.Run(Hud.SecondsToShowRestart);
        Assert.False(Game.CanClick("Hud/Restart"));

        Player.Play("r");
        // Twice the display time shows that after a loss the button does not time out. The double
        // click then has to behave as one restart, ending on a fresh board at turn 0.
        Game.Run(Hud.SecondsToShowRestart * 2);
        Game.DoubleClick("Hud/Restart");
        Player.AwaitNewBoard();
        AwaitScreen(() => Hud);

        Assert.Equal((0, LevelState.InPlay), (Player.Map.CurrTurn, Player.Runner.State));
        Assert.False(Game.CanClick("Hud/Restart") || Mother.IsShowingMessage || Manager.GameOverPopup.IsEnabled());
    }

    [Fact]
    public void TheCountdownFollowsMovesAndRewindsAndLeavesWithItsLevel()
    {
        Player.StartSketch(Hazards, turns: 5).Play("dl");
        // Two moves of the five are spent, leaving 3; the rewind gives one back, making 4.
        Assert.Equal("3", Hud.Countdown.TurnCountValue.Text);
        Game.Click("Hud/Rewind");
        Player.Settle();
        Assert.Equal("4", Hud.Countdown.TurnCountValue.Text);

        Player.StartSketch(Hazards);
        // This sketch sets no turns, so a countdown left over from the level before would show up
        // here.
        Assert.False(Hud.Countdown.Object.IsActive);
    }

    [Fact]
    public void EscapeAndLosingFocusPauseAndTheCreditsOverAPauseLeaveTheMenuMusicOff()
    {
        Player.StartSketch(Hazards);
        Escape();
        Assert.Equal((LevelState.Paused, 0f), (Player.Runner.State, Time.Scale));

        Game.Click("PauseMenu/Settings");
        Manager.CreditsPopup.Show();
        Game.Run(1);
        // Two presses close the credits and then the settings, one layer each, which uncovers the
        // pause menu. A third resumes the level.
        Escape();
        Escape();
        Assert.True(Manager.PauseMenuPopup.IsEnabled());
        Assert.False(Manager.FrontendMusic.IsEnabled() || Manager.SettingsPopup.IsEnabled());
        Escape();
        Assert.Equal((LevelState.InPlay, 1f), (Player.Runner.State, Time.Scale));

        Game.SetFocus(false);
        // Regaining focus must not resume the level: the quit button of the pause menu is clicked
        // next, without another Escape.
        Game.SetFocus(true);
        Game.DoubleClick("PauseMenu/Quit");
        AwaitTitle();
        Assert.Equal((LevelState.Left, 1f), (Player.Runner.State, Time.Scale));
    }

    [Fact]
    public void AWinInTheFrameOfAPauseClosesTheMenuAndLetsTimeRun()
    {
        Player.StartSketch(Hazards);
        Escape();
        // The win is called directly while the menu is open, since no move can be made during a
        // pause. A single step must then be enough to put the bonus screen on top and restore the
        // time scale from 0 to 1.
        Player.Map.LevelFinish();
        Game.Step();

        Assert.Equal((Manager.BonusScreen, 1f), (Manager.TopLayer, Time.Scale));
    }

    [Fact]
    public void TheFinalVictimIsAnnouncedUntilTheKillIsUndone()
    {
        // The board has a single victim, so the first move already kills the last one.
        Player.StartSketch("|K  .  v\n|E  .  .").Play("r");
        Game.RunUntil(() => Hud.FinalVictimText.Object.IsActive);
        Game.Click("Hud/Rewind");
        Game.RunUntil(() => !Hud.FinalVictimText.Object.IsActive, 0.5f);
    }

    [Fact]
    public void TheGearColumnShowsTheLevelsGearWithItsUsesLeftAndGoesWithItsLevel()
    {
        var level = LevelSketch.ToDocument("|K  . |.  .\n|E  .  .  .");
        Player.StartDocument(level with { StartingGear = [ItemType.Dig, ItemType.Machete, ItemType.CopKiller] });
        Game.Step();
        Assert.Equal("GearDig 3, GearMachete, GearCopKiller 1", Gear());

        // The wall in the top row lies across this slide, so the move spends one dig and the count
        // falls from 3 to 2.
        Player.Play("r");
        Game.Step();
        Assert.Equal("GearDig 2, GearMachete, GearCopKiller 1", Gear());

        Player.StartSketch(Hazards);
        Game.Step();
        Assert.Equal("", Gear());
    }

    [Fact]
    public void TheViewButtonIsTheWayBackFromOverhead()
    {
        Player.StartSketch(Hazards);
        Assert.False(Game.CanClick("Hud/View"));
        CameraBehaviour.Instance!.ToggleView();
        Game.Run(2);
        Game.Click("Hud/View");
        Game.Run(2);

        Assert.False(CameraBehaviour.OverHeadView || Game.CanClick("Hud/View"));
    }

    [Fact]
    public void ABodyGetsItsNumberForAMoment()
    {
        Enter("e01_l02");
        Player.Swipe(Direction.Up);
        Player.Settle();
        Player.Swipe(Direction.Right);

        // The list pattern matches only when there is exactly one marker and it reads "1"; none or
        // two keep the wait going.
        Game.RunUntil(() => Scenes.FindAll<UIDeathMarker>() is [{ Text.Text: "1" }]);
        Game.RunUntil(() => Scenes.FindAll<UIDeathMarker>().Count == 0);
    }

    /// <summary>
    /// The number of a body on the open exit stands clear of the exit's figure and of the killer behind it, in both
    /// views, all the while it rises.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNumberOfABodyOnTheExitHidesNeitherFigure(bool overhead)
    {
        Enter("e07_l09");
        Player.Play("uldurdluu");
        if (overhead)
        {
            CameraBehaviour.Instance!.ToggleView();
            Game.Run(1.5f);
        }

        Player.Swipe(Direction.Right);
        Game.RunUntil(() => Scenes.FindAll<UIDeathMarker>() is [{ Body.Tile.Type: TileType.Stairs }], 5);
        var marker = Scenes.FindAll<UIDeathMarker>()[0];
        var camera = CameraBehaviour.Instance!.LevelCamera;
        var (exit, killer) = (Player.Map.Stairs!.Object.Position, Player.Map.Player.Object.Position);
        // The width of one cell on the screen serves as the unit, so the same limit suits both
        // views. If a cell spans 100 pixels, the number must stay at least 45 from each sampled
        // point.
        var cell = Vector2.Distance(camera.WorldToScreen(exit), camera.WorldToScreen(exit + Vector3.UnitX));
        float[] heights = [0.3f, 0.8f, 1.3f];
        // Three points up each figure stand for its body. For the exit the height replaces Y,
        // while for the killer it is added to his position.
        Vector3[] figures = [.. heights.Select(height => exit with { Y = height }), .. heights.Select(Up).Select(
            up => killer + up)];
        // The number is read anew at each step until its marker is gone, so a brief overlap on the
        // way up fails too.
        while (marker.Exists())
        {
            var number = camera.WorldToScreen(marker.Text.Object.Position);
            Assert.All(figures, part => Assert.InRange(
                Vector2.Distance(camera.WorldToScreen(part), number), cell * 0.45f, float.MaxValue));
            Game.Step();
        }

        static Vector3 Up(float height) => Vector3.UnitY * height;
    }

    [Fact]
    public void UndoingAKillTakesItsNumberAndItsWordsOffTheRevivedBody()
    {
        Enter("e01_l02");
        Player.Swipe(Direction.Up);
        Player.Settle();
        Player.Swipe(Direction.Right);
        Game.RunUntil(() => Scenes.FindAll<UIDeathMarker>().Count == 1);

        // Puts a scream on the board by hand, so that there are words to remove at the moment of
        // the rewind.
        SFXTextBehaviour.Spawn(SFXTextBehaviour.AnyScream, Player.Map.Object, Vector3.Zero);
        Game.Click("Hud/Rewind");
        // The kill was the second move, so undoing it returns to turn 1. The short limit fails a
        // rewind that waits for the marker to run out.
        Game.RunUntil(() => Player.Map.CurrTurn == 1 && Player.Map.Actors.All(actor => !actor.IsDead), 0.5f);
        Game.Step();

        Assert.Empty(Scenes.FindAll<UIDeathMarker>());
        Assert.Empty(SFXTextBehaviour.Instances);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALongThinkAndARestartMakeTheMotherOfferHelpExceptInTheDaily(bool campaign)
    {
        if (campaign)
            Enter("e01_l06");
        else
            Player.StartSketch(Hazards);
        Game.Run(Hud.MotherHelpPopupConfigs[0].SecondsIdleForStruggle + 1);
        // Idling past the first limit is not enough by itself; the prompt may come only after the
        // restart below.
        Assert.False(Mother.IsHelpPromptRevealed);

        Manager.RestartLevel();
        // TryRunUntil returns false when the time runs out, so the sketched board passes by
        // showing no prompt for the whole 8 seconds.
        Assert.Equal(campaign, Game.TryRunUntil(() => Mother.IsHelpPromptRevealed && !Mother.IsHidden, 8));
    }
}
