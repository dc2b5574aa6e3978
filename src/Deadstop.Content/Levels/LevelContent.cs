/*
 * Registers what levels need with the catalog: piece templates, decorations, asset scenes, the
 * main scene and a scene that dresses a single document. BuildMainScene() makes the camera rig
 * first, because the solution player and the board both take references from it.
 */
using Deadstop.Content.Pieces;
using Deadstop.Content.Scenery;

namespace Deadstop.Content.Levels;

/// <summary>The scenes in which levels are played, and those that deliver their assets.</summary>
public static class LevelContent
{
    public static void Register(Catalog catalog)
    {
        PieceContent.Register(catalog);
        Decorations.Register(catalog);
        AssetScenes.Register(catalog);
        catalog.AddScene(SceneLoader.MainScene, BuildMainScene);
        // The launch options are read when this scene is built, not at registration.
        catalog.AddScene(LevelDecoratorBehaviour.Scene, scene => scene.Add("Level").Add(new LevelDecoratorBehaviour
        {
            LevelAssetsConfig = AssetScenes.OfDocument(LaunchOptions.Current.LevelFile!),
        }));

        // The key is also the file name: "items" loads tilesets/items.tsx.
        foreach (var tileset in (string[])["items", "traps"])
            catalog.Add(tileset, () => new ContentFile(Path.Combine(GameContent.Folder, "tilesets", $"{tileset}.tsx")));
    }

    private static void BuildMainScene(Scene scene)
    {
        var rig = CameraRig.Build(scene.Add("CameraRoot"));
        scene.Add("Rewind").Add<RewindBehaviour>();
        scene.Add("SolutionPlayer").Add(new SolutionPlayerBehaviour
        {
            OldTvEffect = rig.LevelCamera.Object.Require<OldTelevision>(),
        });

        var board = scene.Add("Map");
        board.Add<XmlReaderBehaviour>();
        // The shaker lies two objects below the one that holds the rig's behaviour, hence the
        // search downwards.
        board.Add(new MapBehaviour
        {
            GameCam = rig.LevelCamera,
            ScreenShaker = rig.Object.GetBelow<ScreenShake>(),
            Particles = scene.Add("Particles"),
        });
    }
}
