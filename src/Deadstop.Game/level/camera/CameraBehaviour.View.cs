namespace Deadstop.Game.Level;

public sealed partial class CameraBehaviour
{
    private const string OverheadFlag = "CameraMode_Overhead";

    private float? _pinchStart;

    /// <summary>From the south-east, so that the north and west walls, with their doors, stand at the back.</summary>
    public static Vector3 NormalAngles => new(50, -22, 0);

    /// <summary>Not quite straight down, so that faces and doors still show.</summary>
    public static Vector3 OverheadAngles => new(78, 0, 0);

    /// <summary>Saved with the game: a level opens in the view that the player last chose.</summary>
    public static bool OverHeadView
    {
        get => GameStateBehaviour.Instance?.UIGameModel.GetFlag(OverheadFlag) == true;
        set => GameStateBehaviour.Current.UIGameModel.SetFlag(OverheadFlag, value);
    }

    public bool CanPinch { get; set; }

    /// <summary>A pinch must cover the screen's width divided by this.</summary>
    public float PinchSensitivity { get; set; } = 15;

    public bool CanChangeView() =>
        Animator.Enabled && (Animator.IsSettledIn(NormalIdle) || Animator.IsSettledIn(OverheadIdle));

    public void ToggleView() => ChangeView(!OverHeadView);

    public void TriggerNormalView() => ChangeView(overhead: false);

    public void TriggerOverheadView() => ChangeView(overhead: true);

    private void ChangeView(bool overhead)
    {
        if (GameStateBehaviour.Instance?.LevelRunner.IsPaused != false || !CanChangeView())
            return;

        AudioManagerBehaviour.Instance?.PlayUiSound(overhead ? Sounds.ZoomOut : Sounds.ZoomIn);
        OverHeadView = overhead;
        TweenToCameraSetting(snap: false);
    }

    private void ReadViewGestures()
    {
        var (spread, reach) = (PinchSpread(), App.ScreenSize.X / PinchSensitivity);
        var asked = OverHeadView ? spread > reach || Input.Wheel < 0 : spread < -reach || Input.Wheel > 0;
        if (asked || InputManager.GetActionDown(InputManager.Action.Gameplay_CameraModeToggle))
            ToggleView();
    }

    /// <summary>How far two fingers have moved apart since they came down.</summary>
    private float PinchSpread()
    {
        if (Input.Touches is not [var first, var second])
        {
            _pinchStart = null;
            return 0;
        }

        _pinchStart ??= Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        return Vector2.Distance(first.Position, second.Position) - _pinchStart.Value;
    }
}
