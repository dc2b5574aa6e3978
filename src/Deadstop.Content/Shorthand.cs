namespace Deadstop.Content;

/// <summary>The words that every kind of model is written in, meant for <c>using static</c>.</summary>
internal static class Shorthand
{
    /// <summary>Lays a lathe's axis along z, so that a ring or a disc shows its face.</summary>
    public static readonly Vector3 FaceOn = new(90, 0, 0);

    /// <summary>Lays an upright outline or sprite on the floor.</summary>
    public static readonly Vector3 Lying = FaceOn;

    public static Vector3 V(float x, float y, float z = 0) => new(x, y, z);

    public static Color Hex(int rgb) => Color.Hex(rgb);
}
