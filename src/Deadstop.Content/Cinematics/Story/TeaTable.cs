/*
 * Models the tea table and its eleven things as meshes. Things holds one mesh for each episode,
 * LaidWith puts the first few on a table, and PlaceOf says where each stands, so that the closing
 * can send a prize to the very spot where the next table will show it. Index, mesh and place must
 * therefore stay in step. Negative z faces the house, which is why labels, eyes and emblems lie
 * there.
 */
using Deadstop.Content.Scenery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Cinematics;

/// <summary>Mrs Brannick's tea table, and the eleven things that Rusko fetches for it.</summary>
internal static class TeaTable
{
    /// <summary>
    /// The height of the table top, on which PlaceOf stands the things.
    /// </summary>
    private const float Height = 0.5f;

    /// <summary>
    /// The colours must stay above Things: static initializers run from top to bottom, and the
    /// carving of Things reads them.
    /// </summary>
    private static readonly Color _china = Color.Hex(0x3D6FC4);
    private static readonly Color _copper = Color.Hex(0xD9763A);
    private static readonly Color _fur = Color.Hex(0xC9884A);

    /// <summary>In the order of the episodes. Each stands on its origin, and is about 0.3 across.</summary>
    public static Mesh[] Things { get; } =
        Carve(Jam, Sugar, Book, Teapot, Kipper, Telephone, Bear, Star, Kettle, Token, Gramophone);

    /// <summary>The table with the first so many things on it.</summary>
    public static Mesh LaidWith(int count) => Mesh.Build(m => m
        .Legs(new(1.6f, Height, 0.6f), Walnut)
        .Block(new(0, Height - 0.16f, 0), new(1.85f, 0.16f, 0.8f), Color.White, 0.02f)
        .Repeat(11, (lace, i) => lace
            .Spot(new((i - 5) * 0.166f, Height - 0.16f, -0.402f), 0.083f, Color.White)
            .Spot(new((i - 5) * 0.166f, Height - 0.15f, -0.408f), 0.026f, Red))
        .Repeat(count, (cloth, i) => cloth.Add(Things[i], PlaceOf(i))));

    /// <summary>The low things stand in front, and the tall ones behind them.</summary>
    public static Vector3 PlaceOf(int thing) => thing < 6
        ? new(0.75f - thing * 0.3f, Height, -0.23f)
        : new(0.66f - (thing - 6) * 0.33f, Height, 0.2f);

    /// <summary>
    /// Keeps the order of its arguments, so a thing's position in the list is its index in Things
    /// and in PlaceOf.
    /// </summary>
    private static Mesh[] Carve(params Action<MeshBuilder>[] things) => [.. things.Select(thing => Mesh.Build(thing))];

    /// <summary>
    /// Each layer lies a little further out than the one below, 0.11 for the glass, 0.113 for the
    /// label and 0.117 for the leaf, so that none flickers through another.
    /// </summary>
    private static void Jam(MeshBuilder m) => m
        .Cylinder(new(0, 0.11f, 0), 0.11f, 0.22f, Color.Hex(0x9BB82E), 0.03f)
        .Hoop(new(0, 0.1f, 0), 0.113f, 0.09f, Paper).Spot(new(0, 0.1f, -0.117f), 0.03f, Leaf)
        .Striped(default, [new(0.14f, 0.19f), new(0.1f, 0.26f), new(0, 0.27f)], Red, Paper);

    /// <summary>
    /// Four lumps lie in a ring and a fifth on top. The turn depends on the index, so that they
    /// look tumbled.
    /// </summary>
    private static void Sugar(MeshBuilder m) => m
        .Lathe(default, [new(0.07f, 0), new(0.05f, 0.03f), new(0.13f, 0.09f), new(0.135f, 0.15f), new(0, 0.14f)],
            Color.Hex(0xF08BA8))
        .Around(4, (lumps, i) => lumps.Box(new(0.06f, 0.17f, 0), new(0.07f), Color.White, 0.008f, new(i * 20, 0, 15)))
        .Box(new(0, 0.23f, 0), new(0.07f), Color.White, 0.008f, new(10, 30, 20));

    /// <summary>
    /// The pages are shifted right and up inside the cover: they reach 0.1195 against its 0.115 at
    /// the side, and 0.295 against 0.29 at the top. So paper shows at those edges and stays hidden
    /// at the spine.
    /// </summary>
    private static void Book(MeshBuilder m) => m
        .Block(default, new(0.23f, 0.29f, 0.12f), Color.Hex(0x6B3F8B), 0.012f)
        .Block(new(0.012f, 0.015f, 0), new(0.215f, 0.28f, 0.085f), Paper, 0)
        .Emblem(new(0, 0.16f, -0.063f), Polygon.Star(4, 0.08f, 0.04f), Brass);

    /// <summary>
    /// Adds a blue band and a handle on the right to the shared pot, whose spout points left.
    /// </summary>
    private static void Teapot(MeshBuilder m) => Pot(m, Color.White, _china)
        .Hoop(new(0, 0.11f, 0), 0.122f, 0.04f, _china)
        .Torus(new(0.125f, 0.12f, 0), 0.055f, 0.015f, _china, 10, Joinery.Facing);

