/*
 * Builds the title screen from layered scenery, a logo of eight letter blocks and a row of menu
 * tickets, and supplies the clips that bring it in, send it out and make the mask glow. Build
 * creates the nodes from back to front and hands the buttons and the animator to UITitleScreen.
 * The clips find nodes by bare name, even deep inside the mask, so names such as "Head", "Embers"
 * or "Block3" are a contract between the two halves. Where a part has both an idle loop and an
 * entrance, they run on different nodes, so neither overwrites the other.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The title screen. The moon rises over a fair and turns out to be wearing a coat.</summary>
public static class TitleLayout
{
    private const string Name = "DEADSTOP";
    /// <summary>
    /// Four less than the 108 width of a block, so neighbouring blocks overlap slightly.
    /// </summary>
    private const float BlockPitch = 104;
    private const float LogoHeight = -132;

    public static readonly Template Template = new("TitleScreen", Build);

    /// <summary>
    /// The clips are built while this field is being set, before the loops below it exist, so the
    /// clip methods must not use those fields.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .State("Waiting")
        .State(nameof(UITitleScreen.State.Idle)).Hook<AnimState_TitleScreenIdle>()
        .Performs(UITitleScreen.State.TweenInFromBoot, Overture())
        .Performs(UITitleScreen.State.TweenIn, Return())
        .Performs(UITitleScreen.State.TweenOut, Exit())
        .Performs(UITitleScreen.State.EyesGlow, Glower());

    /// <summary>
    /// The blades turn by opposite amounts and close twice, at 2.5 s and 2.8 s. They are built 16
    /// degrees apart from upright, so a turn of 15 against that brings them almost together.
    /// </summary>
    private static readonly Clip _snipping = new Clip(3.4f).Looped()
        .Turn("LeftBlade", (2.4f, Rest), (2.5f, Roll(-15)), (2.7f, Rest), (2.8f, Roll(-15)), (3.1f, Rest))
        .Turn("RightBlade", (2.4f, Rest), (2.5f, Roll(15)), (2.7f, Rest), (2.8f, Roll(15)), (3.1f, Rest))
        .Bob("", Up(10));

    /// <summary>
    /// The run takes 8 s and ends 1900 to the right, at x 1000 and so beyond the scenery's edge at
    /// 850. The remaining 5 s are a pause out of sight, which also hides the jump back to the
    /// start.
    /// </summary>
    private static readonly Clip _fleeing = new Clip(13).Looped()
        .Move("", (0, Up(22)), (2, Right(460) + Up(4), Ease.Linear), (4, Right(900) + Down(30), Ease.Linear),
            (6, Right(1400) + Up(4), Ease.Linear), (8, Right(1900) + Up(22), Ease.Linear));

    /// <summary>
    /// The enum member's name serves as the trigger, so a state and its clip can't drift apart in
    /// spelling. When the clip ends the animator goes to Idle, and that holds for TweenOut as well.
    /// </summary>
    private static AnimatorController Performs(
        this AnimatorController controller, UITitleScreen.State state, Clip clip) =>
        controller.Triggered(state.ToString(), clip).Then(nameof(UITitleScreen.State.Idle));

    private static void Build(SceneObject root)
    {
        root.Add(Fill());
        root.Add<LocalizeRecursivelyBehaviour>();
        // The order of these calls is the stacking order: the fair has to follow Rusko to hide the
        // coat's lower edge, and the curtains come last to close over the menu.
        root.Stretch("Sky", Sized(1700, 970), TitleScenery.Sky);
        AddFlies(root.Node("Flies"));
        var mask = AddRusko(root.Node("Rusko"));
        AddFair(root.Node("Fair"));
        AddLogo(root.Node("Logo", At(0, LogoHeight, 860, 132)));
        root.Headline(TitleTexts.Tagline, At(0, -222, 860, 34), 24).Named("Tagline").LetterSpacing = 0.16f;

        var menu = root.Row("Menu", At(0, -286, 900, 80), spacing: 22);
        var daily = menu.Ticket("Daily", Sized(240, 64), TitleTexts.Daily, icon: Icons.Calendar).Button;
        var story = menu.Ticket("Story", Sized(300, 80), TitleTexts.Story, Tone.Red, Icons.Play).Button;
        var endless = menu.Ticket("Endless", Sized(240, 64), TitleTexts.Endless, icon: Icons.Endless).Button;
        var legal = root.Text("", Across(Bottom, 14, 22, 200), 14, Cream.WithAlpha(0.55f));
        AddCurtains(root);

        root.Add(new UITitleScreen
        {
            UseMenuInteractionAnalytics = true,
            DailyPuzzleButton = daily,
            PlayButton = story,
            EndlessModeButton = endless,
            MaskButton = mask,
            LegalText = legal,
            DailyPuzzleIndicator = AddIndicator(daily.Face()),
            Quorvelintha = SoundLibrary.Clip(Sounds.KillerTheme),
            Animator = root.Animate(_controller),
        });
    }

    /// <summary>Stars and clouds, on strings.</summary>
    private static void AddFlies(SceneObject flies)
    {
        (float X, float Y, float Size)[] stars =
        [
            (-700, 150, 44), (-470, 225, 52), (-372, 120, 34), (-262, 236, 40), (268, 250, 34), (392, 196, 54),
            (500, 262, 36), (690, 120, 48),
        ];
        // The period depends on x, which keeps the stars out of step: 470 % 7 is 1 and gives 3.3
        // s, while 690 % 7 is 4 and gives 4.2 s.
        foreach (var (x, y, size) in stars)
            Hang(flies, At(x, y, size, size), TitleScenery.Star, 3 + MathF.Abs(x) % 7 * 0.3f);
        Hang(flies, At(-345, 178, 210, 84), TitleScenery.Cloud, 7);
        Hang(flies, At(470, 110, 170, 68), TitleScenery.Cloud, 8.5f);
    }

    private static void Hang(SceneObject flies, AnchoredRect place, Sprite sprite, float swingSeconds)
    {
        const float Length = 520;
        // The hook sits one string length above the requested place, and the cut-out hangs the
        // same length below it, so a star asked for at y 150 has its hook at 670 and still rests
        // at 150. Swaying the hook swings the string and the cut-out as one piece.
        var hook = flies.Node("Hook", At(place.Position.X, place.Position.Y + Length, 0, 0));
        hook.Stretch("String", At(0, -Length / 2, 4, Length), Drapery.Cord, Cream.WithAlpha(0.4f));
        hook.Picture("CutOut", At(0, -Length, place.SizeDelta.X, place.SizeDelta.Y), sprite);
        hook.Animate(new Clip(swingSeconds).Looped().Sway("", 1.1f));
    }

    private static UIButton AddRusko(SceneObject rusko)
    {
        // "Shears" is moved by the screen's clips and "Grip" carries the snipping loop. Both
        // blades are centred on the grip, and the bolt is at the centre of their sprite, so
        // turning them pivots on the bolt. The left one is the same sprite flipped.
        var shears = rusko.Node("Shears").Node("Grip", At(305, 10, 0, 0)).Tilted(-16);
        shears.Picture("LeftBlade", Sized(72, 360), TitleScenery.Blade).Object.Tilted(16).LocalScale = new(-1, 1, 1);
        shears.Picture("RightBlade", Sized(72, 360), TitleScenery.Blade).Object.Tilted(-16);
        shears.Animate(_snipping);
        rusko.Picture("Coat", At(0, -52, 650, 250), TitleScenery.Coat);

        // The pivot lies near the lower edge, so the head tilts and grows from the neck and not
        // from its middle. The swaying is left to "Neck", because the entrance and the glow
        // animate "Head".
        var head = rusko.Node("Head", At(0, 122, 340, 340).About(new(0.5f, 0.1f)));
        var neck = head.Node("Neck");
        neck.Animate(new Clip(6).Looped().Sway("", 2.5f).Bob("", Up(6)));
        // The button is 300 wide but the face is drawn at 370, so the outer rim lies outside the
        // button's own rectangle.
        var mask = neck.Pressable("Mask", Sized(300, 300));
        mask.Face().AddMoonMask(0, 0, 370);
        return mask;
    }

    private static void AddFair(SceneObject fair)
    {
        // The hub must stay 90 above the centre of "Hills" and at x -460, where the painted legs
        // of the wheel meet.
        fair.Picture("Wheel", At(-460, 10, 230, 230), TitleScenery.Wheel).Object
            .Animate(new Clip(50).Looped().Spin(""));
        fair.Picture("Hills", At(0, -80, 1700, 300), TitleScenery.Fair);
        // The wash reaches up to -228 and the hills end at -230, so they overlap by 2 and leave no
        // gap.
        fair.Wash("Ground", At(0, -400, 1700, 344), TitleScenery.Ground);

        var crowd = fair.Node("Crowd", At(-900, -122, 0, 0));
        crowd.Animate(_fleeing);
        for (var i = 0; i < 3; i++)
        {
            // Each runner further back is narrower and bobs a little slower, at 0.26, 0.29 and
            // 0.32 s, so their steps don't fall together.
            crowd.Picture("Runner", At(i * -46, 0, 42 - i * 4, 56), TitleScenery.Runner).Object
                .Animate(new Clip(0.26f + i * 0.03f).Looped().Bob("", Up(9)).Sway("", 7));
        }
    }

    private static void AddLogo(SceneObject logo)
    {
        // One tilt for each letter of Name; a longer name would run past the end of this list, and
        // the 3.5 that centres the row also assumes eight letters.
        ReadOnlySpan<float> tilts = [2, -1.5f, 1, -2, 1.5f, -1, 2, -7];
        for (var i = 0; i < Name.Length; i++)
        {
            var isRed = i < Name.Length / 2;
            // The slot is what the clips move and squash, while the wood inside keeps its fixed
            // tilt. The last block stands 8 further right and 4 higher and leans the most.
            var slot = logo.Node($"Block{i}", At((i - 3.5f) * BlockPitch + (i == 7 ? 8 : 0), i == 7 ? 4 : 0, 108, 132));
            var block = slot.Picture("Wood", Fill(), TitleScenery.Block, isRed ? Blood.Lighter(0.04f) : Cream).Object
                .Tilted(tilts[i]);
            var letter = block.Heading(Name[i..(i + 1)], At(0, 7, 120, 140), 104, isRed ? Cream : Ink);
            letter.Effects = new TextEffects { Weight = 0.02f }.WithShadow(isRed ? Clot : Parchment, 0.035f);
            // The drip hangs on the upright slot, not on the tilted wood. It lands at x -28 on the
            // first block and at 4 on the third.
            if (i is 0 or 2)
                slot.AddDrip($"Drip{i}", i * 16 - 28, -62);
        }
    }

    private static SceneObject AddIndicator(SceneObject button)
    {
        var indicator = button.Picture("Indicator", At(TopLeft, 8, -4, 38, 38), Stationery.Token(Tone.Red)).Object;
        indicator.Picture("Mark", At(0, 1, 19, 19), Icons.Exclamation, Cream);
        indicator.Add(new UITransformPulse { ScaleMax = Size(1.2f) });
        return indicator;
    }

    private static void AddCurtains(SceneObject root)
    {
        // A full-screen sheet that Exit fades in and Return fades out. It must not block the
        // pointer, since it lies over the menu even while it is invisible.
        var cloth = root.Group("Cloth", alpha: 0);
        cloth.Backdrop().BlocksPointer = false;

        root.AddCurtains(opening: 1);
        root.AddValance(height: 30);
    }

    /// <summary>
    /// The first entrance, in steps: the curtains open, head, coat and shears rise, then the
    /// letters arrive. The last letter stops at 1.1 + 7 * 0.12 + 0.32 = 2.26 s, just ahead of the
    /// sting and the glowing eyes at 2.3 s, so changing the letters' timing means moving those too.
    /// </summary>
    private static Clip Overture()
    {
        var clip = new Clip(3.1f)
            .DrawCurtains((0.15f, 0), (1.3f, 1, Ease.InOutCubic))
            .Move("Head", (0.3f, Down(300)), (1.5f, Rest, Ease.OutCubic))
            .Move("Coat", (0.9f, Down(260)), (1.6f, Rest, Ease.OutBack))
            .Move("Shears", (1.5f, Down(400)), (1.9f, Rest, Ease.OutBack))
            .SlideIn("Flies", Up(320), 0.6f, 0.9f)
            .Fade("Embers", (2.3f, 0), (2.45f, 1), (3.1f, 0))
            .FadeIn("Tagline", 2.4f, 0.4f)
            .SlideIn("Menu", Down(260), 2.3f)
            .Sound(0.15f, Sounds.CurtainOpen)
            .Sound(2.3f, Sounds.StingTitle);
        return ShuntLetters(clip, 1.1f, 0.12f, knocks: true);
    }

    /// <summary>
    /// The short entrance has no knocks. Its last letter stops at 0.67 s and has sprung back at
    /// 0.93 s, just inside the clip's 0.95 s.
    /// </summary>
    private static Clip Return() => ShuntLetters(
        new Clip(0.95f)
            .FadeOut("Cloth", 0, 0.25f)
            .SlideIn("Rusko", Down(330), 0, 0.55f)
            .SlideIn("Flies", Up(320), 0.05f, 0.55f)
            .DrawCurtains((0, Drapery.OutOfSight), (0.4f, 1))
            .FadeIn("Tagline", 0.5f)
            .SlideIn("Menu", Down(260), 0.25f),
        0, 0.05f, knocks: false);

    /// <summary>The letters slide in one after another, and each stops dead against the last.</summary>
    private static Clip ShuntLetters(Clip clip, float start, float interval, bool knocks)
    {
        for (var i = 0; i < Name.Length; i++)
        {
            // Each slide lasts 0.32 s at constant speed, because easing would soften the stop. The
            // block is then squashed for 0.05 s and springs back. The calls add to the clip in
            // place, so their results needn't be kept.
            var stop = start + i * interval + 0.32f;
            clip.Move($"Block{i}", (stop - 0.32f, Right(1400)), (stop, Rest, Ease.Linear))
                .Scale($"Block{i}", (stop, Whole), (stop + 0.05f, new(0.8f, 1.14f, 1)),
                    (stop + 0.26f, Whole, Ease.OutBack));
            if (knocks)
                clip.Sound(stop, Sounds.BumpWood);
        }
        return clip;
    }

    private static Clip Exit() => new Clip(0.5f)
        .SlideOut("Rusko", Down(330), 0, 0.4f)
        .SlideOut("Flies", Up(320), 0, 0.4f)
        .SlideOut("Logo", Left(1400), 0, 0.4f)
        .SlideOut("Menu", Down(260), 0.05f)
        .DrawCurtains((0.15f, 1), (0.45f, Drapery.OutOfSight))
        .FadeOut("Tagline")
        .FadeIn("Cloth", 0.25f)
        .Sound(0.08f, Sounds.Whoosh);

    /// <summary>
    /// Every track starts and ends at its resting value, so the return to Idle shows no jump. The
    /// sky's tint keeps red at full and lowers green and blue.
    /// </summary>
    private static Clip Glower() => new Clip(1.1f)
        .Fade("Embers", (0, 0), (0.12f, 1), (0.7f, 1), (1.1f, 0))
        .Scale("Head", (0, Whole), (0.14f, Size(1.1f), Ease.OutBack), (0.7f, Size(1.08f)), (1.1f, Whole))
        .Turn("Head", (0, Rest), (0.2f, Roll(9), Ease.OutBack), (0.7f, Roll(11)), (1.1f, Rest))
        .Move("Shears", (0, Rest), (0.2f, Up(50), Ease.OutBack), (0.7f, Up(50)), (1.1f, Rest))
        .Tint("Sky", (0, Color.White), (0.12f, new Color(1, 0.45f, 0.4f)), (0.7f, new Color(1, 0.5f, 0.45f)),
            (1.1f, Color.White));
}
