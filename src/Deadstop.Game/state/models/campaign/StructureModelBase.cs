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
        record.StartDate = JsonDateTime.From(Started ? StartDate : null);
        record.CompleteDate = JsonDateTime.From(Completed ? CompleteDate : null);
        return record;
    }

    /// <summary>A record with the subclass's own fields filled in.</summary>
    protected abstract PersistStructureBase ToPersistStructureObject();

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistStructureBase)persistableObject;
        Locked = record.Locked;
        Started = record.Started;
        Completed = record.Completed;
        StartDate = Started ? record.StartDate.ToUtc() : null;
        CompleteDate = Completed ? record.CompleteDate.ToUtc() : null;
    }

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
