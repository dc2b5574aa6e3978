/*
 * Checks routines, tweens and the random generator in a host whose frames are stepped by the
 * tests. FrameSeconds sets how much time a frame covers, and Step and Run move it on. Callbacks
 * write to _calls, so most tests compare order or count there, and others look at where _thing has
 * ended up.
 */
namespace Deadstop.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the scene object is
    /// made. Keep this order.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _thing = new("thing");
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWithItsObject()
    {
        _thing.Add<Runner>().StartRoutine(Steps());
        Assert.Equal(["began"], _calls);

        // Game time now stands still, but Seconds(0) still lasts one frame and RealSeconds runs
        // on, so the routine gets as far as its wait of 0.1 scaled seconds.
        Time.Scale = 0;
        _host.Run(1);
        Assert.Equal(["began", "frame 1", "real"], _calls);

        // Switching the object off must end the routine for good: back on and at full speed, a
        // whole second would be ample for the 0.1 that was left.
        _thing.SetActive(false);
        _thing.SetActive(true);
        Time.Scale = 1;
        _host.Run(1);
        Assert.DoesNotContain("scaled", _calls);

        IEnumerator<Wait> Steps()
        {
            _calls.Add("began");
            yield return Wait.Seconds(0);
            _calls.Add($"frame {Time.Frame}");
            yield return Wait.RealSeconds(0.5f);
            _calls.Add("real");
            yield return Wait.Seconds(0.1f);
            _calls.Add("scaled");
        }
    }

    [Fact]
    public void CallsDueInOneFrameRunByDueTimeThenByAgeEvenOnAnInactiveObject()
    {
        foreach (var (name, seconds) in new[] { ("c", 0.2f), ("a", 0.1f), ("b", 0.1f) })
            Tween.Delay(_thing, seconds, () => _calls.Add(name));
        _thing.SetActive(false);
        // One frame now covers all three due times. "c" was asked for first but is due last, and
        // "a" precedes "b" because it is older.
        _host.FrameSeconds = 0.3f;

        _host.Step();

        Assert.Equal(["a", "b", "c"], _calls);
    }

    [Theory]
    [InlineData(30, 0.37f)]
    [InlineData(144, 0.37f)]
    [InlineData(60, 0)]
    public void ATweenLandsExactlyOnItsTarget(int framesPerSecond, float seconds)
    {
        _host.FrameSeconds = 1f / framesPerSecond;
        // Under a shifted and turned parent, world positions have to be converted to local ones,
        // which invites rounding errors; the comparison below is exact and tolerates none.
        _thing.SetParent(new SceneObject("tilted") { Position = new(0.1f, 0, 0.7f), Euler = new(0, 33, 0) });
        var target = new Vector3(-3, 0, 2);
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Punch]))
        {
            _thing.Position = Vector3.Zero;
            var (last, isDone) = (0f, false);
            Tween.Move(_thing, target, seconds).Eased(ease).OnUpdate(t => last = t).Then(() => isDone = true);

            _host.RunUntil(() => isDone, 1);

            Assert.Equal((target, 1f), (_thing.Position, last));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledTweenCompletesOnlyWhenAsked(bool complete)
    {
        Tween.MoveLocal(_thing, Vector3.UnitX, 1).Then(() => _calls.Add("done"));
        _host.Run(0.5f);

        Tween.CancelAll(_thing, complete);
        _host.Run(1);

        // Cancelled half way, the object stays at 0.5 through another second. Asked to complete,
        // it goes to 1 and its callback runs once.
        Assert.Equal(complete ? 1 : 0.5, _thing.LocalPosition.X, 3);
        Assert.Equal(complete ? 1 : 0, _calls.Count);
    }

    [Fact]
    public void ASequenceSetsEachStepOutFromWhereTheLastEnded()
    {
        Tween.Sequence(_thing)
            .Append(Tween.MoveLocal(_thing, new Vector3(2, 0, 0), 0.5f))
            .Pause(0.5f)
            .Call(() => _calls.Add("paused"))
            .Append(Tween.MoveLocal(_thing, new Vector3(4, 0, 0), 1));

        // Half a second of moving and half of pause leave half a second for the second move:
        // midway from 2 to 4 is 3. Had that move set out from 0, it would be at 2.
        _host.Run(1.5f);

        Assert.Equal(["paused"], _calls);
        Assert.Equal(3, _thing.LocalPosition.X, 2);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        _thing.Add<Runner>().StartRoutine(ForEver());
        Tween.Scale(_thing, new Vector3(2), 1).PingPong();
        // Lets the routine and the tween get under way first, so that what is allocated once at
        // the start is not counted.
        _host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> ForEver()
        {
            while (true)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void TheGeneratorKeepsItsSequence()
    {
        var rng = new Rng(1);

        // Pins the numbers that seed 1 yields, so a change to the generator that alters them is
        // noticed.
        Assert.Equal([141, 186, 242, 111, 111], Enumerable.Range(0, 5).Select(_ => rng.Range(0, 250)));
    }

    private sealed class Runner : Component
    {
        protected override void Update() => Object.LocalEuler += Vector3.UnitY;
    }
}
