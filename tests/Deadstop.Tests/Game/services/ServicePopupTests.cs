/*
 * Works the settings, achievement, leaderboard, debug and bug-report screens as a player would, by
 * widget paths, clicks and keys, and then checks the state behind them. The debug tests start with
 * `OpenDebugPopup`, and `Operate` reaches the controls in the popup's scrolling list. The steps
 * depend on which popup is on top, since Escape closes that one and leaves the one below it open.
 */
using Deadstop.Tools;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Services;

/// <summary>The two lists, the debug popup and the bug-report form, used by pointer and keys.</summary>
public sealed class ServicePopupTests : IDisposable
{
    private readonly Installation _installation = new();

    /// <summary>
    /// Looked up at each use, since a test may launch the game more than once.
    /// </summary>
    private static UIManager Manager => UIManager.Current;

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void AFeatAndAScoreAreListedAfterARelaunch()
    {
        var host = _installation.Launch();
        host.Driver.SocialLiaison.ReportUniqueAchievement(AchievementType.DeathByHole);
        host.View.PlayedEndlessMode(3);
        // The relaunch means the lists are filled from what was stored, not from objects still in
        // memory.
        host = _installation.Launch();
        Manager.ShowSettingsPopup();
        host.Click("Settings/GameTab");
        Assert.Null(host.FindWidget("Settings/CloudSync"));

        host.Click("Settings/Achievements");
        var rows = Scenes.FindAll<UIGameServicesRow>();
        // Every achievement has a row, won or not. Only the active mark tells them apart.
        Assert.Equal(Enum.GetValues<AchievementType>().Length, rows.Count);
        Assert.Equal("death_by_hole", Assert.Single(rows, row => row.EarnedMark.IsActive).Object.Name);

        // Goes back from the list to the settings, where the leaderboards' button is.
        host.Press(Key.Escape);
        host.Click("Settings/Leaderboards");
        Assert.Equal("3", host.FindWidget("endless_streak")!.Require<UIGameServicesRow>().Detail.Text);
    }

    [Fact]
    public void TheSwitchesActFromThePopup()
    {
        var host = OpenDebugPopup();
        // Gives the reset something to clear. Without it the list could be empty from the start
        // and the check would prove nothing.
        host.Driver.SocialLiaison.ReportUniqueAchievement(AchievementType.MaskTapper);
        // The group is read before the clicks because the expected one is worked out from it.
        var group = host.Driver.Analytics.GetPlayerGroup();

        Operate(host, "Show FPS/Switch");
        Operate(host, "Disable Tutorials/Switch");
        Operate(host, "Reset Achievements/Switch");
        Operate(host, "Player Group/Next");
        Operate(host, "ForceNextOfferPlayedTimeState/Previous");
        Operate(host, "Force Ad Client/Next");
        Operate(host, "Mock Date Day/Next");

        Assert.True(Manager.Fps.IsActive);
        Assert.True(host.Driver.DisableTutorialMessages);
        Assert.Empty(GameServicesManager.Current.Services.UnlockedAchievements);
        // The groups run from 1 to 4 and wrap round: 2 becomes 3, and 4 gives 4 % 4 + 1 = 1.
        Assert.Equal(group % 4 + 1, host.Driver.Analytics.GetPlayerGroup());
        // The offer is set 300 seconds ahead. Play time may run on during the later clicks, so up
        // to five seconds less is accepted.
        Assert.InRange(OfferManager.GetNextOfferPlaytime() - host.View.TotalSecondsPlayed, 295, 300);
        Assert.True(AdManager.UseEngineAdClient());
        // The clock starts on 10 March, and one press of Next on the day makes it the 11th for the
        // daily level as well.
        Assert.Equal(new DateTime(2025, 3, 11), host.Model.Daily.Date.AsDateTime);

        Operate(host, "Use Mock Date/Switch");
        Operate(host, "Use Mock Date/Switch");
        Assert.False(host.Driver.IsUsingMockDate);
    }

