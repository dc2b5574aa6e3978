/*
 * Decides when a component's callbacks run and keeps them in order. EnsureCreated runs creation
 * once, SyncEnabled compares the state the component should have with IsLive and acts on a
 * difference, and TearDown drives the same path to a final disable and destroy. Every callback
 * goes through Call. Creation must come before SyncEnabled, which keeps a component that is not
 * yet created from going live.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Deadstop.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Callback> _perFrameCallsByType = new();

    /// <summary>
    /// Set before the creation call, so that a nested EnsureCreated can't run it twice; _created
    /// follows only afterwards, so switching Enabled inside OnCreate brings no enable call before
    /// OnCreate has returned.
    /// </summary>
    private bool _creationBegun;
    private bool _created;
    private bool _removing;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>
    /// Changes at every enable and disable, which voids the component's old places in the call lists.
    /// </summary>
    internal int Stint { get; private set; }

    internal void EnsureCreated()
    {
        if (_creationBegun || _removing || !Object.IsActive)
            return;
        _creationBegun = true;
        Call(Callback.Create);
        _created = true;
    }

    internal void SyncEnabled()
    {
        var live = _created && _enabled && !_removing && Object.IsActive;
        if (live == IsLive)
            return;

        // The state changes before the callback, so a callback that switches the component again
        // is compared with the new state.
        IsLive = live;
        // Must precede Enlist, because the call lists store the current stint and skip entries
        // whose number no longer matches.
        Stint++;
        if (live)
            World.Enlist(this, _perFrameCallsByType.GetOrAdd(GetType(), FindPerFrameCalls));
        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void RunFirstFrame()
    {
        // A component that is not live keeps its turn, as the flag is still unset.
        if (HadFirstFrame || !IsLive)
            return;
        HadFirstFrame = true;
        Call(Callback.FirstFrame);
    }

    /// <summary>Destroys this component alone, at once.</summary>
    public void RemoveNow()
    {
        TearDown();
        Object.Detach(this);
    }

    internal void TearDown()
    {
        if (_removing)
            return;
        // Makes SyncEnabled see the component as not live, so a live one gets its disable call
        // before the destroy call.
        _removing = true;
        SyncEnabled();
        if (_creationBegun)
            Call(Callback.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.FixedStep: FixedStep(); break;
                case Callback.Update: Update(); break;
                case Callback.Animate: StepAnimation(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(App.HasFocus); break;
                case Callback.PauseChanged: OnPauseChanged(App.IsPaused); break;
                case Callback.Resized: OnScreenResized(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            // An exception ends only this callback: the caller carries on, so a component whose
            // OnCreate throws still counts as created.
            World.Report(exception);
        }
    }

    private static Callback FindPerFrameCalls(Type type)
    {
        return IfOverridden(nameof(FixedStep), Callback.FixedStep)
            | IfOverridden(nameof(Update), Callback.Update)
            | IfOverridden(nameof(StepAnimation), Callback.Animate)
            | IfOverridden(nameof(LateUpdate), Callback.LateUpdate);

        Callback IfOverridden(string name, Callback callback)
        {
            // The lookup yields the most derived version, so a declaring type of Component means
            // no override, and the component is spared that per-frame call.
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, []);
            return method?.DeclaringType == typeof(Component) ? Callback.None : callback;
        }
    }
}
