namespace Deadstop.Engine.Audio;

/// <summary>The groups that sources play through, and the named parameters that set their level and pitch.</summary>
public sealed class AudioMixer
{
    /// <summary>At this many decibels a group is not heard at all.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, MixerGroup> _groups;
    private readonly MixerGroup _defaultGroup;
    private readonly Dictionary<string, float> _parameters = [];
    private MixerSnapshot _from;
    private MixerSnapshot _to;
    private float _blend = 1;
    private float _blendSeconds;

    /// <param name="groups">The first takes the sources that name no group.</param>
    public AudioMixer(params MixerGroup[] groups)
    {
        _defaultGroup = groups[0];
        _groups = groups.ToDictionary(group => group.Name);
        foreach (var group in groups)
        {
            if (group.VolumeParameter is not null)
                _parameters[group.VolumeParameter] = 0;
            if (group.PitchParameter is not null)
                _parameters[group.PitchParameter] = 1;
        }
    }

    public MixerSnapshot Snapshot => MixerSnapshot.Lerp(_from, _to, _blend);

    public float GetFloat(string parameter) => _parameters[parameter];

    public void SetFloat(string parameter, float value)
    {
        if (!_parameters.ContainsKey(parameter))
            throw new ArgumentException($"The mixer has no parameter \"{parameter}\"");
        _parameters[parameter] = value;
    }

    public void TransitionTo(MixerSnapshot snapshot, float seconds) =>
        (_from, _to, _blendSeconds, _blend) = (Snapshot, snapshot, seconds, seconds > 0 ? 0 : 1);

    internal void Advance(float seconds)
    {
        if (_blend < 1)
            _blend = Maths.Clamp01(_blend + seconds / _blendSeconds);
    }

    /// <summary>What a sound goes through on its way from a group to the speakers.</summary>
    internal Routing Route(string? groupName)
    {
        var routing = new Routing(Gain: 1, Pitch: 1, Reverb: 0, Snapshot.Echo);
        var first = groupName is null ? _defaultGroup : _groups.GetValueOrDefault(groupName, _defaultGroup);
        for (var group = first; group is not null; group = group.Parent)
        {
            routing = new Routing(
                routing.Gain * (group.VolumeParameter is null ? 1 : ToGain(_parameters[group.VolumeParameter])),
                routing.Pitch * (group.PitchParameter is null ? 1 : _parameters[group.PitchParameter]),
                routing.Reverb + group.Reverb,
                routing.Echo + group.Echo);
        }
        return routing;
    }

    private static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}

/// <summary>How a voice is to be heard: factors for its level and pitch, and its shares of reverb and echo.</summary>
public readonly record struct Routing(float Gain, float Pitch, float Reverb, float Echo);
