namespace Deadstop.Engine;

public enum FramePhase
{
    FixedStep,

    /// <summary>Before the update pass.</summary>
    Pointer,

    /// <summary>After everything else, when what is left is what will be drawn and heard.</summary>
    EndOfFrame,
}

/// <summary>Engine work that belongs to no scene object. Reached through <see cref="World.System{T}"/>.</summary>
public abstract class FrameSystem
{
    public abstract FramePhase Phase { get; }

    public abstract void Step();
}
