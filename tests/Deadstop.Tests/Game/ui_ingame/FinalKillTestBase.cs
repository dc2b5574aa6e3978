/*
 * Gives the tests that derive from it the bonus screen, a wait for one of its phases, a way to
 * write settings files and an answer to Mother's offer.
 */
using Deadstop.Tests.Game.UI;

namespace Deadstop.Tests.Game.InGame;

/// <summary>What the tests of the final kill and of the endless run share.</summary>
public abstract class FinalKillTestBase : ScreenTestBase
{
    protected static UIBonusKillScreen Screen => Manager.BonusScreen;

    protected void Await(UIBonusKillScreen.State state) => Game.RunUntil(() => Screen.CurrentState == state);

    /// <summary>
    /// Replaces the whole file, so one call must carry everything a test needs in it.
    /// </summary>
    protected void Prepare(string fileName, string json) => File.WriteAllText(Installation.PathOf(fileName), json);

    protected void AnswerMother(bool accept)
    {
        // The buttons are clicked only once her reveal has come to rest.
        Game.RunUntil(() => Mother.IsInRevealIdleState);
        Assert.StartsWith($"{Mother.CurrentEmote}", Mother.MrsBrannickAnimator.CurrentState());
        Game.Click((accept ? Mother.ConfirmButton : Mother.CancelButton).Button);
    }
}
