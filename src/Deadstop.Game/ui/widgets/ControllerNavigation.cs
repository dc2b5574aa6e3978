namespace Deadstop.Game.UI;

/// <summary>Which control a controller stands on. With a pointer, nothing moves or highlights it.</summary>
public sealed class ControllerNavigation
{
    public Control? DefaultSelection { get; set; }

    public Control? Selection { get; set; }

    public void HighlightSelected() => Selection ??= DefaultSelection;

    /// <summary>Presses the selected button in a frame in which the confirm action went down.</summary>
    public void UpdateAndConfirm()
    {
        if (InputManager.GetActionDown(InputManager.Action.Confirm))
            (Selection as Button)?.Click();
    }
}
