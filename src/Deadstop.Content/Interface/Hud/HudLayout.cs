/*
 * Builds the heads-up display under a parent object and returns the UIHUDScreen that holds
 * references to its parts. Build creates the buttons, calls helpers for the countdown, gear slots
 * and final-victim banner, and passes a template for the death markers. Three animator
 * controllers, shared as static fields, move these parts. Their clips find objects by name, so a
 * name such as "Restart" or "Badge" must be the same in the clip and in the code that creates the
 * node. Parts that should appear later are built inactive and wait for a clip or the screen's
 * code.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The heads-up display. It keeps to the corners and the top edge, clear of the board.</summary>
internal static class HudLayout
{
    /// <summary>
    /// Three layers let the restart button, the view button and the banner animate without waiting
    /// for each other. In the first, ShowRestart during HidingRestart goes back to ShowingRestart,
    /// so a quick change of mind does not leave the button hidden; otherwise the hiding clip ends
    /// in NoRestart. In the second, ViewChanged picks Overhead or Angled by OverheadView. In the
    /// third, the banner drops in within 0.4 s, rests until 3 and is gone at 3.4, and Setback leads
    /// to NoBanner, which has no banner trigger.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .State("NoRestart").To("ShowingRestart", UIHUDScreen.ShowRestart).To("NoRestart", UIHUDScreen.HideRestart)
        .State("ShowingRestart", new Clip(0.28f).Activate("Restart", (0, true)).PopIn("Restart"))
        .To("HidingRestart", UIHUDScreen.HideRestart)
        .State("HidingRestart", new Clip(0.2f).Activate("Restart", (0, true)).PopOut("Restart"))
        .To("ShowingRestart", UIHUDScreen.ShowRestart).Then("NoRestart")
        .Layer()
        .State("ViewAsSet")
        .State("Overhead", ToggleView(true).PopIn("View"))
        .On(UIHUDScreen.ViewChanged, Condition.Is(UIHUDScreen.OverheadView))
        .State("Angled", ToggleView(false).PopOut("View"))
        .On(UIHUDScreen.ViewChanged, Condition.IsNot(UIHUDScreen.OverheadView))
        .Then("ViewAsSet")
        .Layer()
        .State("Arriving", new Clip(0.4f).PopIn("Pause").PopIn("Weapon", 0.05f).PopIn("Rewind", 0.1f))
        .Triggered(UIHUDScreen.FinalVictim, new Clip(3.4f)
            .Activate("FinalVictim", (0, true), (3.4f, false))
            .Move("FinalVictim", (0, Up(220)), (0.4f, Rest, Ease.OutBack), (3, Rest), (3.4f, Up(220), Ease.InBack))
            .Sound(0, Sounds.StingSuspense))
        .To("NoBanner", Condition.Is(UIHUDScreen.Setback))
        .State("NoBanner");

    /// <summary>
    /// Still has no clip, so the badge rests until Pulse arrives; each pulse jumps it to 1.3 times
    /// its size and settles it within 0.3 s, with a tick at the start.
    /// </summary>
    private static readonly AnimatorController _countdown = new AnimatorController()
        .State("Still")
        .Triggered(UICountdown.Pulse,
            new Clip(0.3f).Scale("Badge", (0, Size(1.3f)), (0.3f, Whole, Ease.OutBack)).Sound(0, Sounds.CountdownTick));

    /// <summary>
    /// Rising is the first state: the tally grows in 0.3 s, holds until 1.25 and shrinks away by
    /// 1.5 while it drifts upwards. Idle then pins the scale at 0 with a clip of no length, so a
    /// finished marker stays invisible though its object is still there.
    /// </summary>
    private static readonly AnimatorController _marker = new AnimatorController()
        .State("Rising", new Clip(1.5f)
            .Scale("Tally", (0, Size(0)), (0.3f, Whole, Ease.OutBack), (1.25f, Whole), (1.5f, Size(0), Ease.InBack))
            .Move("Tally", (0, Rest), (1.5f, Up(0.6f), Ease.OutCubic)))
        .Then(UIDeathMarker.Idle)
        .State(UIDeathMarker.Idle, new Clip(0).Scale("Tally", (0, Size(0))));

    /// <summary>
    /// Sprites here are painted in coordinates from 0 to 100, whatever their pixel size, so (50,
    /// 50) is the middle of this 160-pixel picture.
    /// </summary>
    private static readonly Sprite _burst = Sprite.Paint("Burst", 160, 160, units: 100, paint: painter =>
        painter.Fill(Shape.Star(50, 50, 48, 36, 12), Color.White, 4, Ink));

    /// <summary>More than any level gives at once.</summary>
    private const int GearSlots = 6;

    private static readonly Sprite _usesBadge = Sprite.Paint("Uses", 64, 64, units: 100, paint: painter =>
        painter.Fill(Shape.Circle(50, 50, 44), Blood, 6, Ink));

    /// <summary>
    /// The face is centred at y = 53, not 50, to leave room for the knob on top. The twelve ticks
    /// turn in steps of 30 degrees about that same point; a face moved without the turning point
    /// would have its ticks off centre.
    /// </summary>
    private static readonly Sprite _dial = Sprite.Paint("Dial", 160, 160, units: 100, paint: painter => painter
        .Fill(Shape.Box(42, 1, 16, 12, 3), Color.White, 4, Ink)
        .Fill(Shape.Circle(50, 53, 43), Color.White, 4, Ink)
        .Repeat(12, (_, i) => painter.Stroke(Shape.Line(50, 16, 50, 20).Turned(i * 30, 50, 53), 2.5f, Ink)));

    /// <summary>
    /// raisedWeaponOrder is only passed on to the screen, together with the weapon button's own
    /// Canvas, so that the weapon can be sorted apart from the rest of the display.
    /// </summary>
    public static UIHUDScreen Build(SceneObject parent, int raisedWeaponOrder)
    {
        var root = parent.Layer("Hud");
        var weapon = Captioned(
            root.Pressable("Weapon", At(TopLeft, 66, -62, 104, 104), Stationery.Token(Tone.Black)), HudTexts.Weapon);
        weapon.Object.Add(new UIPlaneButton { Surface = weapon.Face().Require<Image>(), PressedColor = Parchment });
        var turntable = weapon.Face().Node("Model", At(0, 2, 90, 90));
        turntable.Add<ModelStage>();
        // The first and last keys are both -25 degrees, so the loop closes without a jump. The
        // clip turns "Stand", the child added next.
        turntable.Animate(new Clip(4).Looped().Turn("Stand", (0, Yaw(-25)), (2, Yaw(25)), (4, Yaw(-25))));
        var stand = turntable.AddChild("Stand");
        // Whatever is placed under the stand is enlarged 78 times, bringing a model up to the size
        // of the 90 by 90 node. The screen receives it as WeaponInstanceRoot.
        stand.LocalScale = Size(78);

        var restart =
            Captioned(root.IconButton("Restart", At(BottomRight, -166, 62, 76, 76), Icons.Restart), HudTexts.Restart);
        var rewind = root.IconButton("Rewind", At(BottomRight, -66, 72, 96, 96), Icons.Rewind, Tone.Red);
        var view = root.IconButton("View", At(TopRight, -46, -114, 64, 64), Icons.Cube);
        // NoRestart and ViewAsSet, where their layers begin, have no clip to hide these two
        // buttons, so they have to start inactive.
        restart.Object.Inactive();
        view.Object.Inactive();
        return root.Add(new UIHUDScreen
        {
            RestartButton = restart,
            IsometricViewButton = view,
            RewindButton = Captioned(rewind, HudTexts.Rewind),
            PauseMenuButton = root.IconButton("Pause", At(TopRight, -46, -42, 64, 64), Icons.Pause),
            WeaponSelectButton = weapon,
            WeaponInstanceRoot = stand,
            WeaponCanvas = weapon.Object.Add<Canvas>(),
            RaisedWeaponSortingOrder = raisedWeaponOrder,
            Countdown = AddCountdown(root),
            FinalVictimText = AddFinalVictimBanner(root),
            DeathMarkerTemplate = new Template("DeathMarker", BuildDeathMarker),
            GearSlots = AddGear(root),
            MotherHelpPopupConfigs = [new(0, 2, 4, 30), new(3, 3, 5, 45), new(8, 5, 6, 75)],
            Animator = root.Animate(_controller),
        });
    }

    // The display's code shows and hides this button too, so the clips switch it by a call and not by a curve.
    private static Clip ToggleView(bool shown) =>
        new Clip(0.28f).At<UIHUDScreen>(shown ? 0 : 0.2f, hud => hud.IsometricViewButton.Object.SetActive(shown));

    /// <summary>
    /// Returns the button it was given, so a caption can be added in the middle of an expression.
    /// Wrapping is off to hold longer texts to one line in the 22-high strip.
    /// </summary>
    private static UIButton Captioned(UIButton button, string key)
    {
        button.Object.Headline(key, At(Bottom, 0, -9, 98, 22), 17).Wraps = false;
        return button;
    }

    private static UICountdown AddCountdown(SceneObject hud)
    {
        // The whole countdown starts inactive, including the track, title and badge beneath it.
        var root = hud.Node("Countdown", At(TopLeft, 290, -46, 300, 80)).Inactive();
        var track = root.Card("Track", At(28, 8, 240, 30), Ink).Node("Groove", Fill(30, 7, 10, 7));
        // This bar becomes the slider's Fill below, so its extent follows the slider's value. The
        // slider is not interactable: it shows turns and takes no input.
        var spent = track.Wash("Spent", Fill(), Clot);
        var marks = track.Node("Marks").Add(new GridLayout { CellSize = new(4, 16), Alignment = LeftSide });
        root.Headline(HudTexts.TurnsLeft, At(44, -20, 200, 22), 17, TextAlign.Left);

        // Starts with the same dial that is given as BadgeIncomplete, so the badge is right before
        // any update. The number is a child of the badge and therefore grows and shrinks with each
        // pulse.
        var badge = root.Picture("Badge", At(LeftSide, 44, 0, 80, 80), _dial);
        return root.Add(new UICountdown
        {
            Slider = root.Add(new Slider { Fill = spent.Object.Require<AnchoredRect>(), Interactable = false }),
            GridLayoutGroup = marks,
            MarkerTemplate = new Template("TurnMark", mark =>
            {
                // The mark is 4 by 16 like the grid's CellSize; change both together.
                mark.Add(Sized(4, 16));
                mark.Add(new Image { BlocksPointer = false });
            }),
            Badge = badge,
            BadgeIncomplete = _dial,
            BadgeComplete = _burst,
            TurnCountValue = badge.Object.Heading("", At(0, -2, 50, 48), 38),
            CountdownMarkerTurnComplete = Blood.Lighter(0.15f),
            CountdownMarkerTurnIncomplete = Cream,
            Animator = root.Animate(_countdown),
        });
    }

    // Under the weapon, down the left edge and clear of the board; Mother's portrait is below the last slot.
    private static UIGearSlot[] AddGear(SceneObject hud)
    {
        // Alignment (0.5, 1) packs the slots from the top centre, so a few pieces of gear sit just
        // under the weapon and not in the middle of the column.
        var column = hud.Column("Gear", At(TopLeft, 66, -318, 72, 344), spacing: 6);
        column.Get<StackLayout>()!.Alignment = new Vector2(0.5f, 1);
        return [.. Enumerable.Range(0, GearSlots).Select(i => AddGearSlot(column, i))];
    }

    private static UIGearSlot AddGearSlot(SceneObject column, int index)
    {
        // A slot begins without a picture and inactive, and its uses badge, being a child, is
        // hidden with it. All GearSlots slots are made up front, so the array keeps a fixed length
        // and runs from top to bottom.
        var slot = column.Picture($"Slot {index}", Sized(64, 64), null);
        slot.Object.Inactive();
        var badge = slot.Object.Picture("Uses", At(BottomRight, -6, 8, 28, 28), _usesBadge);
        return slot.Object.Add(new UIGearSlot
        {
            Picture = slot,
            Uses = badge.Object.Heading("", Fill(0, 2, 0, 0), 19, Cream),
        });
    }

    /// <summary>
    /// Returns just the name label, the one part of the banner that the screen has to fill in; the
    /// headline above it is set here. It stays inactive until the FinalVictim clip switches it on.
    /// </summary>
    private static Label AddFinalVictimBanner(SceneObject hud)
    {
        var banner = hud.Node("FinalVictim", At(Top, 0, -58, 400, 100)).Inactive();
        var name = banner.Card("Name", At(0, -30, 320, 50)).Heading("", Fill(12, 4, 12, 12), 24);
        banner.Banner(HudTexts.FinalVictim, At(0, 14, 400, 60), 32);
        return name;
    }

    /// <summary>
    /// Runs through the DeathMarker template and fills one marker's root. The text must sit on a
    /// child called "Tally", because the marker's clips scale and move that child and leave the
    /// root where it was placed.
    /// </summary>
    private static void BuildDeathMarker(SceneObject root) => root.Add(new UIDeathMarker
    {
        Text = root.AddChild("Tally", Up(0.6f)).Add(new WorldText
        {
            Size = 0.6f,
            Color = Cream,
            Effects = TextEffects.Outlined(Blood, 0.1f).WithShadow(Ink, 0.1f),
            FacesCamera = true,
            AlwaysOnTop = true,
        }),
        Animator = root.AddAnimator(_marker),
    });
}
