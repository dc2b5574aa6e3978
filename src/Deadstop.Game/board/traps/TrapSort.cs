namespace Deadstop.Game.Board;

/// <summary>A trap's role in its colour group. Every trap without a colour is a trigger.</summary>
public enum TrapSort
{
    Trigger,
    Lever,

    /// <summary>Worked by the plates of its colour.</summary>
    Triggerable,

    /// <summary>Worked by the levers of its colour.</summary>
    Leverable,
}
