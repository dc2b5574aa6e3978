/*
 * Registers the drag arrow's template, a floor marking with an animator of two states that follow
 * one boolean parameter. Hidden scales the arrow to nothing, and Shown rocks it along its length.
 */
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>The arrow that shows, during a drag, which way the killer will slide.</summary>
internal static class SwipeArrow
{
    private static readonly Sprite _arrow = Sprite.Paint("SwipeArrow", 192, 192, units: 100, paint: p => p
        .Fill(Shape.Path("M 10 36 L 50 38 L 48 16 L 92 50 L 48 84 L 50 62 L 10 64 L 20 50 Z"), Paints.Blood, 6,
            Paints.Cream));

    /// <summary>
    /// The rocking loop ends on the key it began with, so it repeats without a jump.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .State("Hidden", new Clip(0.1f).Scale("arrow", (0, Size(0))), fade: 0.08f)
        .To("Shown", Condition.Is(HandleInputBehaviour.ArrowVisibleParameter))
        .State("Shown",
            new Clip(0.5f).Looped().Move("arrow", (0, Left(0.08f)), (0.25f, Right(0.06f)), (0.5f, Left(0.08f))),
            fade: 0.08f)
        .To("Hidden", Condition.IsNot(HandleInputBehaviour.ArrowVisibleParameter));

    public static void Register(Catalog catalog) => catalog.AddTemplate(HandleInputBehaviour.ArrowTemplate, root =>
    {
        // The material is copied because setting AlwaysOnTop on the shared one would change
        // everything else drawn with it.
        var onTop = Material.Translucent.Copy();
        onTop.AlwaysOnTop = true;
        root.AddMarking("arrow", _arrow).Require<SpriteRenderer>().Material = onTop;
        root.AddAnimator(_controller);
    });
}
