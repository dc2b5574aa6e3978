/*
 * Defines the row templates that SettingsPopupLayout instantiates directly or hands to its popup
 * through ByType. A setting row is built in three steps: AddTitle sizes it and makes the label,
 * the template places a control against the right side, and AddItem attaches the list item
 * component that ties them together. DebugItem does without these helpers, being lower and made of
 * two texts.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The rows of the settings and debug popups: a title on the left and its control on the right.</summary>
public static class SettingsRows
{
    public const float Width = 700;
    public const float Height = 68;

    /// <summary>
    /// Room kept for the control at the right. AddTitle ends the title 20 before it, which leaves
    /// 700 - 8 - 380 = 312 for the text.
    /// </summary>
    private const float ControlWidth = 360;

    public static Template Toggle { get; } = new("Toggle", row =>
    {
        var title = AddTitle(row);
        var button = row.Pressable("Switch", At(RightSide, -34, 0, 52, 52), Stationery.Card, Color.White);
        var tick = button.Face().Picture("Tick", Sized(34, 34), Icons.Tick, Blood).Object;
        AddItem(
            row, title, new UISettingsToggleListItem { Button = button, Toggle = row.Add(new Toggle { Mark = tick }) });
    });

    /// <summary>
    /// The option centres lie at -276 and -96 from the right side. Each option is 174 wide, so a
    /// gap of 6 parts them, and Off begins at -363, clear of the title's end at -380.
    /// </summary>
    public static Template GoreToggle { get; } = new("GoreToggle", row => AddItem(row, AddTitle(row),
        new UISettingsGoreToggleListItem
        {
            Off = AddOption(row, "Off", -ControlWidth * 0.75f - 6),
            On = AddOption(row, "On", -ControlWidth * 0.25f - 6),
            BackgroundEnabledColor = Blood,
            BackgroundDisabledColor = Parchment,
            ForegroundEnabledColor = Cream,
            ForegroundDisabledColor = FadedInk,
        }));

    public static Template Slider { get; } = new("Slider", row =>
    {
        var title = AddTitle(row);
        // Centred at -220 and 300 wide, the slider runs from -370 to -70 and stops 6 short of the
        // value, which runs from -64 to -8.
        var slider = AddSlider(row.Node("Slider", At(RightSide, -ControlWidth / 2 - 40, 0, ControlWidth - 60, 52)));
        AddItem(row, title, new UISettingsSliderListItem
        {
            Slider = slider,
            SliderEventHandler = slider.Object.Add<UISettingsSliderEventHandler>(),
            Value = row.Heading("", At(RightSide, -36, 0, 56, 44), 30, Blood, TextAlign.Right).Named("Value"),
        });
    });

    public static Template ComboBox { get; } = new("ComboBox", row =>
    {
        var title = AddTitle(row);
        // The arrow buttons are centred on the ends of the well, so half of each, 27, lies inside
        // it; the text inset of 34 keeps clear of them.
        var well = row.Picture("Well", At(RightSide, -ControlWidth / 2 - 6, 0, ControlWidth - 50, 44),
            Stationery.Rounded, Parchment).Object;
        AddItem(row, title, new UISettingsComboBoxListItem
        {
            Value = well.Text("", Fill(34, 2, 34, 2), 26).Named("Value"),
            PreviousButton = well.IconButton("Previous", At(LeftSide, 0, -1, 54, 54), Icons.Previous, Tone.Black),
            NextButton = well.IconButton("Next", At(RightSide, 0, -1, 54, 54), Icons.Next, Tone.Black),
        });
    });

    public static Template DebugItem { get; } = new("DebugItem", row =>
    {
        row.Add(Sized(Width, 46));
        row.Wash("Line", Across(Bottom, 0, 1), Parchment);
        row.Add(new UISettingsDebugItem
        {
            Name = row.Text("", Fill(8, 2, 480, 2), 18, FadedInk, TextAlign.Left).Named("Name"),
            Value = row.Text("", Fill(230, 2, 8, 2), 18, Ink, TextAlign.Right).Named("Value"),
        });
    });

    /// <summary>
    /// Each read builds a new dictionary around the same templates, so a change to one copy doesn't
    /// reach the next. DebugItem has no entry.
    /// </summary>
    public static Dictionary<SettingType, Template> ByType => new()
    {
        [SettingType.Toggle] = Toggle,
        [SettingType.GoreToggle] = GoreToggle,
        [SettingType.Slider] = Slider,
        [SettingType.ComboBox] = ComboBox,
    };

    private static Label AddTitle(SceneObject row)
    {
        row.Add(Sized(Width, Height));
        row.Wash("Line", Across(Bottom, 0, 2), Parchment);
        return row.Heading("", Fill(8, 6, ControlWidth + 20, 6), 29, align: TextAlign.Left).Named("Title");
    }

    private static void AddItem(SceneObject row, Label title, UISettingsListItem item)
    {
        (item.Title, item.EnabledColor, item.DisabledColor) = (title, Ink, FadedInk);
        // Added last, when its title and colours are set, so code that runs on adding finds them.
        row.Add(item);
    }

    private static UISettingsGoreToggleListItem.Option AddOption(SceneObject row, string name, float x)
    {
        var button = row.Pressable(name, At(RightSide, x, 0, ControlWidth / 2 - 6, 48), Stationery.Rounded);
        var face = button.Face();
        var outline = face.Picture("Outline", Fill(-3), Stationery.Frame, Ink).Object.Inactive();
        return new UISettingsGoreToggleListItem.Option(
            button, face.Require<Image>(), face.Heading("", Fill(10, 4, 10, 4), 25), outline);
    }

    private static Slider AddSlider(SceneObject root)
    {
        root.Add<HitArea>();
        root.Picture("Groove", Across(LeftSide, 0, 14, 8), Stationery.Rounded, Parchment.Darker(0.1f));
        // The track is inset 20, where the groove is inset 8, because the knob's centre travels
        // along it: half the knob is 21, so at either end it passes the slider's edge by only 1.
        var track = root.Node("Track", Across(LeftSide, 0, 14, 20));
        // Starting 12 left of the track, at 20 - 12 = 8, the fill meets the groove's left end.
        var fill = track.Picture("Fill", Fill(-12, 0, 0, 0), Stationery.Rounded, Blood);
        var knob = track.Picture("Knob", At(LeftSide, 0, -1, 42, 42), Stationery.Token(Tone.Paper));
        return root.Add(new Slider
        {
            WholeNumbers = true,
            Target = knob,
            Fill = fill.Object.Require<AnchoredRect>(),
            Handle = knob.Object.Require<AnchoredRect>(),
        });
    }
}
