namespace Deadstop.Game.Level.TimelineExtension;

/// <summary>Asks the device for a pulse as it starts.</summary>
public sealed class TriggerHapticClip : TimelineClip
{
    public HapticType HapticType { get; init; }

    public override TimelineBehaviour CreateBehaviour(TimelineDirector director) => new TriggerHapticBehaviour(this);

    private sealed class TriggerHapticBehaviour(TriggerHapticClip clip) : TimelineBehaviour
    {
        public override void OnPlay() => InputManager.TriggerVibration(clip.HapticType);
    }
}
