/*
 * Supplies the building blocks for effects: small meshes, flat cutouts, and methods that turn a
 * few numbers into a particle system. Shapes meant for several colours are white and take their
 * tint from the system's StartColor, whereas the jaw and the alarm bring their own. The methods
 * return a new system on every call, so a caller may change the result without touching another
 * effect, and Forwards depends on that.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

// The few kinds of particle system from which all effects are made, and what their particles look like.
public static partial class Effects
{
    private static readonly Mesh _drop =
        Mesh.Build(m => m.Glowing(drop => drop.Ball(default, 0.5f, Color.White, sides: 6), 0.3f));
    private static readonly Mesh _chip = Mesh.Build(m => m.Box(default, V(1, 0.3f, 0.55f), Color.White, bevel: 0));

    /// <summary>
    /// The ball is mirrored to the other side, so the rod ends in a knob at x = 0.42 and at x =
    /// -0.42.
    /// </summary>
    private static readonly Mesh _peg =
        Mesh.Build(m => m.Rod(V(-0.4f, 0, 0), V(0.4f, 0, 0), 0.09f, Color.White, sides: 6)
            .Mirrored(end => end.Ball(V(0.42f, 0, 0), 0.16f, Color.White, sides: 6)));

    /// <summary>
    /// Half a ring with five teeth, turned by -64, -32, 0, 32 and 64 degrees, so the middle tooth
    /// sits at the centre of the arc.
    /// </summary>
    private static readonly Mesh _jaw = Mesh.Build(m => m.Torus(Above(0.03f), 0.33f, 0.028f, Steel, 8, sweep: 180)
        .Repeat(5, (tooth, i) => tooth.At(default, V(0, (i - 2) * 32, 0),
            at => at.Cone(V(0, 0.09f, -0.33f), 0.05f, 0.13f, Steel, sides: 4))));

    /// <summary>
    /// The clip finds its parts by the names "left" and "right". Both pitch by the same 62 degrees,
    /// so any opposite movement has to come from how the two parts are turned beforehand.
    /// </summary>
    private static readonly AnimatorController _snapping = new AnimatorController().State("Snap", new Clip(0.08f)
        .Turn("left", (0, Keys.Rest), (0.08f, Keys.Pitch(62), Ease.InQuad))
        .Turn("right", (0, Keys.Rest), (0.08f, Keys.Pitch(62), Ease.InQuad)));

    private static readonly Sprite _puff = Cutout("Puff", Shape.Path(
        "M 24 30 Q 28 4 52 12 Q 78 2 82 32 Q 102 48 84 66 Q 82 94 54 86 Q 28 98 20 70 Q -2 52 24 30 Z"));

    private static readonly Sprite _splat = Cutout("Splat", Shape.Path(
        "M 30 34 Q 20 4 46 24 Q 62 0 68 30 Q 102 26 78 52 Q 96 84 62 74 Q 46 102 36 72 Q 0 72 24 52 Q 6 36 30 34 Z"));

    private static readonly Sprite _star = Cutout("Star", Shape.Star(50, 53, 47, 21));
    private static readonly Sprite _glint = Cutout("Glint", Shape.Star(50, 50, 48, 9, points: 4));
    private static readonly Sprite _burst = Cutout("Burst", Shape.Star(50, 50, 48, 24, points: 9));
    private static readonly Sprite _slash = Cutout("Slash", Shape.Path("M 3 66 Q 50 4 97 66 Q 50 32 3 66 Z"));
    /// <summary>
    /// The smaller circle leaves a hole in the larger, so what remains is a band 7 units wide, from
    /// radius 41 to 48.
    /// </summary>
    private static readonly Sprite _ring = Cutout("Ring", Shape.Circle(50, 50, 48) + Shape.Circle(50, 50, 41));
    private static readonly Sprite _bolt = Cutout("Bolt", Shape.Polygon(62, 2, 26, 54, 48, 54, 38, 98, 76, 42, 54, 42));

    /// <summary>
    /// Painted in its own colours, so a tint other than white would also stain its pale outline.
    /// </summary>
    private static readonly Sprite _alarm = Sprite.Paint("Alarm", 96, 96, units: 100, paint: p => p
        .Fill(Shape.Polygon(35, 6, 65, 6, 57, 62, 43, 62), Hex(0xFF3B30), 6, Chalk)
        .Fill(Shape.Circle(50, 83, 11), Hex(0xFF3B30), 6, Chalk));

    /// <summary>
    /// Filled with white only, since a tint multiplies the colour and could not brighten a darker
    /// one.
    /// </summary>
    private static Sprite Cutout(string name, Shape shape) =>
        Sprite.Paint(name, 96, 96, p => p.Fill(shape, Color.White), units: 100);

    /// <summary>Solid pieces that fly up, fall, and bounce on the floor.</summary>
    private static ParticleSystem Bits(
        Mesh mesh, Color color, int count, Spread size, float cone, float seconds = 1.1f) => new()
        {
            Mesh = mesh,
            Bursts = [new Burst(count)],
            StartColor = color,
            OtherStartColor = color.Darker(0.2f),
            StartSize = size,
            SizeOverLife = [1, 1, 1, 1, 0],
            Lifetime = (seconds * 0.6f, seconds),
            StartSpeed = (1.8f, 3.6f),
            ConeAngle = (5, cone),
            Area = new Vector3(0.2f),
            Gravity = 12,
            Drag = 0.8f,
            Spin = (-600, 600),
            FloorHeight = 0.03f,
        };

    /// <summary>
    /// Changes the system it is given and returns the same one, so pass a newly made system. The
    /// direction rises 0.6 for every 1 forwards, about 31 degrees above level.
    /// </summary>
    private static ParticleSystem Forwards(ParticleSystem system)
    {
        system.Direction = Vector3.Normalize(V(0, 0.6f, 1));
        return system;
    }

    /// <summary>
    /// Stains lie flat and slide outwards, because a cone of 90 degrees reaches down to level, and
    /// the strong drag soon halts them. The area has no height, so all start on one plane.
    /// </summary>
    private static ParticleSystem Splats(int count) => new()
    {
        Sprite = _splat,
        Facing = ParticleFacing.Up,
        Bursts = [new Burst(count)],
        StartColor = RedPaint.Darker(0.1f),
        StartSize = (0.14f, 0.36f),
        StartAngle = (0, 360),
        AlphaOverLife = [1, 1, 1, 1, 0],
        Lifetime = (1.6f, 2.2f),
        StartSpeed = (2, 4),
        ConeAngle = 90,
        Area = V(0.5f, 0, 0.5f),
        Drag = 9,
    };

    /// <summary>
    /// Speed follows size, so larger puffs also spread further: a size of 0.5 gives puffs of 0.35
    /// to 0.6 that start at 1.5 to 3. Opacity stays at 1, and they vanish by shrinking to nothing.
    /// </summary>
    private static ParticleSystem Puffs(Color color, int count, float size) => new()
    {
        Sprite = _puff,
        Bursts = [new Burst(count)],
        StartColor = color,
        OtherStartColor = color.Darker(0.12f),
        StartSize = (size * 0.7f, size * 1.2f),
        StartAngle = (0, 360),
        SizeOverLife = [0.6f, 1, 0.8f, 0],
        AlphaOverLife = [1],
        Lifetime = (0.3f, 0.5f),
        StartSpeed = (size * 3, size * 6),
        ConeAngle = (40, 90),
        Drag = 5,
        Spin = (-90, 90),
    };

    /// <summary>
    /// Unlike in Puffs, the speed doesn't depend on the size, so small glints scatter as fast as
    /// large ones.
    /// </summary>
    private static ParticleSystem Glints(Sprite sprite, Color color, int count, float size) => new()
    {
        Sprite = sprite,
        Bursts = [new Burst(count)],
        StartColor = color,
        OtherStartColor = color.Lighter(0.5f),
        StartSize = (size * 0.6f, size),
        SizeOverLife = [0.5f, 1, 1, 0],
        AlphaOverLife = [1],
        Lifetime = (0.5f, 0.8f),
        StartSpeed = (2, 3.5f),
        ConeAngle = (20, 100),
        Drag = 4,
        Spin = (-300, 300),
    };

    /// <summary>One picture that pops up and is gone.</summary>
    private static ParticleSystem Flash(
        Sprite sprite, Color color, float size, float seconds = 0.16f, float tilt = 35) => new()
        {
            Sprite = sprite,
            Material = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, AlwaysOnTop = true },
            Bursts = [new Burst(1)],
            StartColor = color,
            StartSize = size,
            StartAngle = (-tilt, tilt),
            SizeOverLife = [0.5f, 1.1f, 1, 1],
            AlphaOverLife = [1, 1, 1, 0],
            Lifetime = seconds,
            StartSpeed = 0,
        };

    /// <summary>
    /// A second ring follows the first after 0.15 seconds. With a life of 0.55 each, the whole
    /// ripple lasts 0.7 seconds.
    /// </summary>
    private static ParticleSystem Ripple(Color color, float size) => new()
    {
        Sprite = _ring,
        Facing = ParticleFacing.Up,
        Bursts = [new Burst(1), new Burst(0.15f, 1, 1)],
        StartColor = color,
        StartSize = size,
        SizeOverLife = [0.2f, 0.75f, 1],
        Lifetime = 0.55f,
        StartSpeed = 0,
    };

    /// <summary>
    /// Here the seconds are how long puffs are given off, not how long one lives: a rate of 20 for
    /// 2 seconds makes about 40. The last may linger up to 0.5 seconds longer.
    /// </summary>
    private static ParticleSystem Rising(Color color, Color endColor, float rate, float size, float seconds) => new()
    {
        Sprite = _puff,
        Duration = seconds,
        Rate = rate,
        StartColor = color,
        EndColor = endColor,
        StartSize = (size * 0.6f, size),
        StartAngle = (0, 360),
        SizeOverLife = [0.7f, 1, 0.6f, 0],
        AlphaOverLife = [0.9f],
        Lifetime = (0.3f, 0.5f),
        StartSpeed = (1.4f, 2.4f),
        ConeAngle = (0, 12),
        Area = V(0.45f, 0.2f, 0.45f),
    };

    /// <summary>
    /// About 22 bolts in half a second, each gone within 0.16, so only a handful show at once and
    /// the picture flickers.
    /// </summary>
    private static ParticleSystem Crackle() => new()
    {
        Sprite = _bolt,
        Duration = 0.5f,
        Rate = 45,
        StartColor = _water,
        OtherStartColor = _flame.Lighter(0.4f),
        StartSize = (0.3f, 0.5f),
        StartAngle = (0, 360),
        Lifetime = (0.08f, 0.16f),
        ConeAngle = (0, 180),
        StartRadius = 0.35f,
    };
}
