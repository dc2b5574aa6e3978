namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float WinBlendSeconds = 0.3f;

    private DeathType? _unreportedLoss;

    /// <summary>Why a level was lost.</summary>
    public enum DeathType
    {
        Unknown,
        WrongWeapon,
        Hole,
        Water,
        Fire,
        Mine,
        Fridge,
        Fence,
        DumbCop,
        SwatCop,
        EscapedVictim,
        NoMoreTurns,
        CatDeath,
        EscapedCat,
        BearTrap,
        Spikes,
    }

    /// <summary>The level is won.</summary>
    public bool LevelDone { get; private set; }

    /// <summary>The level is lost, until an undo.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>The first thing that lost the level.</summary>
    public DeathType? CauseOfLoss { get; private set; }

    public bool DidntKillCat { get; set; } = true;

    /// <summary>The last kill plays a cut-scene.</summary>
    public bool TriggeringFinalCutscene { get; set; }

    public bool AnimationWillTriggerFinalCutscene { get; set; }

    /// <summary>The level is lost, or will be as soon as the death that loses it has played out.</summary>
    public bool IsLost =>
        IsGameOver || Player.Health < 1 || Actors.Exists(actor => actor is { Type: ActorType.Cat, IsDead: true });

    /// <summary>
    /// Loses the level when one of the attacked must die by a weapon that is not among these: a victim who must die
    /// by one weapon may not be attacked with anything else, nor die by a trap, a fence or a fall.
    /// </summary>
    public void LoseToWrongWeapon(IEnumerable<ActorBehaviour> attacked, params IEnumerable<ItemType> weapons)
    {
        if (attacked.Any(actor => actor.RequiredWeapon is { } needed && !weapons.Contains(needed)))
            OnLoseLevel(DeathType.WrongWeapon);
    }

    /// <summary>
    /// Loses the level. The runner hears of it unless play is paused, replayed or about to be undone.
    /// </summary>
    public void OnLoseLevel(DeathType deathType)
    {
        if (IsUndoing || IsGameOver || LevelDone)
            return;

        IsGameOver = true;
        CauseOfLoss = _unreportedLoss = deathType;
        ReportStandingLoss();
    }

    /// <summary>Wins the level.</summary>
    /// <param name="forceCorpses">How many of the actors after the killer are to show their corpses.</param>
    public void LevelFinish(int? forceCorpses = null)
    {
        foreach (var cop in Actors.Where(actor => actor.IsCop && !TriggeringFinalCutscene))
            cop.SetTrigger(ActorAnimation.DoBurst);

        LevelDone = true;
        CameraBehaviour.Instance?.BlendToBw(WinBlendSeconds);
        RewindBehaviour.Instance?.Object.SetActive(false);
        Actors.GetRange(1, forceCorpses ?? 0).ForEach(actor => actor.PlaceOwnCorpse());
        GameStateBehaviour.Instance?.LevelRunner.WinLevel();
    }

    private void ReportStandingLoss()
    {
        if (_unreportedLoss is not { } cause || RewindBehaviour.Instance is { RewindPressed: true } || IsPlayingHint)
            return;
        if (q47LevelRunner is not ILevelRunner { State: LevelState.InPlay } runner)
            return;

        _unreportedLoss = null;
        runner.Fail(cause);
    }

    private void ForgetLoss()
    {
        IsGameOver = false;
        DidntKillCat = true;
        CauseOfLoss = _unreportedLoss = null;
    }
}
