namespace Deadstop.Engine.Rendering;

/// <summary>Keeps normals square to their surface when a shape is stretched.</summary>
public static class Normals
{
    /// <summary>The matrix that turns a shape's normals. They need normalising afterwards.</summary>
    public static Matrix4x4 MatrixFor(in Matrix4x4 placement, out bool isMirrored)
    {
        var x = new Vector3(placement.M11, placement.M12, placement.M13);
        var y = new Vector3(placement.M21, placement.M22, placement.M23);
        var z = new Vector3(placement.M31, placement.M32, placement.M33);
        var (nx, ny, nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        isMirrored = Vector3.Dot(x, nx) < 0;

        var scale = (isMirrored ? -1 : 1) / MathF.Max(nx.Length() + ny.Length() + nz.Length(), 1e-20f);
        (nx, ny, nz) = (nx * scale, ny * scale, nz * scale);
        return new Matrix4x4(nx.X, nx.Y, nx.Z, 0, ny.X, ny.Y, ny.Z, 0, nz.X, nz.Y, nz.Z, 0, 0, 0, 0, 1);
    }
}
