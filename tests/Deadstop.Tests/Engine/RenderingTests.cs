/*
 * Tests cameras, picking, batching, lighting, grading and particles on objects built under one
 * root in a headless host. The constructor adds a camera at z = -10, and drawing refills the
 * shared list, which the tests then read for calls, vertices and bounds. Time moves only when a
 * test steps or runs the host.
 */
namespace Deadstop.Tests.Engine;

public sealed class RenderingTests : IDisposable
{
    private static readonly Mesh _cube = Mesh.Build(m => m.Box(default, Vector3.One, Color.White));

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root = new("Root");
    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public RenderingTests() => _camera = _root.AddChild("Camera", new Vector3(0, 0, -10)).Add<Camera>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRayThroughABoxOnScreenPicksTheNearestOnItsLayers(bool isOrthographic)
    {
        (_camera.IsOrthographic, _camera.Viewport) = (isOrthographic, new Rect(0.5f, 0, 0.5f, 1));
        _camera.Object.LocalEuler = new Vector3(10, -5, 0);
        var far = _root.AddChild("Far", new Vector3(1, -1, 3)).Add<BoxCollider>();
        far.Object.LocalEuler = new Vector3(0, 45, 0);
        var ray = _camera.RayThrough(_camera.WorldToScreen(far.Object.Position));
        // Near sits 4 along the ray to Far's centre, which is much farther off, so it hides Far
        // unless its layer is masked out, and a reach of 3 stops short of both.
        var near = _root.AddChild("Near", ray.At(4)).Add<BoxCollider>();
        near.Object.Layer = 3;

        Assert.Same(near, BoxCollider.Cast(ray)?.Collider);
        Assert.Same(far, BoxCollider.Cast(ray, layerMask: ~Layers.MaskOf(3))?.Collider);
        Assert.Null(BoxCollider.Cast(ray, maxDistance: 3));
        Assert.Null(BoxCollider.Cast(_camera.RayThrough(new Vector2(1270, 710))));
    }

    [Fact]
    public void SmallSolidsShareOneCallAndSeeThroughThingsFollowFarToNear()
    {
        Glass(z: 1, order: 0);
        Glass(z: 9, order: 1);
        Glass(z: 5, order: 0);
        for (var i = 0; i < 200; i++)
            _root.AddModel("Cube", _cube, new Vector3(i, 0, 0)).Require<MeshRenderer>().Color = Color.Grey(i / 200f);

        _camera.Draw(_list);

        // The 200 cubes differ in colour and still share the one opaque call, which comes before
        // the glass.
        Assert.Equal([Blending.Opaque, Blending.Alpha], _list.Calls.ToArray().Select(call => call.Surface.Blending));
        var depths = _list.Indices[_list.Calls[1].FirstIndex..].ToArray()
            .Select(index => _list.Vertices[index].Position.Z);
        // Sorting order goes before distance: 5 and 1 share order 0 and run far to near, while 9
        // has order 1 and comes last though it is farthest.
        Assert.Equal([5, 1, 9], depths.Distinct());

        void Glass(float z, int order) => _root.AddChild("Glass", new Vector3(0, 0, z))
            .Add(new SpriteRenderer { Sprite = Sprite.SoftSpot, SortingOrder = order });
    }

    [Fact]
    public void ACameraSeesAndIsLitByItsOwnStageOnly()
    {
        _root.AddModel("Outside", _cube, new Vector3(-20, 0, 0));
        _root.AddModel("Hidden layer", _cube, new Vector3(-40, 0, 0)).Layer = 4;
        _root.Add(new Light { Kind = LightKind.Ambient, Intensity = 9 });
        _camera.LayerMask = ~Layers.MaskOf(4);
        var stage = _root.AddChild("Stage").Add<ModelStage>();
        stage.Object.AddModel("Inside", _cube, new Vector3(20, 0, 0));
        var lighting = new Lighting();

        _camera.Draw(_list);
        Assert.Equal(-20, _list.Bounds.Center.X);

        stage.Object.Add<Camera>().Draw(_list);
        lighting.Gather(stage, _list.Viewpoint);
        Assert.Equal(20, _list.Bounds.Center.X);
        // The ambient light of intensity 9 stands outside the stage and must not count here; the
        // lower bound asks for some light all the same.
        Assert.InRange(lighting.Sky.X, 0.1f, 1);
    }

    [Fact]
    public void AGradeBlendsOnFromWhereItIsEvenWhileTimeStandsStill()
    {
        var grading = _camera.Object.Add<ColorGrading>();
        Time.Scale = 0;

        grading.BlendTo(new ColorGrade { Brightness = 0 }, 1);
        _host.Run(0.5f);
        grading.BlendTo(ColorGrade.Neutral, 1);
        Assert.Equal(0.5f, WhiteBecomes(), 0.01f);
        _host.Run(0.5f);
        // The first blend had reached 0.5 when the second took over, so half of the way from there
        // to 1 gives 0.75; starting at 0 would give 0.5.
        Assert.Equal(0.75f, WhiteBecomes(), 0.01f);

        float WhiteBecomes() => Vector3.Transform(Vector3.One, grading.Matrix).X;
    }

    [Fact]
    public void AnEffectEmitsOnceWithItsSubEmittersAndLeavesTheGamesChanceAlone()
    {
        var effect = _root.AddChild("Effect")
            .Add(new ParticleSystem { Bursts = [new(8)], Duration = 0.2f, Lifetime = 1 });
        var smoke = effect.Object.AddChild("Smoke")
            .Add(new ParticleSystem { Rate = 600, MaxParticles = 30, Duration = 0.2f });
        _host.Run(0.5f);
        Assert.Equal((8, 30), (effect.ParticleCount, smoke.ParticleCount));

        // The two seconds that follow exceed the burst's lifetime of one, so equal counts show
        // that the pause froze ages and that Play resumes without a new burst.
        effect.Pause();
        _host.Run(2);
        effect.Play();
        _host.Step();
        Assert.Equal((8, 30), (effect.ParticleCount, smoke.ParticleCount));

        _host.Run(1);
        Assert.False(effect.IsPlaying || smoke.IsPlaying);
        effect.Restart();
        _host.Step();
        Assert.Equal(8, effect.ParticleCount);
        // A fresh generator with the world's seed gives its first number; the shared one must
        // match it, so the effects cannot have drawn from it.
        Assert.Equal(new Rng(_host.World.Options.Seed).Fraction(), Rng.Shared.Fraction());
    }

    [Fact]
    public void ASteadyPictureIsListedWithoutAllocating()
    {
        _root.AddModel("Cube", _cube);
        _root.Add(new ParticleSystem { IsLooping = true, IsPrewarmed = true, Rate = 500, MaxParticles = 20 });
        _root.Add<TrailRenderer>();
        _host.Stepped += () => _root.LocalPosition += Vector3.UnitX;
        _host.Stepped += () => _camera.Draw(_list);
        // Lets buffers grow to their working size before the count starts; after that, 100 frames
        // of moving and drawing may allocate nothing on this thread.
        _host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
