using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Weapons;

/// <summary>
/// The paints and cuts of the weapons, meant for <c>using static</c>. Outlines are runs of x, y pairs.
/// </summary>
internal static class Smithy
{
    public static readonly Color Ink = Color.Hex(0x2A232E);
    public static readonly Color Chalk = Color.Hex(0xFBF6EA);
    public static readonly Color Ivory = Color.Hex(0xEBDDB8);
    public static readonly Color Steel = Color.Hex(0xC2CCD6);
    public static readonly Color Iron = Color.Hex(0x5B6274);
    public static readonly Color Brass = Color.Hex(0xE6B23E);
    public static readonly Color Copper = Color.Hex(0xD47B45);
    public static readonly Color Beech = Color.Hex(0xDDB076);
    public static readonly Color Walnut = Color.Hex(0x80492A);
    public static readonly Color Red = Color.Hex(0xD2322E);
    public static readonly Color Pink = Color.Hex(0xF29BB2);
    public static readonly Color Green = Color.Hex(0x3F9150);
    public static readonly Color Blue = Color.Hex(0x3F78C4);

    /// <summary>Turns a profile of radius, height pairs about the weapon's length.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, Color color, params float[] profile) =>
        mesh.Lathe(default, Pairs(profile), color, sides: 12);

    public static MeshBuilder Sawn(this MeshBuilder mesh, Color color, float thickness, params float[] outline) =>
        mesh.Extrude(default, Pairs(outline), thickness, color, bevel: MathF.Min(thickness * 0.25f, 1.5f));

    public static MeshBuilder Wire(this MeshBuilder mesh, Color color, float radius, params float[] path) =>
        mesh.Tube([.. Pairs(path).Select(point => new Vector3(point, 0))], radius, color);

    /// <summary>A wire along a curve that is given for each value from 0 to 1.</summary>
    public static MeshBuilder Curl(
        this MeshBuilder mesh, Color color, float radius, int steps, Func<float, Vector3> curve) =>
        mesh.Tube([.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))], radius, color, sides: 5);

    public static MeshBuilder Shaft(this MeshBuilder mesh, float from, float to, float radius, Color color) =>
        mesh.Capsule(V(0, from), V(0, to), radius, color, sides: 8);

    public static MeshBuilder Collar(this MeshBuilder mesh, float y, float height, float radius, Color color) =>
        mesh.Cone(V(0, y), radius, height, color, radius, sides: 12);

    public static MeshBuilder Bead(this MeshBuilder mesh, Vector3 center, float radius, Color color) =>
        mesh.Ball(center, radius, color, sides: radius < 3 ? 6 : 10);

    public static MeshBuilder Blob(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, float lean = 0) =>
        mesh.Ball(center, radii, color, sides: 10, turn: V(0, 0, -lean));

    /// <summary>A round plate that shows its face on both sides.</summary>
    public static MeshBuilder Plate(
        this MeshBuilder mesh, Vector3 center, float radius, float thickness, Color color) =>
        mesh.Cone(center, radius, thickness, color, radius, sides: radius < 4 ? 8 : 16, FaceOn);

    public static MeshBuilder Loop(this MeshBuilder mesh, Vector3 center, float radius, float thickness, Color color) =>
        mesh.Torus(center, radius, thickness, color, sides: 12, FaceOn);

    /// <summary>Builds parts on the near side, and again on the far one.</summary>
    public static MeshBuilder BothSides(this MeshBuilder mesh, Action<MeshBuilder> parts) =>
        mesh.At(default, parts).At(default, default, V(1, 1, -1), parts);

    /// <summary>A staring eye on either side.</summary>
    public static MeshBuilder Eyes(this MeshBuilder mesh, Vector3 near, float radius) => mesh.BothSides(side => side
        .Ball(near, radius, Chalk, sides: 8)
        .Bead(near + V(0, radius * 0.1f, -radius * 0.65f), radius * 0.55f, Ink));

    public static MeshBuilder Rosette(this MeshBuilder mesh, Vector3 center, Color color) =>
        mesh.At(center, rosette => rosette
            .Mirrored(side => side.Sawn(color, 1, 0, 0, 4, 0, 7, -12, 4, -10, 2, -13))
            .Extrude(default, Polygon.Star(10, 7, 5.4f), 2, color)
            .Plate(default, 3.4f, 3, Brass));

    /// <summary>
    /// The blade of a saw, from its heel at a height up to its toe, bowed to the left by some amount.
    /// </summary>
    public static MeshBuilder SawBlade(this MeshBuilder mesh, Color color, float heel, float toe, float bow)
    {
        const int Teeth = 9;
        var teeth = Enumerable.Range(0, 2 * Teeth + 1).Select(i => Along(i / (2f * Teeth), i % 2 == 0 ? 6 : 10));
        var back = Enumerable.Range(0, Teeth + 1).Select(i => Along(1 - (float)i / Teeth, -8));
        return mesh.Extrude(default, [.. teeth, .. back], 1.6f, color);

        Vector2 Along(float share, float x) =>
            new(x * (1 - 0.4f * share) - bow * share * share, float.Lerp(heel, toe, share));
    }

    public static MeshBuilder SawHandle(this MeshBuilder mesh, Color color) => mesh
        .Sawn(color, 4.5f, -10, 5, 9, 5, 7, 13, -2, 16, -10, 13)
        .Wire(color, 2.6f, -7, 7, -8, -2, -4, -6, 4, -6, 8, -2, 6, 7)
        .Plate(V(-4, 11), 1.5f, 5.5f, Brass).Plate(V(3, 10), 1.5f, 5.5f, Brass);

    private static Vector2[] Pairs(float[] numbers) =>
        [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
