namespace Deadstop.Game.UI;

/// <summary>The meter that kills fill with bloodlust.</summary>
public sealed class UIBloodLustMeter : Component
{
    public Label? RankText { get; set; }
    public int Level { get; set; }
    public float Value { get; set; }

    public void HideRankText() => RankText?.Object.SetActive(false);
}
