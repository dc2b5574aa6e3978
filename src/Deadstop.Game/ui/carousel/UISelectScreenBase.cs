/*
 * Leads two kinds of input to the same pair of abstract handlers. The shared buttons raise events,
 * to which a screen listens only while it is enabled; the keys are polled in Update and pass
 * through HasFocus first. Left and right go to the carousel that the subclass names, and do
 * nothing without one. Subclasses narrow HasFocus and call OfferPlay to show or hide Play.
 */
namespace Deadstop.Game.UI;

/// <summary>
/// A front-end screen that answers the shared back and play buttons, and the keys that stand for them.
/// </summary>
public abstract class UISelectScreenBase : UIScreen
{
    public virtual bool HasFocus() => !IsCoveredByMessage && IsEnabled();

    public abstract void OnFrontendPlayButtonClick();

    public abstract void OnFrontendBackButtonClick();

    public void OnConfirmButtonClick()
    {
        if (HasFocus())
            OnFrontendPlayButtonClick();
    }

    public void OnCancelButtonClick()
    {
        if (HasFocus())
            OnFrontendBackButtonClick();
    }

    public void OnNavigateLeft()
    {
        if (HasFocus())
            Carousel?.OnPreviousButtonClicked();
    }

    public void OnNavigateRight()
    {
        if (HasFocus())
            Carousel?.OnNextButtonClicked();
    }

    /// <summary>What the keys for left and right turn, if anything.</summary>
    protected virtual CarouselBase? Carousel => null;

    protected static bool IsCoveredByOfferOrReward =>
        OfferManager.IsShowingOffer() || Manager.CharacterOfferPopup.IsEnabled();

    protected override void OnEnable()
    {
        base.OnEnable();
        Manager.FrontendBackButtonClicked += OnFrontendBackButtonClick;
        Manager.FrontendPlayButtonClicked += OnFrontendPlayButtonClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager may already be gone when this screen is disabled, and then there is nothing
        // to unsubscribe from.
        UIManager.Instance?.FrontendBackButtonClicked -= OnFrontendBackButtonClick;
        UIManager.Instance?.FrontendPlayButtonClicked -= OnFrontendPlayButtonClick;
    }

    protected override void Update()
    {
        // Left wins when both directions are held, so the carousel turns by one step at most in a
        // frame.
        if (Repeats(InputManager.Action.Navigate_Left, InputManager.Action.Navigate_TabLeft))
            OnNavigateLeft();
        else if (Repeats(InputManager.Action.Navigate_Right, InputManager.Action.Navigate_TabRight))
            OnNavigateRight();

        // Dismiss likewise wins over confirm.
        if (WasDismissPressed())
            OnCancelButtonClick();
        else if (WasConfirmPressed())
            OnConfirmButtonClick();
    }

    protected void OfferPlay(bool offered)
    {
        // The flag and the button itself are set together, so that they agree.
        ShowFrontendPlayButton = offered;
        Manager.FrontendPlayButton.Object.SetActive(offered);
    }

    private static bool Repeats(InputManager.Action arrow, InputManager.Action tab) =>
        InputManager.GetActionRepeating(arrow) || InputManager.GetActionRepeating(tab);
}
