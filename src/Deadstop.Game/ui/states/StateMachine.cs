/*
 * Holds the registered states and the current one, and passes updates to it. States must be added
 * before Start or SetState can use them. Each change runs exit, enter, a notice to all states and
 * the animator trigger, in that order.
 */
namespace Deadstop.Game.UI;

/// <summary>Named states that keep in step with an animator: each change fires the trigger of its name.</summary>
public sealed class StateMachine(Animator? animator)
{
    private readonly List<IState> _states = [];
    private IState? _currentState;
    private int _currentStateStartFrameCount;
    private double _currentStateStartTime;
    private float _previousStateFrameTime;

    public Animator? Animator => animator;

    public void AddState(IState state)
    {
        if (_states.Contains(state))
            Log.Error($"StateMachine attempted to add a state that has already been added: {Describe(state)}");
        else
            _states.Add(state);
    }

    public void Start(IState state)
    {
        _states.ForEach(each => each.OnStateMachineStart());
        SetState(state);
    }

    public void Stop() => _states.ForEach(each => each.OnStateMachineStop());

    /// <summary>Changes state at once. A state's enter call-back may change it again.</summary>
    public void SetState(IState state)
    {
        if (!_states.Contains(state))
        {
            Log.Error($"StateMachine attempting to set state that has not been added: {Describe(state)}");
            return;
        }

        // Only a warning: the state is still left and entered again, and its timers restart.
        if (state == _currentState)
            Log.Warning($"StateMachine current state is the same as the set state: {Describe(state)}");

        _currentState?.OnExit();
        // Measured before the start time is overwritten below, or it would always be about zero.
        _previousStateFrameTime = GetCurrentStateFrameTime();
        (_currentState, _currentStateStartFrameCount, _currentStateStartTime) = (state, Time.Frame, Time.Real);
        state.OnEnter();

        // Reads the field, not the parameter, because OnEnter may have changed state again. If A's
        // enter sets B, the inner call announces B, and this outer one then announces B too, not
        // A.
        foreach (var each in _states)
            each.OnStateChanged(_currentState);
        // An inactive or missing animator gets no trigger, though the state has changed.
        if (animator.Exists() && animator.Object.IsActive)
            animator.SetTrigger(_currentState.ID);
    }

    public void Update() => _currentState?.OnUpdate();

    /// <summary>Whether the animator has arrived in the state of that name, its blend included.</summary>
    public bool IsAnimatorState(IState state) => animator.Exists() && animator.IsSettledIn(state.ID);

    public IState? GetState() => _currentState;

    /// <summary>
    /// Compares IDs, so a different object with the same ID counts as active.
    /// </summary>
    public bool IsStateActive(IState state) => _currentState?.ID == state.ID;

    public int GetCurrentStateFrameCount() => Time.Frame - _currentStateStartFrameCount;

    public float GetCurrentStateFrameTime() => (float)(Time.Real - _currentStateStartTime);

    public float GetPreviousStateFrameTime() => _previousStateFrameTime;

    private static string Describe(IState state) => $"{state.ID}, frame: {Time.Frame}";
}
