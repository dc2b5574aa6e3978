namespace Deadstop.Game.Level;

public sealed partial class HandleInputBehaviour
{
    /// <summary>Whom the current swipe moves: the killer, or his puppet.</summary>
    private ActorBehaviour _actor = null!;
    private ActorBehaviour? _mindControlledActor;
    private int _mindControlling;

    /// <summary>For that many counted moves, a drag moves the target first and then the killer.</summary>
    public void MindControl(ActorBehaviour target, int duration) =>
        (_mindControlledActor, _mindControlling) = (target, duration);

    /// <summary>Slides an actor and sets up what happens where he stops. Answers whether that used the turn.</summary>
    public bool ExecuteMove(ActorBehaviour actor, IntVector2? dir = null) =>
        actor.SlideAsSwiped((dir ?? CurrTileMovement).Clone());

    private void ChooseActor()
    {
        if (_mindControlledActor is not { Health: > 0 } || !_mindControlledActor.Exists())
            _mindControlling = 0;
        _actor = _mindControlling > 0 ? _mindControlledActor! : _playerActor;
    }

    private void HandOverMove()
    {
        // On the open exit, a swipe moves nobody: it only lets the exit check below take the killer out.
        var swipes = !_playerActor.WaitsOnOpenExit && !CurrTileMovement.IsZero && Speed > SwipeSpeedThreshold;
        if (swipes)
            Map.NoteSwipe();
        var moved = swipes && ExecuteMove(_actor);
        if (moved && _actor != _playerActor)
            ExecuteMove(_playerActor);

        _actor.Face(_actor.FacingVector, true);
        _playerActor.Face(_playerActor.FacingVector, true);
        _playerActor.ExecuteWhenDoneMoving(_playerActor.ExitIfYouCan, true);
        if (!moved)
            return;

        _mindControlling = Math.Max(0, _mindControlling - 1);
        Map.EndMove();
    }
}
