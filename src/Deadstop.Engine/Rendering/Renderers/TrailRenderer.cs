namespace Deadstop.Engine.Rendering;

/// <summary>Draws a fading streak along the way its object has just come.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float ShortestStep = 0.04f;

    private readonly List<(Vector3 Point, double Time)> _way = new(32);

    public TrailRenderer() => (EndWidthScale, EndTint) = (0, Color.White.WithAlpha(0));

    public float Seconds { get; set; } = 0.25f;
    public bool IsEmitting { get; set; } = true;
    public bool UsesUnscaledTime { get; set; }

    protected override int PointCount => _way.Count;

    public void Clear() => _way.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        var now = UsesUnscaledTime ? Time.Unscaled : Time.Scaled;
        while (_way.Count > 0 && now - _way[0].Time > Seconds)
            _way.RemoveAt(0);
        if (IsEmitting && (_way.Count == 0 || Vector3.Distance(_way[^1].Point, Object.Position) > ShortestStep))
            _way.Add((Object.Position, now));
    }

    protected override Vector3 WorldPoint(int index) => _way[^(index + 1)].Point;
}
