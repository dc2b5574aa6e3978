/*
 * Builds the blood transition and the animation that drives it. Build lays out a sheet with the
 * caption and the loading sign as its children, so both travel with it. The first layer of
 * _controller goes from Idle through Intro to Hold, waits there for Outro and returns to Idle; the
 * second shows and hides the loading sign independently. Clips find nodes by name, so "Blood",
 * "Caption" and "Loading" must match in the clips and the layout.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>A sheet of blood that runs down over the screen, carries a title, and runs on.</summary>
internal static class BloodTransitionLayout
{
    /// <summary>How far the sheet must move to be out of sight.</summary>
    public const float Travel = 960 + RunsHeight + 60;

    /// <summary>
    /// The Clot runs lie 50 further out than the others and end 50 + 260 - 1 = 309 past the edge,
    /// which the 260 + 60 in Travel covers.
    /// </summary>
    private const float RunsHeight = 260;

    /// <summary>
    /// Intro has two exits: with Titled set it spends another 0.7 seconds in Reading, otherwise it
    /// goes straight to Hold. Busy keeps the loading sign at full alpha, and the fade of 0.3
    /// between the states is what brings it in.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .State(UIGenericBloodTransition.Idle, new Clip(0).Move("Blood", (0, Up(Travel))).Fade("Caption", (0, 0)))
        .Triggered(UIGenericBloodTransition.Intro, new Clip(0.7f)
            .Move("Blood", (0, Up(Travel * 0.85f)), (0.5f, Rest, Ease.InSine))
            .Stamp("Caption", 0.42f)
            .Sound(0, Sounds.BloodWipe))
        .Then("Reading", Condition.Is(UIGenericBloodTransition.Titled)).Then(UIGenericBloodTransition.Hold)
        .State("Reading", new Clip(0.7f)).Then(UIGenericBloodTransition.Hold)
        .State(UIGenericBloodTransition.Hold)
        .Triggered(UIGenericBloodTransition.Outro, new Clip(0.65f)
            .Move("Blood", (0.1f, Rest), (0.65f, Down(Travel), Ease.InSine)))
        .Then(UIGenericBloodTransition.Idle)
        .Layer()
        .State("Quiet", fade: 0.15f).To("Busy", Condition.Is(UIGenericBloodTransition.Loading))
        .State("Busy", new Clip(1).Fade("Loading", (0, 1)), fade: 0.3f)
        .To("Quiet", Condition.IsNot(UIGenericBloodTransition.Loading));

    /// <summary>
    /// Must stay above _sheen, whose paint callback reads it: static fields are initialised in the
    /// order they are written. The sheet's rim and the nearer runs share this colour, so they join
    /// without a step.
    /// </summary>
    private static readonly Color _rim = Blood.Darker(0.22f);

    private static readonly Sprite _sheen = Sprite.Paint("BloodSheen", 96, 96, painter =>
        painter.Fill(Brush.Radial(48, 48, 46, Blood.Lighter(0.03f), _rim)));

    public static UIGenericBloodTransition Build(SceneObject parent)
    {
        var root = parent.Layer("BloodTransition");
        root.Layer = UILayers.BloodTransition;
        root.Add<HitArea>();

        var blood = root.AddBloodSheet();

        var caption = blood.Group("Caption", Sized(1100, 300));
        var title = caption.Headline("", At(0, 10, 1100, 140), 96).Named("Title");
        var subtitle = caption.Heading("", At(0, -118, 900, 50), 34, Cream).Named("Subtitle");
        subtitle.LetterSpacing = 0.14f;
        subtitle.Object.Rule(0, 44, 520, Cream);

        // Quiet has no clip, so the alpha of 0 set here is what hides the sign until Busy.
        var loading = blood.Group("Loading", At(BottomRight, -70, 70, 64, 64), alpha: 0);
        loading.AddHourglass(Cream);
        return root.Add(new UIGenericBloodTransition
        {
            TitleText = title,
            SubtitleText = subtitle,
            Animator = root.Animate(_controller),
        });
    }

    /// <summary>Covers its parent, and runs in drips beyond the top and the bottom.</summary>
    public static SceneObject AddBloodSheet(this SceneObject parent)
    {
        var blood = parent.Node("Blood");
        // The runs go in from back to front, the shifted Clot ones first, and the sheet last to
        // cover where they start.
        AddRuns(blood, Bottom, 70, Clot, -50, mirrored: true);
        AddRuns(blood, Top, -90, Clot, 50, mirrored: false);
        AddRuns(blood, Bottom, 0, _rim, 0, mirrored: false);
        AddRuns(blood, Top, 0, _rim, 0, mirrored: true);
        blood.Stretch("Sheet", Fill(-2), _sheen);
        return blood;
    }

    /// <summary>
    /// Two half turns with a pause before each. The last key, -360, looks the same as the first, so
    /// the loop has no jump.
    /// </summary>
    public static void AddHourglass(this SceneObject parent, Color color) =>
        parent.Picture("Hourglass", Sized(56, 56), Icons.Hourglass, color).Object
            .Animate(new Clip(1.6f).Looped().Turn("", (0.3f, Rest), (0.8f, Roll(-180), Ease.OutBack),
                (1.1f, Roll(-180)), (1.6f, Roll(-360), Ease.OutBack)));

    /// <summary>
    /// Drapery.Runs hangs downwards, so the vertical scale turns it over at the top; an edge other
    /// than Top counts as the bottom. With y = -50 at the bottom, the bridge spans 2 to -52 and the
    /// runs start at -49, so no gap opens between them and the sheet.
    /// </summary>
    private static void AddRuns(SceneObject blood, Vector2 edge, float x, Color color, float y, bool mirrored)
    {
        var outwards = edge == Top ? 1 : -1;
        blood.Wash("Bridge", At(edge, 0, y / 2, 1900, MathF.Abs(y) + 4), color);
        blood.Stretch("Runs", At(edge, x, y + outwards * (RunsHeight / 2 - 1), 1900, RunsHeight), Drapery.Runs, color)
            .Object.LocalScale = new(mirrored ? -1 : 1, -outwards, 1);
    }
}
