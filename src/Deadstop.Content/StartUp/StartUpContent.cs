/*
 * Registers a text table for each language file and the builders of the loading and boot scenes.
 * The boot scene sets up the platform managers first, then localization and the start behaviour,
 * then audio, cinematics and the game driver. AddDriver takes the offers and notifications from
 * ServicesContent and gives the game state the components it works with.
 */
using Deadstop.Content.Audio;
using Deadstop.Content.Interface;
using Deadstop.Content.Services;

namespace Deadstop.Content.StartUp;

/// <summary>The texts, and the two scenes that start the game.</summary>
public static class StartUpContent
{
    public static void Register(Catalog catalog)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(GameContent.Folder, "text"), "*.txt"))
        {
            // The bare file name is the language key, so en.txt is registered as language "en".
            // The table is loaded inside the factory, not in this loop.
            var language = Path.GetFileNameWithoutExtension(file);
            catalog.Add(TextTable.PathOf(language), () => TextTable.Load(file));
        }

        catalog.AddScene(StartUpScenes.Loading, BuildLoadingScene);
        catalog.AddScene(StartUpScenes.Boot, BuildBootScene);
    }

    private static void BuildLoadingScene(Scene scene) =>
        scene.Add("Loading").Add(new LoadingScreenBehaviour
        {
            ProgressBar = StartUpLayouts.LoadingScreen(scene.Add("Curtain")),
        });

    // Components are created in this order, and each needs those before it.
    private static void BuildBootScene(Scene scene)
    {
        var platform = scene.Add("Platform");
        platform.Add<ConsoleManager>();
        platform.Add<GameServicesManager>();
        platform.Add<InputManager>();
        platform.Add<SceneLoader>();
        platform.Add<CameraManager>();
        platform.Add<DeviceLightingManager>();

        var start = scene.Add("Start");
        start.Add(new LocalizationManager { AsianLineSpacing = 0.08f, IgnoreAsianFontSwapFonts = [Typeface.Title] });
        // Arguments are evaluated before the outer Add, so the choice interface and the
        // persistence manager exist before StartGameBehaviour is attached.
        start.Add(new StartGameBehaviour
        {
            GameConfig = GameContent.Config,
            StartGameUI = StartUpLayouts.CloudChoice(scene.Add("StartInterface")),
            PersistenceManager = start.Add<PersistenceManagerBehaviour>(),
        });

        AudioContent.AddManager(scene.Add("Audio"));
        scene.Add("Cinematics").Add<CinematicManager>();
        AddDriver(scene.Add("Game"));
        scene.Add("DebugLogger").Add<RemoteDebugLogger>();
    }

    private static void AddDriver(SceneObject game)
    {
        var manifest = new ContentFile(Path.Combine(GameContent.Folder, "build-manifest.json"));
        game.Add<AnalyticsBehaviour>();
        game.Add(ServicesContent.Offers());
        // The nested Add calls run first, in the order written, so the level runner, ads,
        // scheduler and manifest are attached before GameStateBehaviour. Reordering these
        // properties would reorder the creation of the components.
        game.Add(new GameStateBehaviour
        {
            DevelopmentMode = LaunchOptions.Current.DevelopmentMode,
            LevelRunner = game.Add<q47LevelRunnerBehaviour>(),
            Ads = game.Add<AdManager>(),
            NotificationScheduler = game.Add(ServicesContent.Notifications()),
            BuildManifest = game.Add(new BuildManifestBehaviour { ManifestFile = manifest }),
        });
    }
}
