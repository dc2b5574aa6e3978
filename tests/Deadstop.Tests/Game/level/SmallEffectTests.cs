/*
 * Tests small decorative behaviours one at a time on a shared prop: flip book, sways, throb,
 * flame, lightning and random choice. Each test adds its components, runs the host for a time
 * worked out from their settings, and checks what is shown or where it stands. Host and prop are
 * new for each test, so time starts at zero.
 */
namespace Deadstop.Tests.Game.Level;

public sealed class SmallEffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _prop = new("Prop");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFlipBookShowsOneFrameAndStartsOverWhenEnabledAgain()
    {
        foreach (var name in new[] { "1", "2", "3", "Stand" })
            _prop.AddChild(name);
        // At two frames a second a frame lasts 0.5 seconds, so 0.7 falls in the second one.
        var book = _prop.Add(new FlipThroughChildren { Fps = 2, TotalFrames = 3, Loop = false });
        _host.Run(0.7f);
        Assert.Equal("2", Shown());

        book.Enabled = false;
        book.Enabled = true;
        // Had the book carried on, 1.1 seconds would show the third frame; the first shows that it
        // began anew.
        _host.Run(0.4f);
        Assert.Equal("1", Shown());
        // Without a loop the last frame stays.
        _host.Run(3);
        Assert.Equal("3", Shown());

        string Shown() => _prop.Children.Single(child => child.ActiveSelf).Name;
    }

    [Fact]
    public void AWorldSwayWaitsForItsParentsTweenAndALocalOneDoesNot()
    {
        var world = _prop.AddChild("World").Add(new SineWave { Direction = "up", Magnitude = 2 }).Object;
        var local = _prop.AddChild("Local").Add(new BloodWave { Direction = "up", Magnitude = 2 }).Object;
        // An empty delay is enough to count as a tween on the parent for one second.
        Tween.Delay(_prop, 1, null);

        _host.Run(0.5f);
        Assert.Equal(0, world.Position.Y);
        Assert.Equal(2 * MathF.Sin(0.5f), local.Position.Y, 0.01f);
        _host.Run(1);
        // The sway follows total time and not the time since the tween ended: at 1.5 seconds it
        // stands at 2 × sin(1.5), about 1.99.
        Assert.Equal(2 * MathF.Sin(1.5f), world.Position.Y, 0.01f);
    }

    [Fact]
    public void AThrobGrowsAfterItsDelayAndEndsAtItsOwnScale()
    {
        // A scale other than one shows whether the throb returns to the prop's own scale or to a
        // fixed one.
        _prop.LocalScale = new Vector3(0.5f);
        _prop.Add(new ThrobObject { ThrobTime = 1 });

        _host.Run(1.5f);
        Assert.Equal(2, _prop.LocalScale.X, 0.01f);
        _host.Run(3);
        Assert.Equal(new Vector3(0.5f), _prop.LocalScale);
    }

    [Fact]
    public void AFlameFlaresThenSettlesNearItsPlace()
    {
        var light = _prop.Add<Light>();
        _prop.Add(new FlickerLight { Intensity = 1 });
        _host.Step();
        Assert.InRange(light.Intensity, 2.9f, 3);

        _host.Run(5);
        Assert.InRange(light.Intensity, 1.25f, 1.75f);
        // The lower bound proves that the flame still moves, the upper that it does not wander
        // off.
        Assert.InRange(_prop.LocalPosition.Length(), 1e-6f, 0.16f);
    }

    [Fact]
    public void LightningWaitsForTheLastClapToEnd()
    {
        var light = _prop.Add(new Light { Intensity = 0 });
        var clap = _prop.Add(new AudioSource { Clip = new AudioClip("long clap", 30, () => []) });
        _prop.Add(new ThunderBehaviour { Timer = 0 });
        _host.RunUntil(() => clap.IsPlaying, 2);

        // The clap lasts 30 seconds. No flash may come in the first 29 after it starts, and one
        // must come in the two that straddle its end.
        Assert.False(_host.TryRunUntil(() => light.Intensity > 0, 29));
        Assert.True(_host.TryRunUntil(() => light.Intensity > 0, 2));
    }

    [Fact]
    public void ARandomSelectionShowsExactlyOneOfAllFour()
    {
        // With even odds, forty draws miss one of the four choices about once in 25,000 runs, so
        // the count of four below is dependable.
        var holders = Enumerable.Range(0, 40).Select(_ => _prop.AddChild("Holder")).ToList();
        holders.ForEach(holder => holder.Add(new RandomObjectSelect
        {
            Object0 = holder.AddChild("a"),
            Object1 = holder.AddChild("b"),
            Object2 = holder.AddChild("c"),
            Object3 = holder.AddChild("d"),
        }));
        _host.Step();

        // Single throws unless exactly one child of a holder is active, which checks the other
        // half of the rule.
        Assert.Equal(4, holders.Select(holder => holder.Children.Single(child => child.ActiveSelf).Name).Distinct()
            .Count());
    }
}
