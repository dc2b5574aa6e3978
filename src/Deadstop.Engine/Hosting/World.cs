namespace Deadstop.Engine;

/// <summary>
/// One running game: its scenes, clock and input. A host feeds it frames through <see cref="Step"/>.
/// Each thread has its own current world, so several games can run side by side in one process.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly List<FrameSystem> _systems = [];
    private object?[] _slots = new object?[128];

    public World(Catalog catalog, WorldOptions options)
    {
        Catalog = catalog;
        Options = options;
        MakeCurrent();
        Input.State.Start(options.ScreenSize);
        TargetFrameRate = 60;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread");

    internal static World? CurrentOrNull => _current;

    /// <summary>Raised for an exception that a call-back let out, after it was logged.</summary>
    public event Action<Exception>? CallbackFailed;

    public Catalog Catalog { get; }

    public WorldOptions Options { get; }

    /// <summary>The number of scene objects alive.</summary>
    public int ObjectCount { get; internal set; }

    public int TweenCount => Tweens.Count;

    public int RoutineCount => Routines.Count;

    /// <summary>Grows whenever an object is activated, deactivated, moved in the hierarchy or destroyed.</summary>
    public int HierarchyVersion { get; internal set; }

    /// <summary>Whether a window shows it, which makes pictures and meshes worth preparing.</summary>
    public bool IsDrawn { get; set; }

    public bool QuitRequested { get; internal set; }

    public int TargetFrameRate { get; internal set; }

    public bool CursorVisible { get; internal set; } = true;

    internal Clock Clock { get; } = new();

    internal SceneList Scenes { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>This world's instance of a system, which joins the frame when it is first asked for.</summary>
    public T System<T>() where T : FrameSystem, new() => SystemSlot<T>.Slot.In(this);

    /// <summary>Logs an exception from a call-back, so that the frame can go on.</summary>
    public void Report(Exception exception)
    {
        Log.Exception(exception);
        CallbackFailed?.Invoke(exception);
    }

    /// <summary>Runs a call-back; what it throws is reported, not passed on.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Lets go of files and devices. Nothing is told or saved: that is <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        foreach (var slot in _slots)
            (slot as IDisposable)?.Dispose();
        if (_current == this)
            _current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }

    private static class SystemSlot<T> where T : FrameSystem, new()
    {
        public static readonly PerWorld<T> Slot = new(() =>
        {
            var system = new T();
            Current._systems.Add(system);
            return system;
        });
    }
}
