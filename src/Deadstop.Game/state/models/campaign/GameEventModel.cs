/*
 * Follows one scripted event through a play of its level. The level clears it with Reset at a
 * start or restart and offers it triggers through TryTrigger; once triggered, it can create its
 * behaviour, and Fire marks it spent. The schedule in the configuration decides which resets bring
 * it back and whether its state is saved.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>The state of one scripted event of a level: waiting, triggered, then fired.</summary>
public sealed class GameEventModel : ModelBase
{
    private GameEventConfig _gameEventConfig = null!;

    public LevelModel Level => (LevelModel)Parent!;
    public GameEventSchedule Schedule => _gameEventConfig.Schedule;
    public bool HasTriggered { get; private set; }
    public bool HasFired { get; private set; }

    /// <summary>Without a condition, any event of the trigger type matches.</summary>
    public bool TryTrigger(TriggerType triggerType, string? eventCondition)
    {
        // An event answers true once at most until a reset clears it, so a repeated trigger
        // doesn't start it again.
        if (HasTriggered || HasFired)
            return false;

        HasTriggered = triggerType == _gameEventConfig.TriggerType
            && (eventCondition is null || eventCondition == _gameEventConfig.EventCondition);
        return HasTriggered;
    }

    /// <summary>Creates the event's behaviour under the board, if the event is due.</summary>
    public GameEventBehaviourBase? InstantiateGameEventControl()
    {
        if (!HasTriggered || HasFired)
            return null;

        var control = _gameEventConfig.GameEventControl
            .Instantiate(MapBehaviour.Instance?.Object)
            .Require<GameEventBehaviourBase>();
        // The behaviour gets this model to work with. Nothing in this method marks the event
        // fired, so until Fire is called another call creates another behaviour.
        control.Setup(this);
        return control;
    }

    public void Fire() => HasFired = true;

    public void Reset(bool restartingLevel, bool force)
    {
        // EveryTime is cleared by each reset. OneTimeEver stays spent once it has fired, but one
        // that was only triggered is cleared by a fresh start. On a restart, everything except
        // EveryTime keeps its state.
        var staysSpent = (Schedule == GameEventSchedule.OneTimeEver && HasFired)
            || (Schedule != GameEventSchedule.EveryTime && restartingLevel);
        if (force || !staysSpent)
            HasTriggered = HasFired = false;
    }

    /// <summary>
    /// Other schedules don't outlive a session, so they give null, which the level leaves out of
    /// its record.
    /// </summary>
    public override PersistGameEvent? ToPersistableObject() =>
        Schedule == GameEventSchedule.OneTimeEver ? new PersistGameEvent { ID = ID, Fired = HasFired } : null;

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        if (persistableObject.ID != ID)
            throw new InvalidDataException("Persisted game event ID does not match model");
        // Only firing is saved, and a fired event must have been triggered, so both flags take the
        // one value.
        HasTriggered = HasFired = ((PersistGameEvent)persistableObject).Fired;
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        _gameEventConfig = (GameEventConfig)config;
    }
}
