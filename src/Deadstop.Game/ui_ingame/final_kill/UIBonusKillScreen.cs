namespace Deadstop.Game.UI;

/// <summary>The final-kill timing screen, which follows a won level.</summary>
public sealed class UIBonusKillScreen : UIScreen
{
    public FinalKillConfig.BonusKillMusic? BonusKillMusic { get; set; }

    public void StartBonusKill(VictimDesign victimDesign) => Show();

    public void StartEndlessMode() => Show();

    public void OnAddValueNowCallback()
    {
    }

    protected override void OnEnable() => Manager.FadeBlackToUI(0.3f, null);

    protected override void Update()
    {
        if (!Manager.IsBloodTransitionActive() && Manager.GetNextTouchDown())
            Manager.OnBonusKillComplete(null);
    }
}
