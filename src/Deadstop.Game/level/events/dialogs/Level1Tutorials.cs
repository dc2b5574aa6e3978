namespace Deadstop.Game.Level;

/// <summary>Repeats how to swipe, for as long as a victim lives.</summary>
public sealed class Level1SwipeToKillTutorialBehaviour : TimedDialogGameEventBehaviour
{
    internal static bool IsAnyVictimAlive =>
        MapBehaviour.Current.Actors.Exists(actor => actor is { Type: ActorType.Victim1, IsDead: false });

    protected override bool AllPreconditionsMet() => IsAnyVictimAlive;
}

/// <summary>Repeats the way to the exit, once no victim lives.</summary>
public sealed class Level1SwipeToExitTutorialBehaviour : TimedDialogGameEventBehaviour
{
    protected override bool AllPreconditionsMet() => !Level1SwipeToKillTutorialBehaviour.IsAnyVictimAlive;
}

/// <summary>Speaks a moment after the first kill, and lets no swipe through until it has.</summary>
public sealed class Level1KilledVictimTutorialBehaviour : AmbientGameEventBehaviour
{
    private double? _triggerTime;

    /// <summary>In real time, so that a pause does not stretch it.</summary>
    public float DelayInSeconds { get; set; }

    private static bool IsAnyVictimDead =>
        MapBehaviour.Current.Actors.Exists(actor => actor is { Type: ActorType.Victim1, IsDead: true });

    protected override void Update()
    {
        if (!IsRunning)
            return;

        if (_triggerTime is null && IsAnyVictimDead && IsLevelInPlay)
        {
            HandleInputBehaviour.Instance?.AddDelayedMessagePending();
            _triggerTime = Time.Real + DelayInSeconds;
        }
        else if (Time.Real > _triggerTime)
        {
            HandleInputBehaviour.Instance?.RemoveDelayedMessagePending();
            ShowDialog();
            IsRunning = false;
        }
    }
}
