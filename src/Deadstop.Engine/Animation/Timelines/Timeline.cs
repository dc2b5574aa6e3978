namespace Deadstop.Engine.Animation;

/// <summary>A scripted scene: tracks of clips, custom clips and events. It is not changed once it plays.</summary>
/// <remarks>Parts are named as in a <see cref="Clip"/>, from the director's stage.</remarks>
public sealed class Timeline(float seconds)
{
    /// <summary>Seconds over which a track's clip fades in over the one before.</summary>
    internal const float CrossFade = 0.1f;

    public float Seconds { get; } = seconds;

    public bool Loops { get; private set; }

    public IEnumerable<TimelineClip> CustomClips => Spans.Select(span => span.Clip);

    internal List<(string Part, (float Start, Clip Clip)[] Clips)> Tracks { get; } = [];

    internal List<(float Start, float End, TimelineClip Clip)> Spans { get; } = [];

    /// <summary>Each event with the part that it is fired from.</summary>
    internal List<(string Part, ClipEvent Event)> Events { get; } = [];

    public Timeline Looped()
    {
        Loops = Seconds > 0;
        return this;
    }

    /// <summary>
    /// Plays clips on a part, one after another. Each holds its last pose, or loops, until the next starts. The
    /// clips' own parts are looked for under this one, and later tracks of one part win over earlier ones.
    /// </summary>
    public Timeline Track(string part, params (float Start, Clip Clip)[] clips)
    {
        (float Start, Clip Clip)[] ordered = [.. clips.OrderBy(placed => placed.Start)];
        Tracks.Add((part, ordered));
        for (var i = 0; i < ordered.Length; i++)
        {
            var end = i + 1 < ordered.Length ? ordered[i + 1].Start : Seconds;
            AddEventsOf(part, ordered[i].Clip, ordered[i].Start, end);
        }

        return this;
    }

    /// <summary>Keeps a part active during one stretch, and inactive outside it.</summary>
    public Timeline Show(string part, float from, float until = float.MaxValue) =>
        Track("", (0, new Clip(Seconds).Activate(part, (0, false), (from, true), (until, false))));

    public Timeline Add(float start, float duration, TimelineClip clip)
    {
        Spans.Add((start, Math.Min(start + duration, Seconds), clip));
        return this;
    }

    /// <summary>Calls the component on the part, or the nearest one above or below it.</summary>
    public Timeline At<T>(float time, string part, Action<T> call)
        where T : class
    {
        Events.Add(("", ClipEvent.For(Math.Min(time, Seconds), part, call)));
        return this;
    }

    private void AddEventsOf(string part, Clip clip, float start, float end)
    {
        do
        {
            foreach (var each in clip.Events.Where(each => start + each.Time <= end))
                Events.Add((part, each with { Time = start + each.Time }));

            start += clip.Seconds;
        }
        while (clip.Loops && start < end);
    }
}
