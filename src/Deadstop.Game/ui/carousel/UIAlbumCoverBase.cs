namespace Deadstop.Game.UI;

/// <summary>A carousel of covers that are handed to it, with a row of dots.</summary>
public abstract class UIAlbumCoverBase : CarouselBase
{
    /// <summary>The parent of the dots.</summary>
    public SceneObject DotRow { get; set; } = null!;

    public Template GridItemPrefab { get; set; } = null!;

    public bool ClickableDots { get; set; }

    public override bool ReadOnly
    {
        set
        {
            base.ReadOnly = value;
            DotRow.SetActive(!value);
        }
    }

    public void AddItem(UIAlbumCoverItem item)
    {
        var index = Append(item);
        var dot = GridItemPrefab.Instantiate(DotRow).Require<UIAlbumCoverGridDotBase>();
        (dot.ClickableDots, dot.ItemIndex) = (ClickableDots, index);
        dot.Clicked += OnGridDotClick;
        item.GridDot = dot;
        dot.OnInitializse(item);
        item.Select(false, index, index - 1, immediate: true);
        OnAddItem(item);
    }

    protected virtual void OnAddItem(UIAlbumCoverItem item) { }
}
