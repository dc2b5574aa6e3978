/*
 * Builds the start-up screens on scene objects given by the caller. LoadingScreen draws closed
 * curtains and a card, and returns the progress bar. CloudChoice builds the choice between saves:
 * AddPages makes a carousel with empty pages, the popup receives _cardTemplate for its cards, and
 * a second layer holds the confirmation made with MessageLayouts.AddMessage. Its canvas sorts at 1
 * against the loading screen's 0, so it lies above the curtains.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>What shows before the interface proper exists: the loading screen and the choice between saves.</summary>
public static class StartUpLayouts
{
    private static readonly Template _cardTemplate = new("SaveCard", BuildCard);

    /// <summary>The closed curtain. Answers the bar to fill.</summary>
    public static Image LoadingScreen(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = 0 });
        root.AddCurtains(opening: 0);
        root.AddValance(height: 30);

        var card = root.Panel("Card", Sized(520, 240));
        card.Heading("Deadstop", At(0, 36, 430, 100), 84);
        card.Rule(0, -24, 360);
        card.Wash("Track", At(0, -62, 360, 12), Parchment);
        var bar = card.Wash("Progress", At(0, -62, 360, 12), Blood);
        // The bar has the same place and size as the track, so it would look finished if it didn't
        // start empty.
        bar.FillAmount = 0;
        return bar;
    }

    /// <summary>Builds the choice on a canvas of its own, over everything else.</summary>
    public static UICloudSyncPopup CloudChoice(SceneObject canvas)
    {
        canvas.Add(new Canvas { SortingOrder = 1 });
        var root = canvas.Layer("CloudChoice");
        root.Backdrop();
        root.AddValance(height: 72);
        var (carousel, pages) = AddPages(root);

        // A sibling of the choice, added after it, so that it lies on top and can be shown or
        // hidden separately.
        var confirmation = canvas.Layer("CloudConfirm");
        var (message, confirm, cancel) = MessageLayouts.AddMessage(confirmation.Dialog(700, 380));
        return root.Add(new UICloudSyncPopup
        {
            Title = root.Headline("", At(Top, 0, -40, 1000, 64), 42),
            Footer = root.Text("", At(Bottom, 0, 60, 900, 70), 22, Parchment),
            CancelButton = root.IconButton("Close", At(TopRight, -46, -42, 64, 64), Icons.Close).Clicks(),
            CloudSprite = Icons.Cloud,
            LocalSprite = Icons.Home,
            CardTemplate = _cardTemplate,
            AlbumCover = carousel,
            Pages = pages,
            ConfirmPopup = confirmation.Add(new UICloudSyncConfirmPopup
            {
                Message = message,
                ConfirmButton = confirm,
                CancelButton = cancel,
            }),
        });
    }

    private static (UIPagedAlbumCover Carousel, UICloudSaveAlbumCoverItem[] Pages) AddPages(SceneObject root)
    {
        var view = root.Node("Pages", Across(new(0.5f), 0, 480));
        view.Add<HitArea>();
        // The centre at 640 with a width of 1280 puts the left edge on the view's left side, where
        // the first page starts. The pages need 3 * 1280 = 3840, which is why the layout below
        // fits its width to them.
        var content = view.Node("Content", At(LeftSide, 640, 0, 1280, 480));
        // The arrow buttons hang on the root, not on the content, so they stay put while the pages
        // scroll.
        var carousel = view.Add(new UIPagedAlbumCover
        {
            ScrollRect = view.Add(new ScrollView
            {
                Content = content.Require<AnchoredRect>(),
                Horizontal = true,
                Vertical = false,
            }),
            HorizontalLayoutGroup = content.Add(new StackLayout { FitsWidth = true }),
            ContentsRoot = content,
            ButtonPrevious = root.IconButton("Previous", At(LeftSide, 56, 0, 72, 72), Icons.Previous),
            ButtonNext = root.IconButton("Next", At(RightSide, -56, 0, 72, 72), Icons.Next),
        });
        // The spread runs the query at once, so the three rows exist on return. A page has room
        // for three cards: 3 * 330 + 2 * 28 = 1046 fits in 1280, while a fourth would need 1404.
        return (carousel, [.. Enumerable.Range(1, 3).Select(
            number => content.Row($"Page{number}", Sized(1280, 480), spacing: 28).Add<UICloudSaveAlbumCoverItem>())]);
    }

    private static void BuildCard(SceneObject root)
    {
        // The size goes on the root and the panel fills it; at 440 high, the card fits the page's
        // 480.
        root.Add(Sized(330, 440));
        var card = root.Panel("Card", Fill());
        card.Rule(0, 22, 230);
        root.Add(new UICloudSyncCard
        {
            Icon = card.Picture("Icon", At(0, 140, 90, 90), Icons.Cloud, Blood),
            Title = card.Heading("", At(0, 62, 260, 54), 34),
            Sku = card.Text("", At(0, -14, 260, 46), 19, FadedInk),
            Date = card.Heading("", At(0, -56, 260, 36), 28),
            Time = card.Heading("", At(0, -88, 260, 32), 24, FadedInk),
            Button = card.Ticket("Choose", At(0, -150, 250, 60), "", Tone.Red),
        });
    }
}
