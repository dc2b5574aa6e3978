/*
 * Shows one episode and tells its model when the unlocking or completion has been seen.
 * RefreshState picks the cover state from the model's two view states and hands it to SetState. A
 * completion may be postponed: it waits in a flag until Update finds the carousel settled and no
 * transition running. When an animation is done, its handler raises an event for the screen.
 */
namespace Deadstop.Game.UI;

/// <summary>An episode's cover. It plays the episode's unlocking and its completion, each once.</summary>
public sealed class UIEpisodeAlbumCoverItem : UIProgressCoverItem
{
    /// <summary>Set while the cover is only scenery for another screen.</summary>
    public const string ReadOnlyParameter = "ReadOnly";

    private EpisodeUIModel? _episode;
    /// <summary>
    /// The subtitle's place before any language offset, taken once. Offsets are added to it, not to
    /// the current place: from a home of 10, an offset of 5 gives 15, and a later one of -3 gives
    /// 7, not 12.
    /// </summary>
    private Vector2? _subtitleHome;
    private bool _pendingComplete;

    public event Action? CompletingDone;
    public event Action? UnlockingDone;

    public Label Subtitle { get; set; } = null!;

    /// <summary>Reads "Episode 3".</summary>
    public Label Number { get; set; } = null!;

    /// <summary>The block that holds the texts.</summary>
    public SceneObject Text { get; set; } = null!;

    public Button LevelSelectButton { get; set; } = null!;

    /// <summary>The images below it fade to sepia.</summary>
    public SceneObject Picture { get; set; } = null!;

    /// <summary>
    /// A language without an entry leaves the subtitle at its home.
    /// </summary>
    public Dictionary<Languages, Vector2> SubtitleOffsets { get; } = [];

    public EpisodeUIModel EpisodeModel
    {
        get => _episode!;
        set
        {
            _episode = value;
            var panel = MakeLockedPanel();
            panel.BodyCountRequired = value.KillsToUnlock;
            panel.LockedMessageLocId = UIManager.Current.CharacterSelectScreen.LockedMessageLocId;
            panel.DoLocalization();
            DoLocalization();
        }
    }

    /// <summary>
    /// A cover without an episode yet counts as unlocked.
    /// </summary>
    public override bool Locked => _episode is { Locked: true };

    public override bool ReadOnly
    {
        set
        {
            // Scenery shows neither the locked panel nor the texts.
            LockedPanel?.Object.SetActive(!value);
            ShowText(!value);
            StateAnimator.SetBool(ReadOnlyParameter, value);
            RefreshLevelSelectButton();
        }
    }

    public void ShowText(bool show) => Text.SetActive(show);

    public override void DoLocalization()
    {
        if (_episode is null)
            return;

        var place = Subtitle.Object.Require<AnchoredRect>();
        // The setting is matched without regard to case, and an unknown language gets no offset.
        var isKnown = Enum.TryParse(GameStateBehaviour.Current.Settings.Language.Value, true, out Languages language);
        _subtitleHome ??= place.Position;
        place.Position = _subtitleHome.Value + (isKnown ? SubtitleOffsets.GetValueOrDefault(language) : default);
        Title.Text = LocalizationManager.Translate(_episode.Name_BabelID);
        Subtitle.Text = LocalizationManager.Translate(_episode.Subtitle_BabelID);
        Number.Text =
            LocalizationManager.Translate(MessageTexts.EpisodeNumber).Replace("<number>", $"{_episode.Number}");
    }

    public override void RefreshState()
    {
        if (_episode is null)
            return;

        // The order decides. Locked beats any completion, and completion beats a pending unlock:
        // PendingUnlock with PendingCompleted gives Completing.
        var state = (_episode.UnlockViewState, _episode.CompleteViewState) switch
        {
            (UnlockViewState.Locked, _) => CoverState.Locked,
            (_, CompleteViewState.Completed) => CoverState.Completed,
            (_, CompleteViewState.PendingCompleted) => CoverState.Completing,
            (UnlockViewState.PendingUnlock, _) => CoverState.Unlocking,
            _ => CoverState.Unlocked,
        };
        SetState(state, canPend: true);
        RefreshLevelSelectButton();
    }

    public override void SetState(CoverState state, bool canPend)
    {
        // This runs once for an episode, as the model stops being pending. The character screen
        // will then open on the character that belongs to the new episode.
        if (state == CoverState.Unlocked && EpisodeModel.UnlockViewState == UnlockViewState.PendingUnlock)
        {
            UIManager.Current.CharacterSelectScreen.SelectCharacter(EpisodeModel.DefaultCharacter);
            EpisodeModel.UnlockSequenceViewed();
        }

        // Without this the next RefreshState would choose Completing again.
        if (state == CoverState.Completed && EpisodeModel.CompleteViewState == CompleteViewState.PendingCompleted)
            EpisodeModel.CompleteSequenceViewed();
        Show(state, canPend);
    }

    public override void HandleUnresolvedPendingStates()
    {
        base.HandleUnresolvedPendingStates();
        // A completion that waits or is playing jumps to its end when the player leaves. It
        // bypasses OnCompletingStateDone, and with it the event that would move the carousel on.
        if (_pendingComplete || State == CoverState.Completing)
            SetState(CoverState.Completed, canPend: false);
    }

    public override void OnUnlockingStateDone()
    {
        base.OnUnlockingStateDone();
        UnlockingDone?.Invoke();
    }

    public void OnCompletingStateDone()
    {
        // The state is final before the event, because the listener may select another cover.
        SetState(CoverState.Completed, canPend: false);
        CompletingDone?.Invoke();
    }

    protected override void Postpone(CoverState state)
    {
        // Only the completion waits here; other states are left to the base class.
        if (state == CoverState.Completing)
            _pendingComplete = true;
        else
            base.Postpone(state);
    }

    protected override void Update()
    {
        // The animation waits until the cover is in place and no transition hides it.
        if (!_pendingComplete || !ScrollRectSnap.HasRecentered || UIManager.Current.IsBloodTransitionActive())
            return;
        // Cleared before the state is set, and canPend is false, so the completion plays now and
        // is not put off again.
        _pendingComplete = false;
        SetState(CoverState.Completing, canPend: false);
    }

    protected override void UpdateSepiatone()
    {
        foreach (var image in Picture.GetAllBelow<Image>(includeInactive: true))
            (image.Sepia, image.SepiaColor) = (SepiatoneIntensity, EpisodeScreen.SepiaColor);
    }

    // The button lists the selected episode's levels, so a neighbour must not show one.
    private void RefreshLevelSelectButton() => LevelSelectButton.Object.SetActive(
        IsSelected && !Locked && !ScrollRectSnap.ReadOnly && GameStateBehaviour.Current.UIGameModel.ShowLevelSelect);
}
