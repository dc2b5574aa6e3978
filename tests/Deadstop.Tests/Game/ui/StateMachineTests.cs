/*
 * Checks that a state may hand over to another while it is being entered, and that a machine
 * refuses a state built for a different one. Callbacks write to a list to show their order, and
 * the headless host steps the animator and collects the errors.
 */
namespace Deadstop.Tests.Game.UI;

public sealed class StateMachineTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStateMayLeaveAsItIsEnteredAndTheAnimatorFollowsOnlyTheLast()
    {
        var calls = new List<string>();
        var controller =
            new AnimatorController().State("Rest").Triggered("Passing").Triggered("End", new Clip(1), 0.5f);
        var machine = new StateMachine(new SceneObject("Popup").Add(new Animator { Controller = controller }));
        var end = new CallbackState("End", machine, () => calls.Add("enter end"), () => calls.Add("update end"));
        // Entering this state sets the next at once, so its exit must come before the entry of
        // End.
        var passing = new CallbackState("Passing", machine, () => machine.SetState(end), exit: () => calls.Add("exit"));

        machine.Start(passing);
        machine.Update();
        _host.Step();

        Assert.Equal(["exit", "enter end", "update end"], calls);
        // One step is too short for the animator to arrive; the further 0.6 outlasts the 0.5 given
        // with the End trigger.
        Assert.False(machine.IsAnimatorState(end));
        _host.Run(0.6f);
        Assert.True(machine.IsAnimatorState(end));
    }

    [Fact]
    public void AStrangersStateIsRefused()
    {
        var machine = new StateMachine(null);
        machine.Start(new CallbackState("Stray", new StateMachine(null)));

        Assert.Null(machine.GetState());
        Assert.StartsWith(
            "StateMachine attempting to set state that has not been added: Stray", Assert.Single(_host.Errors));
    }
}
