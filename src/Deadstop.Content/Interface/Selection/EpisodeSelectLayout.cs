/*
 * Builds the episode select screen and registers one cover template for each picture in
 * CoverPictures.All. RegisterCovers names the templates by number, and BuildCover draws a poster
 * when one is built: scene, completion stamp, texts and level button. The nodes named after
 * CoverStates constants are the ones its shared controller animates, so those names must match.
 * Build returns the screen, whose carousel the level and character screens also use.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>Episode select: a wall of posters.</summary>
internal static class EpisodeSelectLayout
{
    private const float PictureWidth = 760;
    private const float PictureScale = PictureWidth / CoverPicture.Width;

    private static readonly Vector2 _poster = new(828, 500);

    // Hanzi, kana and hangul stand taller than Latin capitals, and would crowd the line below.
    private static readonly Vector2 _belowTallTitle = new(0, -7);

    public static void RegisterCovers(Catalog catalog)
    {
        // Index counts from zero, so the first picture becomes "Covers/episode01" and the tenth
        // "Covers/episode10". Reordering the pictures therefore renumbers the covers.
        foreach (var (index, picture) in CoverPictures.All.Index())
            catalog.AddTemplate($"Covers/episode{index + 1:00}", cover => BuildCover(cover, picture));
    }

    public static UIEpisodeSelectScreen Build(SceneObject parent)
    {
        // The carousel hangs from the parent, not from the EpisodeSelect layer, so showing it does
        // not depend on that layer. It starts inactive.
        var carousel = parent.Carousel("Episodes", _poster, spacing: 70, arrows: new(457, 30), Across(Bottom, 46, 40));
        carousel.Object.Inactive();

        var screen = parent.Layer("EpisodeSelect");
        screen.ScreenTitle(SelectionTexts.ChooseEpisode);
        return screen.Add(new UIEpisodeSelectScreen
        {
            ScrollRectSnap = carousel,
            LockedEpisodePrefab = CoverStates.LockedPanel,
            SepiaColor = Color.Hex(0xC8A678),
            UnlockingSound = SoundLibrary.Clip(Sounds.Unlock),
            CompletingSound = SoundLibrary.Clip(Sounds.Complete),
        }).WithAllChrome();
    }

    private static void BuildCover(SceneObject cover, CoverPicture picture)
    {
        cover.Add(Sized(_poster.X, _poster.Y));
        cover.Add<LocalizeRecursivelyBehaviour>();
        var poster = cover.Panel(CoverStates.Body, Fill());
        var scene = AddScene(poster, picture);
        AddStamp(poster);

        var text = poster.Node("Text");
        // The braces after SubtitleOffsets set entries in the dictionary the item already holds;
        // they do not replace it.
        cover.Add(new UIEpisodeAlbumCoverItem
        {
            Picture = scene,
            Text = text,
            LockedPanelRoot = poster.Node("Lock", At(0, 10, 0, 0)),
            Number = text.Banner("", At(Top, 0, -26, 290, 56), 28),
            Title = text.Heading("", At(BottomLeft, 310, 94, 534, 56), 54, Ink, TextAlign.Left),
            Subtitle = text.Text("", At(BottomLeft, 310, 52, 530, 30), 23, Blood, TextAlign.Left),
            LevelSelectButton = poster.Ticket(
                "Levels", At(BottomRight, -134, 76, 188, 66), SelectionTexts.Levels, Tone.Black, Icons.List).Button,
            StateAnimator = cover.Animate(CoverStates.Controller),
            SubtitleOffsets =
            {
                [Languages.chinese] = _belowTallTitle,
                [Languages.japanese] = _belowTallTitle,
                [Languages.korean] = _belowTallTitle,
            },
        });
    }

    private static SceneObject AddScene(SceneObject poster, CoverPicture picture)
    {
        var size = new Vector2(CoverPicture.Width, CoverPicture.Height) * PictureScale;
        // The frame is 6 larger than the scene each way, which leaves a 3-wide ink border. Its top
        // edge lies 31 below the poster's, matching the side margins of (828 - 766) / 2 = 31.
        var frame = poster.Wash(CoverStates.Picture, At(Top, 0, -34 - size.Y / 2, size.X + 6, size.Y + 6), Ink).Object;
        var scene = frame.Stretch("Scene", Fill(3), picture.Scene).Object;
        scene.Add<ClipRect>();
        // Pin and size take the same scale as the scene, so the piece keeps its place in the
        // picture.
        var piece = AnchoredRect.At(picture.Pin * PictureScale, new Vector2(picture.PieceSize * PictureScale));
        scene.Picture("Piece", piece, picture.Piece).Object.Animate(picture.Motion);
        // Added after the scene so as to lie over it, and clear until the controller's Scenery
        // state raises it to 0.74.
        frame.Wash(CoverStates.Shade, Fill(), Night.WithAlpha(0));
        return scene;
    }

    private static void AddStamp(SceneObject poster)
    {
        // Starts invisible; the controller's Completing clip stamps it on, and its Completed state
        // shows it at once.
        var stamp = poster.Group(CoverStates.Stamp, At(TopRight, -140, -112, 270, 84), alpha: 0).Tilted(-12);
        stamp.Card("Card", Fill());
        stamp.Picture("Frame", Fill(7), Stationery.Frame, Blood);
        stamp.Heading(SelectionTexts.Completed, Fill(22, 14, 22, 14), 46, Blood);
    }
}
