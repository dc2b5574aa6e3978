using System.Runtime.InteropServices;

namespace Deadstop.Engine.Interface;

/// <summary>
/// What a camera's canvases show in one frame: triangles in window pixels, in as few batches as can be.
/// </summary>
public sealed class CanvasDrawList : IGlyphSink
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private Matrix3x2 _toPixels;
    private Rect _clip;
    private Color _tint;
    private CanvasVertex _ink;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Lists the canvases of a camera or, without one, those that have none.</summary>
    public void Collect(Camera? camera)
    {
        _vertices.Clear();
        _batches.Clear();
        foreach (var element in World.Current.System<CanvasSystem>().BackToFront())
        {
            if (element.Root.Camera != camera || element.Alpha <= 0 || element.Clip.IsEmpty)
                continue;
            if (element.Shown is Graphic graphic)
                Add(graphic, element);
            else
                AddModel(element);
        }
    }

    void IGlyphSink.AddGlyph(Texture page, Rect place, Rect uv, Color color, float edge)
    {
        Use(page, isText: true);
        _ink = _ink with { Color = (color * _tint).Packed, Edge = edge };
        Quad(place, uv);
    }

    internal void Use(Texture texture, bool isText)
    {
        if (_batches is not [.., var last] || (last.Texture, last.IsText, last.Clip) != (texture, isText, _clip))
            _batches.Add(new CanvasBatch { Texture = texture, IsText = isText, Clip = _clip, First = _vertices.Count });
    }

    internal void Quad(Rect place, Rect uv)
    {
        Vertex(place.Min, new Vector2(uv.X, uv.Max.Y));
        Vertex(new Vector2(place.Max.X, place.Y), uv.Max);
        Vertex(place.Max, new Vector2(uv.Max.X, uv.Y));
        Vertex(place.Min, new Vector2(uv.X, uv.Max.Y));
        Vertex(place.Max, new Vector2(uv.Max.X, uv.Y));
        Vertex(new Vector2(place.X, place.Max.Y), uv.Min);
    }

    private void Vertex(Vector2 point, Vector2 uv)
    {
        _vertices.Add(_ink with { Position = Vector2.Transform(point, _toPixels), Uv = uv });
        CollectionsMarshal.AsSpan(_batches)[^1].Count++;
    }

    private void Add(Graphic graphic, in CanvasElement element)
    {
        _toPixels = Canvas.Flatten(graphic.Object.WorldMatrix * element.Root.WorldToPixels);
        _clip = element.Clip;
        _tint = graphic.Tint * Color.White.WithAlpha(element.Alpha);
        var color = graphic.Color * _tint;
        _ink = new CanvasVertex { Color = color.Packed, Sepia = graphic.SepiaColor.WithAlpha(graphic.Sepia).Packed };

        // A label's rectangle may have no area while its text does.
        var bounds = Canvas.Enclose(graphic.Rect, _toPixels);
        if (color.A > 0 && (bounds.IsEmpty || !bounds.Intersect(_clip).IsEmpty))
            graphic.Draw(this);

        // What lies just out of sight may be scrolled in at any moment, and painting it then would drop frames.
        if (graphic is Image { Sprite: { } sprite }
            && Vector2.Distance(bounds.Center, _clip.Center) < 2 * App.ScreenSize.X)
            sprite.Texture.Prepare();
    }

    private void AddModel(in CanvasElement element) => _batches.Add(new CanvasBatch
    {
        Model = element.Shown!.Object,
        WorldToPixels = element.Root.WorldToPixels,
        Alpha = element.Alpha,
        Clip = element.Clip,
    });
}
