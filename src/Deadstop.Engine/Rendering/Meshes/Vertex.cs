using System.Runtime.InteropServices;

namespace Deadstop.Engine.Rendering;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, float glow = 0)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>The place in the texture; (0, 0) is its top left corner.</summary>
    public Vector2 Uv = uv;

    public Color Color = color;

    /// <summary>0 takes the scene's light; 1 shows the colour as it is, even in the dark.</summary>
    public float Glow = glow;
}
