namespace Deadstop.Game.Board;

/// <summary>
/// Tells what happens on a board as it happens: who dies and by what, and who runs, from whom or to what. It only
/// tells; nothing in the rules listens, so the tools can say what a solution does without changing how it plays.
/// </summary>
public sealed class BoardJournal
{
    /// <summary>Someone has died, with what dealt the death: a trap, a tile, or an actor.</summary>
    public event Action<ActorBehaviour, InMapBehaviour>? Died;

    /// <summary>Someone starts to run: the way, the alarm or phone it answers if any, and who frightened it.</summary>
    public event Action<ActorBehaviour, Direction, TrapBehaviour?, ActorBehaviour?>? Ran;

    internal void Death(ActorBehaviour actor, InMapBehaviour attacker) => Died?.Invoke(actor, attacker);

    internal void Run(ActorBehaviour actor, Direction way, TrapBehaviour? alert, ActorBehaviour? scarer) =>
        Ran?.Invoke(actor, way, alert, scarer);
}

public sealed partial class MapBehaviour
{
    public BoardJournal Journal { get; } = new();
}
