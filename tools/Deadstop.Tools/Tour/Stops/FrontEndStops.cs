/*
 * Walks through the screens outside a level and photographs them. Each stop makes its own
 * LevelPlayer, then drives the interface through UIManager and through clicks on named controls.
 * The steps within a stop build on each other, since a click needs the screen that the step before
 * it opened. Unlike the times in the cinematic stops, those given to PhotographAfter are waits
 * that add up.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>Start-up, the title, the side modes, and the popups that belong to no one screen.</summary>
internal sealed class FrontEndStops : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("title", Title), new("modes", Modes), new("messages", Messages), new("cloud-choice", CloudChoice),
        new("ending", Ending),
    ];

    private static UIManager Manager => UIManager.Current;

    private static void Title(TourHost host)
    {
        // The loading scene is photographed before the player is made, since making the player is
        // what goes on to the title.
        Scenes.Load(StartUpScenes.Loading);
        host.Step(3);
        host.Photograph("loading");
        using var player = new LevelPlayer(host);
        host.PhotographAfter(0.8f, "overture");
        // Taken some 4.3 seconds after the player is made, 0.8 and then 3.5.
        host.PhotographAfter(3.5f, "first-launch");

        // Progress is filled in before the splash screen is shown again, so that the later
        // pictures show a game with a past, unlike the first launch.
        GameStateBehaviour.Development!.CompleteEpisodeToLvl12(1);
        GameStateBehaviour.Development.FillStreak();
        Scenes.FindAll<UISplashScreen>(includeInactive: true)[0].Show();
        host.PhotographAfter(1, "splash");
        host.PhotographAfter(3);
        host.Click("Mask");
        host.PhotographAfter(0.4f, "glower");
    }

    private static void Modes(TourHost host)
    {
        using var player = new LevelPlayer(host);
        GameStateBehaviour.Development!.FillStreak();
        Manager.DailyPuzzleScreen.ShowFromTitleScreen();
        host.PhotographAfter(1, "daily");
        Manager.EndlessModeScreen.Show();
        host.PhotographAfter(1, "endless");
        // Play in the endless mode brings up the choice of rating, which the click on PG then
        // needs.
        host.Click(Manager.FrontendPlayButton);
        host.PhotographAfter(1, "rating");
        host.Click("RatingChoice/PG");
        host.PhotographAfter(1, "rating-confirmation");
    }

    private static void Messages(TourHost host)
    {
        using var player = new LevelPlayer(host);
        host.Run(4);
        Manager.GenericPopup.ShowResetProgressConfirmation();
        host.PhotographAfter(1, "reset");
        // Closes the reset question before the next message is raised.
        host.Press(Key.Escape);
        Manager.OnControllerPreDisconnected();
        host.PhotographAfter(1, "controller");
        // Hides the generic popup before the click on the controller message's own button.
        Manager.GenericPopup.Hide();
        host.Click("ControllerDisconnect/Confirm");
        Manager.ShowWaitingIcon();
        host.PhotographAfter(1, "waiting");
        Manager.HideWaitingIcon();

        // The level is selected first because the call that starts its intro names none.
        Manager.SelectedLevel = GameStateBehaviour.Current.UIGameModel.FindLevel("e01_l01");
        Manager.StartBloodTransition_LevelIntro(null, null);
        host.PhotographAfter(0.28f, "blood-falling");
        host.PhotographAfter(3, "blood");
        // The blood stays over the screen until Continue is called, so the clearing can be
        // pictured only after this.
        Manager.GenericBloodTransition.Continue();
        host.PhotographAfter(0.45f, "blood-clearing");
    }

    private static void CloudChoice(TourHost host)
    {
        using var player = new LevelPlayer(host);
        var driver = GameStateBehaviour.Current;
        var persistence = StartGameBehaviour.Instance!.PersistenceManager;
        // Packs the current game as a real save, so that the choice has something valid to show;
        // the same save then fills all four places.
        var save = SaveJson.Write(SavePacking.Pack(driver.GameModel));
        persistence.MockCloudSync = persistence.Object.Add(
            new MockCloudSyncBehaviour { AvailableCloudSaves = [save, save, save, save] });
        // The mock and its saves must be in place before this call, which goes looking for cloud
        // saves.
        driver.EnableCloudSync();
        host.PhotographAfter(1);
        host.Click("CloudChoice/Choose");
        host.PhotographAfter(1, "confirmation");
    }

    private static void Ending(TourHost host)
    {
        using var player = new LevelPlayer(host);
        Manager.StartPlay();
        Manager.ShowEndGamePopup();
        host.PhotographAfter(3);
        // A click in the middle of the screen moves on from the ending to the credits.
        host.Click(App.ScreenSize / 2);
        host.PhotographAfter(1.2f, "credits");
        // The long wait lets the credits run on towards their end.
        host.PhotographAfter(42, "credits-end");
    }
}
