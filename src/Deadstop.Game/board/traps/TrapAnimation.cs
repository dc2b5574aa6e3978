namespace Deadstop.Game.Board;

/// <summary>The triggers of a trap's animator.</summary>
public static class TrapAnimation
{
    public const string IsTrapIdle = "IsTrapIdle";

    /// <summary>Falls up or to the right.</summary>
    public const string IsTipBack = "IsTipBack";

    /// <summary>Falls down or to the left.</summary>
    public const string IsTipFront = "IsTipFront";

    public const string DoTipBump = "DoTipBump";
}
