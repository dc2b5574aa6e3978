namespace Deadstop.Engine.Animation;

/// <summary>A channel tied to a live object. It remembers the authored value, to which the object returns.</summary>
internal sealed class Binding
{
    private readonly SceneObject _target;
    private readonly Property _property;
    private readonly Action<Vector4> _write;
    private readonly Vector4 _rest;
    private Vector4 _below;
    private Vector4 _value;
    private bool _isDriven;
    private bool _wasDriven;

    private Binding(SceneObject target, Property property, Vector4 rest, Action<Vector4> write)
    {
        _target = target;
        _property = property;
        _write = write;
        _rest = _below = _value = rest;
    }

    /// <summary>None when the part, or the component that the channel needs, is missing.</summary>
    public static Binding? Create(SceneObject root, Channel channel)
    {
        if (Parts.Find(root, channel.Part) is not { } target)
            return null;

        Binding Bind(Vector4 rest, Action<Vector4> write) => new(target, channel.Property, rest, write);

        switch (channel.Property)
        {
            case Property.Position when target.Get<IMovable>() is { Place: var place } moved:
                return Bind(Vector4.Zero, value => moved.Place = place + value.AsVector3());
            case Property.Position:
                var position = target.LocalPosition;
                return Bind(Vector4.Zero, value => target.LocalPosition = position + value.AsVector3());
            case Property.Rotation:
                var rotation = target.LocalRotation;
                return Bind(
                    Vector4.Zero, value => target.LocalRotation = rotation * Rotations.FromEuler(value.AsVector3()));
            case Property.Scale:
                var scale = target.LocalScale;
                return Bind(Vector4.One, value => target.LocalScale = scale * value.AsVector3());
            case Property.Active:
                return Bind(new Vector4(target.ActiveSelf ? 1 : 0), value => target.SetActive(value.X >= 0.5f));
            case Property.Tint when target.Get<ITintable>() is { Color: var color } tinted:
                return Bind(
                    color.ToVector(),
                    value => tinted.Color = new Color(value.X, value.Y, value.Z, value.W));
            case Property.Alpha when target.Get<IFadeable>() is { } group:
                return Bind(new Vector4(group.Alpha), value => group.Alpha = value.X);
            case Property.Alpha when target.Get<ITintable>() is { } faded:
                return Bind(new Vector4(faded.Color.A), value => faded.Color = faded.Color with { A = value.X });
            case Property.Field when channel.BindField?.Invoke(target) is { } set:
                return Bind(Vector4.Zero, value => set(value.X));
            default:
                return null;
        }
    }

    /// <summary>Mixes a value over the layers below. The weights of one layer add up to 1 at most.</summary>
    public void Mix(Vector4 value, float weight, bool isFadingOut)
    {
        _isDriven = true;
        if (weight >= 1 || _property == Property.Field)
        {
            _value = value;
            return;
        }

        // A spin that ended on a whole turn must not unwind as it fades.
        if (isFadingOut && _property == Property.Rotation)
            value -= Vector4.Round(value / 360) * 360;

        _value += (value - _below) * weight;
    }

    public void EndLayer() => _below = _value;

    /// <summary>Writes the mix. A channel that nothing drives is put back once, and then left to others.</summary>
    public void Commit()
    {
        var value = _value;
        var isDue = _isDriven || (_wasDriven && _property != Property.Field);
        _wasDriven = _isDriven;
        _isDriven = false;
        _below = _value = _rest;
        if (isDue)
            Write(value);
    }

    public void Write(Vector4 value)
    {
        if (_target.Exists())
            _write(value);
    }
}
