namespace Deadstop.Game.Level.TimelineExtension;

/// <summary>Ends an opening cinematic under the blood, which clears when the level has started.</summary>
public sealed class TriggerBloodTransitionClip : TimelineClip
{
    public bool ShowText { get; init; }

    /// <summary>The clip acts only in an opening.</summary>
    public CinematicManager.CinematicType CinematicType { get; init; }

    public override TimelineBehaviour CreateBehaviour(TimelineDirector director) =>
        new TriggerBloodTransitionBehaviour(this);

    private sealed class TriggerBloodTransitionBehaviour(TriggerBloodTransitionClip clip) : TimelineBehaviour
    {
        private bool _hasStarted;

        public override void OnPlay()
        {
            // A resume inside the clip must not start the blood again.
            if (_hasStarted || clip.CinematicType != CinematicManager.CinematicType.PreCinematic)
                return;

            _hasStarted = true;
            CinematicManager.Instance?.StartLevelUnderBlood(clip.ShowText);
        }
    }
}
