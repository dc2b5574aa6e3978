namespace Deadstop.Engine.Animation;

/// <summary>Code attached to an animator state. Every animator makes its own hooks, so they may keep fields.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator)
    {
    }

    /// <summary>Runs at every update in the state. The time is 0 at its start and 1 after one pass.</summary>
    public virtual void OnUpdate(Animator animator, float normalizedTime)
    {
    }

    /// <summary>Runs when the state is left or interrupted, before the next is entered; not on deactivation.</summary>
    public virtual void OnExit(Animator animator)
    {
    }
}
