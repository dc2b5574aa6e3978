namespace Deadstop.Game.UI;

/// <summary>Colours the trade area as its slots fill, and lights it up while a weapon could be dropped there.</summary>
public sealed class UIWeaponSelectTradeLook
{
    /// <summary>One between each slot and the next.</summary>
    public required Image[] SlotConnectors { get; init; }

    /// <summary>The connector to the button, and the button's border, glyph and labels.</summary>
    public required Graphic[] ButtonParts { get; init; }

    /// <summary>The button's look while all slots are filled.</summary>
    public required SceneObject DragToTradeActive { get; init; }

    public required SceneObject DragToTradeInactive { get; init; }

    public required Color ConnectorActiveColor { get; init; }

    public required Color TradeDragActiveColor { get; init; }

    public required Color TradeDragActiveConnectorActiveColor { get; init; }

    public required Color TradeDragInactiveColor { get; init; }

    public void Show(UIWeaponSelectTradeItem[] slots, bool highlight)
    {
        var filled = highlight ? TradeDragActiveConnectorActiveColor : ConnectorActiveColor;
        var empty = highlight ? TradeDragActiveColor : TradeDragInactiveColor;
        for (var i = 0; i < SlotConnectors.Length; i++)
            SlotConnectors[i].Color =
                slots[i].DraggedItem is not null && slots[i + 1].DraggedItem is not null ? filled : empty;
        foreach (var slot in slots)
            (slot.SelectedEdge.Color, slot.UnselectedEdge.Color, slot.Background.Color) = (filled, empty, empty);

        var isFull = Array.TrueForAll(slots, slot => slot.DraggedItem is not null);
        foreach (var part in ButtonParts)
            part.Color = isFull ? ConnectorActiveColor : empty;
        DragToTradeActive.SetActive(isFull);
        DragToTradeInactive.SetActive(!isFull);
    }
}
