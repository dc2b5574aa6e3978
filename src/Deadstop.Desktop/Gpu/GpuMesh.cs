/*
 * Fill uploads vertices and indices, making new buffers when either outgrows its room, and Bind
 * selects the vertex array that ties them together for drawing.
 */
using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>Vertices and indices on the graphics card, in buffers that grow as needed.</summary>
internal sealed unsafe class GpuMesh(bool changesOften) : IDisposable
{
    private const int Float = 0x1406;

    /// <summary>In the order of the shaders' locations.</summary>
    private static readonly (string Field, int Floats)[] _attributes =
    [
        (nameof(Vertex.Position), 3), (nameof(Vertex.Normal), 3), (nameof(Vertex.Uv), 2), (nameof(Vertex.Color), 4),
        (nameof(Vertex.Glow), 1),
    ];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _vertices;
    private uint _indices;
    private int _vertexRoom;
    private int _indexRoom;

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;

        // The index buffer's binding belongs to the vertex array, so without this the upload below
        // would attach it to whichever array was bound last.
        Bind();
        // One buffer being too small replaces both, and the old contents are lost, so both are
        // filled afterwards.
        if (vertices.Length > _vertexRoom || indices.Length > _indexRoom)
            MakeRoom(vertices.Length, indices.Length);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(Vertex), 0);
        fixed (int* data = indices)
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(int), 0);
    }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(_array);
    }

    private void MakeRoom(int vertexCount, int indexCount)
    {
        FreeBuffers();
        var spare = changesOften ? 2 : 1;
        // Max keeps a room that was already big enough: with no spare, rooms of 100 and 300 given
        // 50 vertices and 400 indices become 100 and 400.
        _vertexRoom = Math.Max(_vertexRoom, vertexCount * spare);
        _indexRoom = Math.Max(_indexRoom, indexCount * spare);
        _vertices = Rlgl.LoadVertexBuffer(null, _vertexRoom * sizeof(Vertex), changesOften);
        for (var location = 0u; location < _attributes.Length; location++)
        {
            var (field, floats) = _attributes[location];
            Rlgl.SetVertexAttribute(location, floats, Float, false, sizeof(Vertex),
                (int)Marshal.OffsetOf<Vertex>(field));
            Rlgl.EnableVertexAttribute(location);
        }
        _indices = Rlgl.LoadVertexBufferElement(null, _indexRoom * sizeof(int), changesOften);
    }

    private void FreeBuffers()
    {
        // Both are 0 before the first MakeRoom, and OpenGL ignores the deletion of buffer 0.
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
