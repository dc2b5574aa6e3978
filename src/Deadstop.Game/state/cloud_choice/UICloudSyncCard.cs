using System.Globalization;

namespace Deadstop.Game.UI;

/// <summary>A save that the player can choose: where it is from, and when it last changed.</summary>
public sealed class UICloudSyncCard : Component
{
    private Action? _choose;

    public required Label Title { get; set; }
    public required Label Sku { get; set; }
    public required Label Date { get; set; }
    public required Label Time { get; set; }
    public required Image Icon { get; set; }
    public required LabelledButton Button { get; set; }

    public void Initialize(
        string title, string buttonTitle, SaveGameMetadata save, Sprite sprite, Action<SaveGameMetadata> onChosen)
    {
        Title.Text = LocalizationManager.Translate(title);
        Icon.Sprite = sprite;
        Sku.Text = save.Info;
        // A save whose time is unknown shows that it is.
        Date.Text = save.LastModifiedDate?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "?";
        Time.Text = save.LastModifiedDate?.ToString("HH:mm", CultureInfo.InvariantCulture) ?? "";
        Button.Offer(buttonTitle);
        LocalizationManager.MaybeSetChineseFontSettings(Title);
        LocalizationManager.MaybeSetChineseFontSettings(Button.Label);
        _choose = () => onChosen(save);
        Button.Clicked += OnButtonClick;
    }

    public void OnButtonClick() => _choose?.Invoke();
}
