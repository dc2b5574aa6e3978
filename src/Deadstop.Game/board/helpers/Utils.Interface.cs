namespace Deadstop.Game.Board;

public static partial class Utils
{
    /// <summary>Lays copies of a picture out in a row, from the container's top left corner.</summary>
    public static List<SceneObject> NewSprites(
        SceneObject container, SceneObject sprite, int number, float shift = 16, float scale = 1)
    {
        var width = AnchoredRect.Of(sprite).Width;
        var copies = new List<SceneObject>();
        for (var i = 0; i < number; i++)
        {
            var copy = sprite.Copy(container);
            copy.GetOrAdd<AnchoredRect>().Position = new Vector2(width * i + shift, -shift) * scale;
            copy.LocalScale *= scale;
            copy.SetActive(true);
            copies.Add(copy);
        }

        return copies;
    }

    public static Rect GetScreenRect(SceneObject rectTransform) => Canvas.PixelsOf(rectTransform);

    /// <summary>The part of the interface that is under the mouse.</summary>
    public static SceneObject? RaycastMouse() => PointerSystem.HitTest(Input.Pointer);
}
