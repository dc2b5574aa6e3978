namespace Deadstop.Game.UI;

/// <summary>The row that controls one setting.</summary>
public abstract class UISettingsListItem : Component
{
    private bool _interactable = true;

    public Label Title { get; set; } = null!;
    public Color EnabledColor { get; set; } = Color.Black;
    public Color DisabledColor { get; set; } = Color.Grey(0.5f);

    public virtual bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Title.Color = value ? EnabledColor : DisabledColor;
        }
    }

    /// <summary>Shows a setting of the row's kind without reporting a change, and reports to it from then on.</summary>
    public void Bind(SettingBase setting)
    {
        Title.Text = LocalizationManager.Translate(setting.Title_BabelID);
        BindValue(setting);
        Object.SetActive(!setting.HideInSettingsMenu);
    }

    public abstract void SelectNextValue();

    public virtual void SelectPreviousValue() => SelectNextValue();

    public virtual void ToggleValue() => SelectNextValue();

    protected abstract void BindValue(SettingBase setting);
}
