namespace Deadstop.Game.UI;

/// <summary>The pair of buttons that put a character's mask on and take it off. One shows at a time.</summary>
public sealed class UICharacterSelectUnmaskButton : Component
{
    public Button MaskButton { get; set; } = null!;
    public Button UnmaskButton { get; set; } = null!;

    public void ShowFor(bool maskIsOn)
    {
        MaskButton.Object.SetActive(!maskIsOn);
        UnmaskButton.Object.SetActive(maskIsOn);
    }
}
