namespace Deadstop.Game.Services;

/// <summary>An achievement or a leaderboard in its list. It is pale until something has been earned.</summary>
public sealed class UIGameServicesRow : Component
{
    public required Image Icon { get; set; }
    public required Label Title { get; set; }
    public required Label Detail { get; set; }

    /// <summary>Lies over the pale medal.</summary>
    public required SceneObject EarnedMark { get; set; }

    public Color EarnedColor { get; set; }
    public Color UnearnedColor { get; set; }

    public void Show(Sprite icon, string title, string detail, bool isEarned)
    {
        (Icon.Sprite, Title.Text, Detail.Text) = (icon, title, detail);
        Icon.Color = Title.Color = isEarned ? EarnedColor : UnearnedColor;
        EarnedMark.SetActive(isEarned);
    }
}
