namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float FinalVictimDelay = 0.1f;
    private const float CantExitRepeatSeconds = 0.1f;

    private bool _activatingPortal;
    private double _playerLastAtDoorOrWindow;

    /// <summary>How many victims must die before the exit opens.</summary>
    public int KillsNeeded { get; private set; }

    public bool HasEnoughKills => Player.Kills >= KillsNeeded;

    /// <summary>Opens or closes the exit to match whether the killer may leave, and answers whether he may.</summary>
    public bool ActivatePortalIfNeeded()
    {
        if (Stairs is null || LevelDone || Player.CanGoToNextLevel == Stairs.IsStairsOn())
            return Player.CanGoToNextLevel;

        if (!Player.CanGoToNextLevel)
        {
            Stairs.SetStairs(false);
        }
        else if (!_activatingPortal)
        {
            _activatingPortal = true;
            HandleInputBehaviour.Instance?.WaitForFinalVictimFallComplete = true;
            After(FinalVictimDelay, () => ExecuteWhenEveryoneDoneMoving(BringOnFinalVictim));
        }

        return Player.CanGoToNextLevel;
    }

    /// <summary>
    /// Whether an actor stands at its way out: the exit for the killer, a door or window for the rest.
    /// </summary>
    public bool OnExit(ActorBehaviour actor)
    {
        if (!actor.IsPlayer)
            return OnDoorOrWindow(actor);
        if (actor.ReallyDoPortal || actor.OnExit)
            return true;

        if (OnDoorOrWindow(actor) && Time.Scaled - _playerLastAtDoorOrWindow >= CantExitRepeatSeconds)
        {
            _playerLastAtDoorOrWindow = Time.Scaled;
            actor.SetTrigger(ActorAnimation.DoCantExit);
        }

        return false;
    }

    private void BringOnFinalVictim()
    {
        var ui = UIManager.Instance;
        if (IsLost || LevelDone || GameStateBehaviour.Instance is not { FinalKillConfig: var config })
            return;

        ui?.HudScreen.OnFinalVictim();
        Player.SetTrigger(config.AnimTrigger_FinalKillRage);
        DeviceLightingManager.OnGameplayFinalVictim();

        var music = config.GetRandomBonusKillMusic();
        ui?.BonusScreen.SetBonusKillMusic(music);
        BoardMusic.StartFinalKill(music.Ongoing);
        Stairs?.SetStairs(Player.CanGoToNextLevel);
    }
}
