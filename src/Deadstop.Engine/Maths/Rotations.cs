namespace Deadstop.Engine;

/// <summary>
/// Euler angles in degrees, applied as roll about z, then pitch about x, then yaw about y. A positive yaw turns +z
/// towards +x; a positive pitch tips +z downwards; a positive roll turns +x towards +y.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>Each angle from 0 up to 360, rounded so that a quarter turn reads as exactly 90.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn.
        var (yaw, roll) = level > 1e-3f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));

        static float Tidy(float radians) => Maths.Wrap(MathF.Round(float.RadiansToDegrees(radians), 3), 360);
    }

    /// <summary>The upright rotation that turns +z into the direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The short way from one angle to another, from -180 up to 180.</summary>
    public static float Difference(float from, float to) => Maths.Wrap(to - from + 180, 360) - 180;

    public static Vector3 LerpEuler(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Difference(from.X, to.X), Difference(from.Y, to.Y), Difference(from.Z, to.Z));
}
