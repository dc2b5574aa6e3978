using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The theatre's red velvet, and the blood that is hard to tell from it.</summary>
public static class Drapery
{
    /// <summary>An opening that takes the curtains right out of the window.</summary>
    public const float OutOfSight = 1.15f;

    private const float CurtainShowing = 70;

    /// <summary>How far a curtain reaches past the top and the bottom of the window.</summary>
    private const float CurtainOverhang = 125;
    private const int SwagWidth = 160;
    private const int SwagHeight = 30;

    /// <summary>The left one: its fringed edge is on the right.</summary>
    public static readonly Sprite Curtain = Sprite.Paint("Curtain", 470, 240, painter => painter
        .Fill(Shape.Box(450, -10, 14, 260), Night.WithAlpha(0.8f)).Blur(8)
        .Fill(Shape.Box(0, 0, 462, 240), Brush.Custom(point =>
        {
            var fold = MathF.Abs(MathF.Sin(point.X * 0.19f + MathF.Sin(point.X * 0.05f + point.Y * 0.004f) * 1.3f));
            return Color.Lerp(Clot.Darker(0.45f), Blood, fold * (0.45f + 0.5f * MathF.Sin(point.Y / 240 * MathF.PI)));
        }))
        .Fill(Shape.Box(459, 0, 3, 240), Gilt.Darker(0.15f)));

    /// <summary>A white thread with soft sides, which stays smooth as it swings.</summary>
    public static readonly Sprite Cord =
        Sprite.Paint("Cord", 4, 4, painter => painter.Fill(Shape.Box(1.2f, 0, 1.6f, 4), Color.White));

    /// <summary>White runs of paint hanging from the top edge.</summary>
    public static readonly Sprite Runs = Sprite.Paint("Runs", 1400, 260, painter =>
    {
        var chance = new Rng(13);
        painter.Fill(Shape.Box(0, 0, 1400, 40), Color.White);
        for (float x = -10, width; x < 1400; x += width)
        {
            width = chance.Range(22f, 52f);
            painter.Fill(Shape.Box(x - 0.5f, -40, width + 1, chance.Range(130f, 296f), width), Color.White);
            x += width;
            width = chance.Range(20f, 60f);
            var top = chance.Range(4f, 50f);
            painter.Fill(Shape.Box(x - 1, 0, width + 2, top + width / 2), Color.White)
                .Erase(Shape.Box(x, top, width, 300, width));
        }
    });

    private static readonly Sprite _swag =
        new(Texture.Paint("Swag", SwagWidth * 2, SwagHeight * 2, PaintSwag, units: SwagWidth, repeats: true));

    private static readonly Sprite _velvet = Sprite.Paint("Velvet", 4, 32, painter =>
        painter.Fill(Brush.Linear(0, 0, 0, 32, Clot.Darker(0.4f), Blood.Darker(0.2f), Clot.Lighter(0.02f))));

    private static readonly AnimatorController _dripping = new AnimatorController()
        .State("Dry").On(UIBloodDrip.CompleteTrigger)
        .Triggered(UIBloodDrip.DripTrigger, new Clip(2.2f)
            .Scale("Run", (0, Whole), (1.4f, new(0.85f, 2.2f, 1)), (1.7f, Whole, Ease.OutBack))
            .Move("Drop", (0, Rest), (1.4f, Down(16)), (2.2f, Down(300), Ease.InQuad))
            .Fade("Drop", (0, 0), (0.8f, 1), (1.75f, 1), (1.95f, 0)))
        .SpeedFrom(UIBloodDrip.SpeedMultiplier).Then("Dry");

    /// <summary>A pair of curtains. At an opening of 0 they meet; at 1 only their edges show.</summary>
    public static void AddCurtains(this SceneObject parent, float opening)
    {
        foreach (var (name, side) in ((string, int)[])[("LeftCurtain", 1), ("RightCurtain", -1)])
        {
            var track = parent.Node($"{name}Track");
            track.LocalScale = new(side, 1, 1);
            var place = Sized(940, 0).About(RightSide);
            place.SizeDelta = new(940, CurtainOverhang * 2);
            Draw(place, opening);
            track.Stretch(name, place, Curtain);
        }
    }

    public static Clip DrawCurtains(this Clip clip, params ReadOnlySpan<Keyframe<float>> openings) =>
        clip.Set<AnchoredRect>("LeftCurtain", Draw, openings).Set<AnchoredRect>("RightCurtain", Draw, openings);

    /// <summary>A band of velvet along the top of the parent, with swags hanging a little further.</summary>
    public static SceneObject AddValance(this SceneObject parent, float height)
    {
        var valance = parent.Node("Valance", Across(Top, -height / 2, height));
        valance.Picture("Swags", At(Bottom, 0, 2 - SwagHeight / 2f, SwagWidth * 11, SwagHeight), _swag).Mode =
            ImageMode.Tiled;
        valance.Stretch("Velvet", Fill(0, 0, 0, -40), _velvet);
        return valance;
    }

    /// <summary>A bead of blood under an edge, which lets a drop fall now and then.</summary>
    public static void AddDrip(this SceneObject parent, string name, float x, float y)
    {
        var drip = parent.Node(name, At(x, y, 0, 0));
        drip.Picture("Run", At(0, -6, 9, 16).About(Top), Stationery.Rounded, Blood);
        drip.Picture("Drop", At(0, -12, 20, 20), Icons.Drop, Blood.WithAlpha(0));
        drip.Add(new UIBloodDrip { RandomDrip = true, Animator = drip.Animate(_dripping) });
    }

    private static void PaintSwag(Painter painter) => painter
        .Fill(Shape.Path("M -2 -2 V 4 Q 80 46 162 4 V -2 Z"),
            Brush.Linear(0, 0, 0, 26, Clot.Lighter(0.02f), Blood.Darker(0.12f)))
        .Stroke(Shape.Path("M 26 2 Q 80 24 134 2"), 2, Clot.Darker(0.3f).WithAlpha(0.6f))
        .Stroke(Shape.Path("M -2 4 Q 80 46 162 4"), 6, Ink)
        .Stroke(Shape.Path("M -2 4 Q 80 46 162 4"), 3, Gilt)
        .Mirrored(80, tassel => tassel
            .Fill(Shape.Polygon(0, 8, 5, 24, -5, 24), Gilt, 1.5f, Ink)
            .Fill(Shape.Circle(0, 7, 5), Gilt, 1.5f, Ink))
        .Erase(Shape.Box(0, SwagHeight - 1, SwagWidth, 1));

    // The anchor moves, not the offset, so that the curtains meet in a window of any width; they hang from above the
    // top of a window of any height to below its bottom.
    private static void Draw(AnchoredRect curtain, float opening)
    {
        var x = 0.5f * (1 - opening);
        (curtain.AnchorMin, curtain.AnchorMax) = (new(x, 0), new(x, 1));
        curtain.Position = new(float.Lerp(17, CurtainShowing, opening), 0);
    }
}
