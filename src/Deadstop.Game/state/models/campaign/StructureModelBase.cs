namespace Deadstop.Game.GameState.Models;

/// <summary>A model that is started and completed: a series, an episode or a level.</summary>
public abstract class StructureModelBase : ModelBase
{
    public bool Started { get; private set; }
    public bool Completed { get; protected set; }
    public DateTime? StartDate { get; private set; }
    public DateTime? CompleteDate { get; private set; }

    public sealed override PersistableObjectBase ToPersistableObject()
    {
        var record = ToPersistStructureObject();
        record.ID = ID;
        record.Locked = Locked;
        record.Started = Started;
        record.Completed = Completed;
        record.StartDate = JsonDateTime.From(StartDate);
        record.CompleteDate = JsonDateTime.From(CompleteDate);
        return record;
    }

    /// <summary>A record with the subclass's own fields filled in.</summary>
    protected abstract PersistStructureBase ToPersistStructureObject();

    /// <summary>
    /// A date is read as it was saved, whatever the flag beside it says: play sets the two together, so they differ
    /// only in a damaged save, where the date must not be lost with the flag.
    /// </summary>
    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistStructureBase)persistableObject;
        Locked = record.Locked;
        Started = record.Started;
        Completed = record.Completed;
        StartDate = DateOf(record.StartDate);
        CompleteDate = DateOf(record.CompleteDate);
    }

    /// <summary>A saved date of 0 is none.</summary>
    protected static DateTime? DateOf(JsonDateTime date) => date.Value > 0 ? date.ToUtc() : null;

    protected void MarkStarted()
    {
        if (Started)
            return;
        Started = true;
        StartDate = Time.LocalNow;
    }

    protected void MarkCompleted()
    {
        Completed = true;
        CompleteDate = Time.LocalNow;
    }
}
