namespace Deadstop.Engine.Interface;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickTarget
{
    public event Action? Clicked;

    /// <summary>Acts as if clicked, provided that it could be.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void IClickTarget.OnClick(PointerEvent pointer) => Click();
}
