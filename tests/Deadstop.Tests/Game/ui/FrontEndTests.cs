/*
 * Works the title screen, the popups over it, the blood transition, cutscenes and the way from the
 * ending to the credits, through simulated clicks and keys. Most tests wait for an idle title
 * first, then act through widgets or call UIManager directly, and let game time run before they
 * look at the result. Game time moves only when a test steps or runs the host, so the waits
 * between actions decide which animation an input falls into.
 */
using Deadstop.Tests.Game.State;

namespace Deadstop.Tests.Game.UI;

public sealed class FrontEndTests : ScreenTestBase
{
    [Fact]
    public void ANewPlayerIsOfferedOnlyTheStoryAndADoubleClickOpensItOnce()
    {
        AwaitTitle();
        Assert.False(Game.CanClick("TitleScreen/Daily") || Game.CanClick("TitleScreen/Endless"));
        Assert.True(Manager.FrontendMusic.AudioSources[0].IsPlaying);

        Game.DoubleClick("TitleScreen/Story");
        AwaitScreen(() => Manager.EpisodeSelectScreen);
        // The title is still the previous screen, so the second click did not open the episodes on
        // top of themselves.
        Assert.Same(Manager.TitleScreen, Manager.PreviousScreen);

        Game.Click("Chrome/Back");
        AwaitTitle();
        Assert.False(Game.CanClick("Chrome/Back") || Game.CanClick("Chrome/Play"));
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// The curtains at the sides of the title hang from behind the valance to the foot of the window, from its top edge
    /// to its bottom one, in every shape from 4:3 to 21:9, and in the smallest window, also dragged taller than wide.
    /// </summary>
    [Fact]
    public void TheCurtainsReachTheValanceAndTheFloorInEveryShapeOfWindow()
    {
        AwaitTitle();
        var curtains = Manager.TitleScreen.Object.GetAllBelow<AnchoredRect>()
            .Where(place => place.Object.Name is "LeftCurtain" or "RightCurtain").ToList();
        (int, int)[] sizes = [(640, 480), (640, 600), (1024, 768), (1280, 720), (1680, 720), (2520, 1080), (800, 800)];

        // Faults are gathered over all sizes, so that one failure lists every shape that goes
        // wrong.
        var faults = new List<string>();
        foreach (var (width, height) in sizes)
        {
            Game.Resize(width, height);
            // The new size reaches the rectangles only through a layout pass, so it has to come
            // before PixelsOf.
            Canvas.UpdateLayouts();
            // A curtain may reach past the window but not fall short of it: at 640x480, a span of
            // -5 to 490 passes and one of 3 to 480 is a fault.
            faults.AddRange(
                from curtain in curtains
                let place = Canvas.PixelsOf(curtain.Object)
                where place.Min.Y > 0 || place.Max.Y < height
                select $"{curtain.Object.Name} at {width}x{height} spans {place.Min.Y:0} to {place.Max.Y:0}");
        }

        // Without this count, a renamed curtain would leave nothing to measure and the test would
        // pass.
        Assert.Equal(2, curtains.Count);
        Assert.Empty(faults);
    }

    [Fact]
    public void EscapeClosesOneLayerAtATimeAndOnlyThenQuits()
    {
        AwaitTitle();
        Game.Click("Chrome/Gear");
        Manager.CreditsPopup.Show();
        Manager.GenericPopup.ShowResetProgressConfirmation();
        Game.Run(1);

        // Listed from the top layer down, the reverse of the order in which they were opened.
        // After the first Escape, layers[1..] must remain, which is the credits and the settings.
        UIPopup[] layers = [Manager.GenericPopup, Manager.CreditsPopup, Manager.SettingsPopup];
        for (var closed = 1; closed <= layers.Length; closed++)
        {
            Escape();
            Assert.Equal(layers[closed..], layers.Where(layer => layer.IsEnabled()));
            Assert.False(Game.World.QuitRequested);
        }

        Game.Press(Key.Escape);
        Assert.True(Game.World.QuitRequested);
    }

    [Fact]
    public void EachPopupOfTheFrontEndKeepsClicksFromWhatLiesBelow()
    {
        AwaitTitle();
        Game.Click("TitleScreen/Story");
        AwaitScreen(() => Manager.EpisodeSelectScreen);
        string[] below = ["Chrome/Back", "Chrome/Gear", "Chrome/Play", "Episodes/Next"];
        // Shows that the widgets can be clicked with nothing above them; otherwise the checks
        // under each popup would prove nothing.
        Assert.All(below, widget => Assert.True(Game.CanClick(widget), widget));

        (string Name, Action Show, Action Hide)[] popups =
        [
            ("settings", Manager.ShowSettingsPopup, Manager.SettingsPopup.Hide),
            ("credits", Manager.CreditsPopup.Show, Manager.CreditsPopup.Hide),
            ("message", Manager.GenericPopup.ShowResetProgressConfirmation, Manager.GenericPopup.Hide),
            ("rating", () => Manager.ShowRatingSelectPopup(null), Manager.RatingSelectPopup.Hide),
            ("waiting icon", Manager.ShowWaitingIcon, Manager.HideWaitingIcon),
            ("blood", () => Manager.StartBloodTransition_Blank(null, null), Manager.GenericBloodTransition.Continue),
            ("debug popup", Manager.DebugPopup.Show, Manager.DebugPopup.Hide),
            ("achievements", Manager.AchievementsPopup.Show, Manager.AchievementsPopup.Hide),
        ];
        foreach (var popup in popups)
        {
            popup.Show();
            Game.Run(1.5f);
            Assert.All(below, widget => Assert.False(Game.CanClick(widget), $"{widget} under the {popup.Name}"));
            popup.Hide();
            // Waits until the popup has let go of the screen, so that it can't be what blocks the
            // clicks in the next round.
            Game.RunUntil(() => Game.CanClick("Chrome/Back"), 3);
        }
    }

    [Fact]
    public void ACancelledResetCannotBeSetOffByConfirmingTheNextMessage()
    {
        Game.Model.AllEpisodicLevels[0].Win(7);
        AwaitTitle();
        Manager.GenericPopup.ShowResetProgressConfirmation();
        Game.Click("Message/Cancel");
        Game.Run(1);

        // Both messages use the same GenericPopup, so an action left over from the cancelled reset
        // would run on this Confirm and wipe the 7 bodies.
        Manager.GenericPopup.ShowGoreSelectPGConfirmation(null);
        Game.Click("Message/Confirm");
        Game.Run(1);

        Assert.Equal(7, Game.View.TotalBodyCount);
        Assert.False(Manager.GenericPopup.IsEnabled());
    }

    [Fact]
    public void TheMatineeNeedsConfirmingAndThenSwitchesGoreOffForGood()
    {
        var choices = new List<bool>();
        AwaitTitle();
        Assert.True(Manager.ShouldShowRatingsSelect());
        Manager.ShowRatingSelectPopup(choices.Add);

        Game.Click("RatingChoice/PG");
        Game.Click("Message/Cancel");
        Assert.True(Game.Driver.Settings.GoreOn.Value);
        Game.Click("RatingChoice/PG");
        Game.Click("Message/Confirm");

        // Only the confirmed choice reaches the callback, and just once; the cancelled one leaves
        // no entry.
        Assert.Equal([false], choices);
        Assert.False(Installation.Launch().Driver.Settings.GoreOn.Value);
        Assert.False(Manager.ShouldShowRatingsSelect());
    }

    [Fact]
    public void TheThirteenthPressOfTheMaskIsAFeatAndPressesWhileItGlowersDoNotCount()
    {
        // Each round double-clicks, but the second click meets a mask that is already glowering.
        // If it counted, seven rounds would make 14 presses and the null check of the eighth would
        // fail.
        for (var press = 1; press <= 13; press++)
        {
            AwaitTitle();
            Assert.Null(Game.View.GetFlag($"ach_{AchievementType.MaskTapper}"));
            Game.DoubleClick("TitleScreen/Mask");
        }

        Assert.True(Game.View.GetFlag($"ach_{AchievementType.MaskTapper}"));
    }

    [Fact]
    public void TheBloodHoldsUntilContinuedAndCanBeStartedAgainWhileItClears()
    {
        var calls = new List<string>();
        AwaitTitle();
        var blood = Manager.GenericBloodTransition;
        // This work never calls Continue, so the blood has to stay in its loading state, covering
        // the title, for the whole five seconds.
        Manager.StartBloodTransition_Blank(_ => calls.Add("work"), () => calls.Add("clearing"));
        Game.Run(5);
        Assert.Equal(["work"], calls);
        Assert.True(blood.Animator.GetBool(UIGenericBloodTransition.Loading));
        Assert.False(Game.CanClick("TitleScreen/Story"));

        blood.Continue();
        // Long enough for the clearing to begin but not to end, so the next start falls in the
        // middle of it.
        Game.Run(0.2f);
        Manager.StartBloodTransition_Blank(transition => transition.Continue(), () => calls.Add("again"));
        Game.RunUntil(() => !blood.IsEnabled());

        Assert.Equal(["work", "clearing", "again"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatFailsToStartClearsTheBloodAndSaysSo(bool beforeItsBoard)
    {
        AwaitTitle();
        var level = new LevelAssetsConfig { XmlFile = new ContentFile(Installation.PathOf("missing.tmx")) };
        // The work fails either on the guarded SetLevel or on a level whose file doesn't exist. It
        // never continues the transition itself, so the blood clears only if the failure is
        // handled.
        Manager.StartBloodTransition_Blank(
            transition =>
            {
                if (beforeItsBoard)
                    UIManager.GuardLevelStart(() => Game.Driver.LevelRunner.SetLevel("e12_l13"));
                else
                    TestLevelBehaviour.StartPlay(level);
            },
            null);

        Game.RunUntil(Manager.GenericPopup.IsEnabled);
        Assert.Equal(Translated(MessageTexts.LevelFailedToStart), Manager.GenericPopup.Message.Text);
        Game.Click("Message/Confirm");
        AwaitTitle();
        Assert.True(Game.CanClick("TitleScreen/Story"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpeningPlaysClearOfTheBloodAndEscapeSkipsItOnlyIfItMayBeSkipped(bool skippable)
    {
        AwaitTitle();
        // Marks the rating choice as seen, so that it doesn't come up in place of the opening.
        Game.View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        Manager.SelectedLevel = Game.View.FindLevel("e01_l01");
        Manager.StartBloodTransition_LevelIntro(Manager.TransitionWork_UI_To_NextLevel, null);
        Game.RunUntil(() => !Manager.IsBloodTransitionActive(), 4);
        Assert.True(Manager.IsCutsceneRunning());

        Manager.ShowCinematicOverlay(skippable);
        // The first Escape leaves the cutscene running in both cases; only the second may end it,
        // and only if skipping is allowed.
        Escape(thenWait: 2);
        Assert.True(Manager.IsCutsceneRunning());
        Escape(thenWait: 3);

        Assert.Equal(skippable, !Manager.IsCutsceneRunning());
        Assert.False(Manager.SettingsPopup.IsEnabled());
        // Skipped or played to its end, the opening leads to the level's display.
        AwaitScreen(() => Manager.HudScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndingLeadsThroughTheCreditsToTheEpisodes(bool cutShort)
    {
        AwaitTitle();
        Manager.StartPlay();
        Manager.ShowEndGamePopup();
        Escape(thenWait: 3);
        // Escape alone doesn't bring up the credits; the click in the middle of the screen follows
        // it before they are expected.
        Game.Click(App.ScreenSize / 2);
        Game.Run(2);
        Assert.True(Manager.CreditsPopup.IsEnabled());
        Assert.False(Manager.FrontendMusic.IsEnabled() || Manager.SettingsPopup.IsEnabled());

        if (cutShort)
            Game.Click(App.ScreenSize / 2);
        // Left alone, the credits get up to 60 seconds to roll out; after a click they must be
        // gone within 2.
        Game.RunUntil(() => !Manager.CreditsPopup.IsEnabled(), cutShort ? 2 : 60);

        Assert.Same(Manager.EpisodeSelectScreen, Manager.ActiveScreen);
        Assert.True(Manager.FrontendMusic.IsEnabled());
        Assert.False(Manager.EndGamePopup.IsEnabled());
    }

    [Fact]
    public void TheWaitingIconLeavesEvenWhenHiddenInTheFrameItCame()
    {
        AwaitTitle();
        // With 0 seconds, the icon is hidden before any time has passed since it was shown, a case
        // in which it could otherwise stay up.
        foreach (var seconds in (float[])[0, 1])
        {
            Manager.ShowWaitingIcon();
            Game.Run(seconds);
            Assert.True(Manager.WaitingIconPopup.IsEnabled());
            Manager.HideWaitingIcon();
            Game.RunUntil(() => !Manager.WaitingIconPopup.IsEnabled(), 1);
        }
    }
}
