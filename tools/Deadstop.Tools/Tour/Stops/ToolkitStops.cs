/*
 * Builds one scene by hand from labels, images, a clipped model and a text in the world, then
 * photographs it once. Visit lays everything out through Put, which returns the new object so that
 * it can be the parent of the next; the private fields hold the colours, frame and texts that the
 * samples share.
 */
namespace Deadstop.Tools.Tour;

/// <summary>A sample of everything that the interface toolkit can draw.</summary>
internal sealed class ToolkitStops : ITourLeg
{
    private static readonly Color _red = Color.Hex(0xC8402F);
    private static readonly Color _cream = Color.Hex(0xF3E6C8);

    /// <summary>
    /// The corners' curves end 3 + 16 = 19 from the edge, within the border of 24, so stretching
    /// the frame to a card's size leaves them unbent.
    /// </summary>
    private static readonly Sprite _frame = Sprite.Paint("Frame", 64, 64, p => p
        .Fill(Shape.Box(3, 3, 58, 58, 16), _cream, 5, _red)) with
    { Border = new Vector4(24) };

    /// <summary>
    /// The samples cover size markup and accents, Cyrillic, then Chinese, Japanese and Korean in
    /// one string, and last 8 × 51 = 408 letters and spaces to force shrinking.
    /// </summary>
    private static readonly string[] _texts =
    [
        "The quick brown fox <size=34>jumps</size> over the lazy dog. Ça va? Größe, Åsa, ¿qué?",
        "Съешь же ещё этих мягких французских булок, да выпей чаю.",
        "我能吞下玻璃而不伤身体。私はガラスを食べられます。それは私を傷つけません。나는 유리를 먹을 수 있어요.",
        string.Concat(Enumerable.Repeat("A text too long for its box shrinks until it fits. ", 8)),
    ];

    public IEnumerable<TourStop> Stops => [new("toolkit", Visit)];

    private static void Visit(TourHost host)
    {
        Showroom.Arrange([Signpost], columns: 1);
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        Put(canvas, 0, 290, 1200, 120, new Label
        {
            Text = "Waltz, bad nymph, for quick jigs vex",
            Face = Typeface.Title,
            Size = 96,
            Capitals = true,
            Color = _cream,
            Effects = TextEffects.Outlined(_red).WithShadow(Color.Black),
        });
        foreach (var (index, text) in _texts.Index())
        {
            // Rows are 140 apart and cards 130 high, which leaves gaps of 10: the four stand at
            // 160, 20, -120 and -260.
            var card = Put(canvas, -430, 160 - index * 140, 380, 130, new Image { Sprite = _frame });
            Put(card, 0, 0, 350, 110, new Label { Text = text, Color = Color.Black, Align = TextAlign.Left });
        }

        Put(canvas, 540, 170, 100, 100, new Image { Sprite = _frame, FillAmount = 0.7f });
        ShowClippedModel(Put(canvas, 350, -200, 200, 200, new Image { Color = _red }));
        host.Step();
        host.Photograph();
    }

    private static void ShowClippedModel(SceneObject window)
    {
        // The window is 200 wide, so the label of 300 loses 50 at each side, and the model, moved
        // 40 to the right, is cut at the right edge.
        window.Add<ClipRect>();
        var stage = window.AddChild("Stage", new Vector3(40, 0, 0)).Add<ModelStage>().Object;
        (stage.LocalScale, stage.LocalEuler) = (new Vector3(120), new Vector3(-25, 30, 0));
        stage.AddModel("Box", Mesh.Build(m => m.Box(default, Vector3.One, _cream)));
        Put(window, 0, 0, 300, 40, new Label { Text = "In front, and cut off at the sides", Color = Color.Black });
    }

    private static void Signpost(SceneObject stand) => stand.AddChild("Word", new Vector3(0, 0.4f, 0)).Add(new WorldText
    {
        Text = "Thwack!",
        Size = 0.2f,
        FacesCamera = true,
        Effects = TextEffects.Outlined(_red, 0.1f),
    });

    /// <summary>
    /// Places a graphic in its parent's space, under an object named after the graphic's type.
    /// </summary>
    private static SceneObject Put(SceneObject parent, float x, float y, float width, float height, Graphic graphic)
    {
        var item = parent.AddChild(graphic.GetType().Name);
        item.Add(AnchoredRect.At(new Vector2(x, y), new Vector2(width, height)));
        return item.Add(graphic).Object;
    }
}
