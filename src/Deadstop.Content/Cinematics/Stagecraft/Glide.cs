namespace Deadstop.Content.Cinematics;

/// <summary>
/// A value that rests, and now and then goes somewhere else. Its journeys are added in order of time.
/// </summary>
internal sealed class Glide(Vector3 start)
{
    private readonly List<Keyframe<Vector3>> _keys = [new(0, start)];

    public Vector3 Start => _keys[0].Value;

    /// <summary>Where the journeys so far have left it.</summary>
    public Vector3 Latest => _keys[^1].Value;

    public Keyframe<Vector3>[] Offsets => [.. _keys.Select(key => key with { Value = key.Value - Start })];

    public Keyframe<Vector3>[] Values => [.. _keys];

    public void To(float from, float until, Vector3 value, Ease ease)
    {
        // Sums of seconds are not exact, and a journey may begin as the one before it ends.
        from = Math.Max(from, _keys[^1].Time);
        _keys.AddRange([new(from, Latest), new(Math.Max(from, until), value, ease)]);
    }
}
