/*
 * Holds the cards of one page and keeps the page active only while it is in use: Add activates it,
 * and Clear destroys the cards and hides it. It sets no limit itself, so UICloudSyncPopup checks
 * the count before adding.
 */
namespace Deadstop.Game.UI;

/// <summary>One page of save cards.</summary>
public sealed class UICloudSaveAlbumCoverItem : UIAlbumCoverItem
{
    private readonly List<UICloudSyncCard> _items = [];

    public IReadOnlyList<UICloudSyncCard> Items => _items;

    public UICloudSyncCard Add(Template cardTemplate)
    {
        Object.SetActive(true);
        _items.Add(cardTemplate.Instantiate(Object).Require<UICloudSyncCard>());
        return _items[^1];
    }

    public void Clear()
    {
        foreach (var card in _items)
        {
            Log.Info($"Clear exiting cards item {card.Object.Name}");
            card.Object.DestroyNow();
        }
        // Otherwise destroyed cards would still count, and the page could look full.
        _items.Clear();
        Object.SetActive(false);
    }
}
