namespace Deadstop.Engine.Interface;

/// <summary>How a control stands to the pointer.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
