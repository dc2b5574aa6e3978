/*
 * Shows a boolean setting as two buttons, Off for false and On for true. Clicks and key steps both
 * end in OnValueChanged, which repaints the buttons through Show and then reports the value.
 * Binding calls Show directly, so it reports nothing. Update moves the outline to follow the
 * chosen button.
 */
namespace Deadstop.Game.UI;

/// <summary>The choice between no gore and gore, as two buttons of which one is lit.</summary>
public sealed class UISettingsGoreToggleListItem : UISettingsListItem
{
    private Action<bool>? _onChange;
    private bool _value;

    public Option Off { get; set; } = null!;
    public Option On { get; set; } = null!;
    public Color BackgroundEnabledColor { get; set; }
    public Color BackgroundDisabledColor { get; set; }
    public Color ForegroundEnabledColor { get; set; }
    public Color ForegroundDisabledColor { get; set; }

    /// <summary>
    /// With two choices, next and previous are the same flip, so the base class's
    /// SelectPreviousValue and ToggleValue need no override.
    /// </summary>
    public override void SelectNextValue() => OnValueChanged(!_value);

    public void OnOption1Click() => OnOptionClick(false);

    public void OnOption2Click() => OnOptionClick(true);

    public void OnValueChanged(bool value)
    {
        Show(value);
        _onChange?.Invoke(value);
    }

    protected override void OnCreate()
    {
        Off.Button.Clicked += OnOption1Click;
        On.Button.Clicked += OnOption2Click;
    }

    protected override void Update()
    {
        // Checked each frame, so the outline follows a switch between mouse and other input
        // without an event. A button without an outline is skipped.
        var showsFocus = InputManager.GetInputMode() != InputManager.InputMode.Mouse;
        Off.Outline?.SetActive(showsFocus && !_value);
        On.Outline?.SetActive(showsFocus && _value);
    }

    protected override void BindValue(SettingBase setting)
    {
        var choice = (Setting<bool>)setting;
        _onChange = choice.OnChange;
        Show(choice.Value);
        // Only a named setting brings its own captions. For any other the labels keep the text
        // they have.
        if (choice is not NamedBooleanSetting named)
            return;
        Off.Foreground.Text = LocalizationManager.Translate(named.FalseString);
        On.Foreground.Text = LocalizationManager.Translate(named.TrueString);
    }

    /// <summary>
    /// Clicking the button that is already lit still plays the sound and reports the same value.
    /// </summary>
    private void OnOptionClick(bool value)
    {
        UIManager.PlayButtonClick();
        OnValueChanged(value);
    }

    private void Show(bool value)
    {
        _value = value;
        var (chosen, other) = value ? (On, Off) : (Off, On);
        (chosen.Background.Color, chosen.Foreground.Color) = (BackgroundEnabledColor, ForegroundEnabledColor);
        (other.Background.Color, other.Foreground.Color) = (BackgroundDisabledColor, ForegroundDisabledColor);
    }

    /// <summary>One of the two buttons. The outline marks it for key and pad input.</summary>
    public sealed record Option(Button Button, Image Background, Label Foreground, SceneObject? Outline = null);
}
