/*
 * Lays out the weapon popup and gives its parts to UIWeaponSelectPopup. Build makes the dialog,
 * then the shelves with AddShelves and the trade area with AddTradeArea, whose out values supply
 * the slots and the button. Pages, dots, cards and trade items are passed on as templates, so
 * BuildPage and BuildDot run when those are instantiated and not during Build. Columns, Rows and
 * _pageSize have to agree with WeaponCards.CardSize.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

using Emote = Deadstop.Game.UI.UIMotherMessagePopup.Emote;

namespace Deadstop.Content.Interface;

/// <summary>The weapon popup: a shelf for each tier, over three slots that lead to the trade button.</summary>
internal static class WeaponSelectLayout
{
    /// <summary>
    /// Seven cards of 120 with gaps of 8 take 888 of the page's 900, and two rows of 146 with a gap
    /// of 10 take 302 of the 308 left under the tier heading.
    /// </summary>
    private const int Columns = 7;
    private const int Rows = 2;
    private const float TradeY = -228;

    private static readonly Vector2 _pageSize = new(900, 344);
    private static readonly Color _unlit = Color.Hex(0x7C6C68);

    private static readonly Dictionary<WeaponTier, Color> _tierColors = new()
    {
        [WeaponTier.Tier1] = Color.Hex(0xD98A4E),
        [WeaponTier.Tier2] = Color.Hex(0xC3CFDD),
        [WeaponTier.Tier3] = Color.Hex(0xF5C842),
    };

    public static UIWeaponSelectPopup Build(SceneObject parent)
    {
        var root = parent.Layer("WeaponSelect");
        var dialog = root.Node("Dialog");
        dialog.Blocker();
        dialog.Animate(Motions.Dialog);

        // Off centre, to leave the display's weapon and the mother their corners.
        var panel = dialog.Panel("Panel", At(40, -12, 1020, 660), dark: true);
        panel.Banner(WeaponTexts.Heading, At(Top, 0, -12, 520, 66));
        // Going down the panel, the shelves take 260 to -84, the weapon's name -96 to -136, the
        // rule -152 and the slots -166 to -290, so a taller page would run into the name.
        var carousel = AddShelves(panel);
        panel.Rule(0, -152, 900, _unlit);
        var look = AddTradeArea(panel, out var slots, out var trade);

        // Dragged is added after Dialog and outside the panel, so a card held there is not cut off
        // by the shelves' clip.
        return root.Add(new UIWeaponSelectPopup
        {
            UseMenuInteractionAnalytics = true,
            Carousel = carousel,
            PageTemplate = new Template("Page", BuildPage),
            GridItemTemplate = WeaponCards.GridItem,
            ItemCountPerPage = Columns * Rows,
            BackButton = panel.IconButton("Back", At(TopRight, -14, -14, 68, 68), Icons.Close, Tone.Red),
            HoverText = panel.Heading("", At(-150, -116, 590, 40), 30, Cream, TextAlign.Left).Named("Name"),
            TierColors = _tierColors,
            TradeTip = new(WeaponTexts.TradeTip, Emote.Grumpy),
            TradeTipAnswer = new(WeaponTexts.TradeTipAnswer, Emote.Unimpressed),
            TradeItemTemplate = WeaponCards.Slot,
            TradeItemLocators = slots,
            CompleteTradeButton = trade,
            TradeLook = look,
            ItemAddedToTradeSound = SoundLibrary.Clip(Sounds.TradeAdd),
            ItemRemovedFromTradeSound = SoundLibrary.Clip(Sounds.TradeRemove),
            TradeTriggeredSound = SoundLibrary.Clip(Sounds.TradeDone),
            MaxSecondsForQuickTrade = 4,
            DragLayer = root.Node("Dragged"),
            DragSizeScale = 1.12f,
            AngleThresholdForSwipe = 16,
        });
    }

    /// <summary>
    /// The clip goes on the parent of the contents, so neighbouring pages are cut off as the
    /// contents scroll; the carousel must have given them a parent by then. The dots' -204 and the
    /// shelf's 88 put them at -116 in the panel, level with the weapon's name.
    /// </summary>
    private static UIScrollRectSnap AddShelves(SceneObject panel)
    {
        var place = panel.Node("Shelves", At(0, 88, _pageSize.X, _pageSize.Y));
        var carousel = place.Carousel("Pages", _pageSize, spacing: 20, arrows: new(494, -20), At(370, -204, 160, 40));
        carousel.ContentsRoot.Parent!.Add<ClipRect>();
        carousel.GridItemPrefab = new Template("Dot", BuildDot);
        return carousel;
    }

    private static void BuildPage(SceneObject page)
    {
        page.Add(Sized(_pageSize.X, _pageSize.Y));
        var grid = page.Node("Grid", Fill(0, 0, 0, 36));
        grid.Add(new GridLayout { CellSize = WeaponCards.CardSize, Spacing = new(8, 10), Columns = Columns });
        var tier = page.Heading("", Across(Top, -17, 34), 28);
        page.Add(new UIWeaponSelectAlbumCoverItem { GridItemRoot = grid, TierText = tier });
    }

    private static void BuildDot(SceneObject dot)
    {
        dot.Add(Sized(44, 40));
        var button = dot.Pressable("Button", Fill());
        dot.Add(new UIWeaponSelectAlbumCoverGridDot
        {
            Button = button,
            TargetImage = button.Face().Picture("Star", Sized(21, 21), Icons.Star),
            LockedImage = button.Face().Picture("Padlock", Sized(20, 20), Icons.Lock),
            TweenRightRotation = -72,
            TweenLeftRotation = 72,
            TweenInScale = 1.7f,
            TweenInTime = 0.25f,
            TweenOutTime = 0.2f,
        });
    }

    private static UIWeaponSelectTradeLook AddTradeArea(SceneObject panel, out SceneObject[] slots, out UIButton button)
    {
        const float FirstSlotX = -330;
        const float Pitch = 170;
        // With slots at -330, -160 and 10, the half steps put links at -245, -75 and 95: a plus in
        // each gap between slots, and an arrow before the button, whose left edge is at 122.
        Image[] links = [.. Enumerable.Range(0, 3).Select(i => panel.Picture(
            "Link", At(FirstSlotX + (i + 0.5f) * Pitch, TradeY, 30, 30), i < 2 ? Icons.Plus : Icons.Next))];
        slots = [.. Enumerable.Range(0, 3)
            .Select(i => panel.Node($"Slot{i + 1}", At(FirstSlotX + i * Pitch, TradeY, 124, 124)))];

        button = panel.Pressable("Trade", At(262, TradeY, 280, 100));
        // The button takes drops as well as presses; its handler is given no TradeItem, unlike
        // those in the slots.
        button.Object.Add<UIWeaponSelectDropHandler>();
        var face = button.Face();
        var (ready, waiting) = (face.Node("Ready"), face.Node("Waiting"));
        ready.Picture("Stock", Fill(), Stationery.Rounded, Blood);
        // Throb finds its target by name, so the heading added to this node further down must stay
        // named Label.
        ready.Animate(new Clip(0.9f).Looped().Throb("Label", 1.08f));
        // The third link is listed with the button's parts and not with the connectors, so it
        // takes its colour along with the button.
        return new UIWeaponSelectTradeLook
        {
            SlotConnectors = links[..2],
            ButtonParts =
            [
                links[2],
                face.Picture("Border", Fill(), Stationery.Frame),
                face.Picture("Glyph", At(LeftSide, 46, 0, 48, 48), Icons.Swap),
                ready.Heading(WeaponTexts.Trade, Fill(84, 14, 22, 14), 46).Named("Label"),
                waiting.Heading(WeaponTexts.DragToTrade, Fill(84, 10, 16, 10), 22),
            ],
            DragToTradeActive = ready,
            DragToTradeInactive = waiting,
            ConnectorActiveColor = Cream,
            TradeDragActiveColor = Gilt,
            TradeDragActiveConnectorActiveColor = Gilt.Lighter(0.5f),
            TradeDragInactiveColor = _unlit.Lighter(0.15f),
        };
    }
}
