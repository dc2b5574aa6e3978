/*
 * Steps scene objects through whole frames in a headless host and checks the exact order of the
 * calls their components receive. Probes, and the Stage component in one test, append to the
 * shared _calls list. AssertCalls compares that whole list with a string and then empties it, so
 * each assertion covers only what happened since the last one. The constructor builds the host
 * before a test makes its objects, and frames pass only when the test calls Step.
 */
namespace Deadstop.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// Static, so it outlives the instance that xUnit makes for each test; the destruction test
    /// reads null from it without resetting it.
    /// </summary>
    private static readonly StaticInstance<Probe> _instance = new();

    private readonly Catalog _catalog = new();
    private readonly HeadlessHost _host;
    private readonly List<string> _calls = [];

    public LifeCycleTests() => _host = new HeadlessHost(_catalog);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingInItRuns()
    {
        _catalog.AddScene("stage", scene =>
        {
            var first = scene.Add("a");
            first.Add(NewProbe());
            first.AddChild("b").Add(NewProbe());
            scene.Add("c").Add(NewProbe());
        });
        // Scaled time stands still, yet the first frame must still run its update calls.
        Time.Scale = 0;

        var loading = Scenes.Load("stage");
        Assert.False(loading.IsDone);
        _host.Step();

        Assert.True(loading.IsDone);
        // Each stage finishes for the whole scene before the next begins, and within a stage a
        // child follows its parent: b, under a, comes before c.
        AssertCalls("a create, b create, c create, a enable, b enable, c enable, a first, b first, c first, "
            + "a update, b update, c update");
    }

    [Fact]
    public void ActivationReachesDescendantsAtOnceAndOnlyOnARealChange()
    {
        var parent = new Template("a", root =>
        {
            root.AddChild("b").Add(NewProbe());
            root.SetActive(false);
        }).Instantiate();
        // The template switches its root off, so b is not even told of its creation until the root
        // is first activated.
        AssertCalls("");

        parent.SetActive(true);
        parent.SetActive(true);
        AssertCalls("b create, b enable");

        parent.SetActive(false);
        // b is already inactive through its parent, so this records nothing, but its own switch is
        // now off and the parent's return no longer enables it.
        parent.Children[0].SetActive(false);
        parent.SetActive(true);
        AssertCalls("b disable");
        Assert.Null(parent.GetBelow<Probe>());
        Assert.NotNull(parent.GetBelow<Probe>(includeInactive: true));
    }

    [Fact]
    public void AComponentEnabledDuringTheUpdatePassWaitsForTheNextFrame()
    {
        var opener = new SceneObject("a").Add(NewProbe());
        var opened = new SceneObject("b").Add(NewProbe());
        _host.Step();
        opened.Enabled = false;
        opener.WhenUpdated = () => opened.Enabled = true;
        _calls.Clear();

        _host.Step();
        // b is enabled on the spot, inside a's update, but has to wait for its own update although
        // its turn comes after a's.
        AssertCalls("a update, b enable");
        _host.Step();
        AssertCalls("a update, b update");
    }

    [Fact]
    public void EveryFrameTakesItsStepsInOneOrder()
    {
        var pad = new SceneObject("Canvas").Add<Canvas>().Object.AddChild("Pad");
        pad.Add(AnchoredRect.At(Vector2.Zero, new Vector2(100)));
        pad.Add<Image>();
        var stage = pad.Add(new Stage(_calls.Add));
        var animator = pad.Add(new Animator
        {
            Controller = new AnimatorController().State("Idle")
                .Triggered("Go", new Clip(1).At<Animator>(0, _ => _calls.Add("animator"))),
        });
        var director = pad.Add(new TimelineDirector
        {
            Timeline = new Timeline(1).At<TimelineDirector>(0.01f, "", _ => _calls.Add("timeline")),
        });
        var doomed = new SceneObject("doomed").Add(NewProbe()).Object;
        _host.FrameSeconds = Time.FixedDelta;
        var middle = _host.PointOf(pad);

        stage.Doomed = doomed;
        _calls.Clear();
        stage.StartRoutine(Steps());
        // Even a delay of zero waits for the tween step, after routines and before animators,
        // instead of firing here.
        Tween.Delay(pad, 0, () => _calls.Add("tween"));
        animator.SetTrigger("Go");
        director.Play();
        (_host.Input.Pointer, _host.Input.LeftButton) = (middle, true);
        _host.Step();

        // Stage destroys the doomed object during its own update, yet that object still updates in
        // this frame and goes only after the routines waiting for the end of the frame.
        AssertCalls("fixed step, pointer, update, doomed update, routine, tween, animator, timeline, late update, "
            + "end of frame, doomed disable, doomed destroy");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end of frame");
        }
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesReferencesAbsent()
    {
        var parent = new SceneObject("a");
        var probe = _instance.Value = parent.AddChild("b").Add(NewProbe());
        parent.Destroy();
        Assert.True(probe.Exists());

        _host.Step();

        // Destroy came before the step, so b still lives through a full first frame, then goes
        // along with its parent.
        AssertCalls("b create, b enable, b first, b update, b disable, b destroy");
        Assert.False(probe.Exists() || parent.Exists());
        Assert.Null(_instance.Value);
        Assert.Equal(0, _host.World.ObjectCount);
    }

    [Fact]
    public void AReloadedSceneNeverMeetsItsOldObjectsOrTheirDelayedCalls()
    {
        _catalog.AddScene("stage", scene => scene.Add("a").Add(NewProbe()));
        Scenes.Load("stage");
        _host.Step();
        Tween.Delay(Scenes.FindObject("a")!, 0, () => _calls.Add("stale"));
        _calls.Clear();

        // Both requests precede the step, so the old a must be gone before the new one is created,
        // and the zero delay bound to the old a must not record "stale".
        Scenes.Unload("stage");
        Scenes.Load("stage");
        _host.Step();

        AssertCalls("a disable, a destroy, a create, a enable, a first, a update");
    }

    [Fact]
    public void AnExceptionIsLoggedLetsTheFrameFinishAndFailsTheHeadlessRun()
    {
        new SceneObject("a").Add(NewProbe()).WhenUpdated = () => throw new InvalidDataException("broken");
        new SceneObject("b").Add(NewProbe());

        Assert.Throws<InvalidDataException>(() => _host.Step());

        // The throw from a's update reaches the caller only after b, next in line, has had its
        // update.
        Assert.Equal("b update", _calls[^1]);
        Assert.Contains("broken", Assert.Single(_host.Errors));
    }

    [Fact]
    public void ACopyPointsAtItsOwnParts()
    {
        var original = new SceneObject("a");
        var outsider = new SceneObject("outsider");
        original.Add(new Probe { Targets = [original.AddChild("b", Vector3.UnitX), outsider] });

        var copy = original.Copy();

        // b lies inside the copied tree, so the copy's list names its own b; the outsider lies
        // beyond it and stays the same object.
        Assert.Equal([copy.Find("b")!, outsider], copy.Require<Probe>().Targets);
        Assert.Equal(Vector3.UnitX, copy.Find("b")!.Position);
        Assert.True(copy.Require<Probe>().IsLive);
    }

    [Fact]
    public void ANewParentKeepsEitherTheWorldPoseOrTheLocalOne()
    {
        var parent = new SceneObject("parent") { Position = new(1, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var (kept, carried) = (new SceneObject("kept") { Position = Vector3.UnitZ },
            new SceneObject("carried") { Position = Vector3.UnitZ });

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Assert.Equal((Vector3.UnitZ, Vector3.Zero, Vector3.One), (kept.Position, kept.Euler, kept.WorldScale));
        // The local (0, 0, 1) is scaled by 2, turned 90 degrees about Y to (2, 0, 0) and moved by
        // the parent's position to (3, 0, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 0), carried.Position), 4);
    }

    [Fact]
    public void QuitIsHeardOnce()
    {
        new SceneObject("a").Add(NewProbe());
        App.Quit();
        _host.Step();
        _host.Quit();

        Assert.Single(_calls, "a quit");
    }

    private Probe NewProbe() => new() { Record = _calls.Add };

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Stage(Action<string> record) : Component, IPressTarget
    {
        public SceneObject? Doomed { get; set; }

        public void OnPointerDown(PointerEvent pointer) => record("pointer");

        public void OnPointerUp(PointerEvent pointer)
        {
        }

        protected override void FixedStep() => record("fixed step");

        protected override void Update()
        {
            record("update");
            Doomed?.Destroy();
        }

        protected override void LateUpdate() => record("late update");
    }

    private sealed class Probe : Component
    {
        public Action<string>? Record { get; init; }

        public Action? WhenUpdated { get; set; }

        public List<SceneObject> Targets { get; set; } = [];

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        protected override void Update()
        {
            Note("update");
            // Runs after the note, so whatever the callback causes is listed behind this update.
            WhenUpdated?.Invoke();
        }

        private void Note(string call) => Record?.Invoke($"{Object.Name} {call}");
    }
}
