/*
 * Builds the templates of the things that tip over, one for each axis of fall, and their
 * animations. Register gives Build a yaw, and Build makes a pivot, a model under it with one child
 * for each kind, the arrows and the dust. The clips find their targets by these child names, so
 * the two must be changed together. Of the kinds, only the fridge starts active.
 */
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>The things that tip over. Arrows at their feet show the two ways they can fall.</summary>
internal static class Furniture
{
    /// <summary>
    /// The effect comes 0.1 seconds before the crash. As the fall eases in, (0.24 / 0.34) squared
    /// is about a half, so the piece is then near 45 degrees.
    /// </summary>
    private const float MeetsHeads = 0.24f;
    private const float Impact = 0.34f;

    private static readonly Mesh _arrows = Mesh.Build(m =>
        m.Around(2, (side, _) => side.FloorArrow(new(0, 0, 0.41f), 0.3f, Warning)));

    /// <summary>
    /// A fall has no next state and stays on the floor, while a bump goes back to idle.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .Triggered(TrapAnimation.IsTrapIdle)
        .Triggered(TrapAnimation.IsTipBack, Fall(1))
        .Triggered(TrapAnimation.IsTipFront, Fall(-1))
        .Triggered(TrapAnimation.DoTipBump, new Clip(0.45f)
            .Turn("model", (0, Rest), (0.08f, Pitch(5)), (0.2f, Pitch(-4)), (0.32f, Pitch(2)), (0.45f, Rest)))
        .Then(TrapAnimation.IsTrapIdle);

    public static void Register(Catalog catalog)
    {
        catalog.AddTrap(TrapType.TippableVertical, (root, _) => Build(root, yaw: 0));
        catalog.AddTrap(TrapType.TippableHorizontal, (root, _) => Build(root, yaw: 90));
    }

    private static void Build(SceneObject root, float yaw)
    {
        var pivot = root.AddChild(TrapBehaviour.PivotChild);
        pivot.LocalEuler = Yaw(yaw);
        var model = pivot.AddChild(TrapBehaviour.ModelChild);
        foreach (var kind in Enum.GetValues<TrapTippableType>())
        {
            // Whichever way it falls, its front is on a side that the camera sees.
            var variant = model.AddModel(kind.ToString(), FurnitureModels.Of(kind));
            variant.LocalEuler = Yaw(2 * yaw);
            variant.SetActive(kind == TrapTippableType.Fridge);
        }

        pivot.AddDecal("arrows", _arrows);
        root.AddChild("dust").Add(Puffs.Dust(16));
        root.Add<TrapAnimationBehaviour>();
        root.AddAnimator(_controller);
    }

    // The board waits for the effect event, which flattens whoever stands underneath.
    private static Clip Fall(int way)
    {
        // The piece turns about its foot, which would leave it half sunk in the floor, so it is
        // raised by half its depth, 0.23. Moving 0.52 along brings the foot just over the edge of
        // the cell.
        var lying = Forward(0.52f * way) + Up(FurnitureModels.Depth / 2);
        return new Clip(0.6f)
            .Turn("model", (0, Rest), (Impact, Pitch(90 * way), Ease.InQuad), (0.44f, Pitch(83 * way), Ease.OutQuad),
                (0.54f, Pitch(90 * way), Ease.InQuad))
            .Move("model", (0, Rest), (Impact, lying))
            .Activate("arrows", (0, false))
            .At<TrapAnimationBehaviour>(0, events => events.PlaySound(Sounds.Creak))
            .At<TrapAnimationBehaviour>(Impact, events => events.PlaySound(Sounds.FurnitureCrash))
            .At<ParticleSystem>(Impact, "dust", dust => dust.Restart())
            .At<TrapAnimationBehaviour>(MeetsHeads, events => events.TriggerEffect());
    }
}
