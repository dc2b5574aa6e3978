/*
 * Lets the player choose a costume and starts the level in it. Initialize makes a cover for each
 * character; OnEnable works out from the previous screen whether a story or a daily level follows,
 * opens the carousel on the wanted character and holds Play back for a moment. Each change of
 * selection then moves the figures, updates Play and stores the character in the game model. Play
 * settles what the cover still has pending, puts the character to use and starts the transition or
 * the daily level. The episode carousel stays behind as read-only scenery meanwhile.
 */
using static Deadstop.Game.UI.UICharacterSelectAlbumCoverItem.AnimatorState;

namespace Deadstop.Game.UI;

/// <summary>
/// The last screen before a level: the killer's costumes. Play starts the story level or the daily one.
/// </summary>
public sealed class UICharacterSelectScreen : UISelectScreenBase
{
    /// <summary>
    /// The screens before this one open it from the same Play button. Until a double-click's time has passed, a
    /// click there was meant for them, and would start the level in a costume that the player never saw: Play
    /// appears only then.
    /// </summary>
    private const double DoubleClickSeconds = 0.5;

    /// <summary>
    /// Takes precedence over the game model's character, for one opening only: OnEnable reads and
    /// clears it.
    /// </summary>
    private CharacterUIModel? _pendingCharacter;
    private Mode _mode;
    /// <summary>
    /// In unscaled seconds: a screen that opens at 10.0 offers Play from 10.5.
    /// </summary>
    private double _playOfferedFrom;
    private bool _isPlayHeldBack;

    private enum Mode
    {
        Story,
        DailyPuzzle,
    }

    /// <summary>Stands in for the episode's cover before the daily level.</summary>
    public SceneObject Background { get; set; } = null!;

    public Template ScrollViewItemPrefab { get; set; } = null!;
    public UIScrollRectSnap ScrollRectSnap { get; set; } = null!;
    public UIScrollRectSnap EpisodeScrollRectSnap { get; set; } = null!;
    public string LockedMessageLocId { get; set; } = SelectionTexts.LockedByBodyCount;

    public UICharacterSelectAlbumCoverItem? SelectedAlbumCoverItem =>
        ScrollRectSnap.SelectedItem as UICharacterSelectAlbumCoverItem;

    public CharacterUIModel? SelectedCharacter => SelectedAlbumCoverItem?.CharacterModel;

    private IEnumerable<UICharacterSelectAlbumCoverItem> Covers =>
        ScrollRectSnap.Items.Cast<UICharacterSelectAlbumCoverItem>();

    protected override CarouselBase Carousel => ScrollRectSnap;

    public override void Initialize()
    {
        base.Initialize();
        // The covers must be in the carousel before it is initialized.
        foreach (var character in GameModel.Characters)
            AddCover(character);
        ScrollRectSnap.Initialize();
    }

    /// <summary>The screen opens on this character the next time it shows.</summary>
    public void SelectCharacter(CharacterUIModel? character) => _pendingCharacter = character;

    public string? LockedMessageFor(CharacterUnlockType unlockType) => unlockType switch
    {
        CharacterUnlockType.BodyCount => LockedMessageLocId,
        CharacterUnlockType.EndlessMode => SelectionTexts.LockedByEndlessMode,
        CharacterUnlockType.DailyPuzzleStreak => SelectionTexts.LockedByDailyStreak,
        CharacterUnlockType.AllLevelsComplete => SelectionTexts.LockedByAllLevels,
        CharacterUnlockType.HiddenCode => SelectionTexts.LockedByHiddenCode,
        _ => null,
    };

    public override bool HasFocus() =>
        !IsCoveredByOfferOrReward && !Manager.RatingSelectPopup.IsEnabled() && base.HasFocus();

    public override void OnFrontendPlayButtonClick()
    {
        // The confirm key leads here as well as the button, so hiding the button is not enough to
        // hold Play back. A missing or locked cover also ends the click here.
        if (Manager.IsBloodTransitionActive() || _isPlayHeldBack
            || SelectedAlbumCoverItem is not { Locked: false } cover)
            return;

        // Settled before leaving, so that an unlocking cut short need not be shown again.
        cover.HandleUnresolvedPendingStates();
        GameModel.UseCharacter(cover.CharacterModel);
        UIManager.PlayButtonClick();
        // A story level without a pre-cinematic goes to its intro, and so does the case in which
        // no level is selected.
        if (_mode == Mode.DailyPuzzle)
            PlayDailyPuzzle();
        else if (Manager.SelectedLevel is { HasPreCinematic: true })
            Manager.StartBloodTransition_StartEpisode(
                Manager.TransitionWork_UI_To_LevelPreCinematic, OnTweenOutComplete);
        else
            Manager.StartBloodTransition_LevelIntro(Manager.TransitionWork_UI_To_EpisodeLevel, OnTweenOutComplete);
    }

    public override void OnFrontendBackButtonClick()
    {
        if (Manager.IsBloodTransitionActive())
            return;
        UIManager.PlayButtonClick();
        SelectedAlbumCoverItem?.HandleUnresolvedPendingStates();
        Manager.Show(Manager.PreviousScreen);
    }

    public void OnToggleMaskButtonClick()
    {
        // Toggling needs an unlocked character that can be unmasked; the key can be pressed on any
        // cover.
        if (SelectedAlbumCoverItem is { } cover && cover.CanUnmask())
            OnMaskButtonClick(!cover.CharacterModel.IsMaskOn);
    }

    public void OnTapToUnmaskButtonClick() => OnMaskButtonClick(false);

    public void OnTapToMaskButtonClick() => OnMaskButtonClick(true);

