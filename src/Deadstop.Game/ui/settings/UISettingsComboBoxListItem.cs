namespace Deadstop.Game.UI;

/// <summary>A row that steps round a list of texts.</summary>
public sealed class UISettingsComboBoxListItem : UISettingsComboBoxListItemBase<string>;
