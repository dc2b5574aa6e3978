/*
 * Turns a timeline into one sorted list of cues, built once in the constructor, and a pose for
 * each part that tracks name. The director runs the cues one by one as its playhead reaches them,
 * and calls ApplyPose to lay the tracks over each other and write the result. Cues, seeks and
 * pauses all start and stop behaviours through SetRunning, whose flags keep OnPlay and OnStop in
 * pairs.
 */
namespace Deadstop.Engine.Animation;

/// <summary>One playing of a timeline: its tracks bound to objects, and its custom clips' behaviours.</summary>
internal sealed class TimelinePlayback
{
    private readonly Timeline _timeline;
    private readonly Dictionary<string, Pose> _poses = [];
    private readonly TimelineBehaviour[] _behaviours;
    private readonly bool[] _isRunning;
    private readonly (float Time, Action Run)[] _cues;
    private int _nextCue;

    public TimelinePlayback(TimelineDirector director, Timeline timeline, SceneObject stage)
    {
        _timeline = timeline;
        // Tracks of one part share a pose, so that a later track is layered over an earlier one.
        foreach (var part in timeline.Tracks.Select(track => track.Part).Distinct())
        {
            if (Parts.Find(stage, part) is { } root)
                _poses[part] = new Pose(root);
        }

        _behaviours = [.. timeline.Spans.Select(span => span.Clip.CreateBehaviour(director))];
        _isRunning = new bool[_behaviours.Length];
        // OrderBy is stable, so cues of one moment keep the order of ListCues: span cues before
        // events.
        _cues = [.. ListCues(stage).OrderBy(cue => cue.Time)];
    }

    public float? NextCueTime => _nextCue < _cues.Length ? _cues[_nextCue].Time : null;

    /// <summary>
    /// The index moves on before the cue runs, so a cue that seeks keeps its new place, and one
    /// that pauses is not run again on resuming.
    /// </summary>
    public void RunNextCue() => _cues[_nextCue++].Run();

    /// <summary>Passes over the cues before that time without running them.</summary>
    public void Seek(float time)
    {
        // A cue at exactly the given time stays pending: with cues at 0, 1 and 2, Seek(1) leaves 1
        // as the next. Past the last cue the comparison with null is false, which ends the loop.
        for (_nextCue = 0; NextCueTime < time;)
            _nextCue++;
    }

    /// <summary>Starts the behaviours whose clips the playhead stands in, until one halts the director.</summary>
    public void StartBehavioursAt(float time, TimelineDirector director)
    {
        for (var i = 0; i < _behaviours.Length && director.IsPlaying; i++)
        {
            // Both bounds are strict because a span that starts at exactly this time still has its
            // start cue pending after a seek.
            if (_timeline.Spans[i].Start < time && time < _timeline.Spans[i].End)
                SetRunning(i, true);
        }
    }

    public void StopBehaviours()
    {
        for (var i = 0; i < _behaviours.Length; i++)
            SetRunning(i, false);
    }

    public void DestroyBehaviours()
    {
        StopBehaviours();
        foreach (var behaviour in _behaviours)
            behaviour.OnDestroy();
    }

    public void ApplyPose(float time)
    {
        foreach (var (part, clips) in _timeline.Tracks)
        {
            if (_poses.TryGetValue(part, out var pose))
                AddTrack(pose, clips, time);
        }

        CommitPoses();
    }

    /// <summary>With no track added since the last commit, this puts the stage back as it was authored.</summary>
    public void CommitPoses()
    {
        foreach (var pose in _poses.Values)
            pose.Commit();
    }

    private static void AddTrack(Pose pose, (float Start, Clip Clip)[] clips, float time)
    {
        var index = clips.Length - 1;
        while (index >= 0 && clips[index].Start > time)
            index--;

        if (index < 0)
            return;

        var (start, clip) = clips[index];
        if (index == 0)
        {
            pose.AddLayer(clip, time - start);
            return;
        }

        var before = clips[index - 1];
        // With a start at 2, time 2.05 gives a weight of 0.5, and from 2.1 on the clip stands
        // alone. The clip before is sampled at the moment it was succeeded, so it holds still
        // while it fades.
        var weight = Math.Min((time - start) / Timeline.CrossFade, 1);
        pose.AddLayer(clip, time - start, weight, before.Clip, start - before.Start);
    }

    // Spans are listed by their start, so at one moment a clip ends before its successor begins.
    private IEnumerable<(float Time, Action Run)> ListCues(SceneObject stage)
    {
        // Indexed before sorting, so that each index still matches its slot in _behaviours.
        foreach (var (index, span) in _timeline.Spans.Index().OrderBy(each => each.Item.Start))
        {
            yield return (span.Start, () => SetRunning(index, true));
            yield return (span.End, () => SetRunning(index, false));
        }

        foreach (var (part, each) in _timeline.Events)
        {
            if (Parts.Find(stage, part) is { } root)
                yield return (each.Time, () => each.Fire(root));
        }
    }

    private void SetRunning(int index, bool isRunning)
    {
        if (_isRunning[index] == isRunning)
            return;

        // Set before the call, so that an OnPlay that pauses the director gets its OnStop.
        _isRunning[index] = isRunning;
        if (isRunning)
            _behaviours[index].OnPlay();
        else
            _behaviours[index].OnStop();
    }
}
