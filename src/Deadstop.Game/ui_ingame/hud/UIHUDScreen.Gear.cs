namespace Deadstop.Game.UI;

// The gear that the level gives the killer, beside his weapon, with what is left of each counted use.
public sealed partial class UIHUDScreen
{
    /// <summary>Goes before an item's name to name its picture on the display.</summary>
    public const string GearSprite = "Gear";

    private const int Uncounted = -1;

    // What the slots show now, so that a frame in which nothing changed touches nothing.
    private readonly List<(ItemType Type, int Uses)> _gearShown = [];

    /// <summary>One for each piece of gear that a level can give, from the top down.</summary>
    public IReadOnlyList<UIGearSlot> GearSlots { get; set; } = [];

    private void UpdateGear()
    {
        var items = MapBehaviour.Instance?.Player.OrNull()?.Items;
        var count = 0;
        var changed = false;
        for (var i = 0; items is not null && i < items.Count && count < GearSlots.Count; i++)
        {
            if (!Shows(items[i]))
                continue;

            var shown = (items[i].Type, UsesLeft(items[i]));
            changed |= count >= _gearShown.Count || _gearShown[count] != shown;
            if (count >= _gearShown.Count)
                _gearShown.Add(shown);
            else
                _gearShown[count] = shown;
            count++;
        }

        if (!changed && count == _gearShown.Count)
            return;

        _gearShown.RemoveRange(count, _gearShown.Count - count);
        for (var i = 0; i < GearSlots.Count; i++)
        {
            GearSlots[i].Object.SetActive(i < count);
            if (i < count)
                GearSlots[i].Show(_gearShown[i].Type, _gearShown[i].Uses);
        }
    }

    // Every killer can slash; only what the level adds to that is news.
    private static bool Shows(ItemBehaviour item) => item.Type != ItemType.Slash;

    private static int UsesLeft(ItemBehaviour item) =>
        item.Sort is ItemSort.PassivePickUpUses or ItemSort.ActivePickUpUses ? item.Charge : Uncounted;
}
