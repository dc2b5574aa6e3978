/*
 * Maps deaths on the board to achievements and sends them to the game's social liaison.
 * ReportKillerDeath and ReportKill choose the achievement, and both pass through Report, which
 * drops a null and anything earned while a hint plays.
 */
namespace Deadstop.Game.Board;

/// <summary>Reports what the player did on the board. A replayed solution earns nothing.</summary>
public static class BoardAchievements
{
    public static void Report(AchievementType? achievement)
    {
        if (achievement is { } type && !SolutionPlayerBehaviour.IsPlayingHint)
            GameStateBehaviour.Instance?.SocialLiaison.ReportUniqueAchievement(type, false);
    }

    public static void ReportKillerDeath(MapBehaviour.DeathType cause) => Report(cause switch
    {
        MapBehaviour.DeathType.Hole => AchievementType.DeathByHole,
        MapBehaviour.DeathType.Water => AchievementType.DeathByWater,
        MapBehaviour.DeathType.Fire => AchievementType.DeathByFire,
        MapBehaviour.DeathType.Mine => AchievementType.DeathByMine,
        MapBehaviour.DeathType.BearTrap => AchievementType.DeathByBearTrap,
        MapBehaviour.DeathType.Fence => AchievementType.DeathByElectricity,
        _ => null,
    });

    /// <summary>
    /// One death can report twice: an officer counts whatever killed him, and a dead body that a
    /// trap dealt counts again by the kind of trap.
    /// </summary>
    public static void ReportKill(ActorType dead, InMapBehaviour attacker)
    {
        if (dead.IsCop())
            Report(dead == ActorType.SwatCop ? AchievementType.SwatCop : AchievementType.DumbCop);
        if (!dead.CountsAsBody() || attacker is not TrapBehaviour trap)
            return;

        // The first matching arm wins. A tippable trap other than an outhouse earns nothing unless
        // the fence arm takes it.
        Report(trap switch
        {
            { Type: TrapType.TrapHole } => AchievementType.KilledByHole,
            { Type: TrapType.Water } => AchievementType.KilledByWater,
            { IsFire: true } => AchievementType.KilledByFire,
            { IsMine: true } => AchievementType.KilledByMine,
            { IsBearTrap: true } => AchievementType.KilledByBearTrap,
            { IsTippable: true, TippableType: TrapTippableType.Outhouse } => AchievementType.KilledByOuthouse,
            { IsFence: true } => AchievementType.KilledByElectricity,
            _ => null,
        });
    }
}
