/*
 * Extends Painter with the drawing vocabulary of the posters, from single inked shapes up to whole
 * skies, floors and figures. Small helpers such as Inked, Line and Dot turn path text or plain
 * numbers into shapes and fill or stroke them, and the larger ones are chains of these. They hand
 * back a Painter, so a scene can be written as one chain in which later calls cover earlier ones.
 * Scatter supplies repeatable variety in place of a random generator, so a picture comes out alike
 * each time it is painted.
 */
namespace Deadstop.Content.Interface;

/// <summary>
/// The poster painter's habits: flat colours, inked outlines, and the figures that every cover shares.
/// </summary>
internal static class PosterPaint
{
    public static readonly Color Ink = Color.Hex(0x1B1420);
    public static readonly Color Cream = Color.Hex(0xF6E9C9);
    public static readonly Color Red = Color.Hex(0xC5322B);
    public static readonly Color Gold = Color.Hex(0xEDB63C);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A);
    public static readonly Color Wood = Color.Hex(0x8A5433);

    /// <summary>
    /// In scene units. Rod, Inked, the floor line and the mask's rim share it, so a change here
    /// alters the outlines of all the artwork together.
    /// </summary>
    private const float InkWidth = 2.6f;

    private static readonly Color _mustard = Color.Hex(0xD9A021);
    private static readonly Color _skin = Color.Hex(0xF2B890);
    private static readonly Color _steel = Color.Hex(0xD5DDE2);

    extension(Painter p)
    {
        // Outlined shapes such as Cut, Slab and Disc go through here; Dot and Wash fill without
        // ink.
        public Painter Inked(Shape shape, Brush color) => p.Fill(shape, color, InkWidth, Ink);

        public Painter Cut(string path, Brush color) => p.Inked(Shape.Path(path), color);

        public Painter Slab(float x, float y, float width, float height, Brush color, float corner = 0) =>
            p.Inked(Shape.Box(x, y, width, height, corner), color);

        public Painter Disc(float x, float y, float radius, Brush color) => p.Inked(Shape.Circle(x, y, radius), color);

        public Painter Dot(float x, float y, float radius, Color color) => p.Fill(Shape.Circle(x, y, radius), color);

        public Painter Wash(string path, Brush color) => p.Fill(Shape.Path(path), color);

        public Painter Line(string path, float width, Color color) => p.Stroke(Shape.Path(path), width, color);

        /// <summary>A thick line with ink on both sides: a pole, an arm, a cable.</summary>
        public Painter Rod(string path, float width, Color color) =>
            p.Line(path, width + 2 * InkWidth, Ink).Line(path, width, color);

        // Opacity falls from strength at the centre to a quarter of it and then to nothing at the
        // rim: 0.45, 0.11, 0 by default. The last stop must be clear, or the glow would end in a
        // visible circle.
        public Painter Glow(float x, float y, float radius, Color color, float strength = 0.45f) => p.Fill(
            Shape.Circle(x, y, radius),
            Brush.Radial(x, y, radius, color.WithAlpha(strength), color.WithAlpha(strength / 4), color.WithAlpha(0)));

        /// <summary>Shades in bands, as a printer with few inks would.</summary>
        public Painter Backcloth(int top, int bottom) => p.Repeat(10, (band, i) => band.Fill(
            Shape.Box(0, i * 30, p.Width, i < 9 ? 31 : p.Height),
                Color.Lerp(Color.Hex(top), Color.Hex(bottom), i / 9f)));

        // Salts 1 and 2 keep x and y unrelated; with one salt the stars would line up on a
        // diagonal. Height stops at 190, and sizes cycle through 2.5, 3.5, 4.5 and 5.5. Skies with
        // the same count and width have identical stars.
        public Painter Stars(int count = 46) => p.Repeat(count, (sky, i) => sky.Fill(
            Shape.Star(Scatter(i, 1) * p.Width, Scatter(i, 2) * 190, 2.5f + i % 4, 1.1f, 4), Cream.WithAlpha(0.8f)));

        public Painter Moon(float x, float y, float radius) => p
            .Glow(x, y, radius * 2.4f, Cream, 0.35f).Dot(x, y, radius, Cream)
            .Dot(x - radius * 0.3f, y - radius * 0.25f, radius * 0.22f, Cream.Darker(0.1f))
            .Dot(x + radius * 0.35f, y + radius * 0.3f, radius * 0.15f, Cream.Darker(0.1f));

        /// <summary>The chequered floor of every level, running away from the viewer.</summary>
        public Painter Floor(int light, int dark, float top = 290)
        {
            // Covers everything below top, so feet, props and anything else standing on the floor
            // must be painted afterwards.
            p.Fill(Shape.Box(0, top, p.Width, p.Height), Color.Hex(light));
            // Three rows of 17 cells are numbered straight through and every second one is dark.
            // The odd row length makes the chequer: row 0 takes columns 0, 2, 4 and so on, then
            // cell 18 is column 1 of row 1. An even number of columns would give stripes.
            for (var cell = 0; cell < 3 * 17; cell += 2)
            {
                // Integer division finds the row before the division by 3f makes a depth, 0 at the
                // horizon and 1 at the bottom. Cell 18 gives column -7.5, far 1/3 and near 2/3.
                var (column, near, far) = (cell % 17 - 8.5f, (cell / 17 + 1) / 3f, cell / 17 / 3f);
                p.Fill(Shape.Polygon([At(column, far), At(column + 1, far), At(column + 1, near), At(column, near)]),
                    Color.Hex(dark));
            }

            return p.Stroke(Shape.Line(0, top, p.Width, top), InkWidth, Ink);

            // Cells widen from 50 at the horizon to 76 at the front, which gives the perspective.
            // The outermost edge, 8.5 columns out, is 425 from the middle even at the horizon,
            // enough for a picture 800 wide.
            Vector2 At(float column, float depth) =>
                new(p.Width / 2 + column * (50 + 26 * depth), float.Lerp(top, p.Height, depth));
        }

        // The cast comes before the division, so teeth are counted in whole steps: radius 20 gives
        // 4 + 3 = 7. The outline is built around the origin and therefore has to be moved to x, y.
        public Painter Cog(float x, float y, float radius, Color color) => p
            .Inked(Shape.Polygon(Polygon.Cog(4 + (int)radius / 6, radius, radius * 0.8f)).Moved(x, y), color)
            .Disc(x, y, radius * 0.55f, color.Darker(0.25f)).Disc(x, y, radius * 0.18f, color);

        /// <summary>Rusko, standing on a point, with his shears open towards the left or the right.</summary>
        public Painter Rusko(float x, float y, bool facingLeft, float scale = 1) => p.At(x, y, figure =>
        {
            // Multiplying x offsets and angles by side turns arm, shears and head around, while
            // the symmetrical coat and boots need no change. Shears, then sleeve, then hand is the
            // order that makes the hand close over the grip.
            var side = facingLeft ? -1 : 1;
            figure.Fill(Shape.Ellipse(0, 0, 44, 8), Ink.WithAlpha(0.35f))
                .Slab(-24, -20, 21, 20, Ink.Lighter(0.15f), 6).Slab(3, -20, 21, 20, Ink.Lighter(0.15f), 6)
                .Cut("M -22 -116 Q 0 -124 22 -116 L 34 -18 Q 0 -10 -34 -18 Z", _mustard)
                .Line("M 0 -112 V -16", 2, Ink).Repeat(3, (coat, i) => coat.Dot(7, -92 + i * 22, 2.6f, Ink))
                .At(side * 52, -84, Shears, degrees: side * 50)
                .Rod($"M {side * 20} -106 Q {side * 30} -72 {side * 38} -68", 11, _mustard)
                .Disc(side * 39, -68, 7, Wood)
                .At(side * 2, -142, head => Mask(head, side), degrees: side * 8);
        }, scale);

        /// <summary>Somebody who has just seen him.</summary>
        public Painter Bystander(float x, float y, int clothes, float scale = 1) => p.At(x, y, figure => figure
            .Fill(Shape.Ellipse(0, 0, 26, 6), Ink.WithAlpha(0.35f))
            .Mirrored(0, half => half
                .Rod("M 7 -22 L 11 -3", 7, Ink.Lighter(0.25f))
                .Rod("M 12 -48 L 30 -66", 6, Color.Hex(clothes)).Disc(32, -69, 5, _skin)
                .Line("M 20 -104 L 27 -113", 2.4f, Cream))
            .Slab(-16, -56, 32, 38, Color.Hex(clothes), 10).Disc(0, -74, 21, _skin)
            .Cut("M -21 -78 Q -18 -99 0 -97 Q 18 -99 21 -78 Q 6 -90 -21 -78 Z", Wood.Darker(0.3f))
            .Mirrored(0, half => half.Dot(8, -76, 5.5f, Color.White).Dot(8, -76, 2.2f, Ink))
            .Fill(Shape.Ellipse(0, -62, 4.5f, 6), Ink)
            .Line("M 0 -106 V -117", 2.4f, Cream), scale);
    }

    /// <summary>A number from 0 to 1 that looks random and is the same in every run.</summary>
    public static float Scatter(int index, int salt) => Maths.Wrap(MathF.Sin(index * 12.9f + salt * 78.2f) * 437.5f, 1);

    /// <summary>
    /// Eyes and mouth shift 3 towards the side he faces, so facing right the eyes sit at 14 and -8.
    /// The blue shade ignores side and stays on the right, as if the light kept its place. The rim
    /// is stroked after the shade, which would otherwise cover part of it.
    /// </summary>
    private static void Mask(Painter p, int side) => p
        .Dot(0, 0, 32, Cream)
        .Wash("M 8 -31 C 42 -22 42 22 8 31 C 26 16 26 -16 8 -31 Z", Color.Hex(0x93A5C4))
        .Stroke(Shape.Circle(0, 0, 32), InkWidth, Ink).Dot(-20, 14, 4, Cream.Darker(0.12f))
        .Mirrored(side * 3, half => half.Fill(Shape.Ellipse(side * 3 + 11, -2, 5.5f, 7), Ink)
            .Dot(side * 3 + 11, -2, 1.6f, Gold))
        .At(side * 3, 17, mouth => mouth.Wash("M -6 0 Q -3 -6 0 -2 Q 3 -6 6 0 Q 0 8 -6 0 Z", Red))
        .Line("M -8 -31 L -3 -22 L -9 -17 L -4 -10", 2, Ink);

    /// <summary>
    /// One half has its handle on the right and its blade on the left, so mirroring it crosses the
    /// two halves into open shears. The pin goes on last, over the crossing at the origin.
    /// </summary>
    private static void Shears(Painter p) => p
        .Mirrored(0, half => half.Rod("M 2 4 L 9 26", 5, Red).Cut("M 3 6 L -15 -46 Q -16 -16 -4 6 Z", _steel))
        .Disc(0, 1, 3, Gold);
}
