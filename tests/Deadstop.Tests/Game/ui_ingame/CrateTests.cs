/*
 * Checks the reward crate: how many taps open it, how its items are dismissed and which buttons
 * each kind of drop offers. Drop hands weapons straight to the popup, so no level has to be won
 * first, and the tests then tap or break the crate and read its labels and buttons.
 */
using Deadstop.Tests.Game.UI;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.InGame;

public sealed class CrateTests : ScreenTestBase
{
    private static UIRewardRevealPopup Crate => Manager.RewardRevealPopup;

    [Fact]
    public void TheTwelfthTapOpensItAndEachAnswerTakesOneItem()
    {
        Drop("umbrella", "lobster", "beehive");
        Game.TapCrate(11);
        Game.Run(1);
        Assert.False(Crate.HasItemBeenShown());

        Game.TapCrate(1);
        // The double click may dismiss only the umbrella, which leaves the lobster, second of
        // three, on show.
        Game.DoubleClick("RewardReveal/Ok");
        Game.Run(2);
        Assert.Equal(("2 of 3", Translated("weapon_lobster"), "Gold"),
            (Crate.ItemNumber.Text, Crate.Title.Text, Crate.TierText.Text));

        Game.Click("RewardReveal/OkAll");
        Game.RunUntil(() => !Crate.IsEnabled());
        // Dismissing all does not page through the rest: the number still reads 2 of 3 although
        // the last item is gone.
        Assert.Equal(("2 of 3", true), (Crate.ItemNumber.Text, Crate.LastItemDismissed));

        Drop("umbrella");
        Assert.False(Crate.LastItemDismissed);
        Game.BreakCrate();
        Assert.Equal(
            (true, false, false), (Crate.EquipButton.IsLive, Crate.OkAllButton.IsLive, Crate.ItemNumber.IsLive));
    }

    [Fact]
    public void ACharacterCanOnlyBeKept()
    {
        var view = Game.View;
        Crate.ShowRewardDrop([view.FindCharacter("rusko_ghost")!, view.FindWeapon("lobster")!]);
        Game.BreakCrate();
        // Called directly because the button is not live for a character. The call must not
        // discard the lobster, so one item remains.
        Crate.OnOkAllButtonClick();

        Assert.Equal((false, false, true), (Crate.EquipButton.IsLive, Crate.OkAllButton.IsLive, Crate.OkButton.IsLive));
        Assert.Equal(1, Crate.GetRemainingLootItemsToReveal());
    }

    [Fact]
    public void AnEmptyCrateIsCompleteAtOnce()
    {
        Drop();
        Assert.True(Crate.IsComplete() && Crate.LastItemDismissed);
    }

    private void Drop(params string[] weaponIDs)
    {
        var view = Game.View;
        Crate.ShowRewardDrop([.. weaponIDs.Select(id => view.FindWeapon(id)!)]);
    }
}
