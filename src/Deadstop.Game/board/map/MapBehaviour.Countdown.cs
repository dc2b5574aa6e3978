namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float SquadLeaveSeconds = 1;
    private const float SquadLeaveZ = -7;

    private Tween? _hideDropSwat;

    /// <summary>Without a countdown it starts at 0 and runs negative.</summary>
    public int TurnsLeft { get; private set; }

    public bool IsCountdownLevel { get; private set; }

    /// <summary>The police squad that arrives when the countdown runs out.</summary>
    public SceneObject? DropSwat { get; set; }

    private void StartCountdown(int turns)
    {
        TurnsLeft = turns;
        IsCountdownLevel = turns > 0;
        DropSwat?.SetActive(false);
        if (!IsCountdownLevel)
        {
            DropSwat = null;
            return;
        }

        q47LevelRunner?.CountdownLevelStarted(turns);
        DropSwat ??= Resources.Instantiate(ActorTemplates.DropSwat, Object);
        DropSwat.SetActive(false);
    }

    private void LoseIfOutOfTurns()
    {
        if (TurnsLeft != 0 || (OnExit(Player) && Player.CanGoToNextLevel) || ActorBehaviour.FinishedLevel)
            return;

        _hideDropSwat?.Cancel(complete: true);
        DropSwat?.SetActive(true);
        HandleInputBehaviour.Instance?.CanMove = false;

        // A killer who died in his last turn did not run out of time.
        if (!IsLost)
            OnLoseLevel(DeathType.NoMoreTurns);
    }

    private void SendSquadAway()
    {
        if (DropSwat is not { ActiveSelf: true } squad || _hideDropSwat is { IsRunning: true })
            return;

        foreach (var member in squad.Children)
            Tween.Move(member, member.Position with { Z = SquadLeaveZ }, SquadLeaveSeconds).Eased(Ease.OutBack);
        _hideDropSwat = Tween.Delay(Object, SquadLeaveSeconds, () => squad.SetActive(false));
    }
}
