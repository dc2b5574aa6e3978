namespace Deadstop.Engine.Rendering;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, or move with the object.</summary>
    public bool InWorldSpace { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Object.ToWorld(Points[index]);
}
