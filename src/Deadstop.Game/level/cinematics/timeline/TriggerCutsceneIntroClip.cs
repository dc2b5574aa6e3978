namespace Deadstop.Game.Level.TimelineExtension;

/// <summary>Shows a title of two lines on the cinematic overlay while it plays.</summary>
public sealed class TriggerCutsceneIntroClip : TimelineClip
{
    public float YOffset { get; init; }
    public string? CutsceneIntroLocID1 { get; init; }
    public string? CutsceneIntroLocID2 { get; init; }

    public override TimelineBehaviour CreateBehaviour(TimelineDirector director) =>
        new TriggerCutsceneIntroClipBehaviour(this);

    private sealed class TriggerCutsceneIntroClipBehaviour(TriggerCutsceneIntroClip clip) : TimelineBehaviour
    {
        public override void OnPlay() => UIManager.Instance?.CinematicOverlayPopup
            .SetCutsceneIntroText(clip.CutsceneIntroLocID1, clip.CutsceneIntroLocID2, clip.YOffset);

        public override void OnStop() => UIManager.Instance?.CinematicOverlayPopup.SetCutsceneIntroText(null, null, 0);
    }
}
