namespace Deadstop.Game.Board;

// The killer's show of a kill that the rules have already decided.
public sealed partial class ActorBehaviour
{
    /// <summary>Set on a victim whose special attack has been played.</summary>
    public bool AlreadyPlayedAttackAnimation { get; set; }

    public void PlayAttackAnimation()
    {
        if (LastKill is not { } victim)
            return;

        // A close-up that showed the kill may end before the attack comes, and the board must not show it again.
        if (CinematicManager.Instance is { IsPlayingCinematic: true } || victim.DiesInCloseUp)
        {
            DisposeOfOffStage(victim);
            return;
        }

        if (Map.Player.Kills >= Map.KillsNeeded && OnExit)
            return;

        var attack = ChooseAttack(victim);
        if (victim.RequiredWeapon is { } gear && Map.q47LevelRunner is { } runner)
        {
            runner.LendGear(gear);
            ExecuteWhenDoneMoving(runner.RefreshWeaponParams, careAboutAnimationRunning: true);
        }

        IsAnimationRunning = victim.IsAnimationRunning = true;
        this.SetInteger(ActorAnimation.VictimID, victim.Animate?.GetInteger(ActorAnimation.VictimID) ?? 0);
        this.SetInteger(ActorAnimation.AttackType, attack);
        this.SetTrigger(ActorAnimation.DoKillerAttack);
    }

    // The cinematic shows the kill; the board only has to be tidy when it ends.
    private void DisposeOfOffStage(ActorBehaviour victim)
    {
        MarkVictimInvisble();
        if (victim.DiesInCloseUp)
            return;

        victim.PlaceOwnCorpse();
        victim.PlayParticleEffect(ActorEffects.DeathBlood);
        victim.PlayParticleEffect(ActorEffects.DeathGibs);
    }

    private int ChooseAttack(ActorBehaviour victim)
    {
        var isGoreOff = GameStateBehaviour.Instance is not null && !Gore.IsOn;
        if (!isGoreOff || !victim.IsSpecial || Map.TurnsLeft == 1)
            return victim.IsVictim ? Map.KillChoices.Range(0, ActorAnimation.AttackCount) : 0;

        if (!SolutionPlayerBehaviour.IsPlayingHint)
            ExecuteWhenDoneMoving(() => LastKill?.IsSpecial = false, careAboutAnimationRunning: true);
        victim.AlreadyPlayedAttackAnimation = true;
        return Math.Max(victim.SpecialKillId, 0);
    }
}
