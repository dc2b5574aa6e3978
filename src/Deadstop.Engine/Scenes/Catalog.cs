using System.Collections.Concurrent;

namespace Deadstop.Engine;

/// <summary>
/// The table of authored things, by type and resource path. A path is only a key, never a file's. Each thing is
/// made when it is first asked for and then shared by all worlds, so it must not change afterwards.
/// </summary>
public sealed class Catalog
{
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object>> _entries = new();

    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!_entries.TryAdd((typeof(T), path), new Lazy<object>(make)))
            throw new ArgumentException($"There already is a {typeof(T).Name} at \"{path}\"");
    }

    /// <summary>Adds a template, named after the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Action<Scene> build) => Add(name, () => new SceneRecipe(build));

    public bool Has<T>(string path) where T : class => _entries.ContainsKey((typeof(T), path));

    public T? Find<T>(string path) where T : class => (T?)_entries.GetValueOrDefault((typeof(T), path))?.Value;

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\"");

    /// <summary>The paths of a type that begin with the prefix, sorted.</summary>
    public IEnumerable<string> Paths<T>(string prefix = "") where T : class =>
        _entries.Keys
            .Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => key.Path)
            .Order(StringComparer.Ordinal);
}

/// <summary>The current world's catalog.</summary>
public static class Resources
{
    public static T? Find<T>(string path) where T : class => World.Current.Catalog.Find<T>(path);

    public static T Get<T>(string path) where T : class => World.Current.Catalog.Get<T>(path);

    public static IEnumerable<string> Paths<T>(string prefix = "") where T : class =>
        World.Current.Catalog.Paths<T>(prefix);

    public static SceneObject Instantiate(string templatePath, SceneObject? parent = null) =>
        Get<Template>(templatePath).Instantiate(parent);
}
