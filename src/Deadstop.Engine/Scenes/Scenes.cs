namespace Deadstop.Engine;

/// <summary>
/// Loads and unloads scenes. Requests are carried out at the start of the next frame, in the order they were made
/// and whatever the time scale. A scene counts as open from the request to load it until the request to unload it.
/// </summary>
public static class Scenes
{
    /// <summary>The root objects of all scenes, and of none.</summary>
    public static IEnumerable<SceneObject> Roots => World.Current.Scenes.Roots();

    /// <summary>Loads a scene beside the open ones.</summary>
    public static SceneOperation Load(string name) => World.Current.Scenes.Load(name);

    /// <summary>Loads a scene in place of all the open ones.</summary>
    public static SceneOperation LoadAlone(string name)
    {
        World.Current.Scenes.UnloadAll();
        return Load(name);
    }

    /// <summary>Unloading a scene that is not open is done at once.</summary>
    public static SceneOperation Unload(string name) => World.Current.Scenes.Unload(Find(name));

    public static SceneOperation Unload(Scene scene) => World.Current.Scenes.Unload(scene);

    public static Scene? Find(string name) => World.Current.Scenes.Find(name);

    public static bool IsOpen(string name) => Find(name) is not null;

    /// <summary>The first active object of that name. This walks every scene.</summary>
    public static SceneObject? FindObject(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(found => found.IsActive && found.Name == name);

    /// <summary>Every component of a type. This walks every scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectBelow(found, includeInactive);
        return found;
    }
}

internal sealed class SceneList
{
    private readonly List<Scene> _scenes = [];
    private readonly Queue<(Action Work, SceneOperation Operation)> _requests = new();

    public Scene Persistent { get; } = new("Persistent") { IsLoaded = true };

    public IEnumerable<SceneObject> Roots() => _scenes.Append(Persistent).SelectMany(scene => scene.Roots);

    public Scene? Find(string name)
    {
        foreach (var scene in _scenes)
        {
            if (scene.Name == name && !scene.IsClosing)
                return scene;
        }

        return null;
    }

    public SceneOperation Load(string name)
    {
        var recipe = Resources.Get<SceneRecipe>(name);
        var scene = new Scene(name);
        _scenes.Add(scene);
        var loading = Request(() =>
        {
            recipe.Build(scene);
            scene.IsLoaded = true;
            SceneObject.FinishConstruction([.. scene.Roots]);
        });
        loading.Scene = scene;
        return loading;
    }

    public SceneOperation Unload(Scene? scene)
    {
        if (scene is null || scene.IsClosing)
            return new SceneOperation { IsDone = true };

        scene.IsClosing = true;
        return Request(() =>
        {
            while (scene.Roots.Count > 0)
                scene.Roots[0].DestroyNow();
            scene.IsLoaded = false;
            _scenes.Remove(scene);
        });
    }

    public void UnloadAll() => _scenes.ForEach(scene => Unload(scene));

    public void Advance()
    {
        for (var count = _requests.Count; count > 0; count--)
        {
            var (work, operation) = _requests.Dequeue();
            World.Current.Guard(work);
            operation.IsDone = true;
        }
    }

    private SceneOperation Request(Action work)
    {
        var operation = new SceneOperation();
        _requests.Enqueue((work, operation));
        return operation;
    }
}
