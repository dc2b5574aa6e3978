/*
 * Directs the camera, house lights and curtains of a script. Directions only add keys to puppets
 * and glides; the puppets' tracks and WriteLighting turn them into timeline clips once the scene
 * has been directed. Directions for the same thing must therefore come in order of time.
 */
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Cinematics;

// The camera, the lights and the curtains.
internal sealed partial class Script
{
    private const float CurtainSeconds = 1;

    private readonly Puppet _dolly;
    private readonly Puppet _lens;
    private readonly Glide _houseLights = new(Vector3.One);
    /// <summary>
    /// Stays null until a curtain is directed, so that both methods share one pair of puppets
    /// instead of bringing a second pair under the same names.
    /// </summary>
    private Puppet[]? _curtains;

    /// <summary>
    /// With equal times the Glide gets the old and the new value at one instant, which makes a
    /// jump.
    /// </summary>
    public Script Cut(float time, Shot shot) => Pan(time, time, shot);

    public Script Pan(float from, float until, Shot shot, Ease ease = Ease.InOutSine)
    {
        _dolly.Move(from, until, shot.Target, ease).Turn(from, until, shot.Angles, ease);
        _lens.Move(from, until, Back(shot.Distance), ease);
        return this;
    }

    /// <summary>Shakes the picture, and the device.</summary>
    public Script Jolt(float time)
    {
        // The shake has its own track on the eye, apart from the dolly and lens that carry the
        // shot, and ends at rest.
        var shake = new Clip(0.3f).Move("",
            (0, Rest), (0.03f, Down(0.09f) + Left(0.04f)), (0.1f, Up(0.06f) + Right(0.03f)), (0.18f, Down(0.03f)),
            (0.3f, Rest));
        Timeline.Track(Theatre.Eye, (time, shake))
            .Add(time, 0.1f, new TriggerHapticClip { HapticType = HapticType.ImpactHeavy });
        return this;
    }

    /// <summary>Takes all lights but the spotlight to a share of their full strength.</summary>
    public Script Lights(float from, float until, float level)
    {
        _houseLights.To(from, until, new Vector3(level), Ease.InOutSine);
        return this;
    }

    /// <summary>A scene that never opens the curtains plays with them open.</summary>
    public Script OpenCurtains(float time)
    {
        // The closed size is meant for time 0, so this must be the first curtain direction: after
        // an earlier one, the Glide would push it to that one's end.
        foreach (var curtain in Curtains())
            curtain.Resize(0, 0, Theatre.CurtainClosed).Resize(time, time + CurtainSeconds, Whole);
        return Sound(time, Sounds.CurtainOpen);
    }

    public Script CloseCurtains(float time)
    {
        foreach (var curtain in Curtains())
            curtain.Resize(time, time + CurtainSeconds, Theatre.CurtainClosed);
        return Sound(time, Sounds.CurtainClose);
    }

    private Puppet[] Curtains() =>
        _curtains ??= [Bring(Theatre.LeftCurtain, default), Bring(Theatre.RightCurtain, default)];

    private void WriteLighting()
    {
        // Lights stores its level in all three parts of a vector to make use of Glide, so X alone
        // is enough.
        Keyframe<float>[] levels = [.. _houseLights.Values.Select(key => new Keyframe<float>(key.Time, key.Value.X))];
        var clip = new Clip(Timeline.Seconds);
        foreach (var (lamp, strength) in Theatre.HouseLights)
            clip.Set<Light>(lamp, (light, level) => light.Intensity = strength * level, levels);
        Timeline.Track("", (0, clip));
    }
}
