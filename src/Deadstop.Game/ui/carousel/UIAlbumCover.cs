/*
 * Shows one cover at a time by activating the chosen item's object and sliding it to the centre
 * while the previous one slides out. Items start inactive when added and are switched on in
 * OnSelectIndex, which the base class calls on each accepted selection. The two tweens start
 * together, and events mark their progress for listeners.
 */
namespace Deadstop.Game.UI;

/// <summary>
/// Covers stacked on one spot: the old one slides out to one side as the new one comes from the other.
/// </summary>
public sealed class UIAlbumCover : UIAlbumCoverBase
{
    public event Action? TweenOutCompleted;
    public event Action? TweenInStarted;
    public event Action? TweenInCompleted;

    public SceneObject TweenLeftTransform { get; set; } = null!;
    public SceneObject TweenRightTransform { get; set; } = null!;
    public SceneObject TweenCenterTransform { get; set; } = null!;
    public UITweenTransformInOutSettings TweenSettings { get; set; } = null!;

    protected override void OnAddItem(UIAlbumCoverItem item)
    {
        item.Object.Get<AnchoredRect>()?.SizeDelta = Vector2.Zero;
        item.Object.SetActive(false);
    }

    protected override void OnSelectIndex(int index, int previousIndex, bool immediate)
    {
        var (leaving, arriving) = (Items[previousIndex].Object, Items[index].Object);
        // Comes before the early return so that selecting index 0 from index 0, as on the first
        // frame, still shows the cover, without a tween.
        arriving.SetActive(true);
        if (leaving == arriving)
            return;

        // The side follows the indexes: going from 1 to 2 enters from the right, while wrapping
        // from the last cover to 0 enters from the left.
        var (entrance, exit) = previousIndex < index
            ? (TweenRightTransform, TweenLeftTransform)
            : (TweenLeftTransform, TweenRightTransform);
        TweenSettings.TweenOut(leaving, exit, _ =>
        {
            // Listeners run before the old cover is switched off, so they still find it active.
            TweenOutCompleted?.Invoke();
            leaving.SetActive(false);
        });
        TweenInStarted?.Invoke();
        TweenSettings.TweenIn(arriving, TweenCenterTransform, entrance, _ => TweenInCompleted?.Invoke());
    }
}
