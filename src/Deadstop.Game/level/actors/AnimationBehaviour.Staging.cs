namespace Deadstop.Game.Level;

// Time, the camera and cut scenes.
public sealed partial class AnimationBehaviour
{
    /// <summary>Whether the attack that is playing is on a slow victim.</summary>
    public bool IsZoomed { get; private set; }

    public void SlowTime() => State = Phase.Slowed;

    public void RestoreTime() => Time.Scale = Math.Max(Time.Scale, SpeedFactor);

    public void ScreenShake()
    {
        if (!Parent.IsSpecial || SolutionPlayerBehaviour.IsPlayingHint)
            Parent.Map.ShakeScreen(intensity: 0.5f, duration: 0.1f);
    }

    public void ZoomIn()
    {
        if (Parent.LastKill is not { } victim)
        {
            DevLog.Warning("last kill not set, not zooming in");
        }
        else if (victim.IsSlow && !SolutionPlayerBehaviour.IsPlayingHint)
        {
            Parent.Map.SetSpecialTurn(oneBefore: false);
            IsZoomed = true;
        }
    }

    /// <summary>Answers whether it was zoomed in.</summary>
    public bool ZoomOut()
    {
        var wasZoomed = IsZoomed;
        IsZoomed = false;
        return wasZoomed;
    }

    public float ZoomOutTime() => 0;

    /// <summary>Starts the boss's end, if the kill that is playing is that one.</summary>
    public void PlayCutScene()
    {
        if (SolutionPlayerBehaviour.IsPlayingHint)
            return;

        var map = Parent.Map;
        map.TriggeringFinalCutscene |= map.AnimationWillTriggerFinalCutscene;
        if (!map.TriggeringFinalCutscene || GameStateBehaviour.Instance?.UIGameModel.PlayingLevel is not { } level)
            return;

        // A document played outside its episode, or on its own, has no finale to fire, so the boss's death simply
        // wins it, unless the same turn has lost it already.
        if (level.Episode is null || GameStateBehaviour.Current.LevelRunner.TestLevel is not null)
        {
            map.TriggeringFinalCutscene = false;
            if (map.IsLost)
                return;

            ActorBehaviour.FinishedLevel = true;
            map.LevelFinish();
            return;
        }

        level.FireGameEvent(TriggerType.BossKill);
        Parent.IsCutsceneRunning = true;
        Parent.IsSpecial = false;
        map.SetSpecialTurn(oneBefore: true);
    }

    public void AfterCutScene()
    {
        var runner = GameStateBehaviour.Instance?.LevelRunner;
        if (runner?.State == LevelState.Paused)
            runner.Resume();
        else if (runner?.State == LevelState.EndingEpisode)
            runner.WinEpisode(true);
    }

    public void AfterKillScene() => GameStateBehaviour.Instance?.LevelRunner.Resume();

    // Clips may call these three, but the cinematic manager and the camera need no cue from them.
    public void PlayKillScene(string cutscene) { }

    public void SwitchCamera(string cameraName) { }

    public void TakeScreenShot() { }
}
