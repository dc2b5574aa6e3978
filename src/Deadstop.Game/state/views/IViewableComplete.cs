namespace Deadstop.Game.GameState.UIModels;

/// <summary>Something whose completion sequence is shown exactly once.</summary>
public interface IViewableComplete
{
    CompleteViewState CompleteViewState { get; }

    void CompleteSequenceViewed();
}

public enum CompleteViewState
{
    Incomplete,

    /// <summary>Completed, but the player has not been shown yet.</summary>
    PendingCompleted,
    Completed,
}
