namespace Deadstop.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Scene _sceneWhenRoot = null!;

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: index it in per-frame code, and copy it before moving or destroying children.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The same list, for the engine's loops over every object, where interface calls add up.</summary>
    internal List<SceneObject> ChildList => _children;

    public Scene Scene => Parent?.Scene ?? _sceneWhenRoot;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            World.HierarchyVersion++;
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? _sceneWhenRoot.RootList;

    /// <summary>Makes this the parent's last child. Without a parent it stays in the scene that it was in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || _destroying)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{this}\" can't become its own descendant");

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Scene);
        Siblings.Remove(this);
        Attach(parent, scene);
        InvalidatePose();
        if (keepWorldPose)
            (WorldScale, Rotation, Position) = (scale, rotation, position);
        RefreshActive();
    }

    /// <summary>Takes the object out of its scene, so that no unloading destroys it.</summary>
    public void OutliveScenes()
    {
        SetParent(null);
        Siblings.Remove(this);
        Attach(null, World.Scenes.Persistent);
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        _sceneWhenRoot = scene;
        Siblings.Add(this);
        World.HierarchyVersion++;
    }
}
