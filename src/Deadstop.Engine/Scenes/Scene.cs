namespace Deadstop.Engine;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Its objects have been built, and not yet destroyed.</summary>
    public bool IsLoaded { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsClosing { get; set; }

    /// <summary>
    /// Adds a root object. While the scene is being built, it stays dormant until the whole scene stands.
    /// </summary>
    public SceneObject Add(string name) => new(name, null, this, underConstruction: !IsLoaded);
}

/// <summary>How a scene is built.</summary>
public sealed record SceneRecipe(Action<Scene> Build)
{
    /// <summary>Builds the scene's objects for inspection: they never come to life.</summary>
    public Scene BuildDormant(string name)
    {
        var scene = new Scene(name);
        Build(scene);
        return scene;
    }
}

/// <summary>A load or unload under way.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }

    /// <summary>The scene that a load opens, which tells it from others of its name.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;
}
