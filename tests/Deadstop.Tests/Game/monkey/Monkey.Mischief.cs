/*
 * Supplies the disturbances: clicks, drags, keys, wheel turns, lost focus, new window sizes and
 * long frames. MakeMischief draws one act by weight and then lets the game run for a moment, often
 * none at all. Acts that need a target get it from AnyTarget, which falls back on a random point
 * when no widget is picked, so an act still goes ahead on an empty screen. Rummage and Hammer are
 * longer sequences built from the same acts. The choices come from the seeded generator, so an
 * extra or missing draw changes the rest of the run.
 */
namespace Deadstop.Tests.Game.Monkeys;

internal sealed partial class Monkey
{
    /// <summary>
    /// 1280 x 720 is listed twice to be picked twice as often as any other size.
    /// </summary>
    private static readonly (int Width, int Height)[] _windowSizes =
        [(1280, 720), (1280, 720), (640, 480), (1024, 768), (1920, 1080), (2520, 1080), (700, 900)];

    /// <summary>
    /// Keyed by the widget's text rather than by the object, so the counts carry over to rebuilt
    /// widgets and to later launches.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];
    private bool _isRummaging;

    /// <summary>
    /// Built at first use, since a field initializer could not refer to instance methods. The
    /// weights are relative: they add up to 171, so ClickAnyWidget has 60 chances in 171.
    /// </summary>
    private (int Weight, Action Act)[] Mischief => field ??=
    [
        (60, ClickAnyWidget), (10, ClickTwice), (8, ClickTwoWidgets), (16, () => ClickAt(AnyPoint())),
        (20, SwipeAnyWay), (8, () => Drag(AnyPoint(), AnyPoint())), (8, DragWidget), (4, HoldWidget),
        (12, PressEscape), (2, TypeSomething), (6, TurnWheel), (4, LoseFocus), (2, Minimise), (3, Resize),
        (4, Stall), (2, MakeSecretGesture), (2, Rummage),
    ];

    private void MakeMischief()
    {
        var draw = _random.Range(0, Mischief.Sum(kind => kind.Weight));
        // Each weight is taken off the draw until it falls below zero. A draw of 65 leaves 5 after
        // ClickAnyWidget and -5 after ClickTwice, which is chosen. The draw must stay below the
        // sum, or First would find nothing and throw.
        Mischief.First(kind => (draw -= kind.Weight) < 0).Act();
        // Two of the six picks are zero, so the next act often meets the game in the same frame.
        _game.Run(_random.Pick([0, 0, 0.05f, 0.2f, 0.5f, 1.5f]) * _random.Fraction());
    }

    /// <summary>Everything on the canvases that answers the pointer and is not covered.</summary>
    private static List<SceneObject> Widgets() =>
    [
        .. Scenes.FindAll<Component>()
            .Where(component => component is { IsLive: true } and (IClickTarget or IPressTarget or IDragTarget))
            .Where(component => component is not Control { Interactable: false })
            .Select(component => component.Object)
            .Distinct()
            .Where(widget => PointerSystem.HitTest(Middle(widget))?.IsWithin(widget) == true),
    ];

    /// <summary>
    /// Widgets hit-tests this same point, so a widget that is covered at its center counts as out
    /// of reach even if its edge is free.
    /// </summary>
    private static Vector2 Middle(SceneObject widget) => Canvas.PixelsOf(widget).Center;

    /// <summary>Of two widgets, the one that was picked less often: rare corners get their share.</summary>
    private SceneObject? AnyWidget()
    {
        var widgets = Widgets();
        // The ways out are taken away while rummaging, or the popup would soon be closed.
        if (_isRummaging)
            widgets.RemoveAll(widget => widget.Name is "Back" or "Gear" or "Close" or "Quit" or "Continue");
        if (widgets.Count == 0)
            return null;

        // Both picks may be the same widget, and on equal counts the first one wins.
        var widget = new[] { _random.Pick(widgets), _random.Pick(widgets) }
            .MinBy(w => _clicks.GetValueOrDefault($"{w}"))!;
        _clicks[$"{widget}"] = _clicks.GetValueOrDefault($"{widget}") + 1;

        // A monkey that kept wiping its progress would never see the later game.
        var wipes = widget.Name.Contains("Reset", StringComparison.Ordinal);
        // Four times in five a reset widget is passed over and null is returned, though its pick
        // has been counted already.
        return wipes && _random.Chance(0.8f) ? null : widget;
    }

