/*
 * Builds the popups for achievements and leaderboards, whose rows are drawn by one shared method.
 * Each popup gets a sheet, an empty list, a row template and a function that picks an icon by
 * type. AddRow draws the card and medal, and calls back to the template for the two texts, which
 * is where the two kinds of row differ. AddSheet and AddBack also serve the debug popup, and
 * AddSheet the bug-report form.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The lists of achievements and of best scores: cards with a medal each.</summary>
internal static class GameServicesLayouts
{
    /// <summary>
    /// Used for the row and for the grid's cell, so that they agree. Two columns and the gap take 2
    /// * 470 + 12 = 952 of the 960 inside the sheet's insets.
    /// </summary>
    private static readonly Vector2 _achievementSize = new(470, 88);

    private static readonly Template _achievementRow = new("Achievement", row => AddRow(row, _achievementSize, card => (
        card.Heading("", Fill(90, 48, 12, 8), 25, align: TextAlign.Left),
        card.Text("", Fill(90, 6, 12, 38), 18, FadedInk, TextAlign.Left))));

    /// <summary>
    /// The name runs from 92 to 470 and the score from 490 to 678, so a long name cannot reach the
    /// score's box.
    /// </summary>
    private static readonly Template _leaderboardRow = new("Leaderboard", row => AddRow(row, new(700, 80), card => (
        card.Heading("", Fill(92, 10, 230, 10), 32, align: TextAlign.Left),
        card.Heading("", Fill(490, 18, 22, 18), 36, Blood, TextAlign.Right))));

    public static UIAchievementsPopup Achievements(SceneObject parent)
    {
        var root = parent.Layer("AchievementList");
        var panel = AddSheet(root, 1080, 660, SettingsPopupTexts.Achievements);
        var grid = new GridLayout { CellSize = _achievementSize, Spacing = new(12, 10), Columns = 2 };
        // IconOf compares the enum's numbers and takes the first arm that fits, so a new
        // achievement type gets its icon from where its number falls among the groups.
        return root.Add(new UIAchievementsPopup
        {
            Tally = panel.Heading("", At(Top, 0, -76, 600, 36), 28, Blood).Named("Tally"),
            ListRoot = panel.ScrollingList(Fill(60, 118, 60, 102), grid),
            BackButton = AddBack(panel),
            RowTemplate = _achievementRow,
            IconOf = IconOf,
        });
    }

    public static UILeaderboardsPopup Leaderboards(SceneObject parent)
    {
        var root = parent.Layer("LeaderboardList");
        var panel = AddSheet(root, 820, 600, SettingsPopupTexts.Leaderboards);
        panel.Text(ServicesTexts.LeaderboardsNote, At(Top, 0, -82, 700, 48), 22, FadedInk);
        // The rows area is 600 - 118 - 112 = 370 high, enough for four rows of 80 with gaps of 10,
        // which take 350.
        return root.Add(new UILeaderboardsPopup
        {
            ListRoot = panel.Column("Rows", Fill(60, 118, 60, 112), spacing: 10),
            BackButton = AddBack(panel),
            RowTemplate = _leaderboardRow,
            IconOf = type => type switch
            {
                LeaderboardType.BodyCount => Icons.Skull,
                LeaderboardType.BloodlustRank => Icons.Drop,
                LeaderboardType.EndlessModeStreak => Icons.Endless,
                _ => Icons.Shears,
            },
        });
    }

    /// <summary>A dialogue under a banner, large enough to cover the settings.</summary>
    public static SceneObject AddSheet(SceneObject root, float width, float height, string title)
    {
        var panel = root.Dialog(width, height);
        // Centred 14 below the edge and 72 high, the banner stands 22 above the top of the sheet.
        panel.Banner(title, At(Top, 0, -14, 460, 72), 40);
        return panel;
    }

    /// <summary>
    /// The button reaches 105 above the sheet's bottom edge; the two lists here stop at 118 to stay
    /// clear of it.
    /// </summary>
    public static Button AddBack(SceneObject panel) =>
        panel.Ticket("Back", At(Bottom, 0, 72, 250, 66), SettingsPopupTexts.Back, Tone.Red, Icons.Back).Button;

    // The types are numbered in groups.
    private static Sprite IconOf(AchievementType type) => type switch
    {
        < AchievementType.BodyCount10 => Icons.Ticket,
        < AchievementType.BloodLustRank2 => Icons.Skull,
        < AchievementType.DailyStreakCompleted => Icons.Drop,
        AchievementType.DailyStreakCompleted => Icons.Calendar,
        < AchievementType.WeaponCount1 => Icons.Endless,
        AchievementType.FirstTrade or AchievementType.QuickTrade => Icons.Swap,
        < AchievementType.MaskTapper or AchievementType.RareWeapon => Icons.Shears,
        AchievementType.MaskTapper => Icons.Mask,
        _ => Icons.Star,
    };

    private static void AddRow(SceneObject row, Vector2 size, Func<SceneObject, (Label, Label)> addTexts)
    {
        row.Add(Sized(size.X, size.Y));
        row.Picture("Well", Fill(), Stationery.Rounded, Parchment.WithAlpha(0.45f));
        row.Picture("Blank", Medal(), Stationery.Disc, Parchment);
        // Covers the well and the blank medal beneath it, so showing or hiding this one node
        // switches the look of the row. Texts and icon are added to the row afterwards, to stay
        // visible above it in both cases.
        var earned = row.Card("Earned", Fill(), Cream.Lighter(0.5f));
        earned.Picture("Medal", Medal(), Stationery.Disc, Gilt);
        earned.Picture("Rim", Medal(), Stationery.Ring, Gilt.Darker(0.3f));
        var (title, detail) = addTexts(row);
        row.Add(new UIGameServicesRow
        {
            Icon = row.Picture("Icon", At(LeftSide, 46, 0, 34, 34), Icons.Star),
            Title = title,
            Detail = detail,
            EarnedMark = earned,
            EarnedColor = Ink,
            UnearnedColor = FadedInk,
        });

        static AnchoredRect Medal() => At(LeftSide, 46, 0, 62, 62);
    }
}
