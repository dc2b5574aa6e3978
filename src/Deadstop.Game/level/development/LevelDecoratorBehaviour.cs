namespace Deadstop.Game.Level;

/// <summary>Holds the level of a scene that is opened to try that level out, and starts it.</summary>
public sealed class LevelDecoratorBehaviour : Component
{
    /// <summary>The scene that plays the document named on the command line.</summary>
    public const string Scene = "TestLevelScene";

    public required LevelAssetsConfig LevelAssetsConfig { get; set; }

    public SceneObject? DecorationPrefabInstance { get; set; }

    public XmlReaderBehaviour? XmlReader => Object.Get<XmlReaderBehaviour>();

    protected override void OnCreate()
    {
        new SceneObject("TestLevel").Add<TestLevelBehaviour>().OrNull()?.PlayLevel(this);
        Object.SetActive(false);
    }
}
