/*
 * Finds components by type and objects by name, by walking the live component and child lists on
 * every call. Component searches are built on Get, which looks at one object, and recurse through
 * Parent or the children. Nothing is cached, so the cost grows with the part of the tree that is
 * visited.
 */
namespace Deadstop.Engine;

// Searches "below" and "above" include the object itself. Those below go depth first and, unless asked, pass over
// descendants that are switched off.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        // Components are tried in the order they were added, so the first match wins; T may also
        // be an interface.
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            // Tests the child's own switch, not IsActive, so a search that starts in an inactive
            // tree still works. A child switched off hides everything beneath it.
            if ((includeInactive || child.ActiveSelf) && child.GetBelow<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Appends without clearing, so a caller can gather from several roots or reuse a list it has
    /// emptied.
    /// </summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The child at a path of names such as "body/head", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        // For "body/head" the slash is at 4: "body" is matched here, and "head" is left for that
        // child.
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            // The first child of that name settles the result; a later sibling with the same name
            // is not tried when the rest of the path fails.
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first object of that name at any depth, active or not.</summary>
    public SceneObject? FindBelow(string name)
    {
        if (Name == name)
            return this;

        // Depth first: a match deep under the first child comes before a direct child further on.
        foreach (var child in _children)
        {
            if (child.FindBelow(name) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Evaluated lazily over the live lists, so adding, moving or destroying objects during the
    /// loop can make it throw; copy the result first.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
