namespace Deadstop.Engine.Animation;

/// <summary>A stretch of animation: curves for named parts, and events. It is not changed once it plays.</summary>
/// <remarks>
/// A part is "" for the animated object itself, or the name of a descendant ("a/b" narrows the search); a part that
/// an object lacks is passed over. Moves, turns and scales are relative to the part's authored pose, so one clip
/// serves figures of any build. Keys are given in order of time.
/// </remarks>
public sealed class Clip(float seconds)
{
    public float Seconds { get; } = seconds;

    public bool Loops { get; private set; }

    internal List<Curve> Curves { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public Clip Looped()
    {
        Loops = Seconds > 0;
        return this;
    }

    public Clip Move(string part, params ReadOnlySpan<Keyframe<Vector3>> offsets) =>
        Add(new Channel(part, Property.Position), offsets, offset => new Vector4(offset, 0));

    public Clip Turn(string part, params ReadOnlySpan<Keyframe<Vector3>> degrees) =>
        Add(new Channel(part, Property.Rotation), degrees, angles => new Vector4(angles, 0));

    public Clip Scale(string part, params ReadOnlySpan<Keyframe<Vector3>> factors) =>
        Add(new Channel(part, Property.Scale), factors, factor => new Vector4(factor, 0));

    /// <summary>Sets the colour of the part's <see cref="ITintable"/>.</summary>
    public Clip Tint(string part, params ReadOnlySpan<Keyframe<Color>> colors) =>
        Add(new Channel(part, Property.Tint), colors, color => color.ToVector());

    /// <summary>Sets the opacity of the part: of its whole group when it has one, else of its own colour.</summary>
    public Clip Fade(string part, params ReadOnlySpan<Keyframe<float>> alphas) =>
        Add(new Channel(part, Property.Alpha), alphas, alpha => new Vector4(alpha));

    public Clip Activate(string part, params ReadOnlySpan<Keyframe<bool>> states) =>
        Add(new Channel(part, Property.Active), states, active => new Vector4(active ? 1 : 0));

    /// <summary>Drives any value of a component. It is not cross-faded, and stays as the clip leaves it.</summary>
    public Clip Set<T>(string part, Action<T, float> set, params ReadOnlySpan<Keyframe<float>> values)
        where T : class
    {
        Action<float>? Bind(SceneObject target) => target.Get<T>() is { } owner ? value => set(owner, value) : null;
        return Add(new Channel(part, Property.Field, Bind), values, value => new Vector4(value));
    }

    /// <summary>Calls the component on the animated object, or the nearest one above or below it.</summary>
    public Clip At<T>(float time, Action<T> call)
        where T : class => At(time, "", call);

    public Clip At<T>(float time, string part, Action<T> call)
        where T : class
    {
        ClipEvent.For(Math.Min(time, Seconds), part, call).InsertInto(Events);
        return this;
    }

    /// <summary>A copy that takes another time, with its keys and events spread to match.</summary>
    public Clip Lasting(float newSeconds)
    {
        var stretch = newSeconds / Seconds;
        var copy = new Clip(newSeconds) { Loops = Loops };
        copy.Events.AddRange(Events.Select(each => each with { Time = Math.Min(each.Time * stretch, newSeconds) }));
        foreach (var curve in Curves)
        {
            var keys = curve.Keys.Select(key => key with { Time = key.Time * stretch });
            copy.Curves.Add(new Curve(curve.Channel, [.. keys]));
        }

        return copy;
    }

    /// <summary>Where in the clip a playhead stands that has run this long.</summary>
    internal float Wrap(float time) => Loops ? time % Seconds : Math.Min(time, Seconds);

    // A second curve for a channel replaces the first, which is how a variant of a shared clip is made.
    private Clip Add<T>(Channel channel, ReadOnlySpan<Keyframe<T>> keys, Func<T, Vector4> pack)
    {
        if (keys.IsEmpty)
            throw new ArgumentException($"The curve for '{channel.Part}' has no keys");

        var packed = new Keyframe<Vector4>[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The keys for '{channel.Part}' are not in order of time");

            packed[i] = new Keyframe<Vector4>(keys[i].Time, pack(keys[i].Value), keys[i].Ease);
        }

        Curves.RemoveAll(curve => curve.Channel == channel);
        Curves.Add(new Curve(channel, packed));
        return this;
    }
}
