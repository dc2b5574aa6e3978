/*
 * Plays through what follows a final kill, then the endless run, the prize crate and the weapon
 * popup, with pictures on the way. The three loot stops on a sketched board begin with the same
 * kill and exit, then strike on the bonus screen. Since that screen moves through its states in
 * its own time, Await runs the game until a named state is reached, and the short waits after it
 * are measured from there. The stops reach the screens and the player's loot through the game's
 * current instances.
 */
using Deadstop.Tools.Play;
using State = Deadstop.Game.UI.UIBonusKillScreen.State;

namespace Deadstop.Tools.Tour;

/// <summary>The final kill and what it pays, the endless run, and the weapon popup.</summary>
internal sealed class LootStops : ITourLeg
{
    /// <summary>
    /// The run right ends against the victim in column 1, straight above E, so "rd" kills him and
    /// then leaves.
    /// </summary>
    private const string OneVictim = "|K  .  v |\n|.  E  . |";

    public IEnumerable<TourStop> Stops =>
    [
        new("loot-final-kill", FinalKill),
        new("loot-second-helping", SecondHelping),
        new("loot-glass", Glass),
        new("loot-endless", Endless),
        new("loot-prizes", Prizes),
        new("loot-weapons", Weapons),
    ];

    private static UIManager Manager => UIManager.Current;

    private static GameModel Model => GameStateBehaviour.Current.GameModel;

    private static void FinalKill(TourHost host)
    {
        using var player = new LevelPlayer(host);
        // This currency sets the stop apart from SecondHelping, where the same kill and strike
        // lead to the ad choice instead. It must be in hand before the kill pays out.
        Model.Loot.AddCurrency(55, null, null, allowCurrencyRollover: false);
        player.StartSketch(OneVictim).Play("rd");
        host.RunUntil(() => Manager.BonusScreen.IsReadyForTap);
        host.PhotographAfter(0.2f, "timing");
        host.Strike(hit: true);
        host.PhotographAfter(0.5f, "hit");
        Await(host, State.FillBloodLust);
        host.PhotographAfter(0.95f, "pouring");
        host.PhotographAfter(1.5f, "level-up");
        // The crate is tapped in two lots, so that it can be photographed damaged after 7 taps and
        // bursting after 5 more.
        host.TapCrate(7);
        host.PhotographAfter(0.25f, "crate");
        host.TapCrate(5);
        host.PhotographAfter(0.22f, "burst");
        host.PhotographAfter(0.9f, "prize");
    }

    private static void SecondHelping(TourHost host)
    {
        using var player = new LevelPlayer(host).StartSketch(OneVictim).Play("rd");
        host.Strike(hit: true);
        Await(host, State.ShowAdChoice);
        host.PhotographAfter(2);
    }

    // Nearly full and full, side by side in the pictures: only the full glass reaches the brim.
    private static void Glass(TourHost host)
    {
        using var player = new LevelPlayer(host).StartSketch(OneVictim).Play("rd");
        host.Strike(hit: true);
        Await(host, State.ShowAdChoice);
        var meter = Manager.BonusScreen.BloodLustMeter;
        foreach (var (value, name) in new[] { (0.95f, "short"), (1f, "full") })
        {
            // The value is written straight to the meter, so both levels can be shown without
            // earning them.
            meter.Value = value;
            host.PhotographAfter(0.6f, name);
        }
    }

    private static void Endless(TourHost host)
    {
        using var player = new LevelPlayer(host);
        Manager.EndlessModeScreen.Show();
        Manager.EndlessModeScreen.Play();
        host.RunUntil(() => Manager.BonusScreen.IsReadyForTap);
        host.PhotographAfter(1, "song");
        for (var i = 0; i < 5; i++)
            host.Strike(hit: true);
        Await(host, State.EndlessModeHitBloodTransition);
        host.PhotographAfter(0.55f, "tally");
        // Two misses end a run. The first pair brings the second-chance offer; once that is
        // accepted, the next pair leads to the kill count.
        host.Strike(hit: false);
        host.PhotographAfter(0.5f, "miss");
        host.Strike(hit: false);
        Await(host, State.EndlessModeSecondChanceOffer);
        host.PhotographAfter(2, "offer");
        host.Click(Manager.MotherMessagePopup.ConfirmButton.Button);
        host.RunUntil(() => Manager.BonusScreen.IsReadyForTap);
        host.PhotographAfter(0.3f, "second-chance");
        host.Strike(hit: false);
        host.Strike(hit: false);
        Await(host, State.EndlessModeKillCount);
        host.PhotographAfter(1.5f, "verdict");
        // The run may end on the endless screen or with a message from Mother. Either ends the
        // wait, and a message is dismissed so that the records can be seen.
        host.RunUntil(() => Manager.ActiveScreen == Manager.EndlessModeScreen
            || Manager.MotherMessagePopup.IsShowingMessage);
        if (Manager.MotherMessagePopup.IsShowingMessage)
            host.Click(Manager.MotherMessagePopup.CancelButton.Button);
        host.PhotographAfter(3, "records");
    }

    private static void Prizes(TourHost host)
    {
        using var player = new LevelPlayer(host);
        var game = GameStateBehaviour.Current.UIGameModel;
        // The crate holds two prizes, and the OK button leads from the first to the second. The
        // stop needs a daily puzzle character still to be unlocked.
        Manager.RewardRevealPopup.ShowRewardDrop(
            [game.NextUnlockableDailyPuzzleCharacter!, game.FindWeapon("lobster")!]);
        host.BreakCrate();
        host.PhotographAfter(0.5f, "character");
        host.Click(Manager.RewardRevealPopup.OkButton);
        host.PhotographAfter(1.1f, "gold");
    }

    private static void Weapons(TourHost host)
    {
        using var player = new LevelPlayer(host).StartLevel("e01_l04");
        var popup = Manager.WeaponSelectPopup;
        host.Click(Manager.HudScreen.WeaponSelectButton);
        host.PhotographAfter(1, "first");
        host.Click(popup.BackButton);
        // The popup is photographed with the weapons held at the start, then closed and opened
        // again once the whole set has been given.
        foreach (var weapon in Model.AllWeapons)
            weapon.Give();
        host.Click(Manager.HudScreen.WeaponSelectButton);
        host.PhotographAfter(2.5f, "tip");
        host.Click(Manager.MotherMessagePopup.ConfirmButton.Button);
        for (var page = 0; page < popup.Carousel.Items.Count; page++)
        {
            host.PhotographAfter(1, $"page{page + 1}");
            // Each page fills the trade slot of its own number with the item after it: page 0
            // drags grid item 1 to slot 0, page 1 item 2 to slot 1. The selected cover is read
            // afresh because the carousel moves on after each drag.
            host.Drag(popup.SelectedAlbumCoverItem!.GridItems[page + 1].Object, popup.TradeItems[page].Object);
            popup.Carousel.OnNextButtonClicked();
        }

        host.PhotographAfter(0.5f, "trade");
        var card = host.PointOf("weapon_lobster");
        host.MovePointer(card);
        host.SetButton(true);
        // A frame passes with the button down on the card before the pointer moves, so that the
        // press and the move are seen apart and make a drag. The button stays down for the
        // picture.
        host.Step();
        host.MovePointer(card + new Vector2(60, -110));
        host.PhotographAfter(0.2f, "dragging");
    }

    private static void Await(TourHost host, State state) =>
        host.RunUntil(() => Manager.BonusScreen.CurrentState == state);
}
