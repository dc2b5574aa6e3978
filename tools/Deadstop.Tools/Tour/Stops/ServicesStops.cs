/*
 * Drives the services' interface by script and photographs it at chosen moments. Stops lists four
 * independent visits, and each opens its own LevelPlayer on the host, so none relies on what
 * another has set up. Within a visit the order matters: state is put in place first, then time is
 * run or a control is clicked, and then a picture is taken under a detail name. Manager and Game
 * read the current instances at each use.
 */
using Deadstop.Content.Services;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>The two lists, the offers, the rating prompt, and the developer's popups.</summary>
internal sealed class ServicesStops : ITourLeg
{
    /// <summary>
    /// How many pictures the system facts are spread over, giving system-1 to system-8; a longer
    /// list of facts needs a higher number.
    /// </summary>
    private const int SystemInformationPages = 8;

    public IEnumerable<TourStop> Stops =>
    [
        new("services-lists", Lists), new("services-offers", Offers), new("services-debug", Debug),
        new("services-bug-report", BugReport),
    ];

    private static UIManager Manager => UIManager.Current;
    private static GameStateBehaviour Game => GameStateBehaviour.Current;

    private static void Lists(TourHost host)
    {
        using var player = new LevelPlayer(host);
        // The body count, score, endless run and achievement are entered before either list opens,
        // so that both have something of the player's own to show.
        Game.GameModel.CurrentCharacter.AddToBodyCount(57);
        Game.SocialLiaison.ReportLeaderboardScore(LeaderboardType.BodyCount, 57);
        Game.UIGameModel.PlayedEndlessMode(7);
        Game.SocialLiaison.ReportUniqueAchievement(AchievementType.MaskTapper);
        host.Run(4);
        Manager.ShowSettingsPopup();
        host.Click("Settings/GameTab");
        host.Click("Settings/Achievements");
        host.PhotographAfter(1, "achievements");
        host.Click("AchievementList/Back");
        host.Click("Settings/Leaderboards");
        host.PhotographAfter(1, "leaderboards");
        host.Click("LeaderboardList/Back");
        // The settings popup is already open when this switch changes, so its cloud row is
        // refreshed by hand before the picture.
        Game.DebugSettings.ShowCloudSettingInEditorOn.OnChange(true);
        Manager.SettingsPopup.RefreshCloudsyncSetting();
        host.PhotographAfter(0.5f, "cloud-row");
    }

    private static void Offers(TourHost host)
    {
        using var player = new LevelPlayer(host);
        host.Run(4);
        OfferManager.Instance!.Thrumble.Show(null);
        host.PhotographAfter(1.5f, "thrumble");
        host.Click("ThrumbleOffer/Back");
        host.Run(1);
        OfferManager.Instance.ImmediateOffers[0].Show(null);
        host.PhotographAfter(1.5f, "ghost");
        host.Click("CharacterOffer/Ok");
        host.Run(1);

        player.StartLevel("e01_l02");
        OfferManager.Instance.Drovil.Show(null);
        host.PhotographAfter(1.5f, "drovil");
        host.Click("DrovilOffer/Back");
        host.Run(1);
        Resources.Get<Template>(ServicesContent.RateGameEvent).Instantiate().Require<RateGameEventBehaviour>()
            .ShowDialog();
        host.PhotographAfter(1.5f, "rate-question");
        host.Click(Manager.MotherMessagePopup.ConfirmButton.Button);
        host.PhotographAfter(1, "rate-dialog");
    }

    /// <summary>
    /// The tabs are visited in one pass, and the scrolling at the end continues from where the
    /// pages stop, so the steps can't be reordered freely.
    /// </summary>
    private static void Debug(TourHost host)
    {
        using var player = new LevelPlayer(host);
        host.Run(4);
        Manager.DebugPopup.Show();
        host.PhotographAfter(1, "switches");
        host.Click("Debug/AdTab");
        host.PhotographAfter(0.5f, "ads");
        host.Click("Debug/OtherTab");
        host.PhotographAfter(0.5f, "information");
        // Scrolling acts where the pointer is, so it is moved off the tab just clicked and over
        // the middle of the popup.
        host.MovePointer(App.ScreenSize / 2);

        // A page at a time through the machine's facts, which take most of the list.
        for (var page = 1; page <= SystemInformationPages; page++)
        {
            host.Scroll(-3);
            host.PhotographAfter(0.3f, $"system-{page}");
        }

        // The eight pages have moved the list by 8 × 3 = 24; this much longer scroll passes
        // whatever facts remain.
        host.Scroll(-100);
        host.PhotographAfter(0.5f, "notifications");
    }

    private static void BugReport(TourHost host)
    {
        using var player = new LevelPlayer(host);
        player.StartLevel("e01_l02");
        // The button has to be made visible before it can be clicked on the next line.
        Game.Settings.BugReportingButtonVisible.OnChange(true);
        host.Click(Manager.BugReportingButton);

        // The report's screenshots are of the next frame that is drawn.
        host.Photograph("button");
        host.Run(1);
        host.Type("The cat is looking at me");
        // Without a detail, the picture takes the stop's bare name, services-bug-report.png.
        host.PhotographAfter(0.2f);
        host.Click("BugReportForm/Submit");
        host.PhotographAfter(1, "saved");
    }
}
