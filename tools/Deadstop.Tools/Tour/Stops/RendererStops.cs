/*
 * Sets out one stand for each kind of drawing the renderer offers and photographs the whole
 * showroom plain, under each full-screen effect, and under a masked colour grade. Each stand is
 * filled by a delegate that receives its scene object; Solid turns a mesh recipe into such a
 * delegate, while Badge, Lamp and Fountain are delegates themselves. Visit gathers them all and
 * then works on the one camera that the showroom returns.
 */
namespace Deadstop.Tools.Tour;

/// <summary>A sample of everything that the renderer can draw, under each of its effects.</summary>
internal sealed class RendererStops : ITourLeg
{
    private static readonly Color _red = Color.Hex(0xC8402F);
    private static readonly Color _gold = Color.Hex(0xE8B23A);
    private static readonly Color _teal = Color.Hex(0x3E9C95);
    /// <summary>
    /// The middle of a stand's exhibit, 0.45 above its base, shared by most shapes, the badge and
    /// the lamp.
    /// </summary>
    private static readonly Vector3 _middle = new(0, 0.45f, 0);

    private static readonly Action<MeshBuilder>[] _solids =
    [
        m => m.Box(_middle, new Vector3(0.8f), _red, 0.07f, new Vector3(0, 30, 0)),
        m => m.Cylinder(_middle, 0.4f, 0.9f, _gold, 0.06f),
        m => m.Cone(_middle, 0.5f, 0.9f, _teal).Cone(new Vector3(0.5f, 0.2f, -0.5f), 0.3f, 0.4f, _red, sides: 4),
        m => m.Ball(_middle, 0.45f, _red).Mirrored(side => side.Ball(new Vector3(0.3f, 0.8f, -0.2f), 0.16f, _gold)),
        m => m.Torus(_middle, 0.35f, 0.12f, _gold, turn: new Vector3(-60, 0, 0)),
        m => m.Extrude(_middle, Polygon.Star(5, 0.55f, 0.27f), 0.2f, _teal, 0.04f, new Vector3(0, 25, 0)),
        m => m.Lathe(default, [new(0, 0), new(0.3f, 0), new(0.42f, 0.3f), new(0.35f, 0.6f), new(0.12f, 0.9f)], _teal),
        m => m.Around(5, (leg, _) => leg.Capsule(new Vector3(0.45f, 0.1f, 0), new Vector3(0, 0.8f, 0), 0.07f, _gold)),
        m => m.Tube([new(-0.5f, 0, 0), new(-0.3f, 0.7f, 0), new(0.2f, 0.8f, 0), new(0.5f, 0, 0)], 0.09f, _red),
    ];

    /// <summary>
    /// Drawn on a canvas 100 units wide. The star erased at x 33 is mirrored about x 50, which cuts
    /// a second at 67.
    /// </summary>
    private static readonly Sprite _badge = Sprite.Paint("Badge", 128, 128, units: 100, paint: p => p
        .Fill(Shape.Box(6, 6, 88, 88, 18), Brush.Linear(0, 0, 0, 100, _gold, _red), 5, Color.Black)
        .Stroke(Shape.Path("M 25 60 Q 50 90 75 60"), 7, Color.White)
        .Mirrored(50, side => side.Erase(Shape.Star(33, 35, 14, 6))));

    public IEnumerable<TourStop> Stops => [new("renderer", Visit)];

    private static void Visit(TourHost host)
    {
        // Nine solids and three other exhibits make twelve stands, or three rows of four.
        var camera = Showroom.Arrange([.. _solids.Select(Solid), Badge, Lamp, Fountain], columns: 4).Object;
        // The fountain starts empty; at 30 particles a second it needs this time to fill.
        host.Run(1);
        host.Photograph("plain");

        foreach (var effect in (ImageEffect[])[new OldTelevision(), new RedAndGrey()])
        {
            camera.Add(effect);
            host.Photograph(effect.GetType().Name.ToLowerInvariant());
            // The effect stays on the camera, so it must be turned off or it would show in the
            // pictures that follow.
            effect.Enabled = false;
        }

        // The mask 1 << 1 selects layer 1 and InvertMask turns the choice round, so the stand
        // moved to that layer is treated differently from the rest. The move is recursive because
        // the models are children of the stand.
        camera.Add(new ColorGrading
        {
            Grade = new ColorGrade { Saturation = 0 },
            MaskLayers = 1 << 1,
            InvertMask = true
        });
        Scenes.FindObject("Stand 3")!.SetLayerRecursively(1);
        host.Photograph("masked");
    }

    private static Action<SceneObject> Solid(Action<MeshBuilder> shape) =>
        stand => stand.AddModel("Solid", Mesh.Build(shape));

    /// <summary>
    /// The sprite is flat, so it turns to the camera to be seen from the front.
    /// </summary>
    private static void Badge(SceneObject stand) =>
        stand.AddChild("Badge", _middle).Add(new SpriteRenderer { Sprite = _badge, FacesCamera = true });

    /// <summary>
    /// The bulb only looks bright through its glowing mesh. The light itself is a component on the
    /// halo's object, so it shines from the same middle point.
    /// </summary>
    private static void Lamp(SceneObject stand)
    {
        stand.AddModel("Bulb", Mesh.Build(m => m.Glowing(bulb => bulb.Ball(_middle, 0.15f, _gold.Lighter(0.6f)))));
        stand.AddHalo("Halo", _middle, 1.2f, _gold.WithAlpha(0.6f)).Add(new Light { Color = _gold, Range = 2 });
    }

    private static void Fountain(SceneObject stand) => stand.Add(new ParticleSystem
    {
        IsLooping = true,
        Rate = 30,
        StartSpeed = (2, 3),
        Gravity = 6,
        Spin = (-300, 300),
        StartColor = _red,
        OtherStartColor = _gold,
        Mesh = Mesh.Build(m => m.Box(default, new Vector3(0.6f), Color.White, bevel: 0)),
    });
}
