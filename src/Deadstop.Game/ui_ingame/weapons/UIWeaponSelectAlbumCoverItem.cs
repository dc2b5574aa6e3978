/*
 * Holds the tier, colour and grid items of one album page. Initialize stores the tier before it
 * calls DoLocalization, which reads it, and a later change of language can call that again.
 */
namespace Deadstop.Game.UI;

/// <summary>A page of weapons, all of one tier.</summary>
public sealed class UIWeaponSelectAlbumCoverItem : UIAlbumCoverItem, ILocalizable
{
    public required SceneObject GridItemRoot { get; set; }

    public required Label TierText { get; set; }

    public WeaponTier WeaponTier { get; private set; }

    public Color TierColor { get; private set; }

    public List<UIWeaponSelectGridItem> GridItems { get; } = [];

    public void Initialize(WeaponTier tier, Color color)
    {
        (WeaponTier, TierColor, TierText.Color) = (tier, color, color);
        DoLocalization();
    }

    public void DoLocalization() => TierText.Text = LocalizationManager.Translate(WeaponTexts.NameOf(WeaponTier));

    protected override void OnSelect(bool select, int index, int previousIndex, bool immediate)
    {
        // Deselecting does nothing here, so the page stays active when another is chosen.
        if (select)
            Object.SetActive(true);
    }
}
