/*
 * Builds five costumes, each as a Costume of trunk, arms, legs and mask. Sleeve and Trousers
 * supply the limbs, while trunk, mask and hat are delegates that draw into a builder they are
 * given. Masks are painted with the brush that DomedMask yields, or with a Brushwork sized to a
 * ball drawn by hand. Insomniac and Milkman also pass a hat, and Bedsheet prints its flowers with
 * the Flower helper.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

// The costumes that are earned outside the episodes.
internal static partial class Costumes
{
    private static Costume Insomniac()
    {
        var (blue, pale, bags) = (Hex(0x4A78C2), Hex(0xDCE8F6), Hex(0x756A8E));
        // The chalk eyeball is painted over the larger bag, so that a rim of the bag shows around
        // it. The cap's tube narrows from 0.22 to 0.015, rises to 0.29 and hangs down to 0.14 at
        // one side. The ball sits near its last point, so move the two together.
        return new Costume(
            m => m.Jacket(pale).Stripes(blue).Collar(blue).Buttons(3, V(0, 0.31f, 0.22f), V(0, 0.1f, 0.22f), Chalk),
            Sleeve(pale, cuff: blue), Trousers(blue, Hex(0xE79BB0)),
            m => m.DomedMask(Hex(0xB4B6BC))
                .Pair(side => side.Oval(0.11f, -0.005f, 0.095f, 0.11f, bags).Dot(0.11f, 0.035f, 0.085f, Chalk, 2)
                    .Dot(0.105f, 0.03f, 0.018f, Ink, 3).Line(0.15f, 0.02f, 0.185f, 0, 0.007f, RedPaint, coat: 3))
                .Line(-0.05f, -0.17f, 0.05f, -0.17f, 0.018f, Ink, 0.01f),
            m => m.Hat(cap => cap.Torus(Above(0.03f), 0.22f, 0.045f, pale, 14)
                .Tube([Above(0.02f), V(0, 0.16f, 0), V(0.08f, 0.28f, -0.02f), V(0.24f, 0.29f, -0.04f),
                    V(0.35f, 0.14f, -0.04f)],
                    0.22f, blue, endRadius: 0.015f, sides: 12)
                .Ball(V(0.36f, 0.1f, -0.04f), 0.06f, Chalk)));
    }

    private static Costume Bedsheet()
    {
        var sheet = Hex(0xEDEBF4);
        // The nine flowers cycle through three rows at heights 0.07, 0.21 and 0.35. Their distance
        // shrinks with them, 0.283, 0.263 and 0.243, to follow a sheet that is narrower at the
        // top.
        return new Costume(
            m => m.Trunk(Build.Tall.Trunk + 0.06f, 0.23f, 0.3f, sheet, drop: 0.08f)
                .Around(10, (hem, _) => hem.Ball(V(0, -0.07f, 0.25f), 0.075f, sheet, sides: 8))
                .Around(9, (print, i) => print.Flower(V(0, 0.07f + i % 3 * 0.14f, 0.283f - i % 3 * 0.02f))),
            Sleeve(sheet, sheet, sheet), Trousers(Hex(0x37463C), Hex(0x243128)),
            m =>
            {
                // The flowers sit at 0.268, just inside the ball's radius of 0.27, so their backs
                // sink into the sheet and no gap shows.
                m.Ball(default, 0.27f, sheet).Hoop(-0.14f, 0.28f, 0.245f, sheet, topRadius: 0.268f)
                    .At(default, TippedBack(48), crown => crown.Around(4, (print, _) =>
                        print.At(default, V(-35, 45, 0), tipped => tipped.Flower(V(0, 0, 0.268f)))));
                // The brush must have the ball's radius for the eye holes to lie on it.
                new Brushwork(m, new Vector3(0.27f)).EyeHoles(0.04f, 0.06f);
            });
    }

    private static Costume Milkman()
    {
        var blue = Hex(0x3B6FB6);
        // The apron is five strips of 20 degrees, turned by 140, 160, 180, 200 and 220. Step and
        // sweep must match, or the strips would gap or overlap. Even strips are blue, so both
        // edges are.
        return new Costume(
            m => m.Coat(Chalk).Collar(Chalk).BowTie(V(0, 0.41f, 0.215f), blue)
                .Repeat(5, (apron, i) =>
                    apron.Lathe(default, [new(0.276f, -0.08f), new(0.238f, 0.28f)], i % 2 == 0 ? blue : Chalk,
                    sides: 2, turn: V(0, 140 + i * 20, 0), sweep: 20)),
            Sleeve(Chalk, cuff: blue), Trousers(Hex(0x2B3550)),
            m =>
            {
                // The patches are painted without Pair, so they differ from side to side.
                m.DomedMask(Chalk).Oval(0.12f, 0.07f, 0.1f, 0.12f, Hex(0x5A4034))
                    .Dot(-0.18f, -0.03f, 0.05f, Hex(0x5A4034)).EyeHoles(0.06f, 0.045f);
                // Muzzle, nostrils and horns are solid shapes, so they go back to the builder and
                // not to the brush. The nostrils sit at the front of the muzzle and must move with
                // it.
                m.Ball(V(0, -0.13f, 0.23f), V(0.16f, 0.1f, 0.09f), Hex(0xF2AFAF))
                    .Mirrored(side => side.Ball(V(0.06f, -0.11f, 0.305f), 0.022f, Ink)
                        .Tube([V(0.2f, 0.13f, 0.1f), V(0.32f, 0.17f, 0.1f), V(0.35f, 0.29f, 0.1f)], 0.045f, Cream,
                            0.005f));
            },
            m => m.At(V(0, 0.05f, 0), cap => cap.PeakedCap(Chalk, blue, Ink)));
    }

    private static Costume SundayBest()
    {
        var gold = Hex(0xF5BE2E);
        // The badge is a star with a ball at its centre, so the two positions belong together. The
        // rays reach 0.41 against the mask's 0.28 and so stand out by about 0.13. Glowing wraps
        // the whole mask, face included.
        return new Costume(
            m => m.Jacket(Cream).ShirtFront(gold).Collar(Chalk).BowTie(V(0, 0.41f, 0.23f), RedPaint)
                .Extrude(V(-0.14f, 0.28f, 0.175f), Polygon.Star(10, 0.07f, 0.052f), 0.03f, Hex(0x3569B5),
                    turn: V(0, -36, 0))
                .Ball(V(-0.15f, 0.28f, 0.19f), 0.028f, gold),
            Sleeve(Cream, Chalk, gold), Trousers(Cream.Darker(0.08f), Hex(0x8A5A2B)),
            m => m.Glowing(sun => sun
                .Extrude(V(0, 0, 0.1f), Polygon.Star(12, 0.41f, 0.27f), 0.05f, Hex(0xF08A24))
                .DomedMask(gold, 0.28f).EyeHoles()
                .Pair(side => side.Dot(0.175f, -0.06f, 0.04f, Hex(0xF08A24)))
                .Line(-0.12f, -0.1f, 0.12f, -0.1f, 0.024f, Ink, -0.07f, coat: 2), glow: 0.35f));
    }

    private static Costume Teapot()
    {
        var (china, rose, mint) = (Hex(0x2F5BB0), Hex(0xDE7C93), Hex(0x8CC7A8));
        // Used for both the pot and the brush that paints its face, so a change of shape keeps the
        // eyes on the surface.
        var belly = V(0.29f, 0.24f, 0.27f);
        return new Costume(
            m => m.Jacket(Cream).Stripes(rose, mint).Collar(rose).Torus(Above(0), 0.205f, 0.035f, mint, 12),
            Sleeve(rose, cuff: mint), Trousers(Hex(0x6B5136)),
            m =>
            {
                // The spout narrows from 0.075 to 0.03 on the -x side, and the ring on the +x side
                // is the handle.
                m.Ball(default, belly, Chalk).Dome(Above(0.2f), V(0.16f, 0.08f, 0.16f), china)
                    .Ball(Above(0.3f), 0.04f, Chalk)
                    .Hoop(-0.15f, 0.04f, 0.218f, china, topRadius: 0.252f)
                    .Tube([V(-0.22f, -0.08f, 0), V(-0.36f, -0.02f, 0), V(-0.4f, 0.11f, 0), V(-0.47f, 0.17f, 0)], 0.075f,
                        china, 0.03f, 8)
                    .Torus(V(0.32f, 0.01f, 0), 0.11f, 0.03f, china, 12, FaceOn);
                new Brushwork(m, belly).Pair(side => side.Oval(0.1f, 0.04f, 0.072f, 0.082f, china))
                    .EyeHoles(size: 0.048f)
                    .Line(-0.05f, -0.08f, 0.05f, -0.08f, 0.018f, china, -0.02f);
            });
    }

    /// <summary>
    /// The place is relative to the builder's current frame, so Bedsheet can turn that frame with
    /// Around or At and reuse the same place.
    /// </summary>
    private static MeshBuilder Flower(this MeshBuilder mesh, Vector3 place) => mesh
        .Extrude(place, Polygon.Star(5, 0.036f, 0.022f), 0.014f, Hex(0xE58FB0), turn: TippedBack(8));
}
