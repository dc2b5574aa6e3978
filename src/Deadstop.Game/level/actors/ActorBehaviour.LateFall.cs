namespace Deadstop.Game.Board;

// A victim whose fall is drawn only once the killer is seen passing him holds the rules as long as the fall would have
// if it had been drawn at the strike: from the strike's frame, for one pass of the death clip that starts then,
// counted frame by frame as his animator counts it. The fall that is drawn later holds only the turn's end and the
// player's input, so what the rules decide, and when, never depends on when it is drawn.
public sealed partial class ActorBehaviour
{
    private float? _heldFallSeconds;
    private float _heldFallTime;
    private bool _isHeldFallStarted;
    private bool _isFallDrawnLate;

    /// <summary>It is seen dying in a fall that the rules have already counted from its strike.</summary>
    public bool IsDrawingFall { get; private set; }

    /// <summary>
    /// Holds the rules for as long as the death clip that would start now would, whenever it is drawn. A clip that the
    /// rules wait on ends now, as that one would have ended it, with all that it had yet to set off: the turn and the
    /// run of a fright, the end of a bump or of a shrug on a trap.
    /// </summary>
    public void HoldAsIfFalling()
    {
        if (Animate?.ClipSecondsOn(ActorAnimation.DoDeath) is not { } seconds)
            return;

        if (IsAnimationRunning || OnFlee is not null)
        {
            Animate.PlayDefault();
            IsAnimationRunning = true;
        }

        (_heldFallSeconds, _heldFallTime, _isHeldFallStarted, _isFallDrawnLate) = (seconds, 0, false, true);
    }

    public void DrawFall()
    {
        if (DiesInCloseUp)
            CountFallUnseen();
        else
            this.SetTrigger(ActorAnimation.DoDeath);
    }

    /// <summary>A death clip begins or ends. One drawn late no longer holds the rules.</summary>
    public void OnDeathClip(bool playing)
    {
        if (!_isFallDrawnLate)
        {
            IsAnimationRunning = playing;
            return;
        }

        IsDrawingFall = playing;
        _isFallDrawnLate = playing;

        // A fall drawn late ends no sooner than the one counted; drawn from the strike, it ends in the same frame, and
        // hides the actor before he could count that frame himself.
        if (!playing && _heldFallSeconds is not null)
            EndHeldFall();
    }

    // In the frame phase in which the animator would have entered the clip and left it.
    protected override void StepAnimation()
    {
        if (_heldFallSeconds is not { } seconds)
            return;

        if (!_isHeldFallStarted)
            IsAnimationRunning = _isHeldFallStarted = true;
        var delta = Animate is { Clock: AnimationClock.Unscaled } ? Time.UnscaledDelta : Time.Delta;
        _heldFallTime += delta * (Animate?.Speed ?? 1);
        if (_heldFallTime >= seconds)
            EndHeldFall();
    }

    private void EndHeldFall()
    {
        _heldFallSeconds = null;
        IsAnimationRunning = false;
        HideIfLyingDeadUnseen();
    }

    private void ForgetLateFall()
    {
        HideIfLyingDeadUnseen();
        _heldFallSeconds = null;
        _isFallDrawnLate = IsDrawingFall = false;
    }
}
