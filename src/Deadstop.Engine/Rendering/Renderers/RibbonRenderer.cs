namespace Deadstop.Engine.Rendering;

/// <summary>A strip through a row of points that always turns its face to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    public Material Material { get; set; } = Material.Translucent;
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float EndWidthScale { get; set; } = 1;

    /// <summary>Multiplies the colour at the last point.</summary>
    public Color EndTint { get; set; } = Color.White;

    protected abstract int PointCount { get; }

    public override void Draw(DrawList list)
    {
        if (PointCount < 2)
            return;

        var (left, right) = Rung(0, list.Viewpoint.Forward);
        for (var i = 1; i < PointCount; i++)
        {
            var (nextLeft, nextRight) = Rung(i, list.Viewpoint.Forward);
            list.Quad(Material, null, [left, nextLeft, nextRight, right]);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected abstract Vector3 WorldPoint(int index);

    private (Vertex Left, Vertex Right) Rung(int index, Vector3 forward)
    {
        var progress = (float)index / (PointCount - 1);
        var along = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        var side = Vector3.Cross(forward, along).Unit() * (Width * float.Lerp(1, EndWidthScale, progress) / 2);
        var color = Color * Color.Lerp(Color.White, EndTint, progress);
        var point = WorldPoint(index);
        return (new Vertex(point + side, -forward, new Vector2(progress, 0), color),
            new Vertex(point - side, -forward, new Vector2(progress, 1), color));
    }
}
