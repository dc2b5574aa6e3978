namespace Deadstop.Game.Board;

/// <summary>A piece that owns an animator, and remembers the last trigger that it fired.</summary>
public interface IAnimated
{
    /// <summary>In game time.</summary>
    double LastTriggerCalled { get; set; }

    string? LastTriggerName { get; set; }

    Animator? Animate { get; set; }
}
