namespace Deadstop.Content.Figures;

/// <summary>How a <see cref="Rig"/> stands at one moment, with turns in degrees.</summary>
/// <remarks>
/// A negative pitch swings a limb forward: -90 is level, -180 overhead. A positive roll lifts it to the right.
/// </remarks>
public readonly record struct Posture
{
    public static Posture Stand => default;

    /// <summary>Moves the whole figure.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its feet.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>The share by which the figure grows taller and thinner; negative squashes it.</summary>
    public float Stretch { get; init; }

    /// <summary>The share by which the figure is smaller; at 1 it is gone.</summary>
    public float Shrink { get; init; }

    public Vector3 Waist { get; init; }
    public Vector3 Neck { get; init; }

    /// <summary>Moves the head off the shoulders.</summary>
    public Vector3 HeadShift { get; init; }

    public Vector3 LeftArm { get; init; }
    public Vector3 RightArm { get; init; }
    public Vector3 Wrist { get; init; }
    public Vector3 LeftLeg { get; init; }
    public Vector3 RightLeg { get; init; }

    /// <summary>The right arm, with the left as its mirror image.</summary>
    public Vector3 Arms
    {
        init => (RightArm, LeftArm) = (value, Mirror(value));
    }

    /// <summary>The right leg, with the left as its mirror image.</summary>
    public Vector3 Legs
    {
        init => (RightLeg, LeftLeg) = (value, Mirror(value));
    }

    /// <summary>The right leg so many degrees forward, and the left as many back.</summary>
    public float Stride
    {
        init => (RightLeg, LeftLeg) = (Keys.Pitch(-value), Keys.Pitch(value));
    }

    /// <summary>A clip through these postures, as long as its last key. It leaves resting parts alone.</summary>
    public static Clip Perform(params Keyframe<Posture>[] keys)
    {
        var clip = new Clip(keys[^1].Time);
        Add(clip.Move, Rig.FigurePart, each => each.Shift);
        Add(clip.Turn, Rig.FigurePart, each => each.Tilt);
        Add(clip.Scale, Rig.FigurePart, each => Keys.Squash(1 + each.Stretch) * (1 - each.Shrink));
        Add(clip.Turn, Rig.BodyPart, each => each.Waist);
        Add(clip.Turn, Rig.NeckPart, each => each.Neck);
        Add(clip.Move, Rig.NeckPart, each => each.HeadShift);
        Add(clip.Turn, Rig.LeftArmPart, each => each.LeftArm);
        Add(clip.Turn, Rig.RightArmPart, each => each.RightArm);
        Add(clip.Turn, Rig.HandPart, each => each.Wrist);
        Add(clip.Turn, Rig.LeftLegPart, each => each.LeftLeg);
        Add(clip.Turn, Rig.RightLegPart, each => each.RightLeg);
        return clip;

        void Add(Func<string, ReadOnlySpan<Keyframe<Vector3>>, Clip> curve, string part, Func<Posture, Vector3> read)
        {
            if (keys.Any(key => read(key.Value) != read(Stand)))
                curve(part, [.. keys.Select(key => new Keyframe<Vector3>(key.Time, read(key.Value), key.Ease))]);
        }
    }

    /// <summary>A loop there and back between two postures.</summary>
    public static Clip Rock(float seconds, Posture from, Posture to) =>
        Perform((0, from), (seconds / 2, to), (seconds, from)).Looped();

    /// <summary>Keys that flick between two postures during a stretch of time.</summary>
    public static IEnumerable<Keyframe<Posture>> Shudder(float from, float until, int flicks, Posture a, Posture b) =>
        Enumerable.Range(0, flicks + 1)
            .Select(i => new Keyframe<Posture>(float.Lerp(from, until, (float)i / flicks), i % 2 == 0 ? a : b));

    private static Vector3 Mirror(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}
