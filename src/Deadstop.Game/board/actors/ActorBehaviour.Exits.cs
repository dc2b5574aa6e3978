namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float EscapeSeconds = 0.5f;
    private const float UnEscapeSeconds = 0.1f;

    /// <summary>
    /// The killer stands on the exit, and it has opened under him: the last death came after he had stopped there.
    /// Any swipe of his now takes the exit, whichever way it goes.
    /// </summary>
    public bool WaitsOnOpenExit => IsPlayer && CanGoToNextLevel && OnExit && !IsDead;

    /// <summary>Wins the level if the killer may leave and has reached the exit.</summary>
    public void ExitIfYouCan()
    {
        if (SolutionPlayerBehaviour.IsPlayingHint || Map.IsLost)
            return;
        if (!Map.OnExit(this) || !CanGoToNextLevel || IsDead)
            return;

        FinishedLevel = true;
        CanGoToNextLevel = false;
        AudioManagerBehaviour.Instance?.PlaySound(Sounds.ExitTaken);
        Map.LevelFinish();
    }

    /// <summary>A victim leaves by a door or window, which loses the level at once.</summary>
    public void TriggerEscapeMap()
    {
        IsAnimationRunning = true;
        SetPresent(false);
        this.SetTrigger(ActorAnimation.DoAway);
        Tween.Delay(Object, EscapeSeconds, () => IsAnimationRunning = false).Unscaled();
        Map.OnLoseLevel(
            Type == ActorType.Cat ? MapBehaviour.DeathType.EscapedCat : MapBehaviour.DeathType.EscapedVictim);
    }

    /// <summary>An undo brings an escaped victim back in.</summary>
    public void PlayUnEscapeMap()
    {
        var model = Object.FindBelow(ActorTemplates.Model) ?? Object;
        Tween.MoveLocal(model, Vector3.Zero, UnEscapeSeconds).Eased(Ease.InOutSine).Then(() =>
        {
            DevLog.Info("returned");
            Object.FindBelow(ActorTemplates.Shadow)?.SetActive(true);
            SetPresent(true);
            PlayIdle(false, false);
        });
    }

    private void SetPresent(bool present)
    {
        Object.GetBelow<BreathBehaviour>()?.Enabled = present;
        Object.Get<BoxCollider>()?.Enabled = present;
    }
}
