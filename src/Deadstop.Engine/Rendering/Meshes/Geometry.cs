using System.Runtime.CompilerServices;

namespace Deadstop.Engine.Rendering;

/// <summary>The triangles of one material slot. A triangle a, b, c faces along (b − a) × (c − a).</summary>
public sealed class Geometry
{
    public Geometry(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Refresh();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every <see cref="Refresh"/>, so that copies on the graphics card can follow.</summary>
    public int Version { get; private set; }

    /// <summary>Call after moving vertices in place, which only the sole user of a mesh may do.</summary>
    [MethodImpl(Compiled.AtFirstCall)]
    public void Refresh()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
