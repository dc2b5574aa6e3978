namespace Deadstop.Game.Level;

/// <summary>A dialogue that comes once, some time after its trigger.</summary>
public sealed class DelayedDialogGameEventBehaviour : CountdownGameEventBehaviour
{
    public float DelayInSeconds { get; set; }

    protected override void Update()
    {
        if (!CountTowards(DelayInSeconds))
            return;

        ShowDialog();
        Object.Destroy();
    }
}
