/*
 * Carves outfits from simple solids and flat paint. A factory returns a Costume whose arm and leg
 * meshes are already built by Sleeve and Trousers, while trunk, mask and hat stay callbacks that
 * run once Killers.Template builds the figure. In a mask, solids go on the MeshBuilder and paint
 * goes through a Brushwork laid over them, so the brush's depth or radii must agree with the solid
 * beneath. The front is +Z, and a higher coat lies over a lower one.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

// The costumes of episodes one to six.
internal static partial class Costumes
{
    /// <summary>
    /// DomedMask adds the back of the head to the builder it is given, so head and moon are both
    /// carved inside Glowing. Width and height are both 0.31, which makes the dome round instead of
    /// the default 0.27 by 0.28. The lips are at coat 2 and the ink line between them at coat 3, or
    /// the red would cover it.
    /// </summary>
    private static Costume Oilskin()
    {
        var (mustard, crater, shade) = (Hex(0xE0A21B), Hex(0xD3C49A), Hex(0x93A5C4));
        return new Costume(
            m => m.Coat(mustard).Collar(mustard.Darker(0.14f))
                .Buttons(3, V(0, 0.36f, 0.212f), V(0, 0.06f, 0.255f), Leather, 0.026f)
                .Ball(V(0, 0.42f, -0.19f), V(0.16f, 0.12f, 0.08f), mustard.Darker(0.14f), sides: 10)
                .Mirrored(side => side.Box(V(0.15f, 0.06f, 0.195f), V(0.11f, 0.1f, 0.03f), mustard.Darker(0.18f), 0.01f,
                    V(-6, 36, 0))),
            Sleeve(mustard, Leather), Trousers(Hex(0x37463C), Hex(0x243128)),
            m => m.Glowing(moon => moon.DomedMask(Hex(0xF6EDCB), 0.31f, 0.31f)
                .Crescent(0.42f, shade).Dot(-0.235f, -0.06f, 0.03f, shade.Darker(0.15f), coat: 2)
                .Dot(0.19f, -0.1f, 0.038f, crater).Dot(-0.06f, 0.2f, 0.03f, crater)
                .Zigzag(0.013f, Leather, [0.1f, 0.28f, 0.06f, 0.21f, 0.125f, 0.17f, 0.1f, 0.1f])
                .EyeHoles(size: 0.056f, x: 0.11f)
                .Pair(lip => lip.Dot(0.017f, -0.118f, 0.023f, RedPaint, coat: 2))
                .Oval(0, -0.142f, 0.03f, 0.022f, RedPaint, coat: 2)
                .Line(-0.04f, -0.13f, 0.04f, -0.13f, 0.007f, Ink, coat: 3), glow: 0.25f));
    }

    private static Costume Porter()
    {
        var plum = Hex(0x7A2A5E);
        return new Costume(
            m => m.Jacket(plum).Collar(Brass).Hoop(0.02f, 0.04f, 0.218f, Brass)
                .Mirrored(side => side
                    .Buttons(3, V(0.09f, 0.36f, 0.195f), V(0.055f, 0.12f, 0.212f), Brass)
                    .Box(V(0.21f, 0.48f, 0), V(0.14f, 0.035f, 0.12f), Brass, 0.012f)),
            Sleeve(plum, Chalk, Brass), Trousers(plum.Darker(0.4f)),
            m =>
            {
                // The plate is centred at z 0.18 and is 0.1 deep, so its front is at 0.18 + 0.05 =
                // 0.23. OnPlate paints at that same depth; change both together.
                m.BackOfHead().Box(V(0, -0.01f, 0.18f), V(0.42f, 0.5f, 0.1f), Brass, 0.045f);
                // The keyhole is a dot that reaches down to 0.06 - 0.085 = -0.025, overlapping the
                // bar that starts at 0.02, so no gap shows. Chalk at coat 2 and ink at coat 3 put
                // a single eye in it, in place of EyeHoles.
                Brushwork.OnPlate(m, 0.23f).Dot(0, 0.06f, 0.085f, Ink).Line(0, 0.02f, 0, -0.17f, 0.085f, Ink)
                    .Dot(0, 0.06f, 0.04f, Chalk, 2).Dot(0.008f, 0.06f, 0.02f, Ink, 3)
                    .Pair(side => side.Dot(0.14f, 0.17f, 0.02f, Leather).Dot(0.14f, -0.19f, 0.02f, Leather));
            },
            m => m.At(V(0.06f, 0.28f, -0.02f), V(-8, 0, -14), hat => hat
                .Cylinder(default, 0.15f, 0.14f, plum).Hoop(-0.03f, 0.035f, 0.156f, Brass)));
    }

    /// <summary>
    /// The body is four overlapping balls at heights 0.03, 0.155, 0.28 and 0.405, with radii
    /// shrinking from 0.245 to 0.203 and the green alternating by i % 2. The button row runs from
    /// the front of the lowest ball to the front of the highest, so its end points must follow any
    /// change to the 0.125 step or the 0.014 taper.
    /// </summary>
    private static Costume Bookworm()
    {
        var green = Hex(0x5E9B3C);
        return new Costume(
            m => m.Repeat(4, (part, i) =>
                part.Ball(Above(0.03f + i * 0.125f), V(0.245f - i * 0.014f, 0.1f, 0.245f - i * 0.014f),
                    i % 2 == 0 ? green : green.Lighter(0.2f), sides: 12))
                .Buttons(4, V(0, 0.03f, 0.245f), V(0, 0.405f, 0.203f), Leather),
            Sleeve(green), Trousers(Hex(0x6B5136)),
            m =>
            {
                m.DomedMask(Hex(0xC5E09A)).Pair(side => side.Dot(0.115f, 0.04f, 0.09f, Chalk))
                    .EyeHoles(size: 0.036f, x: 0.11f)
                    .Line(-0.07f, -0.13f, 0.07f, -0.13f, 0.02f, Ink, -0.02f)
                    .Line(0, -0.155f, 0, -0.195f, 0.05f, Chalk, coat: 2);
                // The rims are solid, so they go on the mesh and not through the brush. At x 0.12,
                // y 0.04 the dome's surface lies near z 0.26; the ring's centre at 0.265 keeps it
                // just in front.
                m.Mirrored(side => side.Torus(V(0.12f, 0.04f, 0.265f), 0.108f, 0.018f, Leather, turn: V(90, 14, 0)));
            },
            m => m.Mirrored(side => side
                .Tube([V(0.07f, 0.2f, 0), V(0.1f, 0.36f, 0), V(0.18f, 0.45f, 0.04f)], 0.015f, green)
                .Ball(V(0.19f, 0.46f, 0.04f), 0.045f, RedPaint)));
    }

    private static Costume Exhibit()
    {
        var (marble, vein) = (Hex(0xE9E6E0), Hex(0x9D9DA6));
        return new Costume(
            m => m.Coat(marble).Torus(Above(0.27f), 0.235f, 0.05f, Hex(0x8E2F4B), 14, V(0, 0, 36))
                .Around(7, (fold, _) =>
                    fold.Rod(V(0, 0.2f, 0.215f), V(0, -0.08f, 0.255f), 0.022f, marble.Darker(0.1f), sides: 6))
                .Box(V(-0.12f, 0.3f, 0.225f), V(0.11f, 0.075f, 0.012f), Hex(0xF0D27A), 0, V(0, -24, 18)),
            Sleeve(marble, marble, Brass), Trousers(marble, vein),
            m =>
            {
                // The curls are placed inside At, so the whole ring of nine tips back by 30
                // degrees together while the nose stays where it is.
                m.BareHead(marble).Box(V(0, -0.02f, 0.25f), V(0.06f, 0.11f, 0.07f), marble.Darker(0.08f), 0.02f,
                    V(-18, 0, 12))
                    .At(default, TippedBack(30), curls => curls
                        .Around(9, (curl, _) => curl.Ball(V(0, 0.17f, 0.16f), 0.075f, marble.Darker(0.07f), sides: 6)));
                // Blank statue eyes stand in for EyeHoles. The chalk oval is smaller and 0.004
                // lower than the grey one, which leaves a rim of 0.018 above and 0.01 below. The
                // zigzag's numbers are x, y pairs: a crack of four points from (-0.19, -0.03) to
                // (-0.11, -0.16).
                Brushwork.OnHead(m).Pair(side => side.Oval(0.095f, 0.03f, 0.058f, 0.042f, vein)
                    .Oval(0.095f, 0.026f, 0.044f, 0.028f, Chalk, 2))
                    .Line(-0.06f, -0.135f, 0.06f, -0.135f, 0.02f, vein, 0.012f)
                    .Zigzag(0.01f, vein, [-0.19f, -0.03f, -0.14f, -0.07f, -0.15f, -0.11f, -0.11f, -0.16f]);
            },
            m => m.Hat(wreath => wreath.Around(12, (leaf, _) =>
                leaf.Ball(V(0, 0.03f, 0.245f), V(0.075f, 0.032f, 0.02f), Brass, 6, V(0, 0, 35)))));
    }

    private static Costume Diver()
    {
        var (canvas, copper) = (Hex(0x2F8583), Hex(0xCE8A3A));
        return new Costume(
            m => m.Jacket(canvas).Hoop(0.1f, 0.07f, 0.224f, Leather)
                .Dome(Above(0.39f), V(0.26f, 0.14f, 0.25f), copper, 14)
                .Extrude(V(0.08f, 0.25f, 0.21f), Polygon.Star(5, 0.095f, 0.04f), 0.04f, Hex(0xF0714B),
                    turn: V(0, 18, 20))
                .Capsule(V(0, 0.12f, -0.25f), V(0, 0.36f, -0.25f), 0.09f, Steel),
            Sleeve(canvas, Leather, copper), Trousers(canvas.Darker(0.2f), Hex(0x6C737C)),
            m =>
            {
                // The window is a cylinder centred at z 0.22 and 0.14 long, so its glass ends at
                // 0.22 + 0.07 = 0.29, the depth given to OnPlate. The glowing ovals on it are the
                // eyes.
                m.Ball(default, 0.29f, copper).Cylinder(Above(0.3f), 0.05f, 0.07f, Brass, sides: 8)
                    .Cylinder(V(0, 0, 0.22f), 0.18f, 0.14f, Hex(0x12333B), 0, 16, FaceOn)
                    .Torus(V(0, 0, 0.285f), 0.18f, 0.032f, Brass, turn: FaceOn)
                    .Mirrored(side => side.Cylinder(V(0.27f, 0, 0), 0.09f, 0.07f, Brass, sides: 10, turn: V(0, 0, 90)))
                    .Glowing(_ => Brushwork.OnPlate(m, 0.29f)
                        .Pair(side => side.Oval(0.062f, 0.01f, 0.034f, 0.045f, Hex(0xB9F5DC))));
            });
    }

    private static Costume Operator()
    {
        var navy = Hex(0x26386B);
        return new Costume(
            m => m.Jacket(navy).ShirtFront(Chalk).Collar(Chalk).BowTie(V(0, 0.41f, 0.23f), RedPaint)
                .Buttons(2, V(0, 0.11f, 0.218f), V(0, 0.04f, 0.215f), Brass),
            Sleeve(Chalk, cuff: RedPaint), Trousers(Hex(0x555A66)),
            m =>
            {
                // The brush is kept in a variable so that the loop can go on painting the same
                // plate. EyeHoles takes height, size and spacing in that order: eyes of 0.03 at x
                // 0.05 either side, which fit on the cream disc of 0.125.
                var dial = m.FlatMask(Ink.Lighter(0.1f)).Dot(0, 0, 0.125f, Cream).EyeHoles(0.025f, 0.03f, 0.05f)
                    .Line(-0.04f, -0.06f, 0.04f, -0.06f, 0.016f, Ink, coat: 2)
                    .Line(0.1f, -0.12f, 0.18f, -0.21f, 0.03f, Steel, coat: 2);
                // Nine holes at 33 degree steps run anticlockwise from -10 to 8 * 33 - 10 = 254
                // degrees. That leaves a gap of 96 degrees at the lower right, where the steel
                // finger stop lies at about -50. Another hole or a wider step would run into it.
                for (var hole = 0; hole < 9; hole++)
                {
                    // SinCos returns the sine first; swapping the names would mirror the ring and
                    // move the gap away from the stop.
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hole * 33 - 10));
                    dial.Dot(cos * 0.195f, sin * 0.195f, 0.045f, Chalk);
                }
            },
            m => m.Torus(default, 0.285f, 0.022f, Steel, 12, FaceOn, sweep: 190)
                .Mirrored(side => side.Cylinder(V(0.28f, 0, 0), 0.1f, 0.09f, navy, sides: 10, turn: V(0, 0, 90))));
    }
}