    [Fact]
    public void TheSwitchesThatNothingReadsStillTakeTheirNewValues()
    {
        var host = OpenDebugPopup();
        // Kept from before the click, so the test needs no fixed year.
        var year = host.Driver.DebugSettings.MockDateYear.Value;
        Operate(host, "Show Profiling/Switch");
        Operate(host, "Profiling Filter/Next");
        Operate(host, "Show Cloud Setting In Editor/Switch");
        Operate(host, "Mock Date Year/Next");
        Operate(host, "Force Input Mode/Next");

        var settings = host.Driver.DebugSettings;
        Assert.True(settings.ProfilingOn.Value);
        Assert.Equal("UIInitialization", settings.ProfilingFilter.Value);
        Assert.True(settings.ShowCloudSettingInEditorOn.Value);
        Assert.NotEqual(year, settings.MockDateYear.Value);
        Assert.Equal(DebugSettingsBundle.ForcedInputMode.Controller, settings.InputMode);
    }

    /// <summary>
    /// With "Normal" the tutorial switch decides. "ForcedShow" shows the lesson although tutorials
    /// are disabled, and "ForcedHide" hides it although they are not.
    /// </summary>
    [Theory]
    [InlineData("Normal", false, true)]
    [InlineData("Normal", true, false)]
    [InlineData("ForcedShow", true, true)]
    [InlineData("ForcedHide", false, false)]
    public void TheTutorialSwitchForcesTheLessonsOnOrOff(string state, bool disableTutorials, bool isSaid)
    {
        var host = OpenDebugPopup();
        if (disableTutorials)
            Operate(host, "Disable Tutorials/Switch");
        // Presses Next until the wanted state is reached, and not at all if it is already set. The
        // state must be one of those the control steps through.
        while (host.Driver.DebugSettings.ForceTutorialManagerState.Value != state)
            Operate(host, "Force Tutorial Manager State/Next");
        // One Escape closes the debug popup and the next the settings under it, so the lesson is
        // not shown on top of them.
        host.Press(Key.Escape);
        host.Press(Key.Escape);

        new DialogGameEventBehaviour { Type = DialogType.Tutorial, DialogText_BabelID = "lesson_swipe" }.ShowDialog();
        host.Run(1);

        Assert.Equal(isSaid, !Manager.MotherMessagePopup.IsHidden);
    }

    [Fact]
    public void TheOtherTabsPlayAnAdAndShowTheSchedule()
    {
        var host = OpenDebugPopup();
        host.Click("Debug/AdTab");
        host.Click("Debug/PlayRewarded");
        host.RunUntil(() => Manager.DebugPopup.AdStatus.Text == "Status: Finished");

        // Brings the total to 3723 seconds, which is 1 hour, 2 minutes and 3 seconds. The last
        // digit is left out of the check below, as a few more seconds may pass.
        host.Model.AddPlayTime(3723 - host.View.TotalSecondsPlayed);
        host.Click("Debug/OtherTab");
        // A lookup and not a dictionary, because several rows share the name "Notification".
        var rows = Scenes.FindAll<UISettingsDebugItem>().ToLookup(row => row.Name.Text, row => row.Value.Text);
        Assert.StartsWith("01h:02m:0", Assert.Single(rows["Current Playtime"]));
        Assert.Equal(host.Driver.Notifications!.ActiveNotificationsDebugDisplay, rows["Notification"]);

        host.Press(Key.Escape);
        Assert.Equal((false, true), (Manager.DebugPopup.IsEnabled(), Manager.SettingsPopup.IsEnabled()));
    }

