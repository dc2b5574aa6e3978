namespace Deadstop.Engine.Animation;

/// <summary>Finds the objects that clips name.</summary>
internal static class Parts
{
    /// <summary>
    /// "" is the root itself and "a" the nearest descendant of that name; "a/b" is the nearest "b" under that.
    /// A part inside a branch that is switched off counts only when there is no other.
    /// </summary>
    public static SceneObject? Find(SceneObject root, string part)
    {
        var found = root;
        foreach (var name in part.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = Nearest(found, name, intoInactive: false) ?? Nearest(found, name, intoInactive: true);
            if (found is null)
                return null;
        }

        return found;
    }

    private static SceneObject? Nearest(SceneObject root, string name, bool intoInactive)
    {
        var open = new Queue<SceneObject>(root.Children);
        while (open.TryDequeue(out var candidate))
        {
            if (candidate.Name == name)
                return candidate;

            foreach (var child in intoInactive || candidate.ActiveSelf ? candidate.Children : [])
                open.Enqueue(child);
        }

        return null;
    }
}
