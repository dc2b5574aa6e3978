namespace Deadstop.Game.UI;

/// <summary>A button whose wording is set by code, with its twin for controllers where it has one.</summary>
public sealed record LabelledButton(Button Button, Label Label, LabelledButton? ControllerVariant = null)
{
    public event Action Clicked
    {
        add
        {
            Button.Clicked += value;
            ControllerVariant?.Clicked += value;
        }
        remove
        {
            Button.Clicked -= value;
            ControllerVariant?.Clicked -= value;
        }
    }

    /// <summary>Shows the button with the key's text, or hides it when there is no key.</summary>
    public void Offer(string? locId)
    {
        Label.Text = LocalizationManager.Translate(locId);
        Button.Object.SetActive(locId is not null);
        ControllerVariant?.Offer(locId);
    }
}
