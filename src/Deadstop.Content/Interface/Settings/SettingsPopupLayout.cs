/*
 * Builds the settings popup when Template runs Build on a scene object: first the dialog and its
 * tabs, then the UISettingsPopup component, then the rows. AddTab returns a button and an empty
 * page as one Tab. The Fill methods put rows on those pages through AddRow, from the templates in
 * SettingsRows, and store each row's component in a popup property. The tabs must therefore exist
 * before the popup, and the popup before the rows.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The settings popup: three tabs of rows on one sheet.</summary>
public static class SettingsPopupLayout
{
    /// <summary>
    /// Three tabs with gaps of 8 take 3 * 228 + 2 * 8 = 700, the same as SettingsRows.Width, so the
    /// tabs, the line under them and the rows share their left and right edges.
    /// </summary>
    private const float TabWidth = 228;

    public static Template Template { get; } = new("Settings", Build);

    private static void Build(SceneObject root)
    {
        root.Add(Fill());
        root.Add<LocalizeRecursivelyBehaviour>();
        var panel = root.Dialog(800, 580);
        panel.Banner(SettingsPopupTexts.Title, At(Top, 0, -14, 380, 72), 40);
        var video = AddTab(panel, "Video", -1, SettingsPopupTexts.VideoTab, Icons.Bulb);
        var audio = AddTab(panel, "Audio", 0, SettingsPopupTexts.AudioTab, Icons.Sound);
        var game = AddTab(panel, "Game", 1, SettingsPopupTexts.GameTab, Icons.Mask);
        panel.Wash("TabLine", At(Top, 0, -134, SettingsRows.Width, 4), Ink);

        var popup = root.Add(new UISettingsPopup
        {
            UseMenuInteractionAnalytics = true,
            Tabs = [video, audio, game],
            SettingsGear = panel.IconButton("Gear", At(TopRight, -14, -14, 68, 68), Icons.Gear, Tone.Black),
            BackButton =
                panel.Ticket("Back", At(Bottom, 0, 76, 250, 70), SettingsPopupTexts.Back, Tone.Red, Icons.Back).Button,
            DebugMenuUnlockedClip = SoundLibrary.Clip(Sounds.Secret),
            ListItemPrefabs = SettingsRows.ByType,
        });
        FillVideoPage(video.Page, popup);
        FillAudioPage(audio.Page, popup);
        FillGamePage(game.Page, popup);
    }

    internal static UISettingsPopup.Tab AddTab(SceneObject panel, string name, int column, string key, Sprite icon)
    {
        var button =
            panel.Pressable($"{name}Tab", At(Top, column * (TabWidth + 8), -99, TabWidth, 54), Stationery.Rounded);
        var face = button.Face();
        // The side insets leave 800 - 50 - 50 = 700 for the rows. The top inset of 146 clears the
        // tab line, which ends at 136, and the bottom one of 120 clears the Back ticket, which
        // reaches up to 111. That leaves a height of 314.
        var page = panel.Node($"{name}Page", Fill(50, 120, 50, 146));
        page.Add(new StackLayout { Vertical = true, Spacing = 6, Alignment = Top });
        return new UISettingsPopup.Tab(page, button, face.Require<Image>(),
            face.Picture("Icon", At(LeftSide, 34, 0, 30, 30), icon), face.Heading(key, Fill(58, 4, 24, 4), 28))
        {
            Selected = (Ink, Cream),
            Unselected = (Parchment, FadedInk),
        };
    }

    private static void FillVideoPage(SceneObject page, UISettingsPopup popup)
    {
        popup.ShadowsToggle = page.AddRow<UISettingsToggleListItem>("Shadows", SettingsRows.Toggle);
        popup.ColorsToggle = page.AddRow<UISettingsToggleListItem>("ColorFilters", SettingsRows.Toggle);
        popup.GoreToggle = page.AddRow<UISettingsGoreToggleListItem>("Gore", SettingsRows.GoreToggle);
        popup.FpsComboBox = page.AddRow<UISettingsComboBoxListItem>("FrameLimit", SettingsRows.ComboBox);
    }

    private static void FillAudioPage(SceneObject page, UISettingsPopup popup)
    {
        popup.MusicSlider = page.AddRow<UISettingsSliderListItem>("Music", SettingsRows.Slider);
        popup.SfxSlider = page.AddRow<UISettingsSliderListItem>("Effects", SettingsRows.Slider);
        popup.SubtitlesToggle = page.AddRow<UISettingsToggleListItem>("Subtitles", SettingsRows.Toggle);
        popup.HapticsToggle = page.AddRow<UISettingsToggleListItem>("Haptics", SettingsRows.Toggle);
    }

    private static void FillGamePage(SceneObject page, UISettingsPopup popup)
    {
        popup.LanguageComboBox = page.AddRow<UISettingsComboBoxListItem>("Language", SettingsRows.ComboBox);
        popup.BugReportButtonVisible = page.AddRow<UISettingsToggleListItem>("BugReportButton", SettingsRows.Toggle);
        popup.CloudSyncToggle = page.AddRow<UISettingsToggleListItem>("CloudSync", SettingsRows.Toggle);
        // The row is built and handed to the popup but starts hidden. The page is full without it:
        // 68 + 68 + 166 and two gaps of 6 make exactly 314, and this row would need another 74.
        popup.CloudSyncToggle.Object.Inactive();

        var buttons = page.Node("Buttons", Sized(SettingsRows.Width, 166));
        // Two cells and a gap take 2 * 338 + 20 = 696 of the 700, so the four buttons fall into
        // two rows of two, in the order they are added.
        buttons.Add(new GridLayout { CellSize = new(338, 66), Spacing = new(20, 10) });
        popup.AchievementsButton = AddButton("Achievements", SettingsPopupTexts.Achievements, Icons.Trophy);
        popup.LeaderboardsButton = AddButton("Leaderboards", SettingsPopupTexts.Leaderboards, Icons.List);
        popup.CreditsButton = AddButton("Credits", SettingsPopupTexts.Credits, Icons.Book);
        popup.ResetProgressButton =
            AddButton("ResetProgress", SettingsPopupTexts.ResetProgress, Icons.Skull, Tone.Black);

        Button AddButton(string name, string key, Sprite icon, Tone tone = Tone.Paper) =>
            buttons.Ticket(name, Sized(338, 64), key, tone, icon).Button;
    }

    /// <summary>
    /// T must be a component that the template adds, such as UISettingsSliderListItem for
    /// SettingsRows.Slider; the compiler can't check the pair. Rows stack in the order of the
    /// calls.
    /// </summary>
    internal static T AddRow<T>(this SceneObject page, string name, Template row) where T : UISettingsListItem =>
        row.Instantiate(page).Require<T>().Named(name);
}
