namespace Deadstop.Game.UI;

/// <summary>One day of the streak.</summary>
public sealed class UIDailyPuzzleScreen_StreakMark : Component
{
    /// <summary>Also the triggers of the animator.</summary>
    public enum State
    {
        Initial,
        ToComplete,
        Complete,
    }

    public required Animator Animator { get; set; }

    public State CurrentState { get; private set; }

    public void SetState(State state) => Animator.SetTrigger((CurrentState = state).ToString());
}
