/*
 * Links a slider to a float setting: each slider change updates the number and goes to the
 * setting, and a release is reported separately.
 */
namespace Deadstop.Game.UI;

/// <summary>A row with a slider and its number. It reports every value on the way, and the last on release.</summary>
public sealed class UISettingsSliderListItem : UISettingsListItem
{
    private const int Steps = 10;

    private Action<float>? _onChange;

    public Label Value { get; set; } = null!;
    public Slider Slider { get; set; } = null!;
    public UISettingsSliderEventHandler SliderEventHandler { get; set; } = null!;

    public override void SelectNextValue() => Step(1);

    public override void SelectPreviousValue() => Step(-1);

    /// <summary>
    /// Listens only while the row is enabled.
    /// </summary>
    protected override void OnEnable() => Slider.Changed += OnValueChanged;

    protected override void OnDisable() => Slider.Changed -= OnValueChanged;

    protected override void BindValue(SettingBase setting)
    {
        var amount = (Setting<float>)setting;
        // Cleared first, so that moving the slider to the new setting's values does not report to
        // the old one.
        _onChange = null;
        (Slider.Min, Slider.Max, Slider.Value) = (amount.Range[0], amount.Range[1], amount.Value);
        // Called directly because a disabled row does not hear the slider, and its number would
        // stay stale.
        OnValueChanged(Slider.Value);
        (_onChange, SliderEventHandler.OnPointerUpAction) = (amount.OnChange, amount.OnPointerUp);
    }

    private void OnValueChanged(float value)
    {
        Value.Text = $"{value:0.##}";
        _onChange?.Invoke(value);
    }

    private void Step(int direction)
    {
        // Moves a tenth of the range: from 0 to 1, each step is 0.1.
        Slider.Value += direction * (Slider.Max - Slider.Min) / Steps;
        // A key step has no pointer release, so it reports one itself.
        SliderEventHandler.OnPointerUpAction?.Invoke(Slider.Value);
    }
}
