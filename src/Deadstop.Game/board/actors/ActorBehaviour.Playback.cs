namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float SlideSecondsPerCell = 0.05f;
    private const float WalkSecondsPerCell = 0.1f;

    private readonly List<Tween> _playback = [];
    private bool _pushed;
    private int _slideStepCount;

    public Queue<Step> StepQueue { get; } = new();

    /// <summary>Steps are being played back.</summary>
    public bool IsInMotion { get; private set; }

    /// <summary>The killer's slide carries him out through the open exit.</summary>
    public bool ReallyDoPortal { get; private set; }

    /// <summary>Plays all queued steps as one glide, with an arrival due on each cell.</summary>
    private void ProcessQueuedSteps()
    {
        if (StepQueue.Count == 0 || IsInMotion)
            return;

        IsInMotion = true;
        var steps = StepQueue.ToArray();
        StepQueue.Clear();
        _playback.Clear();

        // Once the steps have left the cell, a side slash strikes beside the cell where they come to rest, across each
        // way that they went.
        var played = steps.Where(step => !step.FromUndo).ToList();
        if (played.Count > 0)
            ReleasePlate();
        foreach (var heading in played.Select(step => step.Heading).Distinct())
            SideSlashIfYouCan(heading, steps);
        _slideStepCount = steps.Length;

        // The last kills are seen before the killer leaves by the exit, which ends the level's show.
        if (IsPlayer && steps[^1].Portal)
            ShowAllPassed();
        var leaves = IsPlayer && steps[^1].Portal && !SolutionPlayerBehaviour.IsPlayingHint && TryStartFinalKill(steps);
        var seconds = ScheduleArrivals(steps, leaves);
        if (IsPlayer)
            this.SetInteger(ActorAnimation.StepCount, steps.Length);
        Glide(GlideTarget(steps, leaves), seconds, steps[^1]);
        PlayParticleEffect(ActorEffects.Kickdust);
    }

    /// <summary>There is no final kill for a killer who will fall on the way, or has lost the level already.</summary>
    private bool TryStartFinalKill(Step[] steps)
    {
        if (Map.IsLost || FallsOnTheWay(steps))
        {
            SetLogicalCell(steps[^1].X, steps[^1].Y);
            return false;
        }

        CanGoToNextLevel = ReallyDoPortal = true;
        FinalKill.Trigger();
        return true;
    }

    /// <summary>
    /// Answers how long the steps take. The killer stops short of the open exit, so that step takes no time.
    /// </summary>
    private float ScheduleArrivals(Step[] steps, bool leaves)
    {
        var seconds = 0f;
        foreach (var step in steps)
        {
            if (!step.Instant && !(step.Portal && leaves))
                seconds += _pushed ? SlideSecondsPerCell : WalkSecondsPerCell;

            FinishingStep++;
            _playback.Add(Tween.Delay(Object, seconds, () => Arrive(step)));
        }

        return seconds;
    }

    private void ReleasePlate()
    {
        if (TriggerOrLever is not { IsTrigger: true, IsSwitch: false } plate)
            return;

        plate.Detrigger(this);
        TriggerOrLever = null;
    }

    /// <summary>The glide ends before furniture, which sends the actor back there, and before the open exit.</summary>
    private Vector3 GlideTarget(Step[] steps, bool leaves)
    {
        var last = steps[^1];
        var endsAtFurniture = !last.Instant && Map.GetTile(last) is { HasStandingTippable: true };
        if (!leaves && !endsAtFurniture)
            return GridToWorld(last);

        return steps is [.., var beforeLast, _] ? GridToWorld(beforeLast) : Object.Position;
    }

    private void Glide(Vector3 target, float seconds, Step last)
    {
        var start = Object.Position;
        var glide = Tween.Value(Object, 0, 1, seconds, progress =>
        {
            var before = Object.Position;
            Object.Position = progress < 1 ? Vector3.Lerp(start, target, progress) : target;
            if (!last.Instant)
                KickSkullsSince(before);
            ShowPassed(start, target);
            OnMoveUpdate(progress);
        });
        _playback.Add(glide.Eased(Ease.InQuint).Then(() => EndPlayback(last)));
    }

    private void EndPlayback(Step last)
    {
        ShowAllPassed();
        if (last.FromUndo)
            EndUndoStep();
        else
            EndSlide(Tile);

        // An arrival may have stopped the actor short of where the glide was bound.
        if (StepQueue.Count == 0 && !(last.Portal && IsPlayer))
            StandOnLogicalCell();
        IsInMotion = false;
        Map.ShutDoorsLeftClear();

        if (IsPlayer && last.Portal && SolutionPlayerBehaviour.Instance is { PlayingHint: true } replay)
            replay.Conclude();
        var isSentOn = StepQueue.Count > 0;
        if (!IsPlayer && !isSentOn && !IsEscaped && !IsOnTrap(out _) && !SteppedOnMine && !SteppedOnBearTrap)
            RestIfFree();
    }

    /// <summary>Goes idle, unless that would cut off a death, or a scare that has yet to start its run.</summary>
    private void RestIfFree()
    {
        if (Health > 0 && OnFlee is null)
            PlayIdle(resetModelPosition: false, force: false);
    }

    private void DropSteps()
    {
        _playback.ForEach(tween => tween.Cancel());
        StepQueue.Clear();
        IsInMotion = _digAtStop = false;
        _bouncePad = null;
        StandOnLogicalCell();
        ShowAllPassed();
    }

    private void StandOnLogicalCell() => Object.Position = GridToWorld(LogicalGridX, LogicalGridY);
}
