namespace Deadstop.Game.GameState.Persistence;

/// <summary>A model that has a record in the save.</summary>
public interface IPersistable
{
    PersistableObjectBase? ToPersistableObject();

    void FromPersistableObject(PersistableObjectBase persistableObject);
}
