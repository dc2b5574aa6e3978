/*
 * Keeps what a carousel needs to know of a cover: its index, whether it is selected and whether it
 * may be. Select stores the flag first, then tells the dot, if there is one, and then the subclass
 * through OnSelect, so both can already read IsSelected.
 */
namespace Deadstop.Game.UI;

/// <summary>One cover, or page, of a carousel.</summary>
public abstract class UIAlbumCoverItem : Component, UILockedInterface
{
    public UIAlbumCoverGridDotBase? GridDot { get; set; }

    public bool CanSelectWhenLocked { get; set; }

    public bool IsSelected { get; private set; }

    /// <summary>Its place in a paged carousel.</summary>
    public int Index { get; private set; }

    public virtual bool Locked => false;

    /// <summary>
    /// The value is dropped here; a cover that looks different as scenery overrides the setter.
    /// </summary>
    public virtual bool ReadOnly
    {
        set { }
    }

    public virtual bool CanSelect => (!Locked || CanSelectWhenLocked) && IsVisible;

    public virtual bool IsVisible => Object.IsActive;

    public void SetIndex(int index) => Index = index;

    public void Select(bool select, int index, int previousIndex, bool immediate)
    {
        IsSelected = select;
        GridDot?.Select(select, index, previousIndex, immediate);
        OnSelect(select, index, previousIndex, immediate);
    }

    protected virtual void OnSelect(bool select, int index, int previousIndex, bool immediate) { }
}
