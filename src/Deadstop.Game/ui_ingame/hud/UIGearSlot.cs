namespace Deadstop.Game.UI;

/// <summary>
/// A piece of the killer's gear on the heads-up display: its picture, and its uses if they are counted.
/// </summary>
public sealed class UIGearSlot : Component
{
    private static readonly Color Spent = new(0.45f, 0.42f, 0.4f);

    public required Image Picture { get; set; }

    public required Label Uses { get; set; }

    /// <param name="uses">Left of a counted item, or below zero for one that is never used up.</param>
    public void Show(ItemType item, int uses)
    {
        Picture.Sprite = SpritesBehaviour.GetSprite(UIHUDScreen.GearSprite + item);
        Picture.Tint = uses == 0 ? Spent : Color.White;
        Uses.Object.Parent!.SetActive(uses >= 0);
        Uses.Text = $"{uses}";
    }
}
