/*
 * Stages the final kill while the slide is under way. OnMoveUpdate is fed the slide's progress and
 * fires each cue whose threshold has been reached, with timings chosen by the slide's step count.
 * FinalKill keeps track of the cues, and OnFinalKillComplete must follow to reset it and bring
 * time back to normal speed.
 */
namespace Deadstop.Game.Board;

// The killer's last slide, out through the exit, in slow motion.
public sealed partial class ActorBehaviour
{
    public FinalKillState FinalKill { get; } = new();

    /// <param name="percentage">The eased progress of the slide.</param>
    public void OnMoveUpdate(float percentage)
    {
        // Set for every slide, final or not, and cleared once progress reaches 1.
        this.SetBool(ActorAnimation.IsSliding, percentage < 1);
        if (!FinalKill.IsFinalKill)
            return;

        if (FinalKill.TryFire(FinalKillCue.Start))
        {
            Log.Info("Starting final kill");
            UIManager.Instance?.MotherMessagePopup.Hide();
            UIManager.Instance?.CloseLevelMenus();
        }

        if (GameStateBehaviour.Instance is { } game)
            FireFinalKillCues(game, game.FinalKillConfig.GetFinalKillForStepCount(_slideStepCount), percentage);
    }

    public void OnFinalKillComplete()
    {
        Log.Info("OnFinalKillComplete");
        CameraManager.Instance?.DoFinalKill(false);
        FinalKill.Reset();
        // Time.Scale is global, so without this the whole game would stay at the cue's speed.
        Time.Scale = 1;
    }

    private void FireFinalKillCues(IGameState game, FinalKillConfig.FinalKillInfo info, float percentage)
    {
        if (IsDue(FinalKillCue.TimeScale, info.PercentToTriggerTimeScale))
            Time.Scale = info.TimeScale;

        if (IsDue(FinalKillCue.CameraZoom, info.PercentToTriggerCameraZoom))
            CameraBehaviour.Instance?.ZoomInOnFinalKill(info.SecondsForCameraZoom, info.CameraZoomDistanceToTarget);

        if (IsDue(FinalKillCue.FadeToBlack, info.PercentToTriggerFadeToBlack))
        {
            CameraManager.Instance?.DoFinalKill(true);
            UIManager.Instance?.FadeUIToBlack(info.SecondsToFadeToBlack, null);
        }

        // With colour filters off, the cue is not even tried.
        if (game.Settings.ColorFiltersOn.Value && IsDue(FinalKillCue.BlackAndWhite, info.PercentToTriggerBlackAndWhite))
            CameraBehaviour.Instance?.BlendCharacterCamToBw(info.SecondsToBlackAndWhite);

        if (IsDue(FinalKillCue.SlideAnimation, info.PercentToTriggerSlideToFinalKillAnimation))
            this.SetTrigger(info.AnimParam_DoSlideToFinalKill);

        if (IsDue(FinalKillCue.KillAnimation, info.PercentToTriggerFinalKillAnimation))
        {
            this.SetTrigger(info.AnimParam_DoFinalKill);
            DeviceLightingManager.OnGameplayFinalKill();
        }

        // The threshold is tested first so that a cue is not tried too early: at 0.35 with a
        // threshold of 0.4, TryFire is not called. One large jump in progress can fire several
        // cues in the same update.
        bool IsDue(FinalKillCue cue, float threshold) => percentage >= threshold && FinalKill.TryFire(cue);
    }
}
