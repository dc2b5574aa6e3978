namespace Deadstop.Game.Board;

/// <summary>Rule work that waits until one piece, or the whole board, has settled.</summary>
public sealed class InGameAction(Action action, bool careAboutAnimationRunning, bool isUndo)
{
    /// <summary>How often a queue is looked at, in seconds. Each look runs one action at most.</summary>
    public const float CheckInterval = Time.FixedDelta;

    private static readonly PerWorld<int> _ids = new();

    public int Id { get; } = _ids.Value++;

    public Action Action { get; } = action;

    /// <summary>On a piece's queue: it waits for the piece's animation too.</summary>
    public bool CareAboutAnimationRunning { get; } = careAboutAnimationRunning;

    /// <summary>On the board's queue: it runs after every action that is no undo.</summary>
    public bool IsUndo { get; } = isUndo;

    /// <summary>On an actor's queue: it still runs once the actor has died, when its death has played out.</summary>
    public bool OutlivesActor { get; init; }
}
