/*
 * Checks a button's scaling, a panel's drop-in tween and a pulse on a bare canvas, stepped by a
 * headless host. The constructor sets the time scale to 0 for all of them, so each test also shows
 * that its widget moves while game time stands still.
 */
using Deadstop.Content.Interface;

namespace Deadstop.Tests.Game.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas;

    public WidgetTests()
    {
        _canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        Time.Scale = 0;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AButtonAnswersHoverAndPressWhilePausedButNotWhileDisabled()
    {
        var button = _canvas.Ticket("Button", Places.Sized(200, 60), "").Button;
        _host.MovePointer(App.ScreenSize / 2);
        Assert.True(SettledScale() > 1);
        _host.SetButton(true);
        Assert.True(SettledScale() < 1);
        // The pointer is still over the button and still pressed, so a scale of exactly 1 shows
        // that neither counts any longer.
        button.Interactable = false;
        Assert.Equal(1, SettledScale());

        float SettledScale()
        {
            _host.Run(0.3f);
            return button.Face().LocalScale.X;
        }
    }

    [Fact]
    public void APanelCalledBackOnItsWayOutArrivesAndForgetsToClose()
    {
        var calls = new List<string>();
        var panel = _canvas.Panel("Panel", Places.Sized(200, 200));
        var tween = panel.DropsIn();

        tween.TweenOut(_ => calls.Add("out"));
        _host.Step(2);
        // Called two steps into the way out: the pending "out" callback must be dropped, not
        // merely delayed.
        tween.TweenIn(_ => calls.Add("in"));
        _host.Run(1);

        Assert.Equal(["in"], calls);
        Assert.Equal(Vector3.Zero, panel.LocalPosition);
    }

    [Fact]
    public void APulseRisesAndFallsInRealTime()
    {
        // With a maximum of 2, the scale peaks after 0.5 and is back at 1 after another 0.5.
        var beat = _canvas.AddChild("Beat").Add(new UITransformPulse { ScaleMax = new Vector3(2) }).Object;
        _host.Run(0.5f);
        Assert.Equal(2, beat.LocalScale.X, 0.02);
        _host.Run(0.5f);
        Assert.Equal(1, beat.LocalScale.X, 0.02);
    }
}
