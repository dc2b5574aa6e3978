namespace Deadstop.Game.UI;

/// <summary>A row that steps round screen resolutions, from the narrowest.</summary>
public sealed class UISettingsComboBoxListItemResolution : UISettingsComboBoxListItemBase<ScreenResolution>
{
    public override IReadOnlyList<ScreenResolution> Values
    {
        set => base.Values = [.. value.OrderBy(resolution => resolution.Width)];
    }

    // The game always runs in a window, whose own size is the one to show.
    public override void SetInitialValue(ScreenResolution value) =>
        base.SetInitialValue(value with { Width = (int)App.ScreenSize.X, Height = (int)App.ScreenSize.Y });
}

/// <summary>A size in pixels and a refresh rate.</summary>
public readonly record struct ScreenResolution(int Width, int Height, int RefreshRate)
{
    public override string ToString() => $"{Width} x {Height} @ {RefreshRate}Hz";
}
