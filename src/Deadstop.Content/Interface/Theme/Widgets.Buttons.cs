using static Deadstop.Content.Interface.Places;

namespace Deadstop.Content.Interface;

public static partial class Widgets
{
    private const float IconLeft = 22;

    private static readonly UIButton.SimpleColorBlock _swells = new()
    {
        Normal = (Color.Grey(0.94f), 1),
        Highlighted = (Color.White, 1.06f),
        Pressed = (Color.Grey(0.78f), 0.95f),
        Disabled = (Color.Grey(0.6f), 1),
    };

    private static readonly UIButton.SimpleColorBlock _pales = new() { Disabled = (Color.White.WithAlpha(0.45f), 1) };

    /// <summary>
    /// The usual button, best 56 to 80 high. It makes no sound unless its handler or <see cref="Clicks"/> does.
    /// </summary>
    public static LabelledButton Ticket(
        this SceneObject parent, string name, AnchoredRect place, string key, Tone tone = Tone.Paper,
        Sprite? icon = null)
    {
        var (height, ink) = (place.SizeDelta.Y, Stationery.InkOn(tone));
        var iconSize = icon is null ? 0 : height * 0.46f;
        var button = parent.Pressable(name, place, Stationery.Ticket(tone));
        var face = button.Face();
        // A long translation shrinks to keep clear of the icon.
        var left = icon is null ? 18 : IconLeft + iconSize + height * 0.16f;
        var label = face.Heading(key, Fill(left, 13, 18, 8), height * 0.46f, ink).Named("Label");
        button.TargetGraphics.Add(new(_pales, label));
        if (icon is not null)
        {
            var spot = At(LeftSide, IconLeft + iconSize / 2, 2, iconSize, iconSize);
            button.TargetGraphics.Add(new(_pales, face.Picture("Icon", spot, icon, ink)));
        }

        return new LabelledButton(button, label);
    }

    /// <summary>A round button with a picture.</summary>
    public static UIButton IconButton(
        this SceneObject parent, string name, AnchoredRect place, Sprite icon, Tone tone = Tone.Paper)
    {
        var size = place.SizeDelta.Y;
        var button = parent.Pressable(name, place, Stationery.Token(tone));
        var picture = button.Face()
            .Picture("Icon", At(0, size * 0.02f, size * 0.46f, size * 0.46f), icon, Stationery.InkOn(tone));
        button.TargetGraphics.Add(new(_pales, picture));
        return button;
    }

    /// <summary>A button of any look. Whatever is added to its <see cref="Face"/> swells and shrinks with it.</summary>
    public static UIButton Pressable(
        this SceneObject parent, string name, AnchoredRect place, Sprite? face = null, Color? color = null)
    {
        var root = parent.Node(name, place);
        root.Add<HitArea>();
        var image = root.Picture("Face", Fill(), face, color ?? (face is null ? Color.Clear : Color.White));
        return root.Add(new UIButton { Colors = ControlColors.Plain, TargetGraphics = [new(_swells, image)] });
    }

    public static SceneObject Face(this Button button) => button.Object.Find("Face")!;

    /// <summary>Gives the click sound to a button whose handler plays none.</summary>
    public static T Clicks<T>(this T button) where T : Button
    {
        button.Clicked += UIManager.PlayButtonClick;
        return button;
    }
}
