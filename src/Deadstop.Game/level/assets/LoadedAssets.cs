namespace Deadstop.Game.Level;

/// <summary>One loaded asset scene.</summary>
public sealed class LoadedAssets<T>(string location, Scene scene) where T : AssetsContainerBaseBehaviour
{
    public event EventHandler? AssetsUnloaded;

    public string Location => location;

    public Scene Scene => scene;

    /// <summary>None when no root of the scene carries one.</summary>
    public T? Container { get; } = scene.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    public void Unload()
    {
        Scenes.Unload(scene);
        AssetsUnloaded?.Invoke(this, EventArgs.Empty);
    }
}
