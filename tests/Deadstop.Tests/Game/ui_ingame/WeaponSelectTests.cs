/*
 * Checks the weapon popup: equipping by click or drop, trading three weapons for one of a higher
 * tier, and returning copies that were set aside. Open gives the weapons before it opens the popup
 * from the HUD, and DragToSlot moves a card's copy into one of the trade slots. A copy in a slot
 * is not yet spent: it lowers the card's FreeCopies until it is taken back or the trade completes.
 */
using Deadstop.Tests.Game.UI;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.InGame;

public sealed class WeaponSelectTests : ScreenTestBase
{
    private const GameUIModel.SerializableFlag HasSeenTip =
        GameUIModel.SerializableFlag.HasSeen_MotherMessage_WeaponSelect_AutoTrade;

    private static UIWeaponSelectPopup Popup => Manager.WeaponSelectPopup;

    /// <summary>
    /// The IDs in slot order, with null for an empty slot.
    /// </summary>
    private static IEnumerable<string?> Slots => Popup.TradeItems.Select(slot => slot.Weapon?.ID);

    [Fact]
    public void OwnedWeaponsAreEquippedAndPutAwayByClickOrEquippedByADropOnTheDisplay()
    {
        Open("oven_mitt");
        (string, string)[] clicks =
            [("wet_mop", "hedge_shears"), ("oven_mitt", "oven_mitt"), ("oven_mitt", "unarmed")];
        foreach (var (clicked, held) in clicks)
        {
            Game.Click(Card(clicked));
            Assert.Equal((held, true), (Game.View.CurrentWeapon.ID, Card(held).IsEquipped()));
        }

        Game.Drag(Card("oven_mitt").Object, Manager.HudScreen.WeaponSelectButton.Object);
        Assert.Equal(("oven_mitt", 1), (Game.View.CurrentWeapon.ID, Card("oven_mitt").FreeCopies));
    }

    [Fact]
    public void ThreeDraggedWeaponsAreTradedOnce()
    {
        Open("rolling_pin", "rolling_pin", "oven_mitt", "oven_mitt", "cake_slice", "cake_slice");
        DragToSlot("oven_mitt", 1);
        // Dropped on the trade button rather than on a slot, the weapon goes to the first free
        // slot, which is slot 0.
        Game.Drag(Card("rolling_pin").Object, Popup.CompleteTradeButton.Object);
        // With two slots filled the trade must not start, so the slots keep their weapons and
        // nothing is won.
        Game.Click(Popup.CompleteTradeButton);
        Assert.Equal(["rolling_pin", "oven_mitt", null], Slots);
        Assert.False(HasWon(AchievementType.QuickTrade));

        DragToSlot("cake_slice", 2);
        Game.Click(Popup.CompleteTradeButton);
        // These calls reach the handlers directly while the trade is running. A second trade must
        // not begin, nor may a weapon be pulled out of its slot.
        Popup.OnCompleteTradeButtonClick();
        Popup.OnTradeItemButtonClick(Popup.TradeItems[0]);
        Assert.DoesNotContain(null, Slots);
        Game.EmptyCrate();
        Game.RunUntil(Popup.HasFocus);

        // Two copies of each kind less one traded leaves 1, and the cake is the single weapon
        // gained. A second trade would have left 0 of the three.
        Assert.Equal([1, 1, 1, 1],
            new[] { "rolling_pin", "oven_mitt", "cake_slice", "wedding_cake" }.Select(id => Card(id).FreeCopies));
        Assert.Equal([null, null, null], Slots);
        Assert.Equal(WeaponTier.Tier2, Popup.SelectedAlbumCoverItem!.WeaponTier);
        Assert.True(HasWon(AchievementType.QuickTrade));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void CopiesComeBackWhenReplacedClickedDroppedAsideOrLeftBehind()
    {
        Open("rolling_pin", "rolling_pin", "oven_mitt");
        // "unarmed" cannot be traded, so this drop changes nothing. The pin's two copies then fill
        // slots 0 and 1, and the third drag has no copy left to place.
        DragToSlot("unarmed", 0);
        DragToSlot("rolling_pin", 0);
        DragToSlot("rolling_pin", 1);
        DragToSlot("rolling_pin", 2);
        Assert.Equal(["rolling_pin", "rolling_pin", null], Slots);

        DragToSlot("oven_mitt", 0);
        // The mitt has pushed one pin out of slot 0. Dropping that pin away from the slots leaves
        // it free, giving 1 pin and 0 mitts.
        Game.Drag("weapon_rolling_pin", new Vector2(0, -150));
        Assert.Equal((1, 0), (Card("rolling_pin").FreeCopies, Card("oven_mitt").FreeCopies));

        DragToSlot("hedge_shears", 2);
        // Placing the only copy of the weapon in hand also takes it out of the hand.
        Assert.Equal("unarmed", Game.View.CurrentWeapon.ID);
        Game.Click(Popup.TradeItems[2]);
        // Escape takes back one placed weapon, here the mitt in slot 0, and leaves the popup open.
        Escape();
        Assert.Equal([null, "rolling_pin", null], Slots);

        Game.Click(Popup.BackButton);
        Assert.All(Popup.GridItems, item => Assert.Equal(item.Weapon.Quantity, item.FreeCopies));
    }

    [Fact]
    public void ALevelDragTurnsThePageEvenAfterAWeaponWasDragged()
    {
        Open("rolling_pin");
        DragToSlot("rolling_pin", 0);
        // A mostly sideways drag turns the page instead of lifting the card, so the shears keep
        // their free copy.
        Game.Drag("weapon_hedge_shears", new Vector2(-200, 10));

        Assert.Equal(
            (WeaponTier.Tier2, 1), (Popup.SelectedAlbumCoverItem!.WeaponTier, Card("hedge_shears").FreeCopies));
        // The first Escape takes back the pin and the second closes the popup, without opening the
        // pause menu.
        Escape();
        Escape();
        Assert.False(Popup.IsEnabled() || Manager.PauseMenuPopup.IsEnabled());
    }

    [Fact]
    public void MotherSuggestsATradeOnceThereAreThreeKindsInATier()
    {
        // Enters the level directly, because Open marks the tip as seen and would silence her.
        // Only the second gift makes her speak; the third shows that she does not repeat herself.
        Enter("e01_l04");
        foreach (var (weaponID, speaks) in new[] { ("umbrella", false), ("oven_mitt", true), ("wet_mop", false) })
        {
            Game.Model.FindWeapon(weaponID).Give();
            Game.Click(Manager.HudScreen.WeaponSelectButton);
            Game.Run(1);
            Assert.Equal(speaks, Mother.IsShowingMessage);
            if (speaks)
                Game.Click(Mother.ConfirmButton.Button);
            Game.Click(Popup.BackButton);
            Game.Run(1);
        }
    }

    private static UIWeaponSelectGridItem Card(string weaponID) =>
        Popup.GridItems.Single(item => item.Weapon.ID == weaponID);

    private void Open(params string[] weaponsWon)
    {
        Enter("e01_l04");
        // Without this flag her trade tip could come up over the popup and take the clicks.
        Game.View.SetFlag(HasSeenTip, true);
        foreach (var weaponID in weaponsWon)
            Game.Model.FindWeapon(weaponID).Give();
        Game.Click(Manager.HudScreen.WeaponSelectButton);
    }

    private void DragToSlot(string weaponID, int slot) =>
        Game.Drag(Card(weaponID).Object, Popup.TradeItems[slot].Object);
}
