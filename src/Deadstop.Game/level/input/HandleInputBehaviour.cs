namespace Deadstop.Game.Level;

/// <summary>Turns the player's gestures into the killer's moves. It lives on the killer's object.</summary>
public sealed partial class HandleInputBehaviour : Component
{
    private static readonly StaticInstance<HandleInputBehaviour> _instance = new();

    private ActorBehaviour _playerActor = null!;
    private int _delayedMessagePending;
    private bool _hasCancelledSolution;

    public static HandleInputBehaviour? Instance => _instance.Value;

    public static HandleInputBehaviour Current => _instance.Required;

    /// <summary>Set when the level's intro is over, and cleared when the run is lost.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Moves are refused while the camera settles or furniture falls.</summary>
    public bool IgnoreInput { get; set; } = true;

    public bool WaitForFinalVictimFallComplete { get; set; }

    private static bool IsHintPlaying => SolutionPlayerBehaviour.Instance?.PlayingHint == true;

    private static bool IsRewindPressed => RewindBehaviour.Instance?.RewindPressed == true;

    private MapBehaviour Map => _playerActor.Map;

    private AnimationBehaviour? PlayerAnimation => _playerActor.AnimationBehaviour;

    /// <summary>Blocks input until a message that is on its way has been shown.</summary>
    public void AddDelayedMessagePending() => _delayedMessagePending++;

    public void RemoveDelayedMessagePending() => _delayedMessagePending--;

    /// <summary>Whether a gesture may be taken now. In a slowed-down moment it ends the slow motion instead.</summary>
    public bool CanProcessInput() =>
        GameStateBehaviour.Instance?.LevelRunner.IsPaused != true
        && UIManager.Instance?.ShouldBlockSliding() != true
        && _delayedMessagePending <= 0
        && CanMove
        && !_playerActor.FinalKill.IsFinalKill
        && !Map.IsUndoing
        && !ActorBehaviour.FinishedLevel
        && !IsRewindPressed
        && UIManager.Instance?.ControllerDisconnectPopup.IsEnabled() != true
        && !_actor.IsDead
        && !BreakAnimation();

    /// <summary>Answers whether there was a slowed-down moment to end.</summary>
    public bool BreakAnimation()
    {
        if (Time.Scale >= AnimationBehaviour.SpeedFactor)
            return false;

        Time.Scale = AnimationBehaviour.SpeedFactor;
        PlayerAnimation?.ZoomOut();
        return true;
    }

    public void MaybeCancelSolution()
    {
        var pressed =
            InputManager.GetActionDown(InputManager.Action.Cancel) || Input.PointerPressed || Input.Touches.Count > 0;
        if (_hasCancelledSolution || !pressed)
            return;

        _hasCancelledSolution = true;
        Map.ExecuteWhenEveryoneDoneMoving(() => SolutionPlayerBehaviour.Instance?.ReturnToGame(), false);
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        _actor = _playerActor = Object.Require<ActorBehaviour>();
    }

    protected override void OnFirstFrame()
    {
        CanMove = false;
        MovementArrow ??= Resources.Instantiate(ArrowTemplate, Map.Object);
    }

    protected override void OnDisable() => DropDrag();

    protected override void Update()
    {
        if (IsHintPlaying)
            MaybeCancelSolution();
        if (IsHintPlaying || SolutionPlayerBehaviour.Instance?.IsRewinding == true || !CanProcessInput())
        {
            DropDrag();
            return;
        }

        _hasCancelledSolution = false;
        ReadKeys();
        if (!ReadTouch())
            ReadMouse();
        UpdateMovementArrows();
    }
}
