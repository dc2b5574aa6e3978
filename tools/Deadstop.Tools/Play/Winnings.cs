namespace Deadstop.Tools.Play;

/// <summary>Plays what follows a win by clicks: the timing game, and the crate.</summary>
public static class Winnings
{
    private static UIBonusKillScreen Screen => UIManager.Current.BonusScreen;

    private static UIRewardRevealPopup Crate => UIManager.Current.RewardRevealPopup;

    /// <summary>Waits for the next attempt, and clicks with the skull inside the kill zone or outside it.</summary>
    public static void Strike(this HeadlessHost host, bool hit)
    {
        host.RunUntil(() => Screen.IsReadyForTap);

        // The click takes a few frames to land, so it follows the skull's crossing into the wanted part at once.
        host.RunUntil(() => Screen.BonusSlider.IsSuccesful() != hit);
        host.RunUntil(() => Screen.BonusSlider.IsSuccesful() == hit);
        host.SetButton(true);
        host.Step();
        host.SetButton(false);
        host.Step();
    }

    public static void TapCrate(this HeadlessHost host, int times)
    {
        for (var i = 0; i < times; i++)
        {
            host.RunUntil(() => Crate.IsReadyForTap);
            host.Click(App.ScreenSize / 2);
        }
    }

    /// <summary>Waits for a crate, and taps it until its first item is on show.</summary>
    public static void BreakCrate(this HeadlessHost host)
    {
        do
            host.TapCrate(1);
        while (Crate.CurrentState != UIRewardRevealPopup.State.RevealItem);
        host.RunUntil(() => Crate.IsAwaitingAnswer);
    }

    /// <summary>Breaks the crate open, and keeps everything in it.</summary>
    public static void EmptyCrate(this HeadlessHost host)
    {
        host.BreakCrate();
        while (!Crate.LastItemDismissed)
            host.Click(Crate.OkButton);
        host.RunUntil(Crate.IsComplete);
    }
}
