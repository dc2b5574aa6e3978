namespace Deadstop.Game.UI;

/// <summary>Makes its call once for each pass through a state: at a set point, or on leaving before it.</summary>
public abstract class TimedStateHookBase : StateHook
{
    private bool _triggered;

    public float NormalizedTime { get; set; }

    public override void OnEnter(Animator animator) => _triggered = false;

    public override void OnUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime >= NormalizedTime)
            TriggerOnce();
    }

    public override void OnExit(Animator animator) => TriggerOnce();

    protected abstract void Call(UIManager manager);

    private void TriggerOnce()
    {
        if (_triggered)
            return;
        _triggered = true;
        Call(UIManager.Current);
    }
}

/// <summary>Pours the earned bloodlust into the meter.</summary>
public sealed class AnimState_FillBloodLustAddValueNow : TimedStateHookBase
{
    protected override void Call(UIManager manager) => manager.BonusScreen.OnAddValueNowCallback();
}

/// <summary>Puts the mother's next line into her bubble.</summary>
public sealed class AnimState_MotherMessageReveal : TimedStateHookBase
{
    protected override void Call(UIManager manager) => manager.MotherMessagePopup.AnimationEvent_RevealNextMessage();
}

/// <summary>Frees the mother's bubble once it has closed.</summary>
public sealed class AnimState_MotherMessageDismissComplete : StateHook
{
    public override void OnExit(Animator animator) =>
        UIManager.Current.MotherMessagePopup.AnimationEvent_DismissMessageComplete();
}

/// <summary>Tells the title screen that its animation has come to rest.</summary>
public sealed class AnimState_TitleScreenIdle : StateHook
{
    public override void OnEnter(Animator animator) =>
        (UIManager.Current.TitleScreen as UITitleScreen)?.OnTitleScreenIdle();
}
