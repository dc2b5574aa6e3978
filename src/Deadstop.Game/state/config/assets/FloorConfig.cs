namespace Deadstop.Game.Config;

/// <summary>The materials of the slab under a board.</summary>
public sealed class FloorConfig
{
    public required Material TopMaterial { get; init; }
    public required Material RightEdgeMaterial { get; init; }
    public required Material BottomEdgeMaterial { get; init; }
}
