namespace Deadstop.Game.Board;

/// <summary>The look of a decorative block. Level documents store these numbers.</summary>
public enum BlockType
{
    Crate,
    NeonBlock1,
    NeonBlock2,
    NeonBlock3,
}
