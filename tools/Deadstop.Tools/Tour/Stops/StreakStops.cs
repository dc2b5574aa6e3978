/*
 * Plays one daily puzzle from the title screen to the fresh card that follows the reward. The
 * streak is filled before the screen opens, so that this one win completes the card. From then on
 * the script waits on the state of the screens rather than on fixed times.
 */
using Deadstop.Tools.Play;
using DailyState = Deadstop.Game.UI.UIDailyPuzzleScreen.State;

namespace Deadstop.Tools.Tour;

/// <summary>A daily win that stamps the last day of the card, and the crate that the full card pays.</summary>
internal sealed class StreakStops : ITourLeg
{
    public IEnumerable<TourStop> Stops => [new("modes-streak", Streak)];

    private static UIManager Manager => UIManager.Current;

    private static void Streak(TourHost host)
    {
        using var player = new LevelPlayer(host);
        var game = GameStateBehaviour.Current;
        game.UIGameModel.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        GameStateBehaviour.Development!.FillStreak();
        var daily = Manager.DailyPuzzleScreen;
        daily.ShowFromTitleScreen();
        host.Run(1);

        daily.Play();
        player.AwaitNewBoard();
        // The solution is read from the level that the runner has just loaded, so the stop works
        // whichever puzzle the day brings.
        var file = ((q47LevelAssets)player.Runner.LevelAssets!).XmlFile;
        player.Play(LevelDocument.Parse(file.Text, file.Name).Settings.Solution!);
        host.Strike(hit: true);
        // Either the daily screen returns directly or a message comes first; waiting for both
        // outcomes keeps the script from hanging on one.
        host.RunUntil(() => Manager.ActiveScreen == daily || Manager.MotherMessagePopup.IsInRevealIdleState);
        if (Manager.ActiveScreen != daily)
            host.Click(Manager.MotherMessagePopup.CancelButton.Button);
        host.RunUntil(() => Manager.ActiveScreen == daily && !Manager.IsBloodTransitionActive());
        host.PhotographAfter(0.9f, "stamped");

        host.RunUntil(() => daily.CurrentState == DailyState.RewardReveal);
        host.BreakCrate();
        host.PhotographAfter(0.5f, "payout");
        // One click dismisses one item at most, so the loop follows the number of items that the
        // crate pays.
        while (!Manager.RewardRevealPopup.LastItemDismissed)
            host.Click(Manager.RewardRevealPopup.OkButton);
        host.RunUntil(() => daily.CurrentState == DailyState.Idle);
        host.PhotographAfter(0.5f, "fresh-card");
    }
}
