namespace Deadstop.Engine.Interface;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickTarget
{
    private bool _isOn;

    /// <summary>Raised by every change, the code's as well as the player's.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Mark?.SetActive(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);

    protected override void OnDestroy() => Group = null;
}
