namespace Deadstop.Game.UI;

/// <summary>A cover with a locked panel, faded to sepia while locked, whose animator plays its unlocking.</summary>
public abstract class UIProgressCoverItem : UIAlbumCoverItem, ILocalizable
{
    public const string SelectedParameter = "Selected";

    private float _shownSepia = -1;

    public Label Title { get; set; } = null!;

    /// <summary>Takes a trigger for each <see cref="CoverState"/> that the cover shows.</summary>
    public Animator StateAnimator { get; set; } = null!;

    public SceneObject LockedPanelRoot { get; set; } = null!;

    public UIScrollRectSnap ScrollRectSnap { get; set; } = null!;

    /// <summary>Written by the cover's clips.</summary>
    public float SepiatoneIntensity { get; set; }

    public CoverState State { get; private set; }

    public UILockedEpisodePanel? LockedPanel { get; private set; }

    /// <summary>The unlocking waits for the carousel to settle. It is cleared only by playing.</summary>
    protected bool PendingUnlock { get; set; }

    protected static UIEpisodeSelectScreen EpisodeScreen => UIManager.Current.EpisodeSelectScreen;

    public abstract void DoLocalization();

    public abstract void RefreshState();

    public abstract void SetState(CoverState state, bool canPend);

    /// <summary>Skips what is playing or about to, and counts it as seen.</summary>
    public virtual void HandleUnresolvedPendingStates()
    {
        if (PendingUnlock || State == CoverState.Unlocking)
            SetState(CoverState.Unlocked, canPend: false);
    }

    public virtual void OnUnlockingStateDone() => SetState(CoverState.Unlocked, canPend: false);

    public void AnimEvent_PlayUnlockingSound() => UIManager.PlaySound(EpisodeScreen.UnlockingSound);

    public void AnimEvent_PlayCompletingSound() => UIManager.PlaySound(EpisodeScreen.CompletingSound);

    protected abstract void UpdateSepiatone();

    protected override void OnSelect(bool select, int index, int previousIndex, bool immediate)
    {
        if (!select)
            HandleUnresolvedPendingStates();
        RefreshState();
        StateAnimator.SetBool(SelectedParameter, select);
    }

    protected override void OnEnable() => StateAnimator.SetBool(SelectedParameter, IsSelected);

    protected override void LateUpdate()
    {
        if (_shownSepia != SepiatoneIntensity)
            UpdateSepiatone();
        _shownSepia = SepiatoneIntensity;

        if (!PendingUnlock || !ScrollRectSnap.HasRecentered)
            return;
        PendingUnlock = false;
        SetState(CoverState.Unlocking, canPend: false);
    }

    protected UILockedEpisodePanel MakeLockedPanel() =>
        LockedPanel ??= EpisodeScreen.LockedEpisodePrefab.Instantiate(LockedPanelRoot).Require<UILockedEpisodePanel>();

    /// <summary>
    /// An unlocking or completing plays only on the selected cover, once the carousel has settled on it. Until then
    /// the cover shows the state before.
    /// </summary>
    protected void Show(CoverState state, bool canPend)
    {
        (GridDot as UILockedAlbumCoverGridDot)?.SetState(state);
        if (canPend && state is CoverState.Unlocking or CoverState.Completing)
            state = Defer(state);
        if (!Object.IsActive)
            return;
        StateAnimator.SetTrigger(state.ToString());
        State = state;
    }

    protected virtual void Postpone(CoverState state) => PendingUnlock = true;

    private CoverState Defer(CoverState state)
    {
        var isChosen = ScrollRectSnap.SelectedItem == this;
        if (isChosen && ScrollRectSnap.HasRecentered)
            return state;
        if (isChosen)
            Postpone(state);
        return state == CoverState.Unlocking ? CoverState.Locked : CoverState.Unlocked;
    }
}
