/*
 * Shows one page of the weapon album as a dot that is either locked or open. OnInitializse takes
 * the colour from the page, which must have its tier colour by then, and Select animates turn and
 * size together on unscaled time.
 */
namespace Deadstop.Game.UI;

/// <summary>
/// A page's dot, in the colour of its tier. It rolls the way the pages turn, and swells while it is selected.
/// </summary>
public sealed class UIWeaponSelectAlbumCoverGridDot : UIAlbumCoverGridDotBase
{
    private bool _selected;

    public required Image TargetImage { get; set; }

    public required Image LockedImage { get; set; }

    public float TweenRightRotation { get; set; }

    public float TweenLeftRotation { get; set; }

    public float TweenInScale { get; set; } = 1;

    public float TweenInTime { get; set; }

    public float TweenOutTime { get; set; }

    public override void OnInitializse(UIAlbumCoverItem item)
    {
        TargetImage.Color = LockedImage.Color = ((UIWeaponSelectAlbumCoverItem)item).TierColor;
        Lock(item.Locked);
    }

    public override void Select(bool select, int index, int previousIndex, bool immediate)
    {
        // A repeated call must not restart the tween. A first call with false does nothing either,
        // as the dot starts unselected.
        if (select == _selected)
            return;

        _selected = select;
        var dot = TargetImage.Object;
        // Going from 1 to 2, a selected dot turns from 0 to TweenRightRotation, while one
        // deselected with the same pair returns from TweenLeftRotation to 0.
        var turned = (previousIndex < index) == select ? TweenRightRotation : TweenLeftRotation;
        var (from, to) = select ? (0f, turned) : (turned, 0f);
        var seconds = immediate ? 0 : select ? TweenInTime : TweenOutTime;
        // Tweens still running would otherwise pull against the new ones.
        Tween.CancelAll(dot);
        Tween.Value(dot, from, to, seconds, degrees => dot.LocalEuler = new Vector3(0, 0, degrees)).Unscaled();
        Tween.Scale(dot, new Vector3(select ? TweenInScale : 1), seconds).Unscaled();
    }

    public void Lock(bool locked)
    {
        LockedImage.Object.SetActive(locked);
        TargetImage.Object.SetActive(!locked);
    }
}
