namespace Deadstop.Engine.Animation;

/// <summary>The time on which an animator or a timeline runs.</summary>
public enum AnimationClock
{
    Scaled,
    Unscaled,

    /// <summary>It moves only when its owner advances it.</summary>
    Manual,
}
