namespace Deadstop.Game.UI;

/// <summary>A surface that darkens while it is pressed, and equips a weapon that is dropped on it.</summary>
public sealed class UIPlaneButton : Component, IPressTarget, IDropTarget
{
    public required ITintable Surface { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = Color.White;

    public void OnPointerDown(PointerEvent pointer) => Surface.Color = PressedColor;

    public void OnPointerUp(PointerEvent pointer) => Surface.Color = NormalColor;

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIWeaponSelectDragHandler>()?.ItemToDrag?.GridItem is { } item)
            UIManager.Current.OnWeaponChanged(item.Weapon);
    }
}
