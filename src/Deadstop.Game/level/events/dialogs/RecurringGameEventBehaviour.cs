namespace Deadstop.Game.Level;

/// <summary>An event that acts again and again for as long as its preconditions hold.</summary>
public abstract class RecurringGameEventBehaviour : CountdownGameEventBehaviour
{
    public float FrequencyInSeconds { get; set; }

    protected abstract bool AllPreconditionsMet();

    protected abstract void DoTimedAction();

    protected override void Update()
    {
        var isUnderBlood = UIManager.Instance?.GenericBloodTransition.IsEnabled() == true;
        if (AllPreconditionsMet() && !isUnderBlood && CountTowards(FrequencyInSeconds))
            DoTimedAction();
    }
}

/// <summary>A dialogue that is repeated while the player hesitates.</summary>
public class TimedDialogGameEventBehaviour : RecurringGameEventBehaviour
{
    protected override bool AllPreconditionsMet() => true;

    protected override void DoTimedAction() => ShowDialog();
}
