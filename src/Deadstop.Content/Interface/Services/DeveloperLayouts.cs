/*
 * Builds two tools for developers and testers: a debug popup with three tabs, and a form for
 * reporting bugs. Both borrow their sheet from GameServicesLayouts, and the popup takes its tabs
 * and row templates from the settings layouts. Each method creates the nodes, then wires them into
 * one component on its root. Much of this happens inside the object initialisers, so the order of
 * the assignments there is also the order in which nodes are created.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The debug popup, which speaks only English, and the bug-report form.</summary>
internal static class DeveloperLayouts
{
    public static UIDebugPopup DebugPopup(SceneObject parent)
    {
        var root = parent.Layer("Debug");
        var panel = GameServicesLayouts.AddSheet(root, 820, 660, "Backstage");
        var switches = SettingsPopupLayout.AddTab(panel, "Debug", -1, "Debug", Icons.Bug);
        var ads = SettingsPopupLayout.AddTab(panel, "Ad", 0, "Ad", Icons.Ticket);
        var other = SettingsPopupLayout.AddTab(panel, "Other", 1, "Other", Icons.List);
        panel.Wash("TabLine", At(Top, 0, -134, SettingsRows.Width, 4), Ink);

        var rewarded = ads.Page.AddRow<UISettingsComboBoxListItem>("Rewarded", SettingsRows.ComboBox);
        var interstitial = ads.Page.AddRow<UISettingsComboBoxListItem>("Interstitial", SettingsRows.ComboBox);
        var tests = ads.Page.Row("Tests", Sized(SettingsRows.Width, 84), spacing: 12);
        // The initialiser runs from top to bottom, and AddTest and AddLine create nodes as they
        // are called. The order here thus sets the order of the three test buttons, and of the
        // four text lines that follow the combo boxes and buttons on the Ad page. Moving an
        // assignment moves what it creates.
        return root.Add(new UIDebugPopup
        {
            Tabs = [switches, ads, other],
            BackButton = GameServicesLayouts.AddBack(panel),
            SettingsRoot = AddList(switches),
            ListItemPrefabs = SettingsRows.ByType,
            DebugItemRoot = AddList(other),
            DebugItemPrefab = SettingsRows.DebugItem,
            RewardPlacementComboBox = rewarded,
            InterstitialPlacementComboBox = interstitial,
            PlayRewardAd = AddTest("PlayRewarded", "Play rewarded"),
            PlayInterstitialAd = AddTest("PlayInterstitial", "Play interstitial"),
            Validate = AddTest("Validate", "Validate"),
            AdNetworkText = AddLine(Ink),
            AdStatus = AddLine(Blood),
            AdReady = AddLine(Blood),
            AdvertisingID = AddLine(FadedInk),
        });

        Button AddTest(string name, string wording) => tests.Ticket(name, Sized(224, 58), wording).Button.Clicks();

        Label AddLine(Color color) => ads.Page.Text("", Sized(SettingsRows.Width, 32), 22, color);

        // Used for the Debug and Other tabs, whose rows come from templates; the Ad page is laid
        // out by hand above.
        static SceneObject AddList(UISettingsPopup.Tab tab) =>
            tab.Page.ScrollingList(Sized(SettingsRows.Width, 394), new StackLayout { Vertical = true });
    }

    public static BugReportingScript BugReport(SceneObject parent)
    {
        // The script sits on this outer node and the form on a layer below it, so the form can be
        // hidden without switching off the script's own node.
        var root = parent.Node("BugReporting");
        var form = root.Layer("BugReportForm");
        var panel = GameServicesLayouts.AddSheet(form, 900, 520, ServicesTexts.BugReportTitle);
        // The snapshot spans 124 to 400 across and the description -400 to 108, which leaves a gap
        // of 16 and lines both up with the 800-wide summary.
        var snapshot = panel.Card("Snapshot", At(262, 0, 276, 220), Ink);
        snapshot.Picture("Bug", Sized(80, 80), Icons.Bug, FadedInk);
        var answers = panel.Row("Answers", At(Bottom, 0, 72, 600, 64), spacing: 24);
        return root.Add(new BugReportingScript
        {
            BugReportForm = form.Require<AnchoredRect>(),
            SummaryInput = AddField(panel, "Summary", At(0, 154, 800, 56), ServicesTexts.BugReportSummary, 80),
            DescriptionInput =
                AddField(panel, "Description", At(-146, 0, 508, 220), ServicesTexts.BugReportDescription, 500),
            ThumbnailViewer = snapshot.Picture("Thumbnail", Fill(10), Icons.Bug),
            Note = panel.Text("", At(0, -133, 800, 36), 20, FadedInk),
            CancelButton = answers.Ticket("Cancel", Sized(240, 64), MessageTexts.Cancel).Button,
            SubmitButton = answers.Ticket("Submit", Sized(240, 64), ServicesTexts.BugReportSubmit, Tone.Red).Button,
        });
    }

    private static TextField AddField(SceneObject panel, string name, AnchoredRect place, string prompt, int length)
    {
        // The height of the place decides the kind of field: 56 for the summary gives a single
        // line, 220 for the description gives several, with text starting at the top.
        var isMultiline = place.SizeDelta.Y > 100;
        var align = isMultiline ? TextAlign.TopLeft : TextAlign.Left;
        var box = panel.Card(name, place, Cream.Lighter(0.6f));
        box.Add<HitArea>();
        // Label and placeholder share insets, size and alignment, so the prompt stands where the
        // typed text will appear.
        return box.Add(new TextField
        {
            Multiline = isMultiline,
            MaxLength = length,
            Label = box.Text("", Fill(16, 10, 16, 10), 24, Ink, align),
            Placeholder = box.Text(prompt, Fill(16, 10, 16, 10), 24, FadedInk, align).Object,
        });
    }
}
