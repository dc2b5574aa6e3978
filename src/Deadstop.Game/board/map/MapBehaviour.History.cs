namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float FirstSnapshotDelay = 1.1f;

    private int _specialTurn;
    private IntVector2 _specialTurnMovement = new();

    /// <summary>
    /// The board after each counted turn. Entries beyond the current turn are left over from an undo.
    /// </summary>
    public Dictionary<int, TurnData> TurnHistory { get; } = [];

    /// <summary>
    /// Records the board as it starts, once its set-up has settled or the first move is about to be made.
    /// </summary>
    public void EnsureFirstSnapshot()
    {
        if (TurnHistory[0].IsEmpty && CurrTurn == 0)
            TakeSnapshot();
    }

    /// <summary>Whether an actor is on the cell that it had when this turn began. False before any snapshot.</summary>
    public bool StartedTurnHere(ActorBehaviour actor) =>
        TurnHistory.GetValueOrDefault(CurrTurn)?.RecordOf(actor) is { } record
        && actor.IsAt(record.LogicalGridX, record.LogicalGridY);

    /// <summary>Remembers this turn, or the one before, and the killer's move in it.</summary>
    public void SetSpecialTurn(bool oneBefore)
    {
        _specialTurn = Math.Max(0, oneBefore ? CurrTurn - 1 : CurrTurn);
        _specialTurnMovement = (oneBefore ? Player.PreviousMovementVector : Player.MovementVector).Clone();
    }

    public void ShowSpecialTurn() => GoToTurn(_specialTurn);

    public void PlaySpecialTurn()
    {
        if (!_specialTurnMovement.IsZero)
            HandleInputBehaviour.Instance?.Go(_specialTurnMovement.ToDirection());
    }

    private void StartTurns()
    {
        CurrTurn = 0;
        KillsNeeded = Actors.Count(actor => actor.IsVictim && actor.Type != ActorType.Cat);
        Player.CanGoToNextLevel = KillsNeeded < 1;
        TurnHistory.Clear();
        _beforeSwipes.Clear();
        TurnHistory[0] = new TurnData();
        Tween.Delay(Object, FirstSnapshotDelay, EnsureFirstSnapshot);
    }

    private TurnData TakeSnapshot() => TurnHistory[CurrTurn] = Snapshot();

    private TurnData Snapshot() => new TurnData()
        .Init(CurrTurn, TurnsLeft, KillsNeeded, Actors, Traps, _corpses.Values, _directionalWalls.Values, Tiles);
}
