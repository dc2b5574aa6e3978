/*
 * Builds costumes in which the head is often a whole object, such as a tin box, a planet, a bulb
 * or a clock house, instead of a mask strapped to a head. DomedMask and FlatMask return a brush
 * already fitted to their solid; a factory that carves its own head must repeat that solid's
 * depth, radii or centre when it makes the Brushwork. Solids chain on the MeshBuilder and paint on
 * the brush, which is why such masks take two statements. Without a last argument the costume has
 * no hat, and Killers.Template then adds no hat model.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

// The costumes of episodes seven to twelve.
internal static partial class Costumes
{
    /// <summary>
    /// The trunk is two blocks instead of a Jacket. The wind-up key is a rod leaving the back at z
    /// -0.15 and ending at -0.38, with the two mirrored rings of its grip centred on z -0.36, so
    /// rod and rings must move together.
    /// </summary>
    private static Costume WindUp()
    {
        var (red, blue, tin) = (Hex(0xD23B33), Hex(0x3569B5), Hex(0xCDD5DA));
        return new Costume(
            m => m.Block(Above(0.16f), V(0.4f, 0.33f, 0.34f), red, 0.04f)
                .Block(Above(-0.02f), V(0.42f, 0.19f, 0.36f), blue, 0.04f)
                .Mirrored(side => side.Buttons(3, V(0.14f, 0.43f, 0.17f), V(0.14f, 0.22f, 0.17f), tin, 0.018f)
                    .Torus(V(0.11f, 0.32f, -0.36f), 0.085f, 0.03f, Brass, 10, FaceOn))
                .Cylinder(V(0, 0.32f, 0.17f), 0.07f, 0.03f, Brass, turn: FaceOn)
                .Rod(V(0, 0.32f, -0.15f), V(0, 0.32f, -0.38f), 0.032f, Brass),
            Sleeve(blue, tin, red), Trousers(blue, red),
            m =>
            {
                // Each ear is centred at x 0.255 and is 0.05 long, so it starts at 0.23, sunk 0.01
                // into a box whose side is at 0.24. Without that overlap it could show a seam.
                m.Box(default, V(0.48f, 0.44f, 0.44f), tin, 0.05f).Cone(Above(0.28f), 0.09f, 0.13f, red, sides: 10)
                    .Cone(V(0, -0.03f, 0.25f), 0.04f, 0.08f, red, sides: 8, turn: FaceOn)
                    .Mirrored(side => side.Cylinder(V(0.255f, 0, 0), 0.07f, 0.05f, Brass, sides: 6, turn: V(0, 0, 90)));
                // The box is 0.44 deep, hence the plate at 0.22. The lone argument of EyeHoles is
                // the height of the eyes, not their size, which stays at the default 0.052.
                Brushwork.OnPlate(m, 0.22f).EyeHoles(0.065f).Pair(side => side.Dot(0.14f, -0.06f, 0.045f, Blush))
                    .Zigzag(0.018f, Ink, [-0.08f, -0.11f, -0.04f, -0.14f, 0, -0.11f, 0.04f, -0.14f, 0.08f, -0.11f],
                        coat: 2);
            });
    }

    /// <summary>
    /// The robe narrows upwards, so the stars step inwards as they rise: i % 3 gives heights of
    /// -0.05, 0.13 and 0.31 at depths of 0.275, 0.246 and 0.217. A change to chest, hem or drop
    /// needs new depths, or stars will sink into the cloth or float off it.
    /// </summary>
    private static Costume Stargazer()
    {
        var (midnight, orange) = (Hex(0x2B2F7A), Hex(0xEE8A35));
        return new Costume(
            m => m.Trunk(Build.Tall.Trunk, 0.2f, 0.29f, midnight, drop: 0.16f).Collar(Brass)
                .Glowing(stars => stars.Around(9, (star, i) => star.Extrude(
                    V(0, -0.05f + i % 3 * 0.18f, 0.275f - i % 3 * 0.029f), Polygon.Star(5, 0.052f, 0.023f),
                    0.02f, Brass, turn: V(-9, 0, i * 20))), glow: 0.5f),
            Sleeve(midnight, cuff: Brass), Trousers(midnight.Darker(0.3f)),
            m =>
            {
                // The bands come from the height alone: the sine repeats every 2π / 26, about
                // 0.24, and passes 0.3 for y from about 0.01 to 0.11, so y 0.06 is light and y
                // -0.06 plain. The ring is drawn outside Painted and keeps its one colour; its Y
                // scale of 0.35 flattens it.
                m.Painted((place, color) => MathF.Sin(place.Y * 26) > 0.3f ? color.Lighter(0.3f) : color,
                        planet => planet.Ball(default, 0.27f, orange, sides: 20))
                    .At(Above(-0.03f), V(12, 0, 16), V(1, 0.35f, 1),
                        ring => ring.Torus(default, 0.37f, 0.06f, Cream, 20));
                // The radii repeat the planet's 0.27, and the centre is left out because the
                // planet sits at the origin.
                new Brushwork(m, new Vector3(0.27f)).EyeHoles(0.06f);
            });
    }

    private static Costume Bulb()
    {
        var (orange, glass, filament) = (Hex(0xE86A1F), Hex(0xFFF0A8), Hex(0xB4500F));
        return new Costume(
            m => m.Jacket(orange).Hoop(0.3f, 0.05f, 0.222f, Chalk).Hoop(0.07f, 0.06f, 0.222f, Leather)
                .Box(V(0, 0.07f, 0.22f), V(0.08f, 0.07f, 0.03f), Steel, 0.01f)
                .Zip(V(0, 0.1f, 0.217f), V(0, 0.42f, 0.21f)),
            Sleeve(orange, Hex(0x2F8F55), Hex(0x2F8F55)), Trousers(orange.Darker(0.1f)),
            m =>
            {
                // The screw threads, at heights -0.22, -0.175 and -0.13, are carved before
                // Glowing, so the strong 0.8 glow is for the glass alone.
                m.Repeat(3, (thread, i) => thread.Torus(Above(-0.22f + i * 0.045f), 0.125f, 0.028f, Steel, 12))
                    .Glowing(bulb => bulb.Cone(Above(-0.08f), 0.12f, 0.14f, glass, 0.21f)
                        .Ball(Above(0.11f), 0.26f, glass), 0.8f);
                // Radius and centre repeat those of the glass ball; the brush would otherwise
                // paint inside the bulb or in front of it.
                new Brushwork(m, new Vector3(0.26f), Above(0.11f)).EyeHoles(0.02f)
                    .Zigzag(0.016f, filament,
                        [-0.1f, -0.09f, -0.06f, -0.13f, -0.02f, -0.09f, 0.02f, -0.13f, 0.06f, -0.09f, 0.1f, -0.13f]);
            });
    }

    private static Costume Token()
    {
        var (magenta, cyan) = (Hex(0xD62F93), Hex(0x25C4D6));
        return new Costume(
            m => m.Jacket(magenta).Hoop(0.27f, 0.12f, 0.223f, cyan).Hoop(0.19f, 0.03f, 0.224f, Chalk).Collar(cyan)
                .Zip(V(0, 0.02f, 0.222f), V(0, 0.42f, 0.218f)),
            Sleeve(cyan, cuff: Chalk), Trousers(magenta.Darker(0.25f), Chalk),
            m =>
            {
                // FlatMask's front is at z 0.23 whatever its radius, so only the rim and star
                // below depend on the 0.3 chosen here.
                m.FlatMask(Brass, 0.3f).EyeHoles(0.06f).Line(-0.12f, -0.11f, 0.12f, -0.11f, 0.045f, Ink);
                // The rim and the star are solids at the mask's front, so they start again from m.
                // The cap's peak, in the hat below, lies at z -0.26: he wears it back to front.
                m.Torus(V(0, 0, 0.23f), 0.27f, 0.022f, Brass.Lighter(0.3f), 20, FaceOn)
                    .Extrude(V(0, 0.185f, 0.235f), Polygon.Star(5, 0.05f, 0.022f), 0.02f, Brass.Darker(0.3f));
            },
            m => m.At(V(0, 0.08f, -0.04f), TippedBack(28), cap => cap
                .Dome(default, V(0.255f, 0.22f, 0.25f), cyan, 14)
                .Ball(V(0, 0.01f, -0.26f), V(0.16f, 0.02f, 0.16f), magenta, 10)));
    }

    /// <summary>
    /// The bodice tapers to a hem of 0.16 and the dome forms the skirt around it. The wig is three
    /// balls at heights 0.2, 0.34 and 0.48, each smaller and set further back than the one below,
    /// by 0.06 in width and 0.03 in z.
    /// </summary>
    private static Costume Diva()
    {
        var crimson = Hex(0xAE1733);
        return new Costume(
            m => m.Trunk(Build.Tall.Trunk, 0.2f, 0.16f, crimson)
                .Dome(Above(-0.21f), V(0.38f, 0.42f, 0.36f), crimson, 16)
                .Torus(Above(-0.19f), 0.365f, 0.035f, Cream).Hoop(0.2f, 0.05f, 0.195f, Brass)
                .At(Above(0.43f), V(16, 0, 0), pearls => pearls
                    .Around(12, (pearl, _) => pearl.Ball(V(0, 0, 0.2f), 0.03f, Chalk, sides: 6))),
            Sleeve(Chalk, Chalk, crimson), Trousers(Chalk, crimson),
            m => m.DomedMask(Hex(0xFBEFEA), 0.25f).EyeHoles(0.05f, 0.045f)
                .Pair(side => side.Dot(0.155f, -0.06f, 0.042f, Blush)
                    .Line(0.05f, 0.135f, 0.16f, 0.125f, 0.014f, Ink, 0.025f))
                .Oval(0, -0.135f, 0.055f, 0.07f, crimson).Oval(0, -0.135f, 0.03f, 0.045f, Ink, 2)
                .Dot(-0.1f, -0.14f, 0.012f, Ink),
            m => m.Repeat(3, (wig, i) =>
                wig.Ball(V(0, 0.2f + i * 0.14f, -0.05f - i * 0.03f), V(0.27f - i * 0.06f, 0.13f, 0.25f - i * 0.055f),
                    Hex(0xE8E4F0), sides: 12))
                .Mirrored(side => side.Buttons(2, V(0.26f, 0.08f, -0.04f), V(0.25f, -0.07f, -0.05f), Hex(0xE8E4F0),
                    0.085f))
                .Ball(V(0.14f, 0.36f, 0.1f), 0.055f, crimson));
    }

    private static Costume Cuckoo()
    {
        var (brown, walnut, roof) = (Hex(0x6E4427), Hex(0x9C6435), Hex(0x3C5B3A));
        return new Costume(
            m => m.Jacket(brown).ShirtFront(Cream).Collar(Cream)
                .Rod(V(0, 0.44f, 0.24f), V(0.03f, 0.14f, 0.245f), 0.012f, Brass, sides: 6)
                .Cylinder(V(0.033f, 0.11f, 0.24f), 0.065f, 0.03f, Brass, turn: FaceOn)
                .Mirrored(side => side.Box(V(0.08f, -0.05f, -0.21f), V(0.13f, 0.28f, 0.04f), brown, 0.02f,
                    V(14, 0, 6))),
            Sleeve(brown, Chalk, Cream), Trousers(Hex(0x8A8171)),
            m =>
            {
                // The gable rises 0.21 over a half width of 0.23, a slope of about 42 degrees,
                // which is the tilt of the roof boards. Moving the ridge or the eaves calls for a
                // new angle.
                m.Extrude(default, [new(-0.23f, -0.21f), new(0.23f, -0.21f), new(0.23f, 0.17f), new(0, 0.38f),
                    new(-0.23f, 0.17f)],
                        0.38f, walnut, 0.015f)
                    .Mirrored(side => side.Box(V(0.15f, 0.27f, 0), V(0.44f, 0.05f, 0.44f), roof, 0.015f, V(0, 0, -42)))
                    .Ball(V(0, 0.24f, 0.25f), 0.052f, Hex(0x4FA8DC))
                    .Cone(V(0, 0.24f, 0.32f), 0.022f, 0.06f, Brass, sides: 6, turn: FaceOn);
                // The house is 0.38 deep, so its front is at 0.19. The ink dot is the bird's
                // doorway, centred at y 0.24 like the ball and beak in front of it.
                Brushwork.OnPlate(m, 0.19f).Dot(0, -0.02f, 0.175f, Cream).Dot(0, 0.24f, 0.065f, Ink)
                    .EyeHoles(0.03f, 0.036f, 0.075f)
                    .Zigzag(0.02f, Ink, [-0.11f, -0.11f, 0, -0.05f, 0.085f, -0.1f], coat: 2);
            });
    }

    /// <summary>
    /// Takes end points on the surface of the cloth. With a radius of 0.012, a zip at z 0.217
    /// reaches 0.229 and so stays visible across a hoop of 0.222.
    /// </summary>
    private static MeshBuilder Zip(this MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Rod(from, to, 0.012f, Steel, sides: 6);
}
