/*
 * Paints and assembles the flat signs that hang above actors. Register puts the pictures, the
 * sound word and the target marker in the catalog, while AddTo is called by an actor's recipe and
 * builds a balloon directly below that actor. Balloons, pictures and marker share one material
 * that draws over the scene, so their order among themselves rests on sorting numbers counted up
 * from Order.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>What floats over actors: balloons and their pictures, sound words, and the target marker.</summary>
internal static class Balloons
{
    /// <summary>
    /// Balloons and the target marker use 20, a balloon's picture 21 and sound words 22, so a
    /// picture is never hidden by its own balloon.
    /// </summary>
    private const int Order = 20;

    private static readonly Material _onTop =
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, AlwaysOnTop = true };

    /// <summary>
    /// Paths are drawn on a square of 100 units with y running down. The tail's tip, at (12, 95),
    /// has to stay near the pivot that Balloon sets.
    /// </summary>
    private static readonly Sprite _speech = Balloon("Speech", p => p.Fill(
        Shape.Path("M 30 6 H 72 Q 94 6 94 28 V 52 Q 94 74 72 74 H 42 L 12 95 L 22 73 Q 8 68 8 52 V 28 Q 8 6 30 6 Z"),
        Chalk, 4, Ink));

    private static readonly Sprite _thought = Balloon("Thought", p => p
        .Fill(Shape.Path("M 22 18 Q 28 0 46 8 Q 62 -1 74 12 Q 96 12 92 34 Q 102 52 84 62 Q 78 80 58 73 "
            + "Q 42 82 30 69 Q 8 68 11 48 Q 0 28 22 18 Z"), Chalk, 4, Ink)
        .Fill(Shape.Circle(20, 82, 6), Chalk, 3, Ink).Fill(Shape.Circle(9, 93, 3.5f), Chalk, 3, Ink));

    /// <summary>
    /// One arm is turned about the centre by 0, 90, 180 and 270 degrees. It runs from 45 to 22
    /// units out, so it crosses the ring at 34.
    /// </summary>
    private static readonly Sprite _crosshair = Sprite.Paint("Crosshair", 128, 128, units: 100, paint: p => p
        .Stroke(Shape.Circle(50, 50, 34), 7, RedPaint)
        .Repeat(4, (arm, i) => arm.Stroke(Shape.Line(50, 5, 50, 28).Turned(90 * i, 50, 50), 7, RedPaint)));

    /// <summary>Level documents choose these by their place in the list.</summary>
    private static readonly (string Name, Action<Painter> Paint)[] _pictures =
    [
        ("heart", p => p.Inked("M 50 88 C -15 42 25 -6 50 30 C 75 -6 115 42 50 88 Z", RedPaint)),
        ("question", p => p.Stroke(Shape.Path("M 30 34 C 30 6 74 6 72 34 C 70 50 50 46 50 64"), 13, Ink)
            .Fill(Shape.Circle(50, 86, 8), Ink)),
        ("exclamation", p => p.Inked("M 38 8 H 62 L 56 62 H 44 Z", RedPaint)
            .Fill(Shape.Circle(50, 82, 9), RedPaint, 5, Ink)),
        ("sleep", p => p.Stroke(Shape.Line(12, 48, 48, 48, 12, 86, 48, 86), 10, Hex(0x3569B5))
            .Stroke(Shape.Line(58, 14, 88, 14, 58, 44, 88, 44), 8, Hex(0x3569B5))),
        ("music", p => p.Stroke(Shape.Line(38, 74, 38, 20, 80, 12, 80, 66), 9, Ink)
            .Fill(Shape.Ellipse(26, 76, 16, 12), Ink).Fill(Shape.Ellipse(68, 68, 16, 12), Ink)),
        ("tea", p => p.Stroke(Shape.Circle(76, 58, 13), 7, Ink)
            .Inked("M 12 40 H 74 Q 74 88 43 88 Q 12 88 12 40 Z", Hex(0x5BB5D9))
            .Repeat(2, (steam, i) =>
                steam.Stroke(Shape.Path("M 32 30 Q 24 22 32 18 Q 40 14 34 6").Moved(i * 20, 0), 5, Steel))),
        ("skull", p => p.Inked("M 32 88 V 70 C -8 40 22 8 50 8 C 78 8 108 40 68 70 V 88 Z", Cream)
            .Mirrored(50, side => side.Fill(Shape.Circle(35, 46, 10), Ink).Stroke(Shape.Line(44, 76, 44, 88), 4, Ink))),
        ("fish", p => p.Inked("M 6 50 Q 36 10 70 44 L 94 26 V 74 L 70 56 Q 36 90 6 50 Z", Hex(0x6BB5D9))
            .Fill(Shape.Circle(26, 46, 5), Ink)),
        ("phone", p => p.Inked("M 8 62 Q 4 26 50 26 Q 96 26 92 62 L 66 64 V 48 Q 50 42 34 48 V 64 Z", RedPaint)),
        ("bulb", p => p.Inked("M 38 72 H 62 V 90 H 38 Z", Steel)
            .Inked("M 38 72 C 0 34 28 6 50 6 C 72 6 100 34 62 72 Z", Hex(0xFFE27A))),
        ("star", p => p.Fill(Shape.Star(50, 53, 45, 20), Brass, 5, Ink)),
        ("moon", p => p.Inked("M 62 8 C 0 8 -4 92 58 92 Q 78 92 90 72 C 44 80 32 30 62 8 Z", Hex(0xFFE27A))),
        ("clock", p => p.Fill(Shape.Circle(50, 50, 41), Cream, 7, Ink)
            .Stroke(Shape.Line(50, 22, 50, 52, 68, 62), 7, Ink)),
        ("dots", p => p.Repeat(3, (dot, i) => dot.Fill(Shape.Circle(20 + i * 30, 54, 10), Ink))),
    ];

    public static void Register(Catalog catalog)
    {
        // The number comes from the place in the list, giving names such as "00_heart" and
        // "01_question". Add new pictures at the end, since one put in between would renumber all
        // that follow. Painting waits until the catalog calls the function.
        foreach (var (index, (name, paint)) in _pictures.Index())
            catalog.Add($"{BubbleBehaviour.EmojiFolder}{index:00}_{name}",
                () => Sprite.Paint(name, 96, 96, paint, units: 100));

        catalog.AddTemplate(ActorTemplates.SoundEffect, SoundWord);
        catalog.AddTemplate(ActorTemplates.Highlight, root => root.Add(new SpriteRenderer
        {
            Sprite = _crosshair,
            Material = _onTop,
            FacesCamera = true,
            SortingOrder = Order,
        }));
    }

    /// <summary>
    /// Returns the anchor, which carries the behaviour and stays active while the balloon below it
    /// starts hidden. Were the behaviour on the balloon, it would be switched off along with it.
    /// </summary>
    public static SceneObject AddTo(SceneObject actor)
    {
        var anchor = actor.AddChild("Balloon", Above(1));
        anchor.LocalScale = new Vector3(0.62f);
        var balloon = anchor.AddChild("balloon", V(0.3f, 0, 0));
        // The speech outline spans 8 to 94 across and 6 to 74 down, so its middle is (51, 40).
        // Seen from the pivot that is about (0.41, 0.55), which is where the picture goes.
        var picture = balloon.AddChild("picture", V(0.42f, 0.55f, 0));
        // Scales multiply down the tree, so the picture ends up at 0.62 × 0.54, about a third of
        // its full size.
        picture.LocalScale = new Vector3(0.54f);
        balloon.SetActive(false);
        anchor.Add(new BubbleBehaviour
        {
            Balloon = balloon.Add(new SpriteRenderer { Material = _onTop, SortingOrder = Order }),
            Emoji = picture.Add(new SpriteRenderer { Material = _onTop, SortingOrder = Order + 1 }),
            SpeechSprite = _speech,
            ThoughtSprite = _thought,
        });
        return anchor;
    }

    /// <summary>
    /// The word starts at scale zero and so can't be seen until the behaviour scales it up. Offset
    /// and scale belong to two nested objects, so that the one can change without disturbing the
    /// other.
    /// </summary>
    private static void SoundWord(SceneObject root)
    {
        var offset = root.AddChild("offset");
        var word = offset.AddChild("word", Above(0.3f));
        (word.LocalScale, word.LocalEuler) = (Vector3.Zero, V(0, 0, 7));
        root.Add(new SFXTextBehaviour
        {
            Text = word.Add(SoundWord(0.78f)),
            OffsetTransform = offset,
            OffsetToCamera = 2,
            ScaleObject = word,
            WaitTime = 0.02f,
            Screams = [SoundWordTexts.Eek, SoundWordTexts.Aargh, SoundWordTexts.Yikes, SoundWordTexts.Help],
        });
    }

    /// <summary>The lettering of a comic sound word.</summary>
    public static WorldText SoundWord(float size) => new()
    {
        Size = size,
        Capitals = true,
        Color = Hex(0xFFF1B8),
        AlwaysOnTop = true,
        SortingOrder = Order + 2,
        Effects = TextEffects.Outlined(Ink, 0.11f).WithShadow(RedPaint, 0.09f),
    };

    /// <summary>
    /// The pivot is a tenth in from the left and a twentieth up from the bottom, at the tail's end.
    /// The balloon therefore grows up and to the right from the point where it is placed.
    /// </summary>
    private static Sprite Balloon(string name, Action<Painter> paint) =>
        Sprite.Paint(name, 128, 128, paint, units: 100) with { Pivot = new Vector2(0.1f, 0.05f) };

    /// <summary>
    /// Gives the pictures their common look, a fill with an ink outline 5 units wide.
    /// </summary>
    private static Painter Inked(this Painter painter, string path, Color color) =>
        painter.Fill(Shape.Path(path), color, 5, Ink);
}
