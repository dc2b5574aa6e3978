/*
 * Checks the animator against small controllers built in code. Animate puts one on a fresh object,
 * and a test then sets triggers or parameters, moves time on and compares poses, component values
 * or the current state. Calling Advance gives an exact step, while stepping the host lets the
 * animator run on its own clock. Clip events and Listener hooks write to the same list, _heard, so
 * its order shows which came first. The test runner makes a new instance for every test case, so
 * the host and the list start afresh.
 */
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before any test body, so the host exists by the time a test makes its
    /// first object.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ClipsPoseRelativeToTheAuthoredPoseAndLeaveItAsTheyFoundIt()
    {
        // Keys are offsets from the authored pose: at 0.75 of the linear second the arm is 1.5 up
        // from Right(3), hence (3, 1.5, 0), and the key at 0.7 has switched it off.
        var wave = new Clip(1).Move("arm", (0, Rest), (1, Up(2), Ease.Linear))
            .Activate("arm", (0, true), (0.7f, false));
        var animator = Animate(new AnimatorController().State("Idle").Triggered("Wave", wave).Then("Idle"));
        // The clip names only "arm", yet the arm hangs below "body": the target has to be found
        // deeper than the direct children.
        var arm = animator.Object.AddChild("body").AddChild("arm", Right(3));

        animator.SetTrigger("Wave");
        animator.Advance(0.75f);
        Assert.Equal((new Vector3(3, 1.5f, 0), false), (arm.LocalPosition, arm.ActiveSelf));

        // This passes the clip's end at 1.25 s, so Idle takes over and both the place and the
        // active flag must return.
        animator.Advance(0.5f);
        Assert.Equal((Right(3), true), (arm.LocalPosition, arm.ActiveSelf));

        // With no clip playing, the animator must not write the old pose back over one set by
        // hand, even after a parameter changes.
        arm.LocalPosition = Left(1);
        animator.SetBool("Anything", true);
        animator.Advance(1);
        Assert.Equal(Left(1), arm.LocalPosition);
    }

    [Fact]
    public void AFieldGetsItsLastValueEvenIfItsClipRunsOutWithinAFrame()
    {
        var dim = new Clip(0.2f).Set<Light>("", (light, level) => light.Intensity = level, (0, 5), (0.2f, 2));
        var animator = Animate(new AnimatorController().State("Dimming", dim).Then("Dim").State("Dim"));
        var lamp = animator.Object.Add<Light>();

        // One step of 0.5 s jumps over the whole 0.2 s clip, so no frame falls inside it; the
        // light must still end at the last key, 2.
        animator.Advance(0.5f);

        Assert.Equal(2, lamp.Intensity);
    }

    [Fact]
    public void AFieldGetsItsLastValueThoughItsStateEndsWithinOneFrame()
    {
        var dim = new Clip(1).Set<Light>("", (light, value) => light.Intensity = value, (0, 1), (1, 0.25f));
        var animator = Animate(new AnimatorController().State("Idle").Triggered("Dim", dim).Then("Idle"));
        var light = animator.Object.Add<Light>();

        animator.SetTrigger("Dim");
        animator.Advance(0.1f);
        // The first step leaves the light partway, and this one overshoots the end. The state is
        // left within the frame, but its last key, 0.25, must be written first.
        animator.Advance(2);

        Assert.Equal(("Idle", 0.25f), (animator.CurrentState(), light.Intensity));
    }

    [Fact]
    public void CrossFadesMixTwoStatesAndLaterLayersWin()
    {
        // Single keys at time 0 make steady poses, so a mix is easy to read: a quarter through the
        // one-second fade the height is 2 + 0.25 × (6 − 2) = 3. The state counts as settled only
        // when the fade is over.
        var animator = Animate(new AnimatorController()
            .State("Low", new Clip(1).Move("", (0, Up(2))))
            .Triggered("High", new Clip(1).Move("", (0, Up(6))), fade: 1)
            .Layer().State("Off").State("Pinned", new Clip(1).Move("", (0, Down(1)))).On(Condition.Is("Pin")));

        animator.SetTrigger("High");
        animator.Advance(0.25f);
        Assert.Equal((Up(3), false), (animator.Object.LocalPosition, animator.IsSettledIn("High")));

        animator.Advance(0.75f);
        Assert.Equal((Up(6), true), (animator.Object.LocalPosition, animator.IsSettledIn("High")));

        animator.SetBool("Pin", true);
        // A step of no length still takes the transition and writes the pose. The second layer is
        // applied after the first, so its Down(1) replaces Up(6).
        animator.Advance(0);
        Assert.Equal(Down(1), animator.Object.LocalPosition);
    }

    [Fact]
    public void ALongFrameLosesNoEventAndEndsTheStateAfterThem()
    {
        // The events are added in reverse, but must fire by time. The one at 1 lies exactly on the
        // clip's end and still comes before the exit hook.
        var once = new Clip(1).At<Animator>(1, _ => _heard.Add("last")).At<Animator>(0, _ => _heard.Add("first"));
        var tick = new Clip(1).Looped().At<Animator>(0.5f, _ => _heard.Add("tick"));
        var animator = Animate(new AnimatorController()
            .State("Once", once).Hook(() => new Listener("once", _heard)).Then("Ticking")
            .State("Ticking", tick));

        animator.Advance(5);
        // Ticking starts from zero here, as the 4 s left over from the first step are not carried
        // into it: 2.75 s pass 0.5, 1.5 and 2.5, which makes three ticks.
        animator.Advance(2.75f);

        Assert.Equal(["+once", "first", "last", "-once", "tick", "tick", "tick"], _heard);
    }

    [Fact]
    public void TriggersWaitUntilUsedAndActInTheOrderOfSetting()
    {
        var animator = Animate(new AnimatorController()
            .State("Idle")
            .Triggered("A", new Clip(9)).Hook(() => new Listener("a", _heard)).To("Late", "Late")
            .Triggered("B", new Clip(9)).Hook(() => new Listener("b", _heard))
            .State("Late"));

        // Nothing leads from Idle on this trigger, so it stays set until state A, which has a way
        // out on it, is entered.
        animator.SetTrigger("Late");
        _host.Step(5);
        Assert.True(animator.IsInState("Idle"));

        animator.SetTrigger("B");
        animator.SetTrigger("A");
        // One step runs the whole chain: B was set before A and is entered first, A then replaces
        // it, and the waiting "Late" ends A at once.
        _host.Step();

        Assert.Equal(["+b", "-b", "+a", "-a"], _heard);
        Assert.True(animator.IsInState("Late"));
    }

    /// <summary>The clip that a trigger would start is read from the parameters, and nothing is started.</summary>
    [Theory]
    [InlineData("Die", 0, 0.7f)]
    [InlineData("Die", 1, 0.3f)]
    [InlineData("Wave", 0, null)]
    [InlineData("Dance", 0, null)]
    public void TellsHowLongTheClipThatATriggerWouldStartLasts(string trigger, int kind, float? seconds)
    {
        // With Kind at 1 both Burst and Topple answer "Die", and Burst, declared first, gives 0.3;
        // with Kind at 0 its condition fails and Topple gives 0.7. Wave has no clip and "Dance"
        // leads nowhere, so both give null.
        var animator = Animate(new AnimatorController()
            .State("Idle").To("Wave", "Wave")
            .State("Wave")
            .State("Burst", new Clip(0.3f)).On("Die", Condition.Is("Kind", 1)).Then("Idle")
            .State("Topple", new Clip(0.7f)).On("Die").Then("Idle"));
        animator.SetInteger("Kind", kind);

        Assert.Equal(seconds, animator.ClipSecondsOn(trigger));
        _host.Step();
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void PlayingTheDefaultStateEndsAnotherWithItsExitHookAndLosesItsLaterEvents()
    {
        var wave = new Clip(1).At<Animator>(0.5f, _ => _heard.Add("waved"));
        var animator = Animate(new AnimatorController()
            .State("Idle").Hook(() => new Listener("idle", _heard))
            .Triggered("Wave", wave).Hook(() => new Listener("wave", _heard)).Then("Idle"));
        animator.SetTrigger("Wave");
        animator.Advance(0.2f);

        animator.PlayDefault();
        // The second call finds the default state already playing and must not enter it again, or
        // "+idle" would be heard once more. The event at 0.5 is lost, since Wave was ended at 0.2.
        animator.PlayDefault();
        animator.Advance(1);

        Assert.Equal(["+idle", "-idle", "+wave", "-wave", "+idle"], _heard);
    }

    [Fact]
    public void DeactivationEvenFromAnEventResetsWithoutAnExitHook()
    {
        // The first event switches off the animator's own object in the middle of a 2 s step. The
        // event at 0.4 falls in that same step and must not fire.
        var vanish = new Clip(1)
            .At<Animator>(0.2f, self => self.Object.SetActive(false))
            .At<Animator>(0.4f, _ => _heard.Add("too late"));
        var animator = Animate(new AnimatorController()
            .State("Idle").Triggered("Vanish", vanish).Hook(() => new Listener("vanish", _heard)).Then("Idle"));

        animator.SetInteger("Kind", 3);
        animator.SetTrigger("Vanish");
        animator.Advance(2);
        animator.Object.SetActive(true);

        // No "-vanish" is heard, and the parameter is back at 0 along with the default state.
        Assert.Equal(["+vanish"], _heard);
        Assert.Equal(("Idle", 0), (animator.CurrentState(), animator.GetInteger("Kind")));
    }

    [Theory]
    [InlineData(AnimationClock.Scaled, 0.5f)]
    [InlineData(AnimationClock.Unscaled, 1f)]
    [InlineData(AnimationClock.Manual, 0f)]
    public void EachClockPlaysTheOverridingClipAtItsOwnPace(AnimationClock clock, float expected)
    {
        // The replaced clip would hold the object at -9, so a failed override shows at once. The
        // new one climbs one unit a second: a second at half speed gives 0.5 on the scaled clock,
        // 1 on the unscaled, and 0 on the manual one, which nobody advances.
        var original = new AnimatorController().State("Rise", new Clip(2).Move("", (0, Down(9))));
        var animator = Animate(original.With("Rise", new Clip(2).Move("", (0, Rest), (2, Up(2), Ease.Linear))));
        animator.Clock = clock;
        Time.Scale = 0.5f;

        _host.Run(1);

        Assert.Equal(expected, animator.Object.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void ALoopingAnimatorAllocatesNothing()
    {
        var sway = new Clip(0.2f).Looped().Turn("", (0, Rest), (0.2f, Roll(9)));
        var animator = Animate(new AnimatorController().State("Sway", sway).Triggered("Other"));
        // Work done only once, on the first steps, happens before the count begins. The hundred
        // steps then cover 3 s, or some fifteen rounds of the loop, so wrapping round is measured
        // too.
        animator.Advance(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            animator.Advance(0.03f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The numbers are written out because .NET's own string hash changes from one process to the
    /// next, which comparing two calls within a run could not reveal.
    /// </summary>
    [Theory]
    [InlineData("Shears", 1204732287)]
    [InlineData("Жуть", -935826936)]
    public void ANameHashIsTheSameInEveryRun(string name, int hash) => Assert.Equal(hash, Animator.NameHash(name));

    private static Animator Animate(AnimatorController controller) =>
        new SceneObject("figure").Add(new Animator { Controller = controller });

    /// <summary>
    /// Notes entry as "+name" and exit as "-name" in the list that the clip events also use.
    /// </summary>
    private sealed class Listener(string name, List<string> heard) : StateHook
    {
        public override void OnEnter(Animator animator) => heard.Add("+" + name);

        public override void OnExit(Animator animator) => heard.Add("-" + name);
    }
}
