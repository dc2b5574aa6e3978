namespace Deadstop.Engine;

/// <summary>
/// An authored object, as the recipe that builds it. No component hears a call until the whole object stands, so
/// a recipe can wire its parts together in any order, and can nest other templates by instantiating them.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the object with its authored pose, relative to the parent.</summary>
    /// <param name="parent">Without one, the object belongs to no scene and must be destroyed by hand.</param>
    /// <param name="prepare">Runs on the finished object before its creation calls.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var root = new SceneObject(name, parent, null, underConstruction: true);
        build(root);
        prepare?.Invoke(root);
        SceneObject.FinishConstruction(root);
        return root;
    }

    /// <summary>Builds the object at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Instantiate(parent, root => (root.Rotation, root.Position) = (rotation, position));

    public override string ToString() => name;
}
