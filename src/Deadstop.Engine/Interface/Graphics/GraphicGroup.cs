namespace Deadstop.Engine.Interface;

/// <summary>Fades, or takes the pointer from, everything on and below its object.</summary>
public sealed class GraphicGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
