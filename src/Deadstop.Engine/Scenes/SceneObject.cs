namespace Deadstop.Engine;

/// <summary>A node of the hierarchy: a name, a pose, ordered children and components.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an empty object. Without a parent it belongs to no scene, and outlives them all.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, null, underConstruction: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene? scene, bool underConstruction)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        World.ObjectCount++;
        Layer = parent?.Layer ?? Layers.Default;
        Attach(parent, scene ?? World.Scenes.Persistent);
        _underConstruction = underConstruction;
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>Which cameras and rays see it. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same list, for the engine's loops over every object, where interface calls add up.</summary>
    internal List<Component> ComponentList => _components;

    internal World World { get; }

    /// <summary>Attaches a component. On an active object its creation and enable calls run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        World.HierarchyVersion++;
        component.EnsureCreated();
        component.SyncEnabled();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        _components.Remove(component);
        World.HierarchyVersion++;
    }
}

/// <summary>Layers are numbers from 0 to 31; a mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    public static int MaskOf(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
