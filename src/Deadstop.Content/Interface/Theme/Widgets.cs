using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>
/// The pieces that every screen is built from. Each adds a child to its parent; later ones lie in front.
/// </summary>
public static partial class Widgets
{
    private const float ShadowReach = 24;

    public static SceneObject Node(this SceneObject parent, string name, AnchoredRect? place = null)
    {
        var node = parent.AddChild(name);
        node.Add(place ?? Fill());
        return node;
    }

    /// <summary>A node that clips can fade as a whole.</summary>
    public static SceneObject Group(
        this SceneObject parent, string name, AnchoredRect? place = null, float alpha = 1) =>
        parent.Node(name, place).Add(new GraphicGroup { Alpha = alpha }).Object;

    /// <summary>The root of a screen or popup: it fills its parent, and is inactive until shown.</summary>
    public static SceneObject Layer(this SceneObject parent, string name) => parent.Node(name).Inactive();

    public static SceneObject Row(this SceneObject parent, string name, AnchoredRect place, float spacing = 16) =>
        parent.Node(name, place).Add(new StackLayout { Spacing = spacing }).Object;

    public static SceneObject Column(this SceneObject parent, string name, AnchoredRect place, float spacing = 12) =>
        parent.Node(name, place).Add(new StackLayout { Vertical = true, Spacing = spacing }).Object;

    /// <summary>A sprite that lets the pointer through. It keeps its proportions unless it is a sliced one.</summary>
    public static Image Picture(
        this SceneObject parent, string name, AnchoredRect place, Sprite? sprite, Color? color = null) =>
        parent.Node(name, place).Add(new Image
        {
            Sprite = sprite,
            Color = color ?? Color.White,
            Mode = sprite is null || sprite.Border != default ? ImageMode.Stretched : ImageMode.Fitted,
            PixelSize = 1f / Stationery.Density,
            BlocksPointer = false,
        });

    /// <summary>A sprite pulled out to the shape of its place.</summary>
    public static Image Stretch(
        this SceneObject parent, string name, AnchoredRect place, Sprite sprite, Color? color = null)
    {
        var image = parent.Picture(name, place, sprite, color);
        image.Mode = ImageMode.Stretched;
        return image;
    }

    /// <summary>A rectangle of flat colour.</summary>
    public static Image Wash(this SceneObject parent, string name, AnchoredRect place, Color color) =>
        parent.Picture(name, place, null, color);

    /// <summary>Running text, in ink unless told otherwise. Give it a key, or "" when code fills it in.</summary>
    public static Label Text(
        this SceneObject parent, string key, AnchoredRect place, float size = 24, Color? color = null,
        TextAlign align = TextAlign.Centre) =>
        parent.Node(key.Length > 0 ? key : "Text", place)
            .Add(new Label { Text = key, Size = size, Color = color ?? Ink, Align = align });

    /// <summary>Heavy condensed capitals.</summary>
    public static Label Heading(
        this SceneObject parent, string key, AnchoredRect place, float size = 48, Color? color = null,
        TextAlign align = TextAlign.Centre)
    {
        var label = parent.Text(key, place, size, color, align);
        (label.Face, label.Capitals, label.LetterSpacing) = (Typeface.Title, true, 0.03f);
        label.Effects = new TextEffects { Weight = 0.012f };
        return label;
    }

    /// <summary>Cream capitals edged with ink, which read over anything.</summary>
    public static Label Headline(
        this SceneObject parent, string key, AnchoredRect place, float size = 48, TextAlign align = TextAlign.Centre)
    {
        var label = parent.Heading(key, place, size, Cream, align);
        label.Effects = Inked;
        return label;
    }

    /// <summary>A heading on a red ribbon, best about 64 high.</summary>
    public static Label Banner(this SceneObject parent, string key, AnchoredRect place, float size = 34) =>
        parent.Picture("Banner", place, Stationery.Ribbon, Blood).Object.Heading(key, Fill(36, 13, 36, 4), size, Cream);

    /// <summary>A sheet of paper with a ruled border and a shadow. Keep its contents 36 from the edge.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, AnchoredRect place, bool dark = false)
    {
        var panel = parent.Group(name, place);
        panel.DropShadow();
        panel.Picture("Sheet", Fill(), dark ? Stationery.DarkSheet : Stationery.Sheet).BlocksPointer = true;
        return panel;
    }

    /// <summary>A small panel with a plain ink edge.</summary>
    public static SceneObject Card(this SceneObject parent, string name, AnchoredRect place, Color? color = null) =>
        parent.Picture(name, place, Stationery.Card, color ?? Cream).Object;

    /// <summary>The shadow of the parent's rectangle. Add it first.</summary>
    public static void DropShadow(this SceneObject parent) => parent.Picture(
        "Shadow", Fill(-ShadowReach, -ShadowReach - 8, -ShadowReach, -ShadowReach + 8), Stationery.Shadow,
        Color.White.WithAlpha(0.6f));

    /// <summary>A thin line with an ornament in its middle.</summary>
    public static SceneObject Rule(
        this SceneObject parent, float x, float y, float width, Color? color = null, Vector2? anchor = null)
    {
        var rule = parent.Node("Rule", AnchoredRect.At(new(x, y), new(width, 16), anchor));
        rule.Picture("Fleuron", Sized(58, 16), Stationery.Fleuron, color ?? Blood);
        rule.Wash("Left", Fill(0, 7, width / 2 + 34, 7), color ?? Ink);
        rule.Wash("Right", Fill(width / 2 + 34, 7, 0, 7), color ?? Ink);
        return rule;
    }

    /// <summary>The theatre's back cloth, over the whole parent. It takes the pointer.</summary>
    public static Image Backdrop(this SceneObject parent) =>
        parent.Node("Backdrop").Add(new Image { Sprite = Stationery.Backcloth });

    /// <summary>Dims what lies below, and keeps the pointer from it.</summary>
    public static Image Blocker(this SceneObject parent, float dimming = 0.72f) =>
        parent.Node("Blocker").Add(new Image { Color = Night.WithAlpha(dimming) });

    /// <summary>
    /// A blocker and a panel in the middle, which spring in whenever the parent is shown. Answers the panel.
    /// </summary>
    public static SceneObject Dialog(this SceneObject parent, float width, float height)
    {
        var dialog = parent.Node("Dialog");
        dialog.Blocker();
        dialog.Animate(Motions.Dialog);
        return dialog.Panel("Panel", Sized(width, height));
    }

    /// <summary>An animator on real time, so that it plays on while the game is paused.</summary>
    public static Animator Animate(this SceneObject target, AnimatorController controller) =>
        target.Add(new Animator { Controller = controller, Clock = AnimationClock.Unscaled });

    /// <summary>Plays one clip whenever the object becomes active.</summary>
    public static Animator Animate(this SceneObject target, Clip clip) => target.Animate(Authoring.Playing(clip));

    /// <summary>Markers for a panel that drops in from above, askew, and leaves the same way.</summary>
    public static UITweenTransformInOutSettings DropsIn(this SceneObject panel) => new()
    {
        TweenTarget = panel,
        InTransform = panel.Parent!.AddChild("In", panel.LocalPosition),
        OutTransform = panel.Parent.AddChild("Out", panel.LocalPosition + new Vector3(0, 760, 0)).Tilted(8),
    };

    /// <summary>Turns it anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject target, float degrees)
    {
        target.LocalEuler = new Vector3(0, 0, degrees);
        return target;
    }

    /// <summary>Gives a widget the name that clips and tests know it by.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Object.Name = name;
        return widget;
    }
}
