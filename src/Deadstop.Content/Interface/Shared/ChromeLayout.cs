/*
 * Builds the shared front-end pieces and hands them over by setting properties of the UIManager.
 * BuildStage makes the top and bottom bars, BuildButtons the corner controls and the body count,
 * and BuildOverlays the fade, the bug button and the frame counter. Everything but the top bar and
 * the fade starts inactive, so it stays hidden until something switches it on.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>What the front-end screens share: the stage behind them, and a button in each corner.</summary>
internal static class ChromeLayout
{
    private const float Inset = 46;
    private const float ApronHeight = 96;

    private static readonly Clip _fliesIn = new Clip(0.35f).SlideIn("Valance", Up(100), 0, 0.35f);
    /// <summary>
    /// Starts 110 down, which puts the top of the bar, 96 high, 14 below the parent's bottom edge.
    /// The empty name stands for the animated object itself.
    /// </summary>
    private static readonly Clip _risesIn = new Clip(0.3f).Move("", (0, Down(110)), (0.3f, Rest, Ease.OutCubic));
    private static readonly Clip _appears = new Clip(0.28f).PopIn("");

    public static void BuildStage(SceneObject parent, UIManager manager)
    {
        var top = manager.SharedTopBar = parent.Layer("TopBar");
        top.Backdrop();
        top.AddValance(height: 72);
        top.Animate(_fliesIn);

        var apron = parent.Node("BottomBar", Across(Bottom, ApronHeight / 2, ApronHeight)).Inactive();
        manager.SharedBottomBar = apron;
        for (var i = -5; i <= 5; i++)
            apron.Stretch("Footlight", At(Top, i * 160, 0, 150, 90), Stationery.Glow, Gilt.WithAlpha(0.3f));
        for (var i = -5; i <= 5; i++)
            apron.Picture("Lamp", At(Top, i * 160, -2, 20, 20), Stationery.Disc, Gilt.Lighter(0.55f));
        // Added after the lights, the boards cover their lower halves, so the lamps seem to shine
        // from behind the edge.
        apron.Wash("Boards", Fill(), Ink);
        apron.Wash("Edge", Across(Top, -1.5f, 3), Gilt.Darker(0.2f));
        apron.Wash("Line", Across(Top, -7, 1), Gilt.Darker(0.55f));
        apron.Animate(_risesIn);
    }

    public static void BuildButtons(SceneObject parent, UIManager manager)
    {
        manager.FrontendBackButton = parent.IconButton("Back", At(TopLeft, Inset, -42, 64, 64), Icons.Back);
        manager.SettingGear = parent.IconButton("Gear", At(TopRight, -Inset, -42, 64, 64), Icons.Gear);
        manager.FrontendPlayButton =
            parent.Ticket("Play", At(BottomRight, -140, 44, 240, 72), MessageTexts.Play, Tone.Red, Icons.Play).Button;
        // The loop reads back the properties set just above, so it must follow them. The cast
        // gives the collection expression its array type.
        foreach (var button in (Button[])[manager.FrontendBackButton, manager.SettingGear, manager.FrontendPlayButton])
            button.Object.Inactive().Animate(_appears);

        var count = parent.Node("BodyCount", At(BottomLeft, 140, 44, 240, 64)).Inactive();
        count.Picture("Skull", At(LeftSide, 26, 0, 50, 50), Icons.Skull, Cream);
        count.Heading(HudTexts.BodyCount, At(30, 19, 180, 22), 17, Parchment, TextAlign.Left);
        manager.BodyCount =
            count.Add(new UIBodyCount { Value = count.Heading("", At(30, -11, 180, 46), 38, Cream, TextAlign.Left) });
    }

    /// <summary>The fade, and the developer's aids, which lie over everything.</summary>
    public static void BuildOverlays(SceneObject parent, UIManager manager)
    {
        // Clear at first, so it hides nothing until its colour changes.
        manager.FadeImage = parent.Layer("Fade").Add(new Image { Color = Color.Clear });
        manager.BugReportingButton = parent.IconButton("BugReport", At(LeftSide, 30, 0, 48, 48), Icons.Bug, Tone.Black);
        manager.BugReportingButton.Object.Inactive();

        var readout = parent.Text("", At(Top, 0, -150, 420, 100), 18, Cream).Named("Fps");
        readout.Effects = Inked;
        // The counter goes on the label's own object, and the manager keeps that object, not the
        // component.
        manager.Fps = readout.Object.Inactive().Add<UIFpsCounter>().Object;
    }
}
