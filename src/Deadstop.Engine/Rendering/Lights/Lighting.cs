namespace Deadstop.Engine.Rendering;

/// <summary>A directional light as the shader takes it: the way towards it, and its colour at full strength.</summary>
public readonly record struct Beam(Vector3 Towards, Vector3 Color);

/// <summary>A point or spot light as the shader takes it. A point light's cone is wider than a ball.</summary>
public readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color, Vector3 Aim, float ConeCosine);

/// <summary>The lights of one stage, boiled down to a key, a fill, the light from all round and a few lamps.</summary>
public sealed class Lighting
{
    public const int MostLamps = 4;

    private static readonly Comparison<Lamp> _strongestFirst = (a, b) =>
        (b.Color.Length() * b.Range).CompareTo(a.Color.Length() * a.Range);

    private readonly List<Lamp> _lamps = [];

    public Beam Key { get; private set; }
    public Beam Fill { get; private set; }
    public Vector3 Sky { get; private set; }
    public Vector3 Ground { get; private set; }
    public bool KeyCastsShadows { get; private set; }
    public IReadOnlyList<Lamp> Lamps => _lamps;

    /// <summary>Takes the lights of a stage, or with none those that stand on no stage.</summary>
    public void Gather(ModelStage? stage, in Viewpoint viewpoint)
    {
        (Key, Fill, Sky, Ground, KeyCastsShadows) = (default, default, default, default, false);
        _lamps.Clear();
        var isLit = false;
        foreach (var light in Live<Light>.All)
        {
            if (ModelStage.Of(light) != stage)
                continue;
            isLit |= light.Kind is LightKind.Directional or LightKind.Ambient;
            Add(light);
        }

        if (!isLit)
            UseHouseLights(viewpoint);
        if (_lamps.Count <= MostLamps)
            return;
        _lamps.Sort(_strongestFirst);
        _lamps.RemoveRange(MostLamps, _lamps.Count - MostLamps);
    }

    private void Add(Light light)
    {
        var color = light.Color.ToVector().AsVector3() * light.Intensity;
        switch (light.Kind)
        {
            case LightKind.Ambient:
                Sky += color;
                Ground += light.GroundColor.ToVector().AsVector3() * light.Intensity;
                break;
            case LightKind.Directional when color.Length() > Key.Color.Length():
                (Fill, Key, KeyCastsShadows) = (Key, new Beam(-light.Object.Forward, color), light.CastsShadows);
                break;
            case LightKind.Directional when color.Length() > Fill.Color.Length():
                Fill = new Beam(-light.Object.Forward, color);
                break;
            case LightKind.Point or LightKind.Spot when light.Range > 0:
                var cone = light.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2)) : -3;
                _lamps.Add(new Lamp(light.Object.Position, light.Range, color, light.Object.Forward, cone));
                break;
        }
    }

    /// <summary>A warm key over the viewer's left shoulder and a cool fill from the right.</summary>
    private void UseHouseLights(in Viewpoint view)
    {
        var overShoulder = Vector3.UnitY * 0.7f - view.Right * 0.5f - view.Forward * 0.65f;
        Key = new Beam(overShoulder.Unit(), new Vector3(0.66f, 0.59f, 0.48f));
        Fill = new Beam((view.Right - view.Forward * 0.2f).Unit(), new Vector3(0.1f, 0.14f, 0.22f));
        (Sky, Ground) = (new Vector3(0.52f, 0.52f, 0.6f), new Vector3(0.4f, 0.35f, 0.37f));
        KeyCastsShadows = true;
    }
}
