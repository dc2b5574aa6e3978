namespace Deadstop.Game.Level;

/// <summary>An event that acts at once, and whose trigger can fire it again after a while.</summary>
public abstract class CooldownAndResetGameEventBehaviour : CountdownGameEventBehaviour
{
    public float CooldownInSeconds { get; set; }

    protected abstract void DoAction();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DoAction();
    }

    protected override void Update()
    {
        if (!CountTowards(CooldownInSeconds))
            return;

        GameEventModel?.Reset(restartingLevel: false, force: true);
        Object.Destroy();
    }
}

/// <summary>A dialogue that is not repeated until its cooldown is over.</summary>
public sealed class DialogWithCooldownGameEventBehaviour : CooldownAndResetGameEventBehaviour
{
    protected override void DoAction() => ShowDialog();
}
