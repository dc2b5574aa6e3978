/*
 * Lets a state be written as up to three optional call-backs instead of a new class; a null one is
 * skipped.
 */
namespace Deadstop.Game.UI;

/// <summary>A state made of call-backs, which adds itself to its machine.</summary>
public sealed class CallbackState : ContainedState
{
    private readonly Action? _onEnter;
    private readonly Action? _onUpdate;
    private readonly Action? _onExit;

    public CallbackState(
        string id, StateMachine stateMachine, Action? enter = null, Action? update = null, Action? exit = null)
        : base(id)
    {
        (_onEnter, _onUpdate, _onExit) = (enter, update, exit);
        // Joins the machine last, once the call-backs are stored, so creating the state is enough
        // to register it.
        Initialize(stateMachine);
    }

    public override void OnEnter() => _onEnter?.Invoke();

    public override void OnUpdate() => _onUpdate?.Invoke();

    public override void OnExit() => _onExit?.Invoke();
}
