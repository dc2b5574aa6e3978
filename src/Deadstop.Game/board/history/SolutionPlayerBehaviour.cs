namespace Deadstop.Game.Board;

/// <summary>Plays the level's stored solution on the live board, then rewinds and hands the level back.</summary>
public sealed class SolutionPlayerBehaviour : Component
{
    private const float HandBackDelay = 1.25f;

    private static readonly StaticInstance<SolutionPlayerBehaviour> _instance = new();

    private string _solution = "";
    private int _turn;
    private Tween? _handBack;

    public static SolutionPlayerBehaviour? Instance => _instance.Value;

    /// <summary>Whether there is a solution player, and it is playing.</summary>
    public static bool IsPlayingHint => Instance is { PlayingHint: true };

    public OldTelevision? OldTvEffect { get; set; }

    public bool PlayingHint { get; private set; }

    /// <summary>The replay is over and the level is being handed back.</summary>
    public bool IsRewinding { get; private set; }

    private static MapBehaviour Map => MapBehaviour.Current;

    /// <summary>Input would drop a move sent now.</summary>
    private static bool IsBoardBusy =>
        Utils.IsStuffMoving()
        || HandleInputBehaviour.Instance is { IgnoreInput: true } or { WaitForFinalVictimFallComplete: true };

    /// <param name="s">One character a turn: u, d, l or r. Any other is a turn in which nothing is sent.</param>
    public void SetSolution(string s)
    {
        _solution = s;
        _turn = 0;
        PlayingHint = false;
    }

    public bool SolutionEnd() => _turn >= _solution.Length;

    /// <summary>Starts the replay, or plays its next move.</summary>
    public void PlayTurn(bool allTurns = true)
    {
        if (IsRewinding)
            return;

        if (SolutionEnd())
        {
            DevLog.Info($"no solution set or took too many steps {_solution}:{_turn}");
            return;
        }

        if (!PlayingHint)
            Begin();

        if (IsBoardBusy)
        {
            PlayNextWhenSettled();
            return;
        }

        SendMove(_solution[_turn]);
        _turn++;
        if (SolutionEnd())
            Conclude();
        else if (allTurns)
            PlayNextWhenSettled();
    }

    /// <summary>Plays no more moves, and hands the level back after a moment.</summary>
    public void Conclude()
    {
        _turn = _solution.Length;
        HandleInputBehaviour.Instance?.PreOverrideSwipe();
        Map.Player.IsWaitingToMove = false;
        if (_handBack is not { IsRunning: true })
            _handBack = Tween.Delay(Object, HandBackDelay, ReturnToGame);
    }

    /// <summary>Ends the replay. The board rewinds to its start, where the player takes over.</summary>
    public void ReturnToGame()
    {
        if (!PlayingHint)
            return;

        _handBack?.Cancel();
        PlayingHint = false;
        IsRewinding = true;
        (Map.Player.IsWaitingToMove, Map.Player.IsBumping) = (false, false);
        Map.SetAllActorToIdle();
        HandleInputBehaviour.Instance?.PreOverrideSwipe();
        OldTvEffect?.Enabled = false;

        // The last move may never have been counted, so the rewind begins one turn ahead.
        Map.CurrTurn++;
        _turn = 0;
        Map.GetBackFromTurnReplay();
    }

    public void OnSolutionRewindComplete()
    {
        HandleInputBehaviour.Instance?.CanMove = true;
        HandleInputBehaviour.Instance?.IgnoreInput = false;
        PlayingHint = IsRewinding = false;
        _turn = 0;
    }

    protected override void OnCreate() => _instance.Value = this;

    private void Begin()
    {
        UIManager.Instance?.OnSolutionPlayerStarted();
        PlayingHint = true;
        if (Map.CurrTurn != 0 || Map.HasUncountedChanges)
            Map.GoToTurn(0);
    }

    // A move that is still queued when the replay is cancelled must not start another replay.
    private void PlayNextWhenSettled() => Map.ExecuteWhenEveryoneDoneMoving(() =>
    {
        if (PlayingHint)
            PlayTurn();
    });

    private void SendMove(char move)
    {
        var input = HandleInputBehaviour.Instance;
        input?.PreOverrideSwipe();
        DevLog.Info($"{_turn}: {move}");
        RewindBehaviour.StartRewindEffect();
        if (Utils.DirectionOf(move) is { } direction)
            input?.Go(direction);
    }
}
