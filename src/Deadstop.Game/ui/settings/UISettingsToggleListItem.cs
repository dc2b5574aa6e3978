namespace Deadstop.Game.UI;

/// <summary>An on/off row. Its button flips its toggle.</summary>
public sealed class UISettingsToggleListItem : UISettingsListItem
{
    private Action<bool>? _onChange;

    // Wired as it is set: a hidden row never has its creation call, and can still be flipped by a gesture.
    public Toggle Toggle
    {
        get;
        init => (field = value).Changed += OnValueChanged;
    } = null!;

    public Button Button { get; set; } = null!;

    public override bool Interactable
    {
        set => base.Interactable = Button.Interactable = Toggle.Interactable = value;
    }

    public override void SelectNextValue() => OnButtonClick();

    public void OnButtonClick() => Toggle.IsOn = !Toggle.IsOn;

    protected override void OnCreate() => Button.Clicked += OnButtonClick;

    protected override void BindValue(SettingBase setting)
    {
        var onOff = (Setting<bool>)setting;
        _onChange = null;
        Toggle.IsOn = onOff.Value;
        _onChange = onOff.OnChange;
    }

    private void OnValueChanged(bool value)
    {
        if (_onChange is null)
            return;
        UIManager.PlayButtonClick();
        _onChange(value);
    }
}
