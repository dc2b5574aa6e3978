using System.Runtime.CompilerServices;

namespace Deadstop.Engine.Rendering;

/// <summary>
/// Carves a model out of coloured solids. Every solid is placed by its centre unless its summary says otherwise, and
/// <c>turn</c> is in degrees about x, y and z.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<(List<Vertex> Vertices, List<int> Indices)> _slots = [([], [])];
    private int _slot;
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isMirrored;
    private float _glow;
    private Func<Vector3, Color, Color>? _paint;

    internal MeshBuilder()
    {
    }

    /// <summary>Sends what follows to a material slot. Paint it white for the material to give the colour.</summary>
    public MeshBuilder Slot(int slot)
    {
        while (_slots.Count <= slot)
            _slots.Add(([], []));
        _slot = slot;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> parts) => At(position, default, Vector3.One, parts);

    public MeshBuilder At(Vector3 position, Vector3 turn, Action<MeshBuilder> parts) =>
        At(position, turn, Vector3.One, parts);

    public MeshBuilder At(Vector3 position, Vector3 turn, float scale, Action<MeshBuilder> parts) =>
        At(position, turn, new Vector3(scale), parts);

    /// <summary>Builds parts round their own origin, then scales, turns and moves them into place.</summary>
    public MeshBuilder At(Vector3 position, Vector3 turn, Vector3 scale, Action<MeshBuilder> parts)
    {
        using (Place(position, turn, scale))
            parts(this);
        return this;
    }

    /// <summary>Builds parts twice: as described, and reflected from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts)
    {
        parts(this);
        return At(default, default, new Vector3(-1, 1, 1), parts);
    }

    /// <summary>Builds parts <paramref name="count"/> times, turned evenly about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> parts)
    {
        for (var i = 0; i < count; i++)
        {
            using (Place(default, new Vector3(0, 360f * i / count, 0)))
                parts(this, i);
        }
        return this;
    }

    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> parts)
    {
        for (var i = 0; i < count; i++)
            parts(this, i);
        return this;
    }

    /// <summary>Builds parts that shine by themselves: lamps, flames, eyes in the dark.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> parts, float glow = 1)
    {
        var outer = _glow;
        _glow = glow;
        parts(this);
        _glow = outer;
        return this;
    }

    /// <summary>Builds parts whose corners are recoloured from their place in the finished mesh.</summary>
    public MeshBuilder Painted(Func<Vector3, Color, Color> paint, Action<MeshBuilder> parts)
    {
        var outer = _paint;
        _paint = paint;
        parts(this);
        _paint = outer;
        return this;
    }

    /// <summary>Copies every slot of another mesh into the current slot.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 turn = default, float scale = 1,
        Color? tint = null)
    {
        using var placed = Place(position, turn, new Vector3(scale));
        foreach (var slot in mesh.Slots)
        {
            var first = NextCorner;
            foreach (var vertex in slot.Vertices)
                Corner(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color * (tint ?? Color.White), vertex.Glow);
            for (var i = 0; i < slot.Indices.Length; i += 3)
                Face(first + slot.Indices[i], first + slot.Indices[i + 1], first + slot.Indices[i + 2]);
        }
        return this;
    }

    internal Geometry[] Finish() => [.. _slots.Select(slot => new Geometry([.. slot.Vertices], [.. slot.Indices]))];

    private int NextCorner => _slots[_slot].Vertices.Count;

    [MethodImpl(Compiled.AtFirstCall)]
    private int Corner(Vector3 position, Vector3 normal, Vector2 uv, Color color, float glow = 0)
    {
        position = Vector3.Transform(position, _placement);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement));
        color = _paint?.Invoke(position, color) ?? color;
        _slots[_slot].Vertices.Add(new Vertex(position, normal, uv, color, MathF.Max(glow, _glow)));
        return NextCorner - 1;
    }

    private void Face(int a, int b, int c)
    {
        var indices = _slots[_slot].Indices;
        indices.Add(a);
        indices.Add(_isMirrored ? c : b);
        indices.Add(_isMirrored ? b : c);
    }

    /// <summary>Adds a triangle wound to agree with its corners' normals, and drops one that has no area.</summary>
    [MethodImpl(Compiled.AtFirstCall)]
    private void OutwardFace(int a, int b, int c)
    {
        var (vertices, indices) = _slots[_slot];
        var origin = vertices[a].Position;
        var facing = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        if (facing.LengthSquared() < 1e-16f)
            return;

        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    private void OutwardFace(int a, int b, int c, int d)
    {
        OutwardFace(a, b, c);
        OutwardFace(a, c, d);
    }

    private Placed Place(Vector3 position, Vector3 turn) => Place(position, turn, Vector3.One);

    private Placed Place(Vector3 position, Vector3 turn, Vector3 scale)
    {
        var radians = turn * (MathF.PI / 180);
        return Place(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(position));
    }

    private Placed Place(Matrix4x4 local)
    {
        var placed = new Placed(this, _placement);
        SetPlacement(local * _placement);
        return placed;
    }

    private void SetPlacement(Matrix4x4 placement)
    {
        _placement = placement;
        _normalPlacement = Normals.MatrixFor(placement, out _isMirrored);
    }

    private readonly struct Placed(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetPlacement(outer);
    }
}
