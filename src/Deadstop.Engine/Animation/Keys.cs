namespace Deadstop.Engine.Animation;

/// <summary>Words for the values of keys, meant for <c>using static</c>. They add up: <c>Up(1) + Left(2)</c>.</summary>
public static class Keys
{
    /// <summary>No move and no turn.</summary>
    public static Vector3 Rest => Vector3.Zero;

    /// <summary>The authored scale.</summary>
    public static Vector3 Whole => Vector3.One;

    public static Vector3 Up(float distance) => new(0, distance, 0);

    public static Vector3 Down(float distance) => new(0, -distance, 0);

    public static Vector3 Left(float distance) => new(-distance, 0, 0);

    public static Vector3 Right(float distance) => new(distance, 0, 0);

    public static Vector3 Forward(float distance) => new(0, 0, distance);

    public static Vector3 Back(float distance) => new(0, 0, -distance);

    /// <summary>A turn about x; a positive one leans an upright part forward.</summary>
    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    public static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    public static Vector3 Roll(float degrees) => new(0, 0, degrees);

    public static Vector3 Size(float factor) => new(factor);

    /// <summary>A scale that keeps the volume: squashed below 1, stretched above it.</summary>
    public static Vector3 Squash(float height)
    {
        var width = 1 / MathF.Sqrt(height);
        return new Vector3(width, height, width);
    }
}
