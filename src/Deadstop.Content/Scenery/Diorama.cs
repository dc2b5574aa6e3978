namespace Deadstop.Content.Scenery;

/// <summary>The scenery of one level: a few merged meshes, its moving parts, its lights and its weather.</summary>
internal sealed partial class Diorama
{
    private readonly BoardPlan _plan;
    private readonly SceneryKit _kit;
    private readonly IReadOnlyList<PlacedProp> _props;

    /// <summary>On the daily ground the board draws its own floor, edge walls and wall cells.</summary>
    private readonly bool _drawsBoard;

    public Diorama(LevelDocument level, SceneryKit kit, bool drawsBoard)
    {
        (_plan, _kit, _drawsBoard) = (new BoardPlan(level), kit, drawsBoard);
        _props = PropArrangement.Round(_plan, kit);
    }

    private SceneryPalette Palette => _kit.Palette;

    /// <summary>Stands one prop somewhere other than in a diorama, with its moving parts and its lamp's halo.</summary>
    public static SceneObject AddProp(SceneObject parent, Prop prop, Vector3 position)
    {
        var model = parent.AddModel("Prop", prop.Mesh, position);
        AddMovingParts(model, new PlacedProp(prop, default, 0));
        if (prop.Lamp is var (place, color))
            SceneryLights.AddHalo(model, place, color);
        return model;
    }

    /// <summary>Builds everything but the main lights, which <see cref="SceneryLights"/> has hung already.</summary>
    public void BuildUnder(SceneObject root)
    {
        var origin = _plan.WorldOrigin;
        var floor = root.AddModel(DecorationsBehaviour.FloorName, Mesh.Build(CarveFloor), origin);
        var floorRenderer = floor.Require<MeshRenderer>();
        floorRenderer.CastsShadows = false;
        floorRenderer.Materials = [null, Material.Translucent];
        floorRenderer.SortingOrder = -100;
        if (_drawsBoard)
            AddEdgeColliders(floor);

        var walls = root.AddModel("Walls", Mesh.Build(m => m.Painted(DarkerAtTheFoot, CarveWalls)), origin);
        AddDiggableWalls(walls);
        var props = root.AddModel($"Props{DecorationsBehaviour.PropsSuffix}", Mesh.Build(CarveProps), origin);
        foreach (var placed in _props)
            AddMovingParts(props, placed);

        if (_kit.HasOnlookers)
            Onlookers.Add(root, _plan);

        var mains = root.Find(BoardTemplates.StyleLight)!;
        mains.Require<Blackout>().Scenery = [floor, walls, props];
        SceneryLights.AddLamps(mains.AddChild("Lamps", origin), _plan, _props);

        var slab = _plan.Slab;
        var sky = root.AddChild(DecorationsBehaviour.WeatherName,
            origin + new Vector3(slab.Center.X, 0, slab.Center.Y));
        sky.SetActive(false);
        _kit.AddWeather(sky, new Vector3(slab.Width, 3, slab.Height));
    }

    /// <summary>Stands in for the light that doesn't reach the foot of things.</summary>
    private static Color DarkerAtTheFoot(Vector3 position, Color color) =>
        color.Darker(0.2f * (1 - Maths.Unlerp(0, 0.4f, position.Y)));

    private static void AddMovingParts(SceneObject parent, PlacedProp placed)
    {
        foreach (var part in placed.Prop.MovingParts)
        {
            var mount = parent.AddChild("Mount", placed.Position);
            mount.LocalEuler = new Vector3(0, placed.Yaw, 0);
            mount.AddModel("Moving part", part.Mesh, part.Pivot).AddAnimator(part.Motion);
        }
    }

    private void CarveProps(MeshBuilder m)
    {
        foreach (var (prop, position, yaw) in _props)
        {
            m.Painted((point, color) => DarkerAtTheFoot(point - position, color),
                shaded => shaded.Add(prop.Mesh, position, new Vector3(0, yaw, 0)));
        }
    }

    /// <summary>The four sides of the board, for lines of sight to end on.</summary>
    private void AddEdgeColliders(SceneObject floor)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Add(new Vector3(side * (_plan.Width + 0.2f) / 2, 0.5f, 0), new Vector3(0.2f, 1, _plan.Height));
            Add(new Vector3(0, 0.5f, side * (_plan.Height + 0.2f) / 2), new Vector3(_plan.Width, 1, 0.2f));
        }

        void Add(Vector3 offset, Vector3 size)
        {
            var edge = floor.AddChild("Edge", _plan.Middle + offset);
            edge.Layer = GameLayers.Wall;
            edge.Add(new BoxCollider { Size = size });
        }
    }
}
