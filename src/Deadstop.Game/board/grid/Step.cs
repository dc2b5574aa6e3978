namespace Deadstop.Game.Board;

/// <summary>One cell of an actor's movement, waiting to be played back.</summary>
public sealed class Step(int x, int y, bool fromUndo, bool teleport, bool instant, bool portal) : IntVector2(x, y)
{
    public bool FromUndo { get; } = fromUndo;

    /// <summary>The step takes no visible time.</summary>
    public bool Instant { get; } = instant;

    public bool Teleport { get; } = teleport;

    /// <summary>The step enters the open exit.</summary>
    public bool Portal { get; } = portal;

    /// <summary>The way of the slide that it belongs to; none for a step that is no slide.</summary>
    public Direction? Heading { get; set; }

    public override string ToString() => $"<{X},{Y}>";
}
