/*
 * Runs two level decorations on a headless host: a drop squad that swings in, and a yard child
 * that hops until told to flee. Both tests advance the host by fixed times and compare positions,
 * and the host is disposed after the test.
 */
using Deadstop.Content;

namespace Deadstop.Tests.Game.Level;

public sealed class ExtrasTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Catalog);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheSquadSwingsInToTheSamePlaceEveryTimeThatItIsShown()
    {
        var squad = Resources.Instantiate(ActorTemplates.DropSwat);
        squad.SetActive(true);
        var officer = squad.Children[0];
        var start = officer.Position;
        _host.Run(3.5f);
        // In 3.5 seconds the officer travels from Z -7 to -2, and the X range demands a slight
        // sideways sway that is not zero.
        Assert.Equal((-7, -2), (start.Z, officer.Position.Z));
        Assert.InRange(Math.Abs(officer.Position.X - start.X), 0.01f, 0.1f);

        squad.SetActive(false);
        squad.SetActive(true);
        Assert.Equal(start, officer.Position);
    }

    [Fact]
    public void ChildrenHopOnTheSpotUntilTheyAreToldToFleeAndThenLeaveForGood()
    {
        var yard = new SceneObject("yard");
        var child = yard.AddChild("child");
        var kid = child.Add(new LilKidBehaviour { Model = child.AddChild("model") });
        var group = yard.Add(new DecoTriggerKidsFlee { Kids = [kid] });
        _host.Run(10);
        Assert.InRange(kid.Model.Position.Z, -1, 0);

        group.Flee();
        _host.Run(3.1f);
        Assert.True(child.Position.X > 1);

        _host.Run(0.5f);
        // A second call, 3.6 seconds after the first, must neither fail nor bring the child back.
        group.Flee();
        Assert.True(child.IsDestroyed);
    }
}
