namespace Deadstop.Game.Level.TimelineExtension;

/// <summary>Shows two lines of subtitles on the cinematic overlay while it plays.</summary>
public sealed class TriggerSubtitleClip : TimelineClip
{
    public string? SubtitleLocID1 { get; init; }
    public string? SubtitleLocID2 { get; init; }

    public override TimelineBehaviour CreateBehaviour(TimelineDirector director) => new TriggerSubtitleBehaviour(this);

    private sealed class TriggerSubtitleBehaviour(TriggerSubtitleClip clip) : TimelineBehaviour
    {
        public override void OnPlay() =>
            UIManager.Instance?.CinematicOverlayPopup.SetSubtitleText(clip.SubtitleLocID1, clip.SubtitleLocID2);

        public override void OnStop() => UIManager.Instance?.CinematicOverlayPopup.SetSubtitleText(null, null);
    }
}
