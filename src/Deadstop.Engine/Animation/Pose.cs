namespace Deadstop.Engine.Animation;

/// <summary>Mixes clips onto the objects under one root. A clip is bound the first time that it plays.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<Channel, Binding?> _byChannel = [];
    private readonly Dictionary<Clip, Binding?[]> _byClip = [];
    private readonly List<Binding> _bindings = [];

    /// <summary>Lays a clip over what was mixed before, cross-faded from another while the weight is below 1.</summary>
    public void AddLayer(Clip? clip, float time, float weight = 1, Clip? fading = null, float fadingTime = 0)
    {
        if (fading is not null && weight < 1)
            Mix(fading, fadingTime, 1 - weight, isFadingOut: true);

        if (clip is not null)
            Mix(clip, time, weight, isFadingOut: false);

        foreach (var binding in _bindings)
            binding.EndLayer();
    }

    /// <summary>Writes what the layers mixed; with no layer, puts everything back as it was authored.</summary>
    public void Commit()
    {
        // Activating a part runs call-backs, which may bind more.
        for (var i = 0; i < _bindings.Count; i++)
            _bindings[i].Commit();
    }

    /// <summary>Writes a clip's field channels at once, outside the mix.</summary>
    public void WriteFields(Clip clip, float time)
    {
        for (var i = 0; i < clip.Curves.Count; i++)
        {
            if (clip.Curves[i].Channel.Property == Property.Field)
                BindingsOf(clip)[i]?.Write(clip.Curves[i].Sample(time));
        }
    }

    private void Mix(Clip clip, float time, float weight, bool isFadingOut)
    {
        var bindings = BindingsOf(clip);
        time = clip.Wrap(time);
        for (var i = 0; i < bindings.Length; i++)
            bindings[i]?.Mix(clip.Curves[i].Sample(time), weight, isFadingOut);
    }

    private Binding?[] BindingsOf(Clip clip)
    {
        if (!_byClip.TryGetValue(clip, out var bindings))
            _byClip[clip] = bindings = Bind(clip);
        return bindings;
    }

    private Binding?[] Bind(Clip clip) => [.. clip.Curves.Select(curve => Bind(curve.Channel))];

    private Binding? Bind(Channel channel)
    {
        if (_byChannel.TryGetValue(channel, out var binding))
            return binding;

        _byChannel[channel] = binding = Binding.Create(root, channel);
        if (binding is not null)
            _bindings.Add(binding);

        return binding;
    }
}
