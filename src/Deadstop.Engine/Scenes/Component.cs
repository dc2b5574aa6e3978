namespace Deadstop.Engine;

/// <summary>
/// A behaviour attached to a scene object. Its calls come in this order: create, enable, first frame; each frame
/// fixed steps, update, animate, late update; then disable, destroy.
/// </summary>
public abstract partial class Component : IDestructible
{
    private bool _enabled = true;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>Between its enable call and its disable call.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal World World => Object.World;

    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest on later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsDestroyed && Object.IsActive)
        {
            World.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{GetType().Name} can't start a routine: \"{Object.Name}\" is not active");
        }

        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => World.Doom(this);

    /// <summary>Once, when its object is first active, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first per-frame call, and after the creation calls of its whole scene.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    /// <summary>The turn of animators and timelines: after routines and tweens.</summary>
    protected virtual void StepAnimation() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if the component had its creation call.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application was put away (minimised), or brought back.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnScreenResized() { }

    protected virtual void OnQuit() { }
}
