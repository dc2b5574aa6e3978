/*
 * Models a sitting cat on the joints of the shared Rig, so that it can take the same clips as the
 * other figures. Static meshes are made once for trunk, foreleg, haunch, tail and head, each
 * around its own joint. Build hands the first three to the Rig, then moves the head, gives it its
 * mesh and hangs the tail on the body.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The ginger cat, who sits up on the same joints as everybody else.</summary>
public static class Cat
{
    public const string TailPart = "tail";

    private static readonly Color _fur = Hex(0xEC8B2F);
    private static readonly Color _stripe = Hex(0xB4561A);
    /// <summary>
    /// The proportions and the meshes belong together: with hips at 0.06 and shoulders at 0.06 +
    /// 0.26 - 0.07 = 0.25, the paws of both leg meshes end about at the floor.
    /// </summary>
    private static readonly Build _build = new(Legs: 0.06f, Trunk: 0.26f, Arms: 0.21f, Shoulders: 0.04f, Hips: 0.14f);

    private static readonly Mesh _trunk = Mesh.Build(m => m
        .Ball(V(0, 0.1f, -0.05f), V(0.18f, 0.18f, 0.2f), _fur, sides: 12)
        .Ball(V(0, 0.14f, 0.08f), V(0.09f, 0.11f, 0.07f), Chalk, sides: 8)
        .Torus(Above(0.25f), 0.1f, 0.025f, Hex(0x2C9C8F), sides: 10)
        .Ball(V(0, 0.21f, 0.14f), 0.032f, Brass)
        .Repeat(2, (back, i) =>
            back.Torus(V(0, 0.09f + i * 0.08f, -0.07f), 0.17f - i * 0.018f, 0.018f, _stripe, 8, sweep: 200)));

    private static readonly Mesh _foreleg = Mesh.Build(m => m
        .Capsule(V(0, -0.05f, 0.07f), V(0, -0.2f, 0.12f), 0.04f, _fur, sides: 6)
        .Ball(V(0, -0.22f, 0.14f), V(0.048f, 0.035f, 0.058f), Chalk, sides: 8));

    private static readonly Mesh _haunch = Mesh.Build(m => m
        .Ball(V(0, 0.03f, -0.04f), V(0.07f, 0.09f, 0.11f), _fur, sides: 8)
        .Ball(V(0, -0.035f, 0.06f), V(0.045f, 0.03f, 0.06f), Chalk, sides: 6));

    /// <summary>
    /// The ball at the tip repeats the tube's last point, so move both together.
    /// </summary>
    private static readonly Mesh _tail = Mesh.Build(m => m
        .Tube([default, V(0.08f, 0.02f, -0.1f), V(0.2f, 0.14f, -0.13f), V(0.22f, 0.3f, -0.11f), V(0.3f, 0.4f, -0.1f)],
            0.042f, _fur)
        .Ball(V(0.3f, 0.4f, -0.1f), 0.05f, Chalk));

    private static readonly Mesh _head = Mesh.Build(m =>
    {
        // Used both for the ball and for the brush below. If the two differed, the painted face
        // would sink into the head or float off it.
        var skull = V(0.23f, 0.185f, 0.19f);
        m.Ball(default, skull, _fur, sides: 14).Ball(V(0, -0.035f, 0.19f), V(0.024f, 0.017f, 0.016f), Blush, sides: 6)
            .Mirrored(side => side
                .Cone(V(0.14f, 0.2f, 0), 0.09f, 0.17f, _fur, sides: 6, turn: V(0, 0, -20))
                .Cone(V(0.137f, 0.195f, 0.035f), 0.055f, 0.12f, Blush, sides: 6, turn: V(-8, 0, -20))
                .Ball(V(0.04f, -0.07f, 0.16f), V(0.05f, 0.038f, 0.035f), Chalk, sides: 8)
                .Rod(V(0.09f, -0.06f, 0.17f), V(0.3f, -0.02f, 0.15f), 0.006f, Chalk, sides: 3)
                .Rod(V(0.09f, -0.075f, 0.17f), V(0.29f, -0.1f, 0.15f), 0.006f, Chalk, sides: 3));
        var face = new Brushwork(m, skull);
        // The glowing eye is on coat 1 and the pupil on coat 2, which keeps the pupil on top. Pair
        // paints both sides; the last Line comes after it because the middle stripe at x 0 needs
        // no reflection.
        m.Glowing(_ => face.Pair(side => side.Oval(0.092f, 0.025f, 0.054f, 0.052f, Hex(0xB8EB5A))), glow: 0.9f);
        face.Pair(side => side.Oval(0.09f, 0.025f, 0.018f, 0.042f, Ink, 2)
            .Line(0.055f, 0.11f, 0.065f, 0.165f, 0.022f, _stripe))
            .Line(0, 0.095f, 0, 0.175f, 0.024f, _stripe);
    });

    /// <summary>Builds the figure, without an animator.</summary>
    public static void Build(SceneObject root)
    {
        var rig = new Rig(root, _build, _trunk, _foreleg, _haunch);
        // Replaces the Rig's head height of 0.21 above the neck, which is too high for this short
        // trunk and flatter skull.
        rig.Head.LocalPosition = V(0, 0.13f, 0.03f);
        // The Rig makes the head as an empty joint, so its mesh has to be added here.
        rig.Head.Add(new MeshRenderer { Mesh = _head });
        // Hung on the body, the tail follows the trunk, and its root is buried in the trunk's
        // ball.
        rig.Body.AddModel(TailPart, _tail, V(0, 0.02f, -0.2f));
    }
}
