namespace Deadstop.Game.UI;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    /// <summary>Also the name of the animator's trigger and state that mirror it.</summary>
    string ID { get; }

    void OnStateMachineStart();
    void OnStateMachineStop();
    void OnEnter();
    void OnUpdate();
    void OnExit();
    void OnStateChanged(IState state);
}
