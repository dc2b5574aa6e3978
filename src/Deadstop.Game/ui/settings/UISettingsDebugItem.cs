namespace Deadstop.Game.UI;

/// <summary>A line of the debug popup: a name and its value.</summary>
public sealed class UISettingsDebugItem : Component
{
    public Label Name { get; set; } = null!;
    public Label Value { get; set; } = null!;
}
