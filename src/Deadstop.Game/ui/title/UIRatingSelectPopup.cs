namespace Deadstop.Game.UI;

/// <summary>Asks once, before the first gory scene, whether there is to be gore.</summary>
public sealed class UIRatingSelectPopup : UIPopup
{
    private Action<bool>? _onGoreChoice;

    public ControllerNavigation ControllerNavigation { get; set; } = new();
    public required Button PGButton { get; set; }
    public required Button RButton { get; set; }
    public AudioClip? PGButtonClickSound { get; set; }
    public AudioClip? PGButtonClickConfirmationSound { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        PGButton.Clicked += OnPGButtonClickEvent;
        RButton.Clicked += OnRButtonClickEvent;
    }

    /// <param name="onGoreChoice">Hears true for gore, once the choice has been stored.</param>
    public void Show(Action<bool>? onGoreChoice)
    {
        Show();
        GameModel.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        _onGoreChoice = onGoreChoice;
    }

    public bool HasFocus() => !IsCoveredByMessage;

    public void OnRButtonClickEvent() => Choose(gore: true);

    public void OnPGButtonClickEvent()
    {
        UIManager.PlaySound(PGButtonClickSound);
        Manager.GenericPopup.Confirmed += OnPGConfirmationConfirmButtonClickEvent;
        Manager.GenericPopup.ShowGoreSelectPGConfirmation(PGButtonClickConfirmationSound);
    }

    protected override void Update()
    {
        if (HasFocus())
            ControllerNavigation.UpdateAndConfirm();
    }

    // Either answer to the message clears its listeners, so a cancelled confirmation needs no handler.
    private void OnPGConfirmationConfirmButtonClickEvent() => Choose(gore: false);

    private void Choose(bool gore)
    {
        Hide();
        Manager.SetRatingSelectValue(gore);
        GameState.Analytics.InitialGoreChoice(gore);
        _onGoreChoice?.Invoke(gore);
    }
}
