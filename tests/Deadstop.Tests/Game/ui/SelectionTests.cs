/*
 * Plays through the episode, level and costume selection as a player would, and checks what is
 * open, locked, selected or remembered. OpenEpisodes sets up the progress and leaves the title;
 * ClickPlayUntil moves on by the play button. Expectations follow from the number of levels won
 * and the body count given to OpenEpisodes. Screens are reached through the static UIManager, so
 * they belong to the game launched in the constructor.
 */
using Deadstop.Tools;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.UI;

public sealed class SelectionTests : IDisposable
{
    private readonly Installation _installation = new();
    private readonly GameHost _game;

    public SelectionTests() => _game = _installation.Launch();

    private static UIManager Manager => UIManager.Current;

    private static UIScrollRectSnap Episodes => Manager.EpisodeSelectScreen.ScrollRectSnap;

    private static UIScrollRectSnap Characters => Manager.CharacterSelectScreen.ScrollRectSnap;

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void APlayerClicksFromTheTitleIntoAChosenLevelInAChosenCostumeAndBack()
    {
        _game.Driver.DebugSettings.DisableTutorialsOn.Value = true;
        OpenEpisodes(levelsWon: 3, bodyCount: 14);
        _game.Click("Episodes/Next");
        _game.Run(3);
        _game.Click("Episodes/Previous");
        _game.Click("Levels");
        _game.Click("e01_l03");
        ClickPlayUntil(Manager.CharacterSelectScreen);
        _game.DoubleClick(Manager.FrontendPlayButton.Object.Name);
        _game.RunUntil(() => Manager.ActiveScreen == Manager.HudScreen);

        // The level is the one clicked, not the next open one, which would be e01_l04 after three
        // wins.
        Assert.Equal(("e01_l03", "rusko_porter"), (_game.View.PlayingLevel?.ID, _game.View.CurrentCharacter.ID));
        Assert.False(Episodes.Object.IsActive);

        _game.Click(Manager.HudScreen.PauseMenuButton);
        _game.Click("PauseMenu/Quit");
        _game.RunUntil(() => Manager.ActiveScreen == Manager.TitleScreen);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void PlayPressedTwiceOnTheLevelListLeavesAWayBackOneScreenAtATime()
    {
        OpenEpisodes(levelsWon: 2);
        _game.Click("Levels");
        _game.DoubleClick(Manager.FrontendPlayButton.Object.Name);
        // Pressed straight after the double click, while the costumes are still coming in. The
        // loop expects them to be active first, so this Escape must not have taken the player
        // back.
        _game.Press(Key.Escape);
        _game.Run(1);

        // Each round checks the screen before leaving it, so an Escape that skips a screen fails
        // on the next round.
        foreach (var screen in (UIScreen[])[Manager.CharacterSelectScreen, Manager.LevelSelectScreen,
            Manager.EpisodeSelectScreen])
        {
            Assert.Same(screen, Manager.ActiveScreen);
            _game.Press(Key.Escape);
            _game.Run(1);
        }

        Assert.Same(Manager.TitleScreen, Manager.ActiveScreen);
        Assert.False(Episodes.Object.IsActive || _game.World.QuitRequested);
    }

    [Fact]
    public void ALockedEpisodeNamesItsPriceAndOffersNeitherPlayNorLevels()
    {
        OpenEpisodes(levelsWon: 1);
        _game.Click("Episodes/Next");
        // The handlers are called directly because the widgets offer no click here; they too must
        // leave the player on this screen.
        Manager.EpisodeSelectScreen.OnFrontendPlayButtonClick();
        Manager.EpisodeSelectScreen.OnLevelSelectButtonClick();
        _game.Run(1);

        var cover = Manager.EpisodeSelectScreen.SelectedItem!;
        Assert.Same(Manager.EpisodeSelectScreen, Manager.ActiveScreen);
        Assert.False(Manager.FrontendPlayButton.Object.IsActive || _game.CanClick("Levels"));
        Assert.Contains($"{cover.EpisodeModel.KillsToUnlock}", cover.LockedPanel!.Title.Text);
        Assert.Equal(1, cover.SepiatoneIntensity);
    }

    [Fact]
    public void OnlyOpenLevelsCanBeChosenAndTheChoiceOutlastsGoingBack()
    {
        OpenEpisodes(levelsWon: 3);
        _game.Click("Levels");
        // With three levels won, the fourth is open and selected by default.
        Assert.Equal("e01_l04", Manager.LevelSelectScreen.SelectedLevel?.ID);

        _game.Click("e01_l02");
        // The fifth level is still locked, so clicking it must leave the choice of e01_l02 alone.
        _game.Click("e01_l05");
        _game.Click(Manager.FrontendBackButton);
        _game.RunUntil(() => _game.CanClick("Episodes/Next"));

        Assert.Equal("e01_l02", Manager.SelectedEpisode?.SelectedLevel?.ID);
    }

    /// <summary>
    /// The page turns from 100 pixels on: -99 springs back and -100 turns. A drag of -600 still
    /// turns only one page, and 300 pulls the first page towards nothing.
    /// </summary>
    [Theory]
    [InlineData(-99, 0)]
    [InlineData(-100, 1)]
    [InlineData(-600, 1)]
    [InlineData(300, 0)]
    public void ADragTurnsOnePageAtMostAndTheSelectedCoverComesToRestInTheMiddle(float pixels, int selected)
    {
        OpenEpisodes();
        _game.Drag("episode01", new Vector2(pixels, 0));
        _game.Run(2);

        Assert.Equal(selected, Episodes.SelectedIndex);
        Assert.Equal(App.ScreenSize.X / 2, Canvas.PixelsOf(Episodes.SelectedItem!.Object).Center.X, 0.5f);
    }

    [Fact]
    public void AFinishedEpisodeIsStampedThenTheNextUnlocksEachOnce()
    {
        OpenEpisodes(levelsWon: 13, bodyCount: 14);
        var covers = Episodes.Items.Cast<UIEpisodeAlbumCoverItem>().ToList();
        _game.RunUntil(() => covers[0].State == CoverState.Completing, 2);
        // The next episode has to wait for the stamp: it is still locked while the first one is
        // completing.
        Assert.Equal(CoverState.Locked, covers[1].State);
        _game.RunUntil(() => covers[1].State == CoverState.Unlocking, 4);
        _game.RunUntil(() => covers[1].State == CoverState.Unlocked, 4);

        _game.Click("Episodes/Previous");
        // Runs for 3 seconds looking for any change of state. False means that none came, so
        // neither animation plays again on paging back.
        Assert.False(_game.TryRunUntil(() => covers[0].State != CoverState.Completed
            || covers[1].State != CoverState.Unlocked, 3));
    }

    [Fact]
    public void PagingAwayFromAnUnlockingCoverStillOffersThatEpisodesCostume()
    {
        OpenEpisodes(levelsWon: 1, bodyCount: 14);
        _game.Click("Episodes/Next");
        // Leaves the second episode's cover before its unlocking has had time to play out; the
        // costume offered must not depend on having watched it.
        _game.Click("Episodes/Previous");
        ClickPlayUntil(Manager.CharacterSelectScreen);

        Assert.Equal("rusko_porter", Manager.CharacterSelectScreen.SelectedCharacter?.ID);
    }

    [Fact]
    public void ADoubleClickOnPlayStopsAtTheCostumesAndPutsNoNewOneOn()
    {
        _game.Driver.DebugSettings.DisableTutorialsOn.Value = true;
        OpenEpisodes(levelsWon: 5, bodyCount: 14);
        _game.Click("Episodes/Next");
        _game.Click("Episodes/Previous");
        _game.DoubleClick(Manager.FrontendPlayButton.Object.Name);
        _game.Run(2);

        Assert.Same(Manager.CharacterSelectScreen, Manager.ActiveScreen);
        // The costume is on offer but not yet worn. Had the second click gone through to this
        // screen, it would have been put on and the level started.
        Assert.Equal("rusko", _game.View.CurrentCharacter.ID);

        _game.Click(Manager.FrontendPlayButton);
        _game.RunUntil(() => Manager.ActiveScreen == Manager.HudScreen);
        // Five levels won make the sixth the one to play, and this separate click is what puts the
        // costume on.
        Assert.Equal(("e01_l06", "rusko_porter"), (_game.View.PlayingLevel?.ID, _game.View.CurrentCharacter.ID));
    }

    [Fact]
    public void LockedCostumesNameTheirPriceAndSecretOnesTakeNoRoom()
    {
        OpenEpisodes();
        ClickPlayUntil(Manager.CharacterSelectScreen);
        _game.Click("Characters/Next");
        var cover = Manager.CharacterSelectScreen.SelectedAlbumCoverItem!;

        Assert.False(Manager.FrontendPlayButton.Object.IsActive);
        Assert.Contains($"{_game.View.FindEpisode("episode02")!.KillsToUnlock}", cover.LockedPanel!.Title.Text);
        // Hidden characters get no place in the carousel, so the visible items match the
        // characters that aren't hidden.
        Assert.Equal(_game.View.Characters.Count(character => !character.IsHidden), Characters.VisibleItems.Length);
        Assert.Equal(3, Characters.Items.Cast<UICharacterSelectAlbumCoverItem>()
            .Count(each => each.CharacterRoot.IsActive));

        // The dot of the last visible item jumps to the end, where there is no next page and the
        // cover must still be centred.
        _game.Click(Characters.VisibleItems[^1].GridDot!);
        _game.Run(2);
        Assert.False(_game.CanClick("Characters/Next"));
        Assert.Equal(App.ScreenSize.X / 2, Canvas.PixelsOf(Characters.SelectedItem!.Object).Center.X, 0.5f);
    }

    /// <summary>
    /// Thirteen levels complete the episode, so 12 is the last count at which the mask stays on.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void AClickOnTheFigureLiftsTheMaskOnlyOnceItsEpisodeIsCompleted(int levelsWon, bool maskStaysOn)
    {
        OpenEpisodes(levelsWon);
        ClickPlayUntil(Manager.CharacterSelectScreen);
        _game.Click(Manager.CharacterSelectScreen.SelectedAlbumCoverItem!.FigureButton);

        // The two values are opposites: the button for putting the mask back on can be clicked
        // only while the mask is off.
        Assert.Equal((maskStaysOn, !maskStaysOn), (_game.View.CurrentCharacter.IsMaskOn, _game.CanClick("MaskOn")));
    }

    [Fact]
    public void EveryTextOfTheseScreensAndTheSettingsFitsAndIsNoRawKeyInEveryLanguage()
    {
        OpenEpisodes(levelsWon: 1, bodyCount: 999);
        var settings = (UISettingsPopup)Manager.SettingsPopup;
        settings.Show();
        Action[] tabs = [settings.OnVideoTabButtonClick, settings.OnAudioTabButtonClick, settings.OnGameTabButtonClick];
        // A set, because the same label is inspected many times over and should be reported once.
        var faults = new HashSet<string>();
        foreach (var language in Enum.GetNames<Languages>())
        {
            LocalizationManager.SetLocale(language);
            foreach (var cover in Episodes.Items)
            {
                // Selected without a scroll, so that the level list shown next is that of this
                // episode.
                Episodes.SelectItem(cover, immediate: true);
                Manager.LevelSelectScreen.Show();
                Inspect(Manager.LevelSelectScreen);
            }

            Manager.CharacterSelectScreen.Show();
            Inspect(Episodes);
            Inspect(Manager.CharacterSelectScreen);
            foreach (var tab in tabs)
            {
                tab();
                Inspect(settings);
            }
        }

        Assert.Empty(faults);

        void Inspect(Component root)
        {
            Canvas.UpdateLayouts();
            // Inactive labels are inspected too, so hidden panels are covered without opening
            // them; the character screen is the exception and only its active labels count.
            var labels = root.Object.GetAllBelow<Label>(includeInactive: root != Manager.CharacterSelectScreen);
            // An underscore marks a raw key, taken to be a text for which no translation was
            // found.
            faults.UnionWith(labels.Where(label => label.Overflows || label.Text.Contains('_'))
                .Select(label => label.Text));
            faults.UnionWith(labels.Where(CrowdsItsIcon).Select(label => $"{label.Text} against its icon"));
        }

        // However long its translation, a button's text keeps clear of the picture beside it.
        static bool CrowdsItsIcon(Label label) =>
            label.Object.IsActive
            && label.Object.Parent?.Find("Icon") is { } icon
            && TextLeft(label) < Canvas.PixelsOf(icon).Max.X + 2;

        // Finds the left edge of the text itself, which can lie well inside the label's box.
        static float TextLeft(Label label)
        {
            var box = Canvas.PixelsOf(label.Object);
            // Scales the text's width from the label's own units to pixels: an extent of 100 in a
            // 200 wide label drawn 300 pixels wide gives 150.
            var text = label.Extent.X * box.Width / label.Rect.Width;
            // The remainder gives the column: 0 is left, 1 centre, 2 right. With that 150 pixel
            // text in a box from 0 to 300, the left edges are 0, 75 and 150.
            return ((int)label.Align % 3) switch
            {
                0 => box.X,
                1 => box.Center.X - text / 2,
                _ => box.Max.X - text,
            };
        }
    }

    private void OpenEpisodes(int levelsWon = 0, int bodyCount = 0)
    {
        // Progress is set before leaving the title, so that the episode screen opens on it.
        Progress.WinFirst(levelsWon, bodyCount);
        _game.Click(((UITitleScreen)Manager.TitleScreen).PlayButton);
        _game.RunUntil(() => Manager.ActiveScreen == Manager.EpisodeSelectScreen, 5);
    }

    private void ClickPlayUntil(UIScreen screen)
    {
        _game.Click(Manager.FrontendPlayButton);
        _game.RunUntil(() => Manager.ActiveScreen == screen, 2);
    }
}
