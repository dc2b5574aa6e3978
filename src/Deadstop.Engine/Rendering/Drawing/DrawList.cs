/*
 * Turns what renderers draw for one viewpoint into vertices, indices and sorted draw calls. Begin
 * empties the working lists, Add lets a renderer call back into Geometry or Quad, and Finish must
 * come last, since it fills Indices and Calls. Until then, Record pairs each new call with an item
 * to sort by. Finish copies the index runs in sorted order and joins neighbours with equal
 * surfaces, while the vertices stay where they were put.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Deadstop.Engine.Rendering;

/// <summary>
/// What one viewpoint sees, as few draw calls as possible. Small shapes are moved into place here and merged, since
/// that is cheaper than a call each. Solid things come first; the rest follow by sorting order, far to near.
/// </summary>
public sealed class DrawList
{
    /// <summary>A geometry with more vertices than this gets a call of its own.</summary>
    private const int LargestMerged = 900;

    private static readonly Comparison<Item> _drawingOrder = Compare;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _unsortedIndices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawCall> _unsortedCalls = [];
    private readonly List<Item> _items = [];
    private readonly List<DrawCall> _calls = [];
    /// <summary>
    /// These three describe the renderer being added. Geometry and Quad read them, so they must be
    /// called from within its Draw.
    /// </summary>
    private Renderer _renderer = null!;
    private float _depth;
    private int _firstCallOfRenderer;

    public Viewpoint Viewpoint { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>Holds everything in the list.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Holds everything that casts a shadow.</summary>
    public Bounds CasterBounds { get; private set; }

    public void Begin(in Viewpoint viewpoint)
    {
        Viewpoint = viewpoint;
        Bounds = CasterBounds = Bounds.Empty;
        _vertices.Clear();
        _unsortedIndices.Clear();
        _unsortedCalls.Clear();
        _items.Clear();
    }

    public void Add(Renderer renderer)
    {
        _renderer = renderer;
        // Measured from the world's origin, not the eye. That shifts all depths by the same
        // amount, so their order holds.
        _depth = Vector3.Dot(renderer.Object.Position, Viewpoint.Forward);
        _firstCallOfRenderer = _unsortedCalls.Count;
        renderer.Draw(this);
    }

    /// <summary>Sorts what was added into <see cref="Calls"/>.</summary>
    public void Finish()
    {
        _indices.Clear();
        _calls.Clear();
        _items.Sort(_drawingOrder);
        foreach (var item in _items)
        {
            var call = _unsortedCalls[item.Call];
            if (call.Geometry is null)
            {
                // The run is copied to the end of the sorted indices, straight after any run
                // before it, so two can be joined by adding their counts: 36 and 6 become 42.
                var run = CollectionsMarshal.AsSpan(_unsortedIndices).Slice(call.FirstIndex, call.IndexCount);
                call.FirstIndex = _indices.Count;
                _indices.AddRange(run);
            }
            if (!TryExtendLast(_calls, 0, call))
                _calls.Add(call);
        }
    }

    /// <summary>For renderers: one slot of a mesh, in the world.</summary>
    public void Geometry(Geometry geometry, in Matrix4x4 placement, Material material, Color tint)
    {
        tint *= material.Color;
        if (tint.A <= 0 || geometry.Indices.Length == 0)
            return;

        var surface = Surface.Of(material, tint.A, _renderer.ReceivesShadows);
        var call = new DrawCall
        {
            Surface = surface,
            CastsShadow = _renderer.CastsShadows && surface.IsSolid,
            FirstIndex = _unsortedIndices.Count,
            IndexCount = geometry.Indices.Length,
            Placement = placement,
            Tint = tint,
            Glow = material.Glow,
            TextureMapping = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        };
        // At 900 vertices a geometry is still baked. At 901 it keeps its own indices, so its run
        // starts at 0 there.
        if (geometry.Vertices.Length > LargestMerged)
            (call.Geometry, call.FirstIndex) = (geometry, 0);
        else
            Bake(geometry, call);
        Record(call, geometry.Bounds.Transformed(placement));
    }

    /// <summary>For renderers: a two-sided sheet in the world, its corners clockwise from the top left.</summary>
    public void Quad(Material material, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft,
        Rect uv, Color color, Texture? texture = null)
    {
        // The cross product of the diagonals, whose length is twice the area of a flat sheet: 2
        // for a unit square.
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        var (right, bottom) = (uv.X + uv.Width, uv.Y + uv.Height);
        Quad(material, texture,
        [
            new Vertex(topLeft, normal, new Vector2(uv.X, uv.Y), color),
            new Vertex(topRight, normal, new Vector2(right, uv.Y), color),
            new Vertex(bottomRight, normal, new Vector2(right, bottom), color),
            new Vertex(bottomLeft, normal, new Vector2(uv.X, bottom), color),
        ]);
    }

    /// <summary>
    /// For renderers: a two-sided sheet of four corners. A texture given here replaces the material's.
    /// </summary>
    public void Quad(Material material, Texture? texture, ReadOnlySpan<Vertex> corners)
    {
        var first = _vertices.Count;
        var bounds = Bounds.Empty;
        // The lowest alpha decides for the whole sheet: one corner at 0.5 makes an opaque material
        // blend.
        var alpha = 1f;
        foreach (var corner in corners)
        {
            var color = corner.Color * material.Color;
            _vertices.Add(corner with { Color = color, Glow = material.Glow });
            bounds = bounds.Including(corner.Position);
            alpha = MathF.Min(alpha, color.A);
        }

        var lit = Surface.Of(material, alpha, _renderer.ReceivesShadows);
        var surface = lit with { Texture = texture ?? material.Texture, TwoSided = true };
        // CastsShadow stays false, so sheets don't widen CasterBounds. The six indices added next
        // count on exactly four corners.
        Record(new DrawCall { Surface = surface, FirstIndex = _unsortedIndices.Count, IndexCount = 6 }, bounds);
        ReadOnlySpan<int> triangles = [first, first + 1, first + 2, first, first + 2, first + 3];
        _unsortedIndices.AddRange(triangles);
    }

    /// <summary>
    /// Appends the shape in world space. Its indices shift by the number of vertices already there:
    /// after 100 others, index 2 becomes 102.
    /// </summary>
    [MethodImpl(Compiled.AtFirstCall)]
    private void Bake(Geometry geometry, in DrawCall call)
    {
        var normalPlacement = Normals.MatrixFor(call.Placement, out var isMirrored);
        var scale = new Vector2(call.TextureMapping.X, call.TextureMapping.Y);
        var offset = new Vector2(call.TextureMapping.Z, call.TextureMapping.W);
        var first = _vertices.Count;
        var vertices = Grow(_vertices, geometry.Vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var source = ref geometry.Vertices[i];
            ref var baked = ref vertices[i];
            baked.Position = Vector3.Transform(source.Position, call.Placement);
            baked.Normal = Vector3.TransformNormal(source.Normal, normalPlacement);
            baked.Uv = source.Uv * scale + offset;
            baked.Color = source.Color * call.Tint;
            baked.Glow = source.Glow + call.Glow;
        }

        var indices = Grow(_unsortedIndices, geometry.Indices.Length);
        for (var i = 0; i < indices.Length; i++)
            indices[i] = first + geometry.Indices[i];
        // Mirroring turns the triangles inside out. Reversing the whole run turns them back and
        // keeps them in threes: 0 1 2, 3 4 5 becomes 5 4 3, 2 1 0.
        if (isMirrored)
            indices.Reverse();
    }

    /// <summary>
    /// Only a call that can't extend the renderer's last one gets an item. Calls of earlier
    /// renderers are closed to it, because an item carries a single depth and sorting order.
    /// </summary>
    private void Record(in DrawCall call, Bounds bounds)
    {
        Bounds = Bounds.Including(bounds);
        if (call.CastsShadow)
            CasterBounds = CasterBounds.Including(bounds);
        if (TryExtendLast(_unsortedCalls, _firstCallOfRenderer, call))
            return;

        var index = _unsortedCalls.Count;
        _unsortedCalls.Add(call);

        // Floors cast no shadow. Drawn after what stands on them, their hidden pixels cost nothing.
        _items.Add(call.Surface.IsSolid
            ? new Item(call.CastsShadow ? 0 : 1, call.Geometry is null ? call.Surface.GetHashCode() : 0, 0, index)
            : new Item(call.Surface.AlwaysOnTop ? 3 : 2, _renderer.SortingOrder, -_depth, index));
    }

    /// <summary>
    /// Returns true when the last call has taken in the next. Only the count grows, so the next
    /// run's indices must follow directly on the last's. A geometry with a call of its own can't
    /// join, as its placement and tint aren't baked.
    /// </summary>
    private static bool TryExtendLast(List<DrawCall> calls, int firstOpen, in DrawCall next)
    {
        if (calls.Count <= firstOpen)
            return false;

        ref var last = ref CollectionsMarshal.AsSpan(calls)[^1];
        if (last.Geometry is not null || next.Geometry is not null
            || last.CastsShadow != next.CastsShadow || last.Surface != next.Surface)
            return false;

        last.IndexCount += next.IndexCount;
        return true;
    }

    /// <summary>
    /// SetCount doesn't clear the new slots, so the caller must fill each one, and must do so
    /// before the list grows again and leaves the span behind.
    /// </summary>
    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    /// <summary>
    /// Groups can be hash codes, whose difference could overflow, so they are compared instead of
    /// subtracted. The call index settles ties, since List.Sort may reorder equal items.
    /// </summary>
    private static int Compare(Item a, Item b) =>
        a.Pass != b.Pass ? a.Pass - b.Pass
        : a.Group != b.Group ? a.Group.CompareTo(b.Group)
        : a.Nearness != b.Nearness ? a.Nearness.CompareTo(b.Nearness)
        : a.Call - b.Call;

    /// <summary>
    /// Pass 0 is solid casters, 1 other solids, 2 blended things and 3 those always on top. Group
    /// brings equal solid surfaces together by hash, and is the sorting order for the rest.
    /// Nearness is the depth negated, so depth 10 comes before depth 3.
    /// </summary>
    private readonly record struct Item(int Pass, int Group, float Nearness, int Call);
}
