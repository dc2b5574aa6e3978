/*
 * Leaves a ribbon behind a moving object. LateUpdate drops expired points from the tail of the
 * list and adds the object's position at its head, and Draw joins neighbouring points into quads
 * whose edges come from Rung. Fewer than two points draw nothing, which also keeps Rung from
 * dividing by zero.
 */
namespace Deadstop.Engine.Rendering;

/// <summary>Draws a streak along the way its object has just come, which narrows and fades to nothing.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float ShortestStep = 0.04f;

    /// <summary>Newest first.</summary>
    private readonly List<(Vector3 Point, double Time)> _way = new(32);

    public Material Material { get; set; } = Material.Translucent;
    public float Width { get; set; } = 0.1f;
    public float Seconds { get; set; } = 0.25f;
    public bool UsesUnscaledTime { get; set; }

    public override void Draw(DrawList list)
    {
        for (var i = 1; i < _way.Count; i++)
        {
            var (left, right) = Rung(i - 1, list.Viewpoint.Forward);
            var (nextLeft, nextRight) = Rung(i, list.Viewpoint.Forward);
            list.Quad(Material, null, [left, nextLeft, nextRight, right]);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a re-enabled trail could stretch from the old place to the new one.
        _way.Clear();
    }

    protected override void LateUpdate()
    {
        var now = UsesUnscaledTime ? Time.Unscaled : Time.Scaled;
        // Times only get older towards the end, so the check can stop at the first point still
        // young enough.
        while (_way.Count > 0 && now - _way[^1].Time > Seconds)
            _way.RemoveAt(_way.Count - 1);
        if (_way.Count == 0 || Vector3.Distance(_way[0].Point, Object.Position) > ShortestStep)
            _way.Insert(0, (Object.Position, now));
    }

    /// <summary>The streak's two edges at one of its points, turned to face the camera.</summary>
    private (Vertex Left, Vertex Right) Rung(int index, Vector3 forward)
    {
        // With five points, index 0 gives 0, index 2 gives 0.5 and index 4 gives 1, where width
        // and alpha reach zero.
        var progress = (float)index / (_way.Count - 1);
        var along = _way[Math.Min(index + 1, _way.Count - 1)].Point - _way[Math.Max(index - 1, 0)].Point;
        var side = Vector3.Cross(forward, along).Unit() * (Width * (1 - progress) / 2);
        var color = Color.WithAlpha(Color.A * (1 - progress));
        return (new Vertex(_way[index].Point + side, -forward, new Vector2(progress, 0), color),
            new Vertex(_way[index].Point - side, -forward, new Vector2(progress, 1), color));
    }
}
