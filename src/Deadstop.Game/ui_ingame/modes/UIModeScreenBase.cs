/*
 * Copies the bloodlust level and fill from GameModel into a meter and a label, and leads from the
 * rating choice into play. ShowRatingSelectPopup hands OnRatingSelectChoice to the manager, and
 * that call-back starts Play. Initialize must run before RefreshBloodlust, which uses the meter
 * that Initialize creates.
 */
namespace Deadstop.Game.UI;

/// <summary>The front screen of a side mode, which shows the bloodlust meter.</summary>
public abstract class UIModeScreenBase : UISelectScreenBase, ILocalizable
{
    private UIBloodLustMeter _bloodLustMeter = null!;

    public required Template BloodLustMeterTemplate { get; set; }
    public required SceneObject BloodLustMeterRoot { get; set; }
    public required Label BloodlustLevelValue { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        _bloodLustMeter = BloodLustMeterTemplate.Instantiate(BloodLustMeterRoot).Require<UIBloodLustMeter>();
        _bloodLustMeter.HideRankText();
    }

    public override bool HasFocus() =>
        base.HasFocus() && !Manager.RatingSelectPopup.IsEnabled() && !IsCoveredByOfferOrReward;

    public abstract void Play();

    public abstract void DoLocalization();

    public void ShowRatingSelectPopup() => Manager.ShowRatingSelectPopup(OnRatingSelectChoice);

    public void OnRatingSelectChoice(bool showGore) => Play();

    /// <summary>
    /// Copies the values once per call, so a derived screen has to call it again to show later
    /// changes.
    /// </summary>
    protected void RefreshBloodlust()
    {
        _bloodLustMeter.Level = GameModel.CurrentBloodlustLevel;
        _bloodLustMeter.Value = GameModel.NormalizedBloodlustFillAmount;
        BloodlustLevelValue.Text = $"{GameModel.CurrentBloodlustLevel}";
    }
}
