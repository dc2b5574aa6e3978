/*
 * Registers the interface scene with the catalog and builds its contents. Build makes the camera
 * and the UIManager first, then one canvas with a child canvas for each of four bands, and fills
 * the bands from back to front. The layout classes do the drawing; the methods here choose the
 * parent and store what comes back in the manager's fields. Between bands the sorting order
 * decides what lies in front, and within a band the order of the calls does, so moving a line can
 * change what covers what.
 */
using Deadstop.Content.Audio;

namespace Deadstop.Content.Interface;

/// <summary>The scene that holds every screen and popup. They are listed here from back to front.</summary>
public static class InterfaceScene
{
    /// <summary>Sorting orders. The display's weapon lifts itself over the popup that it opens.</summary>
    private enum Band
    {
        /// <summary>
        /// The numbers count up from 0 and are used directly as sorting orders, so the order of
        /// these members matters. RaisedWeapon gets no canvas here: its value, 2, goes to HudLayout
        /// and falls between Level at 1 and Popups at 3.
        /// </summary>
        Screens,
        Level,
        RaisedWeapon,
        Popups,
        Curtain,
    }

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(StartUpScenes.Interface, Build);
        SelectionScreens.Register(catalog);
        MusicLabels.Register(catalog);
        // The masks are given as functions, so the art is fetched when the catalog calls them and
        // not during registration.
        catalog.Add("Masks/rusko_ghost", () => PrizeArt.GhostMask);
        catalog.Add("Masks/rusko_milkman", () => PrizeArt.MilkmanMask);
    }

    private static void Build(Scene scene)
    {
        // The manager must exist before the rest, since the canvas takes its camera and the
        // methods below write to its fields.
        var manager = AddManager(scene);
        var canvas = scene.Add("Interface");
        canvas.Layer = UILayers.UI;
        manager.Canvas = canvas.Add(new Canvas { Camera = manager.Camera });
        canvas.Add<LocalizeRecursivelyBehaviour>();

        AddScreens(AddBand(canvas, Band.Screens), manager);
        AddLevelDisplay(AddBand(canvas, Band.Level), manager);
        AddPopups(AddBand(canvas, Band.Popups), manager);
        AddCurtain(AddBand(canvas, Band.Curtain), manager);
    }

    private static void AddScreens(SceneObject parent, UIManager manager)
    {
        // The stage is built first, to lie behind the screens, and the chrome buttons last, to lie
        // in front of them. The title screen gets just an empty root and a template here; no copy
        // of it is made in this method.
        ChromeLayout.BuildStage(parent, manager);
        FrontOfHouseLayouts.Splash(parent);
        (manager.TitleScreenRoot, manager.TitleScreenTemplate) = (parent.Node("TitleRoot"), TitleLayout.Template);
        SelectionScreens.Build(parent, manager);

        manager.DailyPuzzleScreen = ModeLayouts.DailyScreen(parent, MeterLayout.Template);
        manager.EndlessModeScreen = ModeLayouts.EndlessScreen(parent, MeterLayout.Template);
        manager.BonusScreen = FinalKillLayout.Build(parent);
        ChromeLayout.BuildButtons(parent.Node("Chrome"), manager);
    }

    private static void AddLevelDisplay(SceneObject parent, UIManager manager)
    {
        // The game-over popup comes first so that the display and the weapon choice lie in front
        // of it. The display also gets the RaisedWeapon order, because being built before the
        // weapon popup would otherwise leave its weapon behind.
        manager.GameOverPopup = LevelPopupLayouts.GameOver(parent);
        manager.HudScreen = HudLayout.Build(parent, (int)Band.RaisedWeapon);
        manager.WeaponSelectPopup = WeaponSelectLayout.Build(parent);
    }

    private static void AddPopups(SceneObject parent, UIManager manager)
    {
        // Settings come after the pause menu, which has a button for them, and the pause menu
        // after the cinematic overlay and the ending. Like the title screen, settings get a root
        // and a template instead of a finished popup.
        manager.ThrumbleOfferPopup = OfferLayouts.Thrumble(parent);
        manager.DrovilOfferPopup = OfferLayouts.DrovilHold(parent);
        MotherLayout.Build(parent, manager);
        manager.CinematicOverlayPopup = LevelPopupLayouts.CinematicOverlay(parent);
        manager.EndGamePopup = LevelPopupLayouts.EndGame(parent);
        manager.PauseMenuPopup = LevelPopupLayouts.Pause(parent);
        manager.CharacterOfferPopup = OfferLayouts.Character(parent);
        manager.RewardRevealPopup = CrateLayout.Build(parent);
        (manager.SettingsRoot, manager.SettingsPopupTemplate) =
            (parent.Node("SettingsRoot"), SettingsPopupLayout.Template);
        manager.CreditsPopup = CreditsLayout.Build(parent);
        manager.AchievementsPopup = GameServicesLayouts.Achievements(parent);
        manager.LeaderboardsPopup = GameServicesLayouts.Leaderboards(parent);
        manager.DebugPopup = DeveloperLayouts.DebugPopup(parent);
    }

    /// <summary>What must show during a cut scene too.</summary>
    private static void AddCurtain(SceneObject parent, UIManager manager)
    {
        parent.Layer = UILayers.CutsceneUI;
        // The blood transition is built first, so the messages, the overlays and the bug report in
        // this band lie in front of it.
        manager.GenericBloodTransition = BloodTransitionLayout.Build(parent);
        manager.RatingSelectPopup = FrontOfHouseLayouts.RatingChoice(parent);
        manager.WaitingIconPopup = MessageLayouts.WaitingIcon(parent);
        manager.GenericPopup = MessageLayouts.Generic(parent);
        manager.ControllerDisconnectPopup = MessageLayouts.ControllerDisconnect(parent);
        ChromeLayout.BuildOverlays(parent, manager);
        manager.IntermissionCard = MessageLayouts.Intermission(parent);
        manager.BugReportingScript = DeveloperLayouts.BugReport(parent);
    }

    private static UIManager AddManager(Scene scene)
    {
        var camera = scene.Add("InterfaceCamera");
        camera.Add(new CameraInstance { Kind = CameraInstance.Type.UI });
        // The camera clears nothing and has a depth of 100, so the interface is laid over what
        // cameras of lower depth have already drawn. The manager keeps this camera for the canvas
        // that Build makes next.
        return scene.Add("UIManager").Add(new UIManager
        {
            Camera = camera.Add(new Camera { Clear = ClearMode.Nothing, Depth = 100, LayerMask = UILayers.NormalMask }),
            FrontendMusic = FrontOfHouseLayouts.Music(scene.Add("FrontendMusic")),
            ButtonClick = SoundLibrary.Clip(Sounds.Click),
            ButtonClickFailed = SoundLibrary.Clip(Sounds.ClickFailed),
            Select = SoundLibrary.Clip(Sounds.Select),
            SelectFail = SoundLibrary.Clip(Sounds.SelectFail),
            Swipe = SoundLibrary.Clip(Sounds.Swipe),
        });
    }

    /// <summary>
    /// The member's name becomes the node's name and its number the sorting order: Popups gives a
    /// node "Popups" at order 3. The node is returned, not the canvas, because the layouts need a
    /// parent.
    /// </summary>
    private static SceneObject AddBand(SceneObject canvas, Band band) =>
        canvas.Node($"{band}").Add(new Canvas { SortingOrder = (int)band }).Object;
}
