namespace Deadstop.Game.Board;

/// <summary>The root of the scenery round a level's board.</summary>
public sealed class DecorationsBehaviour : Component
{
    public const string FloorName = "Floor";
    public const string WeatherName = "weather";
    public const string PropsSuffix = "-Decos";

    private const string MergedMeshPrefix = "_Combined Mesh";
    private const string StandInScene = "DefaultLevelScene";

    private static readonly StaticInstance<DecorationsBehaviour> _instance = new();
    private static readonly PerWorld<bool> _dontShowTextOnce = new();

    private List<Light> _lights = [];

    /// <summary>The newest decoration that has had its first frame.</summary>
    public static DecorationsBehaviour? Instance => _instance.Value;

    public static bool DontShowTextOnce
    {
        get => _dontShowTextOnce.Value;
        set => _dontShowTextOnce.Value = value;
    }

    /// <summary>The direct children that hold lights.</summary>
    public List<SceneObject> LevelLights { get; } = [];

    public SceneObject? WeatherEffects { get; set; }

    public void DestroySelf()
    {
        if (!Object.Exists())
            return;

        // A newer decoration may have registered since, and must stay the instance.
        if (Instance == this)
            _instance.Value = null;
        Object.DestroyNow();
        Scenes.Unload(StandInScene);
    }

    /// <summary>
    /// Appends without looking for duplicates, so marking one object twice lists its holders twice.
    /// A child named CeilingLight is taken, in whatever case; one whose name starts with the merged
    /// mesh prefix is not.
    /// </summary>
    public void MarkLights(SceneObject toCombine) => LevelLights.AddRange(toCombine.Children.Where(child =>
        !child.Name.StartsWith(MergedMeshPrefix, StringComparison.Ordinal)
        && child.Name.Contains("light", StringComparison.OrdinalIgnoreCase)));

    public void ApplyShadows()
    {
        // Shadows are only turned on here, never off, and the case of both names counts.
        foreach (var light in _lights)
            light.CastsShadows |= light.Object.Name.Contains("Level") || light.Object.Name.Contains("Style");
    }

    public void SetWeather()
    {
        WeatherEffects ??= Object.Find(WeatherName);
        WeatherEffects?.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        _instance.Value = this;
        if (MapBehaviour.Instance is { } map)
            Object.SetParent(map.Object);

        // Holders marked before the first frame would otherwise be listed twice.
        LevelLights.Clear();
        MarkLights(Object);
        _lights = [.. LevelLights.SelectMany(holder => holder.GetAllBelow<Light>(includeInactive: true))];
        ApplyShadows();
        MarkFloorEdges();
        FlattenProps();
        SetWeather();
        // The flag lasts no longer than this first frame, and has to be set again for the next
        // decoration.
        DontShowTextOnce = false;
    }

    private void MarkFloorEdges()
    {
        foreach (var collider in Object.Find(FloorName)?.GetAllBelow<BoxCollider>() ?? [])
            collider.Object.Add<FloorEdgeBehaviour>();
    }

    /// <summary>Props keep their textures, and are otherwise plain painted wood.</summary>
    private void FlattenProps()
    {
        if (Object.Children.FirstOrDefault(child => child.Name.Contains(PropsSuffix)) is not { } props)
            return;

        DevLog.Info("found decos");
        foreach (var renderer in props.GetAllBelow<MeshRenderer>())
            renderer.Material = new Material { Texture = renderer.Material.Texture };
    }
}