    /// <summary>
    /// Reaches 5 percent beyond each edge: at a width of 1280, x runs from -64 to 1344.
    /// </summary>
    private Vector2 AnyPoint() =>
        new Vector2(_random.Range(-0.05f, 1.05f), _random.Range(-0.05f, 1.05f)) * _game.Input.ScreenSize;

    private Vector2 AnyTarget(string verb)
    {
        var widget = AnyWidget();
        Write($"{verb} {widget}");
        return widget is null ? AnyPoint() : Middle(widget);
    }

    private void ClickAnyWidget() => _game.Click(AnyTarget("click"));

    private void Click(SceneObject widget)
    {
        Write($"click {widget}");
        _game.Click(Middle(widget));
    }

    private void ClickAt(Vector2 point)
    {
        Write($"tap {PointerSystem.HitTest(point)}");
        _game.Click(point);
    }

    private void ClickTwice()
    {
        _game.Click(AnyTarget("double-click"));
        _game.Step(_random.Range(0, 8));
        // The second click is made of a bare press and release, wherever the pointer was left,
        // after a random number of frames.
        _game.SetButton(true);
        _game.SetButton(false);
    }

    /// <summary>The second was in reach before the first was clicked.</summary>
    private void ClickTwoWidgets()
    {
        var (first, second) = (AnyTarget("click"), AnyTarget("and at once"));
        _game.Click(first);
        _game.Click(second);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Write($"drag {PointerSystem.HitTest(from)} by {to - from:0}");
        _game.Drag(from, to, _random.Range(1, 12));
    }

    private void DragWidget() => Drag(AnyTarget("take"), AnyTarget("to"));

    private void SwipeAnyWay()
    {
        var middle = _game.Input.ScreenSize / 2;
        Drag(middle, middle + 150 * _random.Pick([Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]));
    }

    /// <summary>Things happen between the press and the release.</summary>
    private void HoldWidget()
    {
        _game.MovePointer(AnyTarget("hold"));
        _game.SetButton(true);
        if (_random.Chance(0.4f))
            _game.MovePointer(AnyPoint());
        // The button is still down here, so the act meets a half-finished click or drag.
        _random.Pick<Action>([PressEscape, LoseFocus, Resize, TurnWheel, Stall])();
        _game.Run(_random.Range(0f, 2f));
        Write("let go");
        _game.SetButton(false);
    }

    private void PressEscape()
    {
        // At the title, with no popup on top, Escape is held back: always for a monkey that stays
        // put, nine times in ten for the others.
        var wouldQuit = Manager.TitleScreen.IsEnabled() && Manager.TopLayer is null or UIScreen;
        if (wouldQuit && (_staysPut || _random.Chance(0.9f)))
            return;
        Write("Escape");
        _game.Press(Key.Escape);
    }

    private void TypeSomething()
    {
        Write("type");
        _game.Type(_random.Pick(["a", "<size=", "\"../\\", "żółć 木", new string('w', 400)]));
        // Escape is left out because pressing it here would bypass the check in PressEscape.
        _game.Press(_random.Pick([.. Enum.GetValues<Key>().Where(key => key != Key.Escape)]));
    }

    private void TurnWheel()
    {
        _game.MovePointer(AnyTarget("wheel over"));
        _game.Scroll(_random.Range(-5, 6));
    }

    private void LoseFocus()
    {
        Write("lose focus");
        _game.SetFocus(false);
        _game.Run(_random.Pick([0, 0.3f, 3]));
        Write("regain focus");
        _game.SetFocus(true);
    }

