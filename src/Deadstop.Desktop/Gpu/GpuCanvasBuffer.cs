/*
 * Fill uploads the vertices and Bind selects the vertex array that describes them, so the first
 * Fill must come before the first draw.
 */
namespace Deadstop.Desktop;

/// <summary>The interface's vertices on the graphics card, in a buffer that grows as needed.</summary>
internal sealed unsafe class GpuCanvasBuffer : IDisposable
{
    private const int Float = 0x1406;
    private const int Byte = 0x1401;

    /// <summary>In the order of the vertex's fields, which is that of the shader's locations.</summary>
    private static readonly (int Count, int Type)[] _attributes =
        [(2, Float), (2, Float), (4, Byte), (4, Byte), (1, Float)];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _vertices;
    private int _room;

    public void Fill(ReadOnlySpan<CanvasVertex> vertices)
    {
        // Nothing is uploaded, and the former vertices stay in the buffer.
        if (vertices.IsEmpty)
            return;
        // Doubling leaves spare room: 100 vertices make room for 200, and the next rebuild waits
        // for 201.
        if (vertices.Length > _room)
            MakeRoom(vertices.Length * 2);
        fixed (CanvasVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(CanvasVertex), 0);
    }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexArray(_array);
    }

    private void MakeRoom(int count)
    {
        Bind();
        Rlgl.UnloadVertexBuffer(_vertices);
        (_room, _vertices) = (count, Rlgl.LoadVertexBuffer(null, count * sizeof(CanvasVertex), true));
        // Attributes point at the buffer that was bound when they were set, so a new buffer needs
        // them all set again.
        var offset = 0;
        for (var location = 0u; location < _attributes.Length; location++)
        {
            var (components, type) = _attributes[location];
            // Bytes are normalised, so 255 reaches the shader as 1. The offsets come out as 0, 8,
            // 16, 20 and 24.
            Rlgl.SetVertexAttribute(location, components, type, type == Byte, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += components * (type == Byte ? sizeof(byte) : sizeof(float));
        }
    }
}
