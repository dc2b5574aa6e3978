namespace Deadstop.Game.UI;

/// <summary>The front screen of a side mode: it shows the bloodlust meter and answers the shared buttons.</summary>
public abstract class UIModeScreenBase : UIScreen, ILocalizable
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

    public bool HasFocus() =>
        IsEnabled() && !IsCoveredByMessage && !Manager.RatingSelectPopup.IsEnabled() && !OfferManager.IsShowingOffer()
        && !Manager.CharacterOfferPopup.IsEnabled();

    public abstract void Play();

    public abstract void DoLocalization();

    public void ShowRatingSelectPopup() => Manager.ShowRatingSelectPopup(OnRatingSelectChoice);

    public void OnRatingSelectChoice(bool showGore) => Play();

    protected abstract void OnPlayButtonClicked();

    protected abstract void OnBackButtonClicked();

    protected override void OnEnable()
    {
        base.OnEnable();
        Manager.FrontendBackButtonClicked += OnBackButtonClicked;
        Manager.FrontendPlayButtonClicked += OnPlayButtonClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UIManager.Instance?.FrontendBackButtonClicked -= OnBackButtonClicked;
        UIManager.Instance?.FrontendPlayButtonClicked -= OnPlayButtonClicked;
    }

    protected override void Update()
    {
        if (WasConfirmPressed() && HasFocus())
            OnPlayButtonClicked();
        else if (WasDismissPressed() && HasFocus())
            OnBackButtonClicked();
    }

    protected void RefreshBloodlust()
    {
        _bloodLustMeter.Level = GameModel.CurrentBloodlustLevel;
        _bloodLustMeter.Value = GameModel.NormalizedBloodlustFillAmount;
        BloodlustLevelValue.Text = $"{GameModel.CurrentBloodlustLevel}";
    }
}
