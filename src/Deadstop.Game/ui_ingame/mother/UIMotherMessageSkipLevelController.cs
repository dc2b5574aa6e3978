/*
 * Decides what a click on the portrait, or the help key, leads to, and moves a help request
 * through its states. OnHeadButtonClick gives advice or calls OfferHelp, which gives the hint
 * directly or enters NeedHelp or ShowFreeChoices. SetState does the work of entering a state, and
 * Update polls the states that wait for an ad, for the bubble or for a choice. OnComplete is the
 * common end: it resets CurrentState and _isRunning and closes the card. Speech goes through
 * Mother's queue, whose call-backs carry the request on.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;
using DismissState = Deadstop.Game.UI.UIMotherMessagePopup.Message.DismissState;

namespace Deadstop.Game.UI;

/// <summary>
/// What happens when the mother's portrait is clicked: a word of advice, or the road to her help card.
/// </summary>
public sealed partial class UIMotherMessageSkipLevelController : UIPopup
{
    private bool _isRunning;

    /// <summary>The card was earned and then put down, so the next request opens it without an ad.</summary>
    private bool _freeHint;

    public enum State
    {
        Idle,
        NeedHelp,
        WaitingForAd,
        ShowAd,
        ShowingAd,
        AdDismissed,
        ShowChoices,
        ShowFreeChoices,
        WaitForChoice,
        DailyPuzzle,
    }

    public required Button HeadButton { get; set; }
    public required MotherHelpLines Lines { get; set; }

    public State CurrentState { get; private set; }

    private static UIMotherMessagePopup Mother => Manager.MotherMessagePopup;

    private static ILevelRunner Runner => GameState.LevelRunner;

    /// <summary>
    /// No map counts as busy, whereas a missing solution player or player object does not.
    /// </summary>
    public static bool IsGameplayBusy() => MapBehaviour.Instance is not { } map
        || map.AnyOneStillMoving(false)
        || !map.IsQueueEmpty
        || SolutionPlayerBehaviour.Instance is { PlayingHint: true } or { IsRewinding: true }
        || map.Player.OrNull()?.IsStillMoving(true, true) == true;

    public override void Initialize()
    {
        base.Initialize();
        HeadButton.Clicked += OnHeadButtonClick;
        InitializeCard();
        // The setup of a new level forfeits the free card; other events leave it as it is.
        Runner.PlayEvent += (_, args) => _freeHint &= args.Type != PlayEventType.StartingLevelSetup;
    }

    /// <summary>True while a request for help is under way.</summary>
    public override bool IsEnabled() => _isRunning;

    public bool ShouldSkipAds() => _freeHint;

    /// <summary>
    /// A head click passes false, since no request is running yet; true also demands one. The
    /// message checks keep repeated clicks from piling up speeches.
    /// </summary>
    public bool HasFocus(bool requiresEnabled) => Object.IsActive
        && (_isRunning || !requiresEnabled)
        && Mother is { IsMessageQueued: false, IsShowingMessage: false }
        && HandleInputBehaviour.Instance is { CanMove: true }
        && !IsCoveredByNotice
        && !Manager.PauseMenuPopup.IsEnabled()
        && !Manager.BonusScreen.IsEnabled()
        && !Manager.IsBloodTransitionActive();

    public void OnHeadButtonClick()
    {
        if (_isRunning || !HasFocus(requiresEnabled: false))
            return;

        // The popups come before the busy test, since a missing or moving map would otherwise
        // replace their advice with the Busy face.
        if (Manager.GameOverPopup.IsEnabled())
            Manager.GameOverPopup.ShowMotherMessage();
        else if (Manager.WeaponSelectPopup.IsEnabled())
            Say(AdviceOnWeapons(Manager.WeaponSelectPopup), Lines.WeaponSelectOk, OnComplete);
        else if (IsGameplayBusy())
            Mother.SetEmote(UIMotherMessagePopup.Emote.Busy);
        else if (Runner.LevelType == LevelType.Daily)
            Say(Lines.DailyPuzzleMessage, Lines.DailyPuzzleMessageOk, OnComplete);
        else
            OfferHelp();
    }

    public void SetState(State state)
    {
        // Stored before the entry step, because that step can depend on it: OnAdResult ignores a
        // result unless the state is ShowingAd.
        CurrentState = state;
        switch (state)
        {
            case State.NeedHelp:
                AskAboutAd();
                break;
            case State.WaitingForAd:
                FadeOutForAd();
                break;
            case State.ShowingAd:
                ShowAd();
                break;
            case State.ShowChoices:
                Manager.FadeBlackToUI(FadeToUITime, null);
                IntroduceCard(Lines.AdComplete);
                break;
            case State.ShowFreeChoices:
                // Spent on opening; putting the card down again renews it.
                _freeHint = false;
                IntroduceCard(Lines.ShowFreeChoices);
                break;
        }
    }

    /// <summary>Ends a request whose level is being left, so that it blocks nothing in the next.</summary>
    public void Abandon()
    {
        // In these two states the screen is black or on its way there, and nothing else would
        // bring it back once the request has ended.
        if (CurrentState is State.WaitingForAd or State.ShowingAd)
            Manager.FadeBlackToUI(FadeToUITime, null);
        OnComplete();
    }

    /// <summary>
    /// IsEnabled reads this flag, so enabling the object does not by itself count as a request.
    /// </summary>
    protected override void OnEnable() => _isRunning = false;

    protected override void OnDisable()
    {
    }

    protected override void Update()
    {
        if (InputManager.GetActionDown(InputManager.Action.Gameplay_MotherHelp))
            OnHeadButtonClick();

        if (CurrentState == State.WaitingForAd)
            AwaitAd();
        else if (CurrentState is State.ShowChoices or State.ShowFreeChoices && Mother.IsInRevealIdleState)
            ShowCard();
        else if (CurrentState == State.WaitForChoice)
            AwaitChoice();
    }

    /// <summary>
    /// The follow-up runs however the message is closed, by answer or by code, but not if the queue
    /// is cleared while it still waits.
    /// </summary>
    private static void Say(MotherLine line, MotherLine answer, Action? then = null) => Mother.QueueMessage(
        line.LocId, line.Emote, answer.LocId, answer.Emote, showBackground: true, (_, _) => then?.Invoke());

    private MotherLine AdviceOnWeapons(UIWeaponSelectPopup weapons)
    {
        if (weapons.GetTradeTier(out var tier) && tier == WeaponTier.Tier3)
            return Lines.WeaponSelectTier3;
        return weapons.CanTrade() ? Lines.WeaponSelectSwitchAndTrade : Lines.WeaponSelectSwitchWeapons;
    }

    private void OfferHelp()
    {
        _isRunning = true;
        // Read once, so that choice and report agree. A level with FreeHint gives the hint even
        // when _freeHint is set; otherwise _freeHint opens the card, a ready ad leads to the
        // question, and with neither the hint is given at once.
        var (isAdReady, isHintFree) = (IsAdReady, GameModel.PlayingLevel!.FreeHint);
        if (!isHintFree && (_freeHint || isAdReady))
        {
            SetState(_freeHint ? State.ShowFreeChoices : State.NeedHelp);
        }
        else
        {
            if (!isAdReady)
                ReportAd(AdInteractionType.NotReady);
            OnGetHintButtonClick();
        }
        GameModel.MotherHelpClicked();
    }

    /// <summary>
    /// Any closing other than a confirm, including one by code, ends the request.
    /// </summary>
    private void AskAboutAd() => Mother.QueueMessage(
        Lines.NeedHelp.LocId, Lines.NeedHelp.Emote, Lines.NeedHelpOk.LocId, Lines.NeedHelpOk.Emote,
        Lines.NeedHelpCancel.LocId, Lines.NeedHelpCancel.Emote, showBackground: true, (_, answer) =>
        {
            if (answer == DismissState.ConfirmClicked)
                SetState(State.WaitingForAd);
            else
                OnComplete();
        });

    private void OnComplete()
    {
        (CurrentState, _isRunning) = (State.Idle, false);
        HintCardRoot.SetActive(false);
    }
}
