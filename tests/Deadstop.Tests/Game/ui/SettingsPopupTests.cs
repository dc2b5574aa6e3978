/*
 * Drives the settings window with simulated clicks, drags and keys in a launched game, then checks
 * the settings, the locale, the progress and which windows are enabled. The constructor shows the
 * episode screen and clicks the gear there, so a test begins with the popup already asked for. The
 * installation outlasts a relaunch while the game host is replaced, and the helper properties look
 * up the current objects at each use.
 */
using Deadstop.Content;
using Deadstop.Tools;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.UI;

public sealed class SettingsPopupTests : IDisposable
{
    private readonly Installation _installation = new();
    /// <summary>
    /// Not readonly, because the relaunch test puts its second host here; Settings then reads from
    /// that one.
    /// </summary>
    private GameHost _game;

    public SettingsPopupTests()
    {
        _game = _installation.Launch();
        Manager.EpisodeSelectScreen.Show();
        _game.Click(Manager.SettingGear);
        _game.Run(0.5f);
    }

    private static UIManager Manager => UIManager.Current;

    private static UISettingsBasePopup Popup => Manager.SettingsPopup;

    private SettingsBundle Settings => _game.Driver.Settings;

    public void Dispose() => _installation.Dispose();

    /// <summary>Closing the window or a signal, with the popup still open, keeps the changes as Back does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChangesActAtOnceAndSurviveARelaunch(bool withBack)
    {
        Assert.Equal($"{Settings.MusicVolume.Value}", Popup.MusicSlider!.Value.Text);
        _game.Click("Music/Slider");
        _game.Click("VideoTab");
        _game.Click("Shadows/Switch");
        _game.Click("Gore/Off");
        _game.DoubleClick("FrameLimit/Next");
        // Checked before anything is closed, so the changes must act without being confirmed. The
        // second call runs against the relaunched game, so there the same four values must have
        // been stored.
        AssertChanged();

        if (withBack)
        {
            _game.Click("Settings/Back");
            // Ending with Crash rather than Close keeps the relaunch from leaning on anything that
            // Close does: Back alone must have stored the changes.
            _installation.Crash();
        }
        else
        {
            _installation.Close();
        }
        _game = _installation.Launch();
        AssertChanged();

        void AssertChanged() => Assert.Equal(
            (50f, false, false, 30),
            (Settings.MusicVolume.Value, Graphics.ShadowsOn, Settings.GoreOn.Value, App.TargetFrameRate));
    }

    [Fact]
    public void TheLanguageRowWrapsRoundAndSwitchesTheLocaleAtOnce()
    {
        _game.Click("GameTab");
        // One step back is expected to wrap to the far end of the list, so both expected values
        // depend on Korean standing there.
        _game.Click("Language/Previous");

        Assert.Equal("korean", LocalizationManager.GetLanguage());
        Assert.Equal("한국어", Popup.LanguageComboBox!.Value.Text);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopmostLayer()
    {
        _game.Click("GameTab");
        _game.Click("ResetProgress");
        _game.Press(Key.Escape);
        _game.Run(1);
        Assert.Equal((false, true), (Manager.GenericPopup.IsEnabled(), Popup.IsEnabled()));

        _game.Press(Key.Escape);
        _game.Run(1);
        Assert.Equal((false, true), (Popup.IsEnabled(), Manager.EpisodeSelectScreen.IsEnabled()));
    }

    [Fact]
    public void ResettingProgressTakesThePostersDownAndLocksThemAgain()
    {
        // Gives the reset something to undo; without a win, a locked cover at the end would prove
        // nothing.
        Progress.WinFirst(13, bodyCount: 14);
        _game.Click("GameTab");
        _game.Click("ResetProgress");
        _game.Click(Manager.GenericPopup.ConfirmButton.Button);
        _game.RunUntil(() => Manager.ActiveScreen == Manager.TitleScreen, 5);
        var episodes = Manager.EpisodeSelectScreen.ScrollRectSnap;
        Assert.False(episodes.Object.IsActive);

        // The reset ends on the title screen with the episodes inactive, so they are shown again
        // before their covers are read.
        Manager.EpisodeSelectScreen.Show();
        Assert.Equal((0, CoverState.Locked), (episodes.SelectedIndex, ((UIProgressCoverItem)episodes.Items[1]).State));
    }

    [Fact]
    public void TheConfiguredGesturesTurnTheGearIntoTheDebugPopupAndFlipTheBugButton()
    {
        Make(GameContent.Config.BugReportButtonGesture);
        Assert.True(Settings.BugReportingButtonVisible.Value);
        // After the first gesture the gear must still close the popup. Only after the second does
        // the same click leave it open with the debug popup enabled too.
        _game.Click("Settings/Gear");
        _game.Step();
        Assert.False(Popup.IsEnabled());

        _game.Click(Manager.SettingGear);
        Make(GameContent.Config.DebugMenuGesture);
        _game.Click("Settings/Gear");
        Assert.True(Popup.IsEnabled() && Manager.DebugPopup.IsEnabled());
    }

    /// <summary>
    /// Each drag starts afresh from the same point: for a direction vector of (1, 0) it runs from
    /// (120, 360) to (200, 360).
    /// </summary>
    private void Make(IEnumerable<InputManager.DragDirection> gesture)
    {
        var start = new Vector2(120, 360);
        foreach (var direction in gesture)
            _game.Drag(start, start + InputManager.GetDragDirectionVector(direction) * 80);
    }
}
