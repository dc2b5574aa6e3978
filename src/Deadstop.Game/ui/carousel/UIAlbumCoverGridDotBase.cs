/*
 * Passes a click on its optional button on as the index of its item, and leaves empty hooks where
 * subclasses can show the selection.
 */
namespace Deadstop.Game.UI;

/// <summary>The dot that marks one item in the row under a carousel.</summary>
public class UIAlbumCoverGridDotBase : Component
{
    public event Action<int>? Clicked;

    public Button? Button { get; set; }

    public int ItemIndex { get; set; }

    public bool ClickableDots
    {
        get => Button is { Interactable: true };
        // Without a button the value is dropped, and the getter goes on answering false.
        set => Button?.Interactable = value;
    }

    public virtual void OnInitializse(UIAlbumCoverItem item) { }

    public virtual void Select(bool select, int index, int previousIndex, bool immediate) { }

    protected override void OnCreate() => Button?.Clicked += OnButtonClick;

    private void OnButtonClick() => Clicked?.Invoke(ItemIndex);
}
