/*
 * Builds the character select screen and the template its covers are made from. Build lays out the
 * layer, title and carousel, then gives the screen component the template, this carousel and the
 * episode carousel it was handed. BuildCover fills one cover, leaving name and description empty,
 * and takes its model stage and mask buttons from two helpers. Spotlight, plinth, figure, lock and
 * mask buttons are all placed from FloorLevel, so they move together when it changes.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>Character select: the costumes stand in a row, each in a spotlight above its name.</summary>
internal static class CharacterSelectLayout
{
    private const float FigureScale = 205;
    private const float FloorLevel = -92;
    private const float Spacing = 20;

    private static readonly Vector2 _cell = new(400, 520);

    private static readonly Sprite _spotlight = Sprite.Paint("Spotlight", 200, 200, painter => painter
        .Fill(Shape.Polygon(78, 0, 122, 0, 186, 190, 14, 190),
            Brush.Linear(0, 0, 0, 190, Cream.WithAlpha(0), Cream.WithAlpha(0.22f), Cream.WithAlpha(0.16f)))
        .Blur(6));

    /// <summary>
    /// Painted at two pixels to the unit: 520 by 140 pixels make 260 by 70 units, the size
    /// BuildCover shows it at. The stars follow the curved front: the middle one (i = 3) sits at y
    /// 56, the outer ones at 56 - 9 * 0.9 = 47.9.
    /// </summary>
    private static readonly Sprite _plinth = Sprite.Paint("Plinth", 520, 140, units: 260, paint: painter => painter
        .Fill(Shape.Path("M 4 26 V 44 C 4 73 256 73 256 44 V 26 Z"), Blood, 3, Ink)
        .Repeat(7, (band, i) => band.Fill(Shape.Star(34 + i * 32, 56 - MathF.Pow(i - 3, 2) * 0.9f, 6, 2.6f), Gilt))
        .Fill(Shape.Ellipse(130, 26, 126, 22), Parchment, 3, Ink)
        .Fill(Shape.Ellipse(130, 26, 66, 10), Ink.WithAlpha(0.25f)));

    /// <summary>
    /// Stands below _cell and the sprites because static fields are set in textual order and
    /// BuildCover reads them.
    /// </summary>
    private static readonly Template _cover = new("Character", BuildCover);

    public static UICharacterSelectScreen Build(SceneObject parent, UIScrollRectSnap episodes)
    {
        var screen = parent.Layer("CharacterSelect");
        var background =
            screen.Stretch("DailyBackground", Fill(0, 96, 0, 84), Stationery.Glow, Blood.WithAlpha(0.5f)).Object;
        screen.ScreenTitle(SelectionTexts.ChooseCharacter);
        // The chosen costume and one to either side, as a wide window would show more of the row.
        var carousel = screen.Carousel(
            "Characters",
            _cell,
            Spacing,
            arrows: new(215, 70),
            Across(Bottom, 46, 40),
            width: 3 * _cell.X + 3 * Spacing);
        screen.Animate(new Clip(0.3f).FadeIn("Characters")
            .Move("Viewport", (0, Keys.Down(30)), (0.3f, Keys.Rest, Ease.OutCubic)));
        carousel.Object.Add<GraphicGroup>();
        return screen.Add(new UICharacterSelectScreen
        {
            Background = background,
            ScrollViewItemPrefab = _cover,
            ScrollRectSnap = carousel,
            EpisodeScrollRectSnap = episodes,
        }).WithAllChrome();
    }

    private static void BuildCover(SceneObject cover)
    {
        cover.Add(Sized(_cell.X, _cell.Y));
        cover.Add<LocalizeRecursivelyBehaviour>();
        // What the cover shows hangs under Body, which the shared controller scales to 0.88 while
        // the cover is not selected.
        var body = cover.Node(CoverStates.Body);
        body.Stretch("Spotlight", At(0, FloorLevel + 178, 320, 380), _spotlight);
        // The middle of the plinth's top is painted at y 26, 9 above the centre of its 70, so
        // lowering the picture by 9 brings that top to FloorLevel.
        body.Picture("Plinth", At(0, FloorLevel - 9, 260, 70), _plinth);
        var stage = AddStage(body);
        var figure = body.Node("Figure", At(0, FloorLevel + 160, 200, 320));
        figure.Add<HitArea>();

        var card = body.Card("Card", At(Bottom, 0, 68, 390, 124));
        var lockedPanelRoot = body.Node("Lock", At(0, FloorLevel + 4, 0, 0));
        lockedPanelRoot.LocalScale = new Vector3(0.74f);
        cover.Add(new UICharacterSelectAlbumCoverItem
        {
            CharacterRoot = stage,
            LockedPanelRoot = lockedPanelRoot,
            FigureButton = figure.Add<Button>(),
            Title = card.Heading("", Across(Top, -32, 42, 18), 36, Blood).Named("Name"),
            Description = card.Text("", Fill(20, 12, 20, 54), 19).Named("Description"),
            UnmaskButton = AddMaskButtons(body),
            StateAnimator = cover.Animate(CoverStates.Controller),
        });
    }

    // Figures face away from the viewer as they are built.
    private static SceneObject AddStage(SceneObject body)
    {
        var stage = body.AddChild("Stage", new Vector3(0, FloorLevel, 0)).Add<ModelStage>().Object;
        (stage.LocalScale, stage.LocalEuler) = (new Vector3(FigureScale), new Vector3(-8, 0, 0));
        var turntable = stage.AddChild("Turntable");
        // Half a turn brings the figure round to the viewer, and the other 15 degrees set it at a
        // slight angle. The turn has its own node, apart from the stage's tilt and scale, and that
        // node becomes CharacterRoot.
        turntable.LocalEuler = new Vector3(0, 195, 0);
        return turntable;
    }

    private static UICharacterSelectUnmaskButton AddMaskButtons(SceneObject body)
    {
        // Both tickets have the holder's own size, so they share one spot.
        var holder = body.Node("MaskButtons", At(0, FloorLevel - 26, 190, 52));
        return holder.Add(new UICharacterSelectUnmaskButton
        {
            MaskButton = holder.Ticket("MaskOn", Sized(190, 52), SelectionTexts.MaskOn, Tone.Black, Icons.Mask).Button,
            UnmaskButton =
                holder.Ticket("MaskOff", Sized(190, 52), SelectionTexts.MaskOff, Tone.Black, Icons.Mask).Button,
        });
    }
}
