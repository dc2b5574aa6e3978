namespace Deadstop.Game.Level;

public sealed partial class HandleInputBehaviour
{
    /// <summary>The least travel, in pixels, that shows the arrow, turns the killer and makes a swipe.</summary>
    public const int MouseDeltaMin = 20;

    private readonly IntVector2 _cursorDirection = new();
    private readonly IntVector2 _nextFacing = new();
    private bool _dragStarted;

    /// <summary>The square of the screen's diagonal, in pixels.</summary>
    public static float ScreenMagnitude => App.ScreenSize.LengthSquared();

    public static float SwipeThreshold => (int)App.ScreenSize.X / 20;

    /// <summary>The angle between the screen's axes and the board's, in the angled view.</summary>
    public float SwipeRotationAngleOffset { get; set; } = -CameraBehaviour.NormalAngles.Y;

    public bool MousePressed { get; private set; }

    public Vector2 Origin { get; private set; }

    public Vector2 LastPosition { get; private set; }

    public Vector2 OriginMouseDelta => LastPosition - Origin;

    private bool IsLongEnough => OriginMouseDelta.Length() >= MouseDeltaMin;

    public void OnBegin(Vector2 position)
    {
        _dragStarted = true;
        LastPosition = Origin = position;
        CurrTileMovement.Set(0, 0);
        ChooseActor();
    }

    public void OnMoved(Vector2 position)
    {
        if (!_dragStarted || Input.Touches.Count > 1)
            return;

        // These two matter only to a held-back move that runs in the middle of this drag.
        Speed = Vector2.DistanceSquared(position, LastPosition) * 1000 / (ScreenMagnitude * Time.UnscaledDelta);
        LastPosition = position;
        DetermineDirection(OriginMouseDelta, CurrTileMovement, ignoreThreshold: false);

        ChangeFacing();
        if (IsLongEnough)
            ArrowVisible();
        else
            ArrowInvisible();
    }

    public void OnEnd(Vector2 position)
    {
        // A flick may cover all its ground in the frame of its release.
        OnMoved(position);
        var swiped = _dragStarted && IsLongEnough;
        DropDrag();
        if (!swiped)
            return;

        CurrTileMovement.Set(_cursorDirection);
        Speed = SwipeSpeedThreshold + 1;
        ActOnEnd();
    }

    /// <summary>Writes the way across the board that a way across the screen stands for. A tie is vertical.</summary>
    public void DetermineDirection(Vector2 vector, IntVector2 movement, bool ignoreThreshold)
    {
        var angle = CameraBehaviour.OverHeadView ? 0 : SwipeRotationAngleOffset;
        var turned = Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
        var size = Vector2.Abs(turned);
        if (Math.Max(size.X, size.Y) < (ignoreThreshold ? 1e-5f : SwipeThreshold))
            movement.Set(0, 0);
        else if (size.X > size.Y)
            movement.Set(Math.Sign(turned.X), 0);
        else
            movement.Set(0, Math.Sign(turned.Y));
    }

    /// <summary>Turns the killer the way of the drag, once the board has settled.</summary>
    public void ChangeFacing()
    {
        if (!IsLongEnough || (Map.OnExit(_playerActor) && _playerActor.CanGoToNextLevel)
            || ActorBehaviour.FinishedLevel)
            return;

        DetermineDirection(OriginMouseDelta, _cursorDirection, ignoreThreshold: true);
        if (_cursorDirection.Equals(_nextFacing) || _cursorDirection.Equals(_playerActor.FacingVector))
            return;

        _nextFacing.Set(_cursorDirection);
        Map.ExecuteWhenEveryoneDoneMoving(FaceCursor, false);
    }

    private void FaceCursor()
    {
        if (!_playerActor.IsDead)
            _playerActor.Face(_cursorDirection, true);
        _nextFacing.Set(0, 0);
    }

    /// <summary>
    /// A drag that something interrupts is forgotten, or its release would move the killer long after.
    /// </summary>
    private void DropDrag()
    {
        MousePressed = _dragStarted = false;
        ArrowInvisible();
    }

    private bool ReadTouch()
    {
        if (Input.Touches is not [var touch])
            return Input.Touches.Count > 0;

        switch (touch.Phase)
        {
            case TouchPhase.Began: OnBegin(touch.Position); break;
            case TouchPhase.Moved: OnMoved(touch.Position); break;
            case TouchPhase.Ended: OnEnd(touch.Position); break;
        }

        if (Input.PointerHeld)
            DevLog.Info("already acted on touch event, no need to process mouse!");

        return true;
    }

    private void ReadMouse()
    {
        if (Input.PointerHeld && MousePressed)
            OnMoved(Input.Pointer);
        else if (Input.PointerHeld)
            OnBegin(Input.Pointer);
        else if (MousePressed)
            OnEnd(Input.Pointer);
        MousePressed = Input.PointerHeld;
    }
}
