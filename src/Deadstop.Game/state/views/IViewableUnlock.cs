namespace Deadstop.Game.GameState.UIModels;

/// <summary>Something whose unlock sequence is shown exactly once.</summary>
public interface IViewableUnlock
{
    UnlockViewState UnlockViewState { get; }

    void UnlockSequenceViewed();
}

public enum UnlockViewState
{
    Locked,

    /// <summary>Unlocked, but the player has not been shown yet.</summary>
    PendingUnlock,
    Unlocked,
}
