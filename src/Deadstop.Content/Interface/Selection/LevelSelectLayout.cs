/*
 * Builds the level select screen: a panel with the episode's title and a two-column list, whose
 * rows come from a template. Build creates the list empty and gives the screen component the row
 * template, the list as content root and a toggle group. It also passes on the episode carousel
 * and asks for the episode background to stay in view.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>Level select: the episode's programme, laid over its poster.</summary>
internal static class LevelSelectLayout
{
    private static readonly Vector2 _rowSize = new(384, 50);

    private static readonly Template _row = new("Level", BuildRow);

    public static UILevelSelectScreen Build(SceneObject parent, UIScrollRectSnap episodes)
    {
        var screen = parent.Layer("LevelSelect");
        // At 860 by 512 the panel is a little larger than an 828 by 500 episode poster.
        var panel = screen.Panel("Programme", At(0, -2, 860, 512));
        screen.ScreenTitle(SelectionTexts.ChooseLevel);

        var title = panel.Heading("", Across(Top, -56, 50, 60), 42, Blood).Named("Title");
        var list = panel.Node("List", Fill(36, 34, 36, 88));
        // Two columns take 2 * 384 + 12 = 780 of the 788 that the insets leave. Seven rows take 7
        // * 50 + 6 * 6 = 386 of the 390 in height, so a fifteenth level would run past the list.
        list.Add(new GridLayout { CellSize = _rowSize, Spacing = new(12, 6), Columns = 2 });
        return screen.Add(new UILevelSelectScreen
        {
            TweenSettings = panel.DropsIn(),
            Title = title,
            LevelSelectListItemPrefab = _row,
            ContentRoot = list,
            ToggleGroup = list.Add<ToggleGroup>(),
            EpisodeScrollRectSnap = episodes,
            ShowEpisodeSelectBackground = true,
        }).WithAllChrome();
    }

    private static void BuildRow(SceneObject row)
    {
        row.Add(Sized(_rowSize.X, _rowSize.Y));
        row.Add<HitArea>();
        var background = row.Picture("Background", Fill(), Stationery.Rounded);
        // Tick and padlock share one spot, 14 to 38 in from the right edge, and the title stops 46
        // short of that edge to clear them.
        row.Add(new UILevelSelectListItem
        {
            Toggle = row.Add(new Toggle { Target = background }),
            Number = row.Heading("", At(LeftSide, 28, 0, 40, 40), 30).Named("Number"),
            Title = row.Text("", Fill(58, 3, 46, 3), 22, align: TextAlign.Left).Named("Name"),
            Checkmark = row.Picture("Tick", At(RightSide, -26, 0, 24, 24), Icons.Tick),
            Lock = row.Picture("Padlock", At(RightSide, -26, 0, 24, 24), Icons.Lock, FadedInk),
            TextSelected = Cream,
            TextComplete = Ink,
            TextIncomplete = FadedInk.Darker(0.15f),
            CheckmarkSelected = Cream,
            CheckmarkUnselected = Blood,
            BackgroundSelected = RowColors(Blood),
            BackgroundUnselected = RowColors(Parchment),
        });
    }

    private static ControlColors RowColors(Color color) => new()
    {
        Normal = color,
        Highlighted = color.Darker(0.08f),
        Pressed = color.Darker(0.2f),
        Disabled = color.WithAlpha(0.35f),
    };
}
