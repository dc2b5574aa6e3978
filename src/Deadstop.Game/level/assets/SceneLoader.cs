/*
 * Opens scenes by name, skipping those already open, and can open the whole SceneNames list in
 * order through the one registered instance.
 */
namespace Deadstop.Game.Level;

/// <summary>Opens and closes named scenes, never more than one of a name.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>The scene that holds the board.</summary>
    public const string MainScene = "MainScene";

    private static readonly StaticInstance<SceneLoader> _instance = new();

    public static SceneLoader? Instance => _instance.Value;

    public List<string> SceneNames { get; set; } = [];

    public static bool IsSceneLoaded(string sceneName) => Scenes.IsOpen(sceneName);

    public static void LoadScene(string scene)
    {
        if (!IsSceneLoaded(scene))
            Scenes.Load(scene);
    }

    public static void UnloadScene(string scene) => Scenes.Unload(scene);

    public void LoadAllScenes() => SceneNames.ForEach(LoadScene);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // A second copy removes its whole object and returns, so the first stays registered.
            Object.DestroyNow();
            return;
        }

        _instance.Value = this;
        // With a test level present the board's scene joins the list, so LoadAllScenes opens it
        // too.
        if (TestLevelBehaviour.Instance is not null)
            SceneNames.Add(MainScene);
    }
}
