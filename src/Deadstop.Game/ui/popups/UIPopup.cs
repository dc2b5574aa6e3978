namespace Deadstop.Game.UI;

/// <summary>The base of every popup and screen: shown by activating its object, hidden by deactivating it.</summary>
public class UIPopup : Component
{
    private bool _wasActiveThisFrame;
    private bool _wasInitialized;

    public bool UseMenuInteractionAnalytics { get; set; }

    public UIManager.PopupType PopupType { get; set; }

    protected static UIManager Manager => UIManager.Current;

    protected static IGameState GameState => GameStateBehaviour.Current;

    protected static GameUIModel GameModel => GameStateBehaviour.Current.UIGameModel;

    /// <summary>Whether the bug-report form, the controller notice or a message lies over everything else.</summary>
    protected static bool IsCoveredByMessage => IsCoveredByNotice || Manager.GenericPopup.IsEnabled();

    /// <summary>Whether the bug-report form or the controller notice is open.</summary>
    protected static bool IsCoveredByNotice =>
        Manager.IsBugReportFormOpen || Manager.ControllerDisconnectPopup.IsEnabled();

    public virtual void Initialize() => _wasInitialized = true;

    public virtual void Show() => OnShow();

    public virtual void Hide() => OnHide();

    public virtual void OnShow()
    {
        if (!_wasInitialized)
            Initialize();
        Object.SetActive(true);
    }

    public virtual void OnHide()
    {
        _wasActiveThisFrame |= Object.IsActive;
        Object.SetActive(false);
    }

    public virtual void UIUpdate() => _wasActiveThisFrame = false;

    /// <summary>
    /// Showing, or hidden only in this frame: the press that closed it must not reach what lay below.
    /// </summary>
    public virtual bool IsEnabled() => Object.IsActive || _wasActiveThisFrame;

    /// <summary>Whether the back key went down in this frame with this as the topmost layer.</summary>
    public bool WasDismissPressed() =>
        InputManager.GetActionDown(InputManager.Action.Cancel) && Manager.TopLayer == this;

    protected static bool WasConfirmPressed() => InputManager.GetActionDown(InputManager.Action.Confirm);

    protected override void OnEnable() => ReportOpenOrClose(AnalyticsClientManager.MenuInteractionType.MenuOpened);

    protected override void OnDisable() => ReportOpenOrClose(AnalyticsClientManager.MenuInteractionType.MenuClosed);

    protected void ReportInteraction(AnalyticsClientManager.MenuInteractionType interaction, string data = "") =>
        GameStateBehaviour.Instance?.Analytics.MenuInteraction(PopupType.ToString(), interaction, data);

    private void ReportOpenOrClose(AnalyticsClientManager.MenuInteractionType interaction)
    {
        if (UseMenuInteractionAnalytics)
            ReportInteraction(interaction);
    }
}
