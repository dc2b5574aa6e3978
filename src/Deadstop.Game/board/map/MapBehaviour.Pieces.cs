namespace Deadstop.Game.Board;

// Each piece is listed twice, by the board and by its tile; these operations keep the two in step.
public sealed partial class MapBehaviour
{
    /// <summary>Every actor taken off the board and not brought back.</summary>
    public int NumKills { get; set; }

    public static void RemoveAndDestroy<T>(List<T> list, T? except = null) where T : InMapBehaviour
    {
        while (list.Count > 0)
        {
            var piece = list.Pop();
            if (piece == except)
                continue;

            Tween.CancelAll(piece.Object);
            piece.Object.Destroy();
        }
    }

    public void SetTile<T>(T piece, int x, int y) where T : InMapBehaviour => Tiles[x, y].Add(piece);

    public void ClearFromTile<T>(T piece, int x, int y) where T : InMapBehaviour => Tiles[x, y].Remove(piece);

    /// <summary>
    /// Takes an actor off the board and counts the kill. With <paramref name="remove"/> it is hidden too.
    /// </summary>
    public void Kill(ActorBehaviour actor, bool remove, bool killedByTrap)
    {
        actor.Halt();
        ClearFromTile(actor, actor.LogicalGridX, actor.LogicalGridY);
        NumKills++;
        q47LevelRunner?.Kill(NumKills);
        PresentKill(actor, killedByTrap);

        if (actor is { Type: ActorType.Victim1, VictimDesign.IsRainbowHoodie: true })
            BoardAchievements.Report(AchievementType.RainbowHoodie);
        TakeOff(actor, remove);
    }

    public void Kill(TrapBehaviour trap, bool remove, bool killedByTrap)
    {
        ClearFromTile(trap, trap.VisibleGridX, trap.VisibleGridZ);
        TakeOff(trap, remove);
    }

    /// <summary>
    /// Makes a death by a hole, spikes or a fence the killer's doing. Any death on a fence recharges his items, but
    /// one that kills the killer himself leaves his last kill as it was.
    /// </summary>
    public void CreditKill(ActorBehaviour dead, bool byFence = false)
    {
        if (!byFence || dead != Player)
            Player.LastKill = dead;
        Player.OnKill(dead.IsVictim, dead.Type == ActorType.Cat, recharges: byFence ? true : null);
    }

    public void Revive(ActorBehaviour actor)
    {
        SetTile(actor, actor.LogicalGridX, actor.LogicalGridY);
        if (actor.Health < 1 || actor.IsBlast)
            NumKills--;
        if (actor.PlacedCorpse)
            NumCorpsesPlaced--;

        actor.ComeBackToLife();
        PutBack(actor);
    }

    public void Revive(TrapBehaviour trap)
    {
        trap.ResetTrap();
        SetTile(trap, trap.VisibleGridX, trap.VisibleGridZ);
        PutBack(trap);
    }

    private static void TakeOff(InMapBehaviour piece, bool hide)
    {
        Tween.CancelAll(piece.Object);
        piece.IsDead = true;
        if (hide)
            piece.Object.SetActive(false);
    }

    private static void PutBack(InMapBehaviour piece)
    {
        piece.IsDead = false;
        piece.Object.SetActive(true);
    }

    private void PresentKill(ActorBehaviour actor, bool killedByTrap)
    {
        var isSpecialKill = actor.SpecialKillId > 0 && (!killedByTrap || actor.IsBoss);
        if (!isSpecialKill || GameStateBehaviour.Instance is not { Settings.GoreOn.Value: true } state)
        {
            DeviceLightingManager.OnGameplayKill();
            return;
        }

        state.UIGameModel.PlayingLevel?.FireGameEvent(TriggerType.SpecialKill, $"{actor.SpecialKillId}");
        PlayCloseUp(actor);
    }

    /// <summary>
    /// A victim who had to die by a blade of the killer's gear, and did, has the close-up of that blade, whether or
    /// not the level gives him a special kill; without gore, or in a replay, the board shows the blow.
    /// </summary>
    public void PresentBladeKill(ActorBehaviour victim)
    {
        if (victim is { SpecialKillId: <= 0, RequiredWeapon: { } blade } && Player.HasSkill(blade, out _) && !IsLost
            && Gore.IsOn)
        {
            PlayCloseUp(victim);
        }
    }

    private void PlayCloseUp(ActorBehaviour victim)
    {
        if (!IsPlayingHint)
        {
            Player.ShowWhenPassed(() =>
            {
                CinematicManager.Instance?.PlayWeaponCinematic(
                    OnWeaponCinematicComplete, victim.VictimDesign, victim.RequiredWeapon);
                if (CinematicManager.Instance?.IsCutsceneRunning() == true)
                    victim.OnCloseUpOfDeath();
            });
        }
    }
}
