namespace Deadstop.Engine;

public sealed partial class SceneObject
{
    private static readonly PerWorld<Stack<List<Component>>> _spareLists = new(() => new Stack<List<Component>>());

    private bool _underConstruction;
    private bool _destroying;

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, and so are all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !_underConstruction && !_destroying && (Parent?.IsActive ?? true);

    /// <summary>Enable and disable calls, of descendants too, run before this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    /// <summary>Destroys the object after that much game time.</summary>
    public void Destroy(float seconds) => Tween.Delay(this, seconds, Destroy);

    /// <summary>Empties the object at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.DestroyNow();
    }

    public void DestroyNow()
    {
        if (_destroying)
            return;
        _destroying = true;
        RefreshActive();

        foreach (var component in _components.ToArray())
            component.TearDown();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        Siblings.Remove(this);
        Parent = null;
        IsDestroyed = true;
        World.ObjectCount--;
        World.HierarchyVersion++;
    }

    /// <summary>Brings newly built objects to life together: every creation call, then every enable call.</summary>
    internal static void FinishConstruction(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root._underConstruction = false;
        Refresh(roots);
    }

    private static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var spare = _spareLists.Value;
        var affected = spare.Count > 0 ? spare.Pop() : [];
        foreach (var root in roots)
            root.SpreadActive(affected);

        // Each call may switch objects again; a component always goes by the state that it finds on its turn.
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.SyncEnabled();

        affected.Clear();
        spare.Push(affected);
    }

    private void RefreshActive()
    {
        if (IsActive != ShouldBeActive)
            Refresh(this);
    }

    private void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        World.HierarchyVersion++;

        foreach (var component in _components)
        {
            if (!IsActive)
                component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in _children)
            child.SpreadActive(affected);
    }
}
