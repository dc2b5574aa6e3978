/*
 * Reduces pointer events, selection and Interactable to one State, and tints Target to match. The
 * pointer handlers record a flag through Note, RefreshState works the state out again with
 * FindState, and ShowState runs only if it differs. Enabling shows the state at once, without a
 * fade; disabling drops the flags and the selection.
 */
namespace Deadstop.Engine.Interface;

/// <summary>
/// Something the player works with the pointer. It is hit through the graphics on and below its object.
/// </summary>
public abstract class Control : Component, IHoverTarget, IPressTarget
{
    private bool _hovered;
    private bool _pressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>The graphic that takes the tint of the state.</summary>
    public Graphic? Target { get; set; }

    public ControlColors Colors
    {
        get;
        set
        {
            // The state stays the same here, so RefreshState would show nothing; the new colours
            // have to be shown directly.
            field = value;
            if (IsLive)
                ShowState(State, instant: false);
        }
    } = ControlColors.Default;

    public ControlState State { get; private set; }

    public bool IsSelected => PointerSystem.Current.Selected == this;

    protected bool IsUsable => Interactable && IsLive;

    /// <summary>Takes the interface's focus.</summary>
    public void Select() => PointerSystem.Current.Selected = this;

    public virtual void OnPointerEnter(PointerEvent pointer) => Note(ref _hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Note(ref _hovered, false);

    /// <summary>
    /// An override has to call this one, or the pressed state is never recorded.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer) => Note(ref _pressed, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Note(ref _pressed, false);

    internal void RefreshState()
    {
        // Nothing is shown while the control isn't live; OnEnable then finds the state afresh.
        // State is set before ShowState runs, so an override can read the new value.
        if (IsLive && FindState() is var state && state != State)
            ShowState(State = state, instant: false);
    }

    protected virtual void ShowState(ControlState state, bool instant) =>
        Target?.FadeTint(Colors.For(state), instant ? 0 : Colors.FadeSeconds);

    protected override void OnEnable() => ShowState(State = FindState(), instant: true);

    protected override void OnDisable()
    {
        // Flags left set would bring the control back highlighted or pressed when it is enabled
        // again.
        _hovered = _pressed = false;
        if (IsSelected)
            PointerSystem.Current.Selected = null;
    }

    /// <summary>
    /// The first match wins, so a control both hovered and pressed shows as pressed. The flags are
    /// kept up even while Interactable is false, so switching it back on shows the right state at
    /// once.
    /// </summary>
    private ControlState FindState() => this switch
    {
        { Interactable: false } => ControlState.Disabled,
        { _pressed: true } => ControlState.Pressed,
        { _hovered: true } => ControlState.Highlighted,
        { IsSelected: true } => ControlState.Selected,
        _ => ControlState.Normal,
    };

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