    public void OnMaskStateChange(bool maskIsOn) => SelectedAlbumCoverItem?.EnableMask(maskIsOn);

    protected override void OnEnable()
    {
        base.OnEnable();
        (_playOfferedFrom, _isPlayHeldBack) = (Time.Unscaled + DoubleClickSeconds, true);
        DeviceLightingManager.OnCharacterSelectScreen();
        // Read on each opening, as the same screen serves both ways in.
        _mode = Manager.PreviousScreen == Manager.DailyPuzzleScreen ? Mode.DailyPuzzle : Mode.Story;
        Background.SetActive(_mode == Mode.DailyPuzzle);
        // The episodes behind must not react to drags meant for the costumes; OnDisable lifts
        // this.
        EpisodeScrollRectSnap.ReadOnly = true;

        // Those that were hidden may have appeared since, and must take their places before one is centred.
        foreach (var cover in Covers.Where(cover => cover != SelectedAlbumCoverItem))
            cover.RefreshState();
        // Without a pending character the screen returns to the one last selected.
        var wanted = _pendingCharacter ?? GameModel.SelectedCharacter;
        _pendingCharacter = null;
        ScrollRectSnap.OpenOn<UICharacterSelectAlbumCoverItem>(cover => cover.CharacterModel == wanted);
        // Selecting the current index again, immediately, puts the content in place without
        // easing, even if OpenOn left the index as it was.
        ScrollRectSnap.SelectItem(ScrollRectSnap.SelectedIndex, immediate: true);

        ShowNearbyFigures();
        OfferPlayOnceSeen();
        // Subscribed last, so that opening the screen neither plays an exit and entrance nor
        // writes to the game model.
        ScrollRectSnap.SelectedItemChanged += OnSelectedItemChanged;
    }

    protected override void OnDisable()
    {
        ScrollRectSnap.SelectedItemChanged -= OnSelectedItemChanged;
        base.OnDisable();
        EpisodeScrollRectSnap.ReadOnly = false;
    }

    protected override void Update()
    {
        base.Update();
        if (InputManager.GetActionDown(InputManager.Action.CharacterSelect_ToggleMask))
            OnToggleMaskButtonClick();
        // The flag makes the release happen once for each opening.
        if (_isPlayHeldBack && Time.Unscaled >= _playOfferedFrom)
            ReleasePlay();
    }

    private void AddCover(CharacterUIModel character)
    {
        var cover =
            ScrollViewItemPrefab.Instantiate(ScrollRectSnap.ContentsRoot).Require<UICharacterSelectAlbumCoverItem>();
        (cover.CanSelectWhenLocked, cover.ScrollRectSnap, cover.CharacterModel) = (true, ScrollRectSnap, character);
        cover.UnmaskButton.UnmaskButton.Clicked += OnTapToUnmaskButtonClick;
        cover.UnmaskButton.MaskButton.Clicked += OnTapToMaskButtonClick;
        // The toggle acts on the selected character, so a tap on a neighbour's figure must be
        // ignored.
        cover.FigureButton.Clicked += () =>
        {
            if (cover.IsSelected)
                OnToggleMaskButtonClick();
        };
        ScrollRectSnap.AddItem(cover);
    }

    private void OnMaskButtonClick(bool maskIsOn)
    {
        UIManager.PlayButtonClick();
        OnMaskStateChange(maskIsOn);
    }

    private void OnSelectedItemChanged(int index, int previousIndex)
    {
        // The figures are switched on before they are animated, since the new cover's figure may
        // have been off.
        ShowNearbyFigures();
        // Going from 3 to 2, the old figure leaves to the right and the new one comes in from the
        // left.
        var (exit, entrance) = index < previousIndex ? (TweenOutRight, TweenInLeft) : (TweenOutLeft, TweenInRight);
        Covers.ElementAt(previousIndex).SetAnimatorState(exit);
        Covers.ElementAt(index).SetAnimatorState(entrance);

        OfferPlayOnceSeen();
        // A locked character is stored too; it is Play that refuses it.
        GameModel.SelectedCharacter = SelectedCharacter!;
    }

    /// <summary>
    /// Both conditions can change on their own, so the selection handler and ReleasePlay each come
    /// through here.
    /// </summary>
    private void OfferPlayOnceSeen() => OfferPlay(!_isPlayHeldBack && SelectedCharacter is { Locked: false });

    private void ReleasePlay()
    {
        _isPlayHeldBack = false;
        OfferPlayOnceSeen();
    }

    private void ShowNearbyFigures()
    {
        // Only the selected figure and its nearest visible neighbours are active. With 2 selected
        // and 3 hidden, those are 1, 2 and 4.
        var selected = ScrollRectSnap.SelectedIndex;
        var (before, after) =
            (ScrollRectSnap.FirstVisibleBeyond(selected, -1), ScrollRectSnap.FirstVisibleBeyond(selected, 1));
        foreach (var (index, cover) in Covers.Index())
        {
            cover.CharacterRoot.SetActive(index == selected || index == before || index == after);
            cover.RefreshMask();
        }
    }

    private void PlayDailyPuzzle()
    {
        // The popup's answer calls this method again, so the level starts once no rating needs to
        // be asked for.
        if (Manager.ShouldShowRatingsSelect())
            ShowRatingSelectPopup();
        else
            Manager.StartDailyPuzzle();
    }

    private void ShowRatingSelectPopup() => Manager.ShowRatingSelectPopup(OnRatingSelectChoice);

    private void OnRatingSelectChoice(bool showGore) => PlayDailyPuzzle();

    private void OnTweenOutComplete()
    {
        // The episodes stay in view until the transition reports that it is done.
        EpisodeScrollRectSnap.Object.SetActive(false);
        OnHide();
    }
}
