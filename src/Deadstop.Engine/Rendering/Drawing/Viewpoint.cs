namespace Deadstop.Engine.Rendering;

/// <summary>Where a picture is taken from. Clip space runs from −1 to 1 on all three axes.</summary>
public readonly record struct Viewpoint(Vector3 Right, Vector3 Up, Vector3 Forward, Matrix4x4 WorldToClip)
{
    public static Matrix4x4 Orthographic(Bounds seen) =>
        Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2) / seen.Size);

    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(degrees) / 2);
        return new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public static Vector3 Project(Vector3 point, in Matrix4x4 matrix)
    {
        var projected = Vector4.Transform(point, matrix);
        return projected.AsVector3() / projected.W;
    }

    /// <summary>The part of clip space that a box may cover; all of it when the box reaches behind the eye.</summary>
    public Bounds ToClip(Bounds world)
    {
        var clip = Bounds.Empty;
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(world.Corner(i), WorldToClip);
            if (corner.W < 1e-4f)
                return new Bounds(-Vector3.One, Vector3.One);
            clip = clip.Including(corner.AsVector3() / corner.W);
        }
        return clip;
    }
}