    private void Minimise()
    {
        // Input counts as paused for the whole loss of focus, including the moment when focus
        // returns. The clock may then jump a day, as if the player came back tomorrow.
        _game.Input.IsPaused = true;
        LoseFocus();
        _game.Input.IsPaused = false;
        if (_random.Chance(0.2f))
            Installation.Clock.Advance(TimeSpan.FromDays(1));
    }

    private void Resize()
    {
        var (width, height) = _random.Pick(_windowSizes);
        Write($"resize to {width} x {height}");
        _game.Resize(width, height);
    }

    private void Stall()
    {
        // The usual frame length has to be put back, or the rest of the run would go on at the
        // stalled rate.
        var usual = _game.FrameSeconds;
        _game.FrameSeconds = _random.Pick([0.1f, 0.3f, 2]);
        Write($"frames of {_game.FrameSeconds} s");
        _game.Step(_random.Range(1, 5));
        _game.FrameSeconds = usual;
    }

    /// <summary>Stays in a deep popup, which chance would leave after a click or two.</summary>
    private void Rummage()
    {
        if (Manager.TopLayer is not (UISettingsBasePopup or UIDebugPopup or UIWeaponSelectPopup))
            return;
        for (var acts = _random.Range(5, 40); acts > 0; acts--)
        {
            // The flag is up only during the act. An act that closes the game throws past the
            // reset below, which is why Launch clears the flag as well.
            _isRummaging = true;
            _random.Pick<Action>([ClickAnyWidget, ClickAnyWidget, ClickTwice, DragWidget, TurnWheel])();
            _isRummaging = false;
            _game.Run(_random.Range(0f, 0.4f));
        }
    }

    /// <summary>
    /// Interrupts and carries on, every few frames, until the game turns a corner: some press lands on the very
    /// frame of a win, a loss or a cinematic.
    /// </summary>
    private void Hammer()
    {
        var target = _random.Pick(["Pause", "Weapon", "Ask", "Restart", "Escape", "focus"]);
        // The point is fixed once, before the blows, and is hit even after the widget has gone.
        // Names out of reach give null; "focus" then toggles the focus, and the others fall back
        // on Escape.
        var point = Named(Widgets(), target) is { } widget ? Middle(widget) : (Vector2?)null;
        Write($"hammer {target}");
        for (var blows = 0; blows < 200 && Runner.State is LevelState.InPlay or LevelState.Paused; blows++)
        {
            var before = Phase();
            // An earlier blow may have opened one of these menus. It is closed first, so that the
            // level can move on towards its next corner.
            if (Manager.TopLayer is UIPauseMenuPopup or UIWeaponSelectPopup or UISettingsBasePopup)
                _game.Press(Key.Escape);
            _game.Step(_random.Range(0, 2));
            if (point is not null)
            {
                _game.Click(point.Value);
            }
            else if (target == "focus")
            {
                _game.SetFocus(false);
                _game.SetFocus(true);
            }
            else
            {
                PressEscape();
            }

            // Four times in ten the hammering goes on past the corner, into the new phase.
            if (Phase() != before && _random.Chance(0.6f))
                return;
        }

        static (bool, bool, bool, bool, bool) Phase() => (
            Manager.IsCutsceneRunning(), UIManager.IsFinalKillRunning, Manager.IsBloodTransitionActive(),
            Manager.MotherMessagePopup.IsShowingMessage, Manager.HudScreen.IsEnabled());
    }

    private void MakeSecretGesture()
    {
        if (Manager.TopLayer != Manager.SettingsPopup)
            return;
        var config = StartGameBehaviour.Current.GameConfig;
        // The strokes start 3 percent in from the corner and are 12 pixels long, one for each
        // direction in the configured gesture.
        var corner = _game.Input.ScreenSize * 0.03f;
        foreach (var way in _random.Chance(0.7f) ? config.DebugMenuGesture : config.BugReportButtonGesture)
            Drag(corner, corner + 12 * InputManager.GetDragDirectionVector(way));
        if (Named(Widgets(), "Gear") is { } gear)
            Click(gear);
        _game.Run(Glance);
        Rummage();
    }
}
