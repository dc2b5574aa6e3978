namespace Deadstop.Game.UI;

/// <summary>The notice on a locked cover, which says what unlocks it.</summary>
public sealed class UILockedEpisodePanel : Component, ILocalizable
{
    public Label Title { get; set; } = null!;
    public string? LockedMessageLocId { get; set; }
    public int BodyCountRequired { get; set; }
    public int EndlessModeRequired { get; set; }

    /// <summary>Hidden on the cover of a character who was never locked.</summary>
    public SceneObject LockedMessageCodeEnabler { get; set; } = null!;

    public void DoLocalization()
    {
        if (LockedMessageLocId is null)
            return;
        Title.Text = LocalizationManager.Translate(LockedMessageLocId)
            .Replace(UIManager.BodyCountToken, $"{BodyCountRequired}")
            .Replace(UIManager.EndlessModeToken, $"{EndlessModeRequired}");
    }
}
