/*
 * Follows the level runner's events to show how many turns a countdown level has left. The start
 * of a level's setup hides the display and sets the maximum to zero, which turns UpdateTurnCount
 * off until a countdown level calls SetupCountdown. From then on each completed turn brings a new
 * number, from which the slider, marks and badge are redrawn. Initialize has to run first, as it
 * subscribes to the events.
 */
namespace Deadstop.Game.UI;

/// <summary>The turns that are left in a countdown level, as a number and a row of marks.</summary>
public sealed class UICountdown : Component, ILocalizable
{
    public const string Pulse = "Pulse";

    private readonly List<Image> _markers = [];
    private int _maxTurnCount;

    public required Slider Slider { get; set; }
    public required Template MarkerTemplate { get; set; }
    public required GridLayout GridLayoutGroup { get; set; }
    public required Label TurnCountValue { get; set; }
    public required Image Badge { get; set; }
    public required Sprite BadgeIncomplete { get; set; }
    public required Sprite BadgeComplete { get; set; }
    public required Animator Animator { get; set; }
    public Color CountdownMarkerTurnComplete { get; set; }
    public Color CountdownMarkerTurnIncomplete { get; set; }
    public bool Debug { get; set; }
    public int DebugTurnCount { get; set; } = 5;
    public bool DebugTakeTurn { get; set; }

    public int TurnsRemaining { get; private set; }

    public int CurrentTurn => _maxTurnCount - TurnsRemaining;

    public void Initialize()
    {
        GameStateBehaviour.Current.LevelRunner.PlayEvent += LevelRunner_InGameEvent;
        if (Debug)
            SetupCountdown(DebugTurnCount);
    }

    public void SetupCountdown(int turnCount)
    {
        _maxTurnCount = TurnsRemaining = turnCount;
        (Slider.Max, Slider.Value) = (turnCount, 0);
        Object.SetActive(true);

        var grid = GridLayoutGroup;
        // One gap per turn: over a width of 500, with 5 turns and cells 20 wide, the gap is 80 and
        // the marks start 100 apart. Math.Max keeps zero turns from dividing by zero.
        var gap = AnchoredRect.Of(grid.Object).Width / Math.Max(turnCount, 1) - grid.CellSize.X;
        (grid.Spacing, grid.Columns) = (grid.Spacing with { X = gap }, turnCount + 1);
        // The old marks go at once, before new ones join the same grid; otherwise both sets would
        // share its columns.
        _markers.ForEach(marker => marker.Object.DestroyNow());
        _markers.Clear();
        // A mark at either end takes one more than there are turns: 5 turns make 6 marks.
        for (var i = 0; i <= turnCount; i++)
            _markers.Add(MarkerTemplate.Instantiate(grid.Object).Require<Image>());
        UpdateTurnCount();
    }

    public void UpdateTurnCount()
    {
        if (_maxTurnCount <= 0)
            return;

        TurnCountValue.Text = $"{TurnsRemaining}";
        Slider.Value = CurrentTurn;
        // With 2 of 5 turns left CurrentTurn is 3, so marks 0 to 3 are complete and mark 4 is not.
        // Mark 5, the last, is kept clear.
        for (var i = 0; i < _markers.Count; i++)
            _markers[i].Color = i == _maxTurnCount ? Color.Clear : ColorFor(i <= CurrentTurn);

        var isUp = TurnsRemaining <= 0;
        (Badge.Sprite, Badge.Color) = (isUp ? BadgeComplete : BadgeIncomplete, ColorFor(isUp));
        Animator.SetTrigger(Pulse);
    }

    public void DoLocalization() => UpdateTurnCount();

    protected override void Update()
    {
        if (!DebugTakeTurn)
            return;
        DebugTakeTurn = false;
        TurnsRemaining++;
        UpdateTurnCount();
    }

    private Color ColorFor(bool complete) => complete ? CountdownMarkerTurnComplete : CountdownMarkerTurnIncomplete;

    private void LevelRunner_InGameEvent(object? sender, PlayEventArgs args)
    {
        switch (args)
        {
            case { Type: PlayEventType.StartingLevelSetup }:
                _maxTurnCount = 0;
                Object.SetActive(false);
                break;
            case PlayEventArgsGeneric<int> { Type: PlayEventType.StartingCountdownLevel } turns:
                SetupCountdown(turns.Value);
                break;
            case PlayEventArgsGeneric<int> { Type: PlayEventType.TurnCompleted } turns:
                TurnsRemaining = turns.Value;
                UpdateTurnCount();
                break;
        }
    }
}