    /// <summary>
    /// The fish is modelled level around its own middle and then tilted as a whole, so eye and tail
    /// need no angles of their own.
    /// </summary>
    private static void Kipper(MeshBuilder m) => m
        .Cylinder(new(0, 0.012f, 0), 0.14f, 0.024f, Color.White, 0.008f)
        .At(new(0, 0.13f, 0), Keys.Roll(-28), fish => fish
            .Ball(default, new Vector3(0.14f, 0.065f, 0.035f), Color.Hex(0xD08438))
            .Extrude(new(0.11f, 0, 0), [new(0, 0), new(0.1f, -0.07f), new(0.1f, 0.07f)], 0.015f, Oak)
            .Ball(new(-0.08f, 0.015f, -0.022f), 0.026f, Color.White).Ball(new(-0.083f, 0.015f, -0.043f), 0.012f, Ink));

    /// <summary>
    /// Only the right end of the receiver is given; Mirrored makes the left one.
    /// </summary>
    private static void Telephone(MeshBuilder m) => m
        .Cone(new(0, 0.075f, 0), 0.13f, 0.15f, Red, 0.07f)
        .Cylinder(new(0, 0.08f, -0.1f), 0.05f, 0.02f, Paper, 0, turn: new(-68, 0, 0))
        .Capsule(new(-0.09f, 0.21f, 0), new(0.09f, 0.21f, 0), 0.026f, Red)
        .Mirrored(end => end.Dome(new(0.1f, 0.15f, 0), new Vector3(0.052f, 0.07f, 0.052f), Red));

    /// <summary>
    /// Body, head and muzzle lie on the middle line. All that comes in pairs is described once, on
    /// the right, and mirrored.
    /// </summary>
    private static void Bear(MeshBuilder m) => m
        .Ball(new(0, 0.13f, 0), new Vector3(0.12f, 0.14f, 0.1f), _fur).Ball(new(0, 0.35f, 0), 0.115f, _fur)
        .Ball(new(0, 0.32f, -0.095f), 0.048f, Paper).Ball(new(0, 0.335f, -0.14f), 0.018f, Ink)
        .Mirrored(side => side
            .Ball(new(0.09f, 0.45f, 0), 0.045f, _fur).Ball(new(0.045f, 0.38f, -0.1f), 0.015f, Ink)
            .Ball(new(0.12f, 0.18f, -0.04f), 0.045f, _fur).Ball(new(0.08f, 0.045f, -0.1f), 0.05f, _fur)
            .Ball(new(0.035f, 0.245f, -0.085f), 0.03f, Red));

    private static void Star(MeshBuilder m) => m
        .Lathe(default, [new(0.09f, 0), new(0.02f, 0.05f), new(0.015f, 0.32f)], Brass)
        .Glowing(star => star.Extrude(new(0, 0.4f, 0), Polygon.Star(5, 0.16f, 0.075f), 0.05f, Color.Hex(0xFFE066),
            0.01f));

    /// <summary>
    /// The pot is enlarged by 1.2 along with its handle and steam. The three puffs rise from above
    /// the spout and grow from 0.02 to 0.04.
    /// </summary>
    private static void Kettle(MeshBuilder m) => m.At(default, default, 1.2f, kettle => Pot(kettle, _copper, Ink)
        .Torus(new(0, 0.22f, 0), 0.1f, 0.014f, Ink, 12, Joinery.Facing)
        .Repeat(3,
            (steam, i) => steam.Ball(new(-0.19f + i * 0.015f, 0.26f + i * 0.06f, 0), 0.02f + i * 0.01f, Color.White)));

    /// <summary>
    /// The disc is 0.04 thick, so its face is at -0.02 and the star at -0.023 lies just before it.
    /// </summary>
    private static void Token(MeshBuilder m) => m
        .Cone(new(0, 0.09f, 0), 0.08f, 0.18f, Color.Hex(0xE02F9B), 0.03f)
        .Cylinder(new(0, 0.31f, 0), 0.14f, 0.04f, Brass, 0.01f, turn: Joinery.Facing)
        .Emblem(new(0, 0.31f, -0.023f), Polygon.Star(5, 0.1f, 0.045f), Brass.Darker(0.3f));

    /// <summary>
    /// The horn's outline runs out to the rim at 0.17 and back to the axis at a lower height, which
    /// gives the bell a hollow inside.
    /// </summary>
    private static void Gramophone(MeshBuilder m) => m
        .Block(default, new(0.24f, 0.13f, 0.22f), Walnut).Cylinder(new(0, 0.14f, 0), 0.11f, 0.012f, Ink, 0)
        .Tube([new(0, 0.1f, 0.1f), new(0, 0.28f, 0.12f), new(0, 0.34f, 0.07f)], 0.02f, Brass)
        .Lathe(new(0, 0.33f, 0.08f), [new(0.02f, 0), new(0.06f, 0.13f), new(0.17f, 0.22f), new(0, 0.12f)], Brass, 10,
            new(-55, -25, 0));

    /// <summary>
    /// The body's centre is as high as its radius, 0.11, so the pot stands on its origin. Returns
    /// the builder so that Teapot and Kettle can add their own handles.
    /// </summary>
    private static MeshBuilder Pot(MeshBuilder m, Color body, Color knob) => m
        .Ball(new(0, 0.11f, 0), new Vector3(0.12f, 0.11f, 0.12f), body).Ball(new(0, 0.23f, 0), 0.026f, knob)
        .Tube([new(-0.09f, 0.08f, 0), new(-0.15f, 0.12f, 0), new(-0.18f, 0.2f, 0)], 0.028f, body, 0.015f);
}
