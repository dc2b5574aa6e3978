/*
 * Gives a state its ID, a link to its machine and empty handlers, so a subclass overrides only
 * what it needs.
 */
namespace Deadstop.Game.UI;

/// <summary>The base of a state that carries its own behaviour.</summary>
public class ContainedState(string id) : IState
{
    public string ID => id;

    protected StateMachine? StateMachine { get; private set; }

    public void Initialize(StateMachine stateMachine)
    {
        // A second call with the same machine adds nothing and logs an error.
        StateMachine = stateMachine;
        stateMachine.AddState(this);
    }

    public virtual void OnStateMachineStart() { }
    public virtual void OnStateMachineStop() { }
    public virtual void OnEnter() { }
    public virtual void OnUpdate() { }
    public virtual void OnExit() { }
    public virtual void OnStateChanged(IState state) { }
}
