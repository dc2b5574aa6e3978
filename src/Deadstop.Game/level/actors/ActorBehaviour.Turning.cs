/*
 * Sets the logical facing at once and lets the figure follow, by a tween or in one step; either
 * way FinishTurning then runs the caller's callback and plays the idle that RestoreFromEscape asks
 * for.
 */
namespace Deadstop.Game.Board;

// How the figure turns to its facing.
public sealed partial class ActorBehaviour
{
    private const float TurnSeconds = 0.1f;

    private Direction? _modelRotation;
    private Tween? _rotateModelTween;

    /// <param name="force">Turns, and calls back, even when the figure already faces that way.</param>
    public void RotateModel(
        Direction dir, bool force, float time = TurnSeconds, Action? onComplete = null, bool rotateInstantly = false)
    {
        if (_modelRotation == dir && !force)
            return;

        _modelRotation = dir;
        FacingVector = dir.ToDelta();
        _rotateModelTween?.Cancel(complete: true);

        // A quarter turn per step of the enum: a direction of value 3 gives 270 degrees.
        var angles = new Vector3(0, 90 * (int)dir, 0);
        if (rotateInstantly)
        {
            Object.LocalEuler = angles;
            FinishTurning(onComplete);
        }
        else
        {
            _rotateModelTween = Tween.RotateLocal(Object, angles, time).Then(() => FinishTurning(onComplete));
        }
    }

    public void MakeVictimFaceYou()
    {
        LastKill?.Face(this);
        LastKill?.PlayScream();
    }

    public void FaceVictim()
    {
        if (LastKill is not null)
            Face(LastKill);
    }

    private void FinishTurning(Action? onComplete)
    {
        // Cleared before the callback, because a callback may start another turn, whose tween
        // would otherwise be forgotten here.
        _rotateModelTween = null;
        onComplete?.Invoke();
        if (!RestoreFromEscape)
            return;

        RestoreFromEscape = false;
        PlayIdle(resetModelPosition: true);
    }
}
