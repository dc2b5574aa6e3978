/*
 * Tints a piece through its renderers, which Colorize looks up when none are authored, by the
 * piece's own name in the decoration.
 */
namespace Deadstop.Game.Board;

public abstract partial class InMapBehaviour
{
    private static readonly string[] _decorationGroups = ["Walls", "Floor", Containers.Tiles];

    private SceneObject? _decoration;

    /// <summary>What a tint colours: authored, or else found on the piece's namesake in the decoration.</summary>
    public MeshRenderer[] Renderers { get; set; } = [];

    public void Colorize(Color color)
    {
        SetRenderers();
        foreach (var renderer in Renderers)
            renderer.Color = color;
    }

    public void MarkTarget() => Colorize(Utils.Danger);

    public void UnmarkTarget() => Colorize(Utils.Normal);

    /// <summary>
    /// Reads the first renderer only, as Colorize gives them all one colour, and does no lookup
    /// itself.
    /// </summary>
    public Color CurrColor() => Renderers is [var first, ..] ? first.Color : Utils.Normal;

    public void SetRenderers()
    {
        // A decoration once found is not searched for again while it exists, even if it held no
        // renderers.
        if (Renderers is [{ IsDestroyed: false }, ..] || _decoration.Exists())
            return;
        if (DecorationsBehaviour.Instance is not { } decorations)
            return;

        // The first group with a match wins.
        foreach (var group in _decorationGroups)
            _decoration ??= decorations.Object.Find(group)?.Find(Object.Name);
        if (_decoration is not null)
            Renderers = [.. _decoration.GetAllBelow<MeshRenderer>()];
    }
}
