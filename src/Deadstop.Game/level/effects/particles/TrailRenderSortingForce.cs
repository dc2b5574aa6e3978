namespace Deadstop.Game.Level;

/// <summary>Draws its trail over other see-through things.</summary>
public sealed class TrailRenderSortingForce : Component
{
    private const int SortingOrder = 6990;

    protected override void OnFirstFrame() => Object.Require<TrailRenderer>().SortingOrder = SortingOrder;
}