    [Fact]
    public void TheInformationPageShowsEveryFactOfTheMachineThatTheGameWasGiven()
    {
        // Has to be set before the launch, as the game is given these facts when it starts.
        _installation.Machine = new MachineFacts
        {
            BatteryLevel = 0.42f,
            BatteryStatus = BatteryStatus.Discharging,
            ProcessorFrequency = 2445,
            SupportsAudio = true,
            Graphics = new GraphicsFacts
            {
                DeviceName = "Painted by hand",
                DeviceType = GraphicsDeviceType.OpenGL33,
                MaxTextureSize = 8192,
                CopyTextureSupport = CopyTextureSupport.Textures | CopyTextureSupport.FromTargets,
                SupportsShadows = true,
            },
        };
        var host = OpenDebugPopup();
        host.Click("Debug/OtherTab");

        var rows = Scenes.FindAll<UISettingsDebugItem>().Select(row => (row.Name.Text, row.Value.Text)).ToList();
        // Cuts the machine's facts out of the longer list: they begin at "batteryLevel" and end
        // just before "RemoteSetting".
        var machine = rows.SkipWhile(row => row.Item1 != "batteryLevel").TakeWhile(row => row.Item1 != "RemoteSetting")
            .ToList();
        Assert.Equal(47, machine.Count);
        Assert.Equal(machine.Select(row => row.Item1).Order(StringComparer.Ordinal), machine.Select(row => row.Item1));
        // The first argument is the larger set, so the rows named here must be among the 47. The
        // others are checked only for their number and order.
        Assert.Subset(machine.ToHashSet(), new HashSet<(string, string)>
        {
            ("batteryLevel", "0.42"), ("batteryStatus", "Discharging"), ("processorFrequency", "2445"),
            ("supportsAudio", "True"), ("graphicsDeviceName", "Painted by hand"), ("graphicsDeviceType", "OpenGL33"),
            ("maxTextureSize", "8192"), ("copyTextureSupport", "Textures, FromTargets"), ("supportsShadows", "True"),
            ("supportsComputeShaders", "False"), ("unsupportedIdentifier", "n/a"),
        });
    }

    [Fact]
    public void ABugReportHoldsThePlayAndSavesItsTextScreenshotAndLog()
    {
        var host = _installation.Launch();
        using var player = new LevelPlayer(host);
        player.StartLevel("e01_l01");
        host.Driver.Settings.BugReportingButtonVisible.OnChange(true);

        host.Click(Manager.BugReportingButton);
        // The form does not open until the screenshot arrives. These three bytes stand in for the
        // image and are looked for in the saved file.
        ScreenCapture.Answer(host.World, _ => new Screenshot(Texture.White, [1, 2, 3]));
        host.RunUntil(() => Manager.IsBugReportFormOpen);
        // Typed without a click first, so the title must have the focus when the form opens. Its
        // "../" must stay in the text while the report's folder still lands directly inside the
        // reports folder.
        host.Type("../The cat");
        host.Click("BugReportForm/Description");
        host.Type("It stares");
        Assert.Equal(LevelState.Paused, player.Runner.State);
        host.Click("BugReportForm/Submit");

        var folder = Assert.Single(Directory.GetDirectories(_installation.PathOf(BugReport.FolderName)));
        var text = File.ReadAllLines(Path.Combine(folder, "report.txt"));
        // The report begins with the title, an empty line and the description.
        Assert.Equal(["../The cat", "", "It stares"], text[..3]);
        Assert.Contains($"LastLevelPlayed: {LocalizationManager.Translate("level_e01_l01_name")}", text);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "screenshot.png")));
        Assert.NotEmpty(File.ReadAllText(Path.Combine(folder, Log.FileName)));
        Assert.False(Manager.BugReportingScript.IsCreatingBugReport);
    }

    /// <summary>
    /// The control is scrolled into view first, because a click goes to a place on the screen and
    /// the list is longer than its window. The control must lie inside a ScrollView.
    /// </summary>
    private static void Operate(GameHost host, string control)
    {
        var widget = host.FindWidget($"Debug/{control}")!;
        widget.GetAbove<ScrollView>()!.Reveal(widget);
        host.Click(widget);
    }

    /// <summary>
    /// Starts in development mode and goes through the settings to the debug popup. The half second
    /// lets it finish opening before a test clicks in it.
    /// </summary>
    private GameHost OpenDebugPopup()
    {
        var host = _installation.Launch(new LaunchOptions { DevelopmentMode = true });
        Manager.ShowSettingsPopup();
        host.Click("Settings/Gear");
        host.Run(0.5f);
        return host;
    }
}
