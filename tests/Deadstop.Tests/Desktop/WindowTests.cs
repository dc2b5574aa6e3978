/*
 * Tries the game's window on a virtual display, with real pointer input, focus changes and
 * signals. Two tests run a small scene on a thread of this process, through PlayScene or
 * WatchFocus, and end it by cancelling a token that a routine in the scene looks at every frame.
 * The others start the built program as a process of its own and judge it by its exit code and by
 * its save or its error output. Where the game shares the process, DISPLAY has to be set before
 * its thread opens the window.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Deadstop.Desktop;
using Deadstop.Tools;

namespace Deadstop.Tests.Desktop;

public sealed class WindowTests
{
    private static readonly string _program = typeof(GameWindow).Assembly.Location;

    [WindowFact]
    public async Task ARealClickOnAButtonSendsALitFigureAcrossTheFloorWithItsShadow()
    {
        using var display = new VirtualDisplay();
        using var closing = new CancellationTokenSource();
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        // The scene's loop blocks until the game quits, so it asks for a thread of its own and
        // leaves the test free to watch the screen.
        var game = Task.Factory.StartNew(() => PlayScene(closing.Token), TaskCreationOptions.LongRunning);
        var (wasFocused, graphics) = (false, new GraphicsFacts());
        try
        {
            // A game that has ended also stops the wait, so its exception is reported at once and
            // not after the display's long timeout.
            var before = display.WaitFor("the figure", picture => game.IsCompleted || IsRed(picture[440, 360]));
            Assert.False(game.IsCompleted, $"{game.Exception}");
            Assert.True(before[400, 360].R > before[490, 360].R + 0.15f, "the side towards the light is brighter");
            // The ball's middle is 0.65 above the floor and the sun stands at 40 degrees, so the
            // shadow's middle lies 0.65 / tan 40°, or 77 pixels, to the right of 440, and its far
            // end near 618. At 560 the floor is in shadow but clear of the ball, which ends at
            // 505.
            Assert.True(before[560, 360].G < before[960, 360].G - 0.15f, "the shadow falls away from the light");
            // The caption is the only blue in the scene. Every second pixel is looked at each way,
            // so a point stands for four pixels.
            Assert.InRange(before.PointsThatAre(color => color is { B: > 0.9f, R: < 0.1f }).Count, 200, 3000);

            // Press and release come within one frame.
            display.Do("mousemove 640 630 click 1");

            // Four units to the right, the ball covers 775 to 905. Red at 900 and none at 770 hold
            // together only within a few pixels of the end of its move.
            var after = display.WaitFor("the figure on the right",
                picture => IsRed(picture[900, 360]) && !IsRed(picture[770, 360]));
            Assert.True(after[960, 360].G < after[560, 360].G - 0.15f, "the shadow has gone with it");
        }
        finally
        {
            // The game is awaited here so that its window is gone before the display is disposed
            // of, and so that an exception on its thread reaches the test.
            await closing.CancelAsync();
            (wasFocused, graphics) = await game;
        }

        Assert.True(wasFocused, "without a window manager the game counts as focused");

        // The renderer that has just drawn a shadow describes itself as one that can.
        Assert.NotEmpty(graphics.DeviceName);
        Assert.StartsWith("OpenGL ", graphics.DeviceVersion);
        Assert.True(graphics is { ShaderLevel: >= 33, MaxTextureSize: >= 2048, RenderTargetCount: >= 1 },
            $"{graphics}");
        Assert.True(
            graphics is { SupportsShadows: true, SupportsRawShadowDepthSampling: true, SupportsImageEffects: true },
            $"{graphics}");
    }

    [WindowFact]
    public async Task ShowingTheWindowAgainOrAClickInItGivesBackTheFocusThatHidingItTook()
    {
        using var display = new VirtualDisplay();
        using var closing = new CancellationTokenSource();
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        var hasFocus = false;
        var game = Task.Factory.StartNew(
            () => WatchFocus(closing.Token, focus => Volatile.Write(ref hasFocus, focus)),
            TaskCreationOptions.LongRunning);
        try
        {
            AwaitFocus(true, "the window's focus");
            display.Do("search --sync --name Deadstop windowunmap");
            AwaitFocus(false, "the focus lost with the window");
            // The window is hidden now, so a search with --onlyvisible would not find it.
            display.Do("search --name Deadstop windowmap");
            AwaitFocus(true, "the focus back with the window");

            // Without a window manager, a click gives no focus of itself.
            using (var thief = display.Start("xdotool", "search", "--maxdepth", "0", "--name", "", "windowfocus"))
                thief.WaitForExit();
            AwaitFocus(false, "the focus given to the desktop");
            display.Do("mousemove 640 360 click 1");
            AwaitFocus(true, "the focus back with a click");
        }
        finally
        {
            await closing.CancelAsync();
            await game;
        }

        void AwaitFocus(bool focused, string what)
        {
            // The flag is written on the game's thread, hence the volatile read. A game that has
            // ended fails the wait at once, as its focus would never change again.
            for (var waited = Stopwatch.StartNew(); Volatile.Read(ref hasFocus) != focused; Thread.Sleep(50))
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30) && !game.IsCompleted, $"never saw {what}");
        }
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void ASignalClosesTheGameInGoodOrder(string signal)
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        // A process inherits the signals that its parent ignores, so env sets them back to their
        // defaults. It then becomes dotnet under the same process id, and the signal sent below
        // reaches the game.
        using var game = display.Start("env", "--default-signal", "dotnet", _program, "--data-dir", data.Path);
        try
        {
            // Only a game that has loaded its save has one to write.
            var log = Path.Combine(data.Path, Log.FileName);
            display.WaitFor("the title", _ => File.Exists(log) && File.ReadAllText(log).Contains("The title is up"));
            VirtualDisplay.Signal(game, signal);
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Equal(0, game.ExitCode);
            Assert.True(File.Exists(Path.Combine(data.Path, "q47_save.sav")), "the game saved as it quit");
        }
        finally
        {
            // This does nothing to a game that has already exited; it matters when a check above
            // has failed.
            game.Kill();
        }
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        using var data = new ScratchFolder();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [_program, "--data-dir", data.Path])
        {
            Environment = { ["DISPLAY"] = "" },
            RedirectStandardError = true,
        })!;

        // Read to the end before the wait, or a long complaint could fill the pipe and keep the
        // game from exiting.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal((ExitCode.BadInput, new NoDisplayException().Message), (game.ExitCode, complaint.Trim()));
    }

    /// <summary>
    /// Red is measured against green, so the ball's shaded side still counts while the grey floor,
    /// equal in both, does not. The lower bound keeps out pixels that are nearly black.
    /// </summary>
    private static bool IsRed(Color color) => color.R > 0.15f && color.R > 3 * color.G;

    /// <summary>
    /// Seen from above at 100 pixels a unit: a ball left of the middle, lit from the left, and a button. Answers
    /// whether the game had the focus in every frame, and what the window's driver said of itself.
    /// </summary>
    private static (bool WasFocused, GraphicsFacts Graphics) PlayScene(CancellationToken closing)
    {
        var options = new WorldOptions();
        using var window = new GameWindow(options.ScreenSize, forPlay: true);
        using var world = new World(new Catalog(), options);
        var root = new SceneObject("Scene");

        var eye = root.AddChild("Camera", new Vector3(0, 10, 0));
        eye.LocalEuler = new Vector3(90, 0, 0);
        // The size is half the height of the view: 7.2 units over 720 pixels makes 100 pixels a
        // unit, on which the points in the test rest.
        eye.Add(new Camera { OrthographicSize = 3.6f });
        var sun = root.AddChild("Sun");
        sun.LocalEuler = new Vector3(40, 90, 0);
        sun.Add(new Light { Kind = LightKind.Directional, Intensity = 0.7f, CastsShadows = true });
        root.Add(new Light { Kind = LightKind.Ambient, Intensity = 0.3f });

        root.AddModel("Floor", Mesh.Build(m => m.Box(new(0, -0.5f, 0), new(12, 1, 6), Color.Grey(0.8f))));
        var figure = root.AddModel("Figure", Mesh.Build(m => m.Ball(new(0, 0.65f, 0), 0.65f, new Color(1, 0, 0))),
            new(-2, 0, 0));
        var animator = figure.Add(new Animator
        {
            Controller = new AnimatorController().State("Still")
                .Triggered("Cross", new Clip(0.2f).Move("", (0f, Vector3.Zero), (0.2f, new Vector3(4, 0, 0)))),
        });

        var button = root.AddChild("Canvas").Add<Canvas>().Object.AddChild("Button");
        // The button's middle is 270 below the screen's, at 360 + 270 = 630, which is where the
        // test clicks.
        button.Add(AnchoredRect.At(new Vector2(0, -270), new Vector2(300, 90)));
        button.Add<Image>();
        button.Add<Button>().Clicked += () => animator.SetTrigger("Cross");
        button.AddChild("Caption").Add(new Label { Text = "Cross", Size = 60, Color = new Color(0, 0, 1) });

        var wasFocused = true;
        animator.StartRoutine(QuitWhenAsked());
        new WindowHost(world, window).Run();
        // The facts are read before the window is disposed of on the way out.
        return (wasFocused, window.Graphics);

        IEnumerator<Wait> QuitWhenAsked()
        {
            while (!closing.IsCancellationRequested)
            {
                // One frame without the focus turns this false for good.
                wasFocused &= App.HasFocus;
                yield return Wait.Seconds(0);
            }

            // The test's thread only cancels the token; the quit itself comes from inside a frame,
            // on the game's thread, and lets Run return.
            App.Quit();
        }
    }

    /// <summary>An empty stage that tells, every frame, whether the game has the focus.</summary>
    private static void WatchFocus(CancellationToken closing, Action<bool> report)
    {
        var options = new WorldOptions();
        using var window = new GameWindow(options.ScreenSize, forPlay: true);
        using var world = new World(new Catalog(), options);
        var root = new SceneObject("Scene");
        root.AddChild("Camera").Add(new Camera()).StartRoutine(Watch());
        new WindowHost(world, window).Run();

        IEnumerator<Wait> Watch()
        {
            while (!closing.IsCancellationRequested)
            {
                // This runs on the game's thread, so the callback must be fit to be called from
                // there.
                report(App.HasFocus);
                yield return Wait.Seconds(0);
            }

            App.Quit();
        }
    }

    // Native code doesn't see variables set through the base library.
    [DllImport("libc", BestFitMapping = false)]
    private static extern int setenv(string name, string value, int overwrite);
}
