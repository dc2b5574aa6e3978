/*
 * Lets the player choose an episode, and through it the level that follows. Initialize makes a
 * cover for each episode of the first series; OnEnable shows the carousel, opens it on the last
 * episode played and refreshes the covers. Play settles pending animations, stores the level and
 * opens character select, with the carousel left showing behind it. Back hides the carousel as
 * well, since no later screen needs it. When a completion has played, the carousel may move on to
 * the next episode.
 */
namespace Deadstop.Game.UI;

/// <summary>
/// The carousel of episodes. It lives outside the screen, to stay behind the two screens that follow.
/// </summary>
public sealed class UIEpisodeSelectScreen : UISelectScreenBase
{
    public UIScrollRectSnap ScrollRectSnap { get; set; } = null!;

    /// <summary>The character covers use the panel, the sepia and the sounds too.</summary>
    public Template LockedEpisodePrefab { get; set; } = null!;

    public Color SepiaColor { get; set; }
    public AudioClip? UnlockingSound { get; set; }
    public AudioClip? CompletingSound { get; set; }

    /// <summary>
    /// Null while nothing is selected, and SelectedEpisode is null with it.
    /// </summary>
    public UIEpisodeAlbumCoverItem? SelectedItem => ScrollRectSnap.SelectedItem as UIEpisodeAlbumCoverItem;

    public EpisodeUIModel? SelectedEpisode => SelectedItem?.EpisodeModel;

    protected override CarouselBase Carousel => ScrollRectSnap;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var episode in GameModel.Series[0].Episodes)
            AddCover(episode);
        ScrollRectSnap.Initialize();
    }

    public override bool HasFocus() => !IsCoveredByOfferOrReward && base.HasFocus();

    public override void OnFrontendPlayButtonClick()
    {
        // Only a locked episode stops here; a missing one is logged below, and character select
        // still opens.
        if (SelectedEpisode is { Locked: true })
            return;

        UIManager.PlayButtonClick();
        // Done before the next screen opens, as a pending unlock hands that screen its character.
        SelectedItem?.HandleUnresolvedPendingStates();
        // An episode without a selected level falls back to its first.
        if (SelectedEpisode is { } episode)
            Manager.SelectedLevel = episode.SelectedLevel ?? FallBackToFirstLevel(episode);
        else
            LogMissing("Episode");
        Manager.CharacterSelectScreen.Show();
    }

    public override void OnFrontendBackButtonClick()
    {
        UIManager.PlayButtonClick();
        SelectedItem?.HandleUnresolvedPendingStates();
        DisableAlbumCoverItems();
        Manager.TitleScreen.Show();
    }

    public void OnLevelSelectButtonClick()
    {
        // Both the cover's button and a key lead here, so the conditions are tested here and not
        // just through the button's visibility.
        if (!GameModel.ShowLevelSelect || !HasFocus() || SelectedEpisode is { Locked: true })
            return;
        UIManager.PlayButtonClick();
        Manager.LevelSelectScreen.Show();
    }

    public void DisableAlbumCoverItems() => ScrollRectSnap.Object.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        DeviceLightingManager.OnEpisodeSelectScreen();

        // Covers can only be selected while they show.
        ScrollRectSnap.Object.SetActive(true);
        ScrollRectSnap.OpenOn<UIEpisodeAlbumCoverItem>(cover => cover.EpisodeModel == GameModel.LastPlayedEpisode);
        ScrollRectSnap.SelectItem(ScrollRectSnap.SelectedIndex, immediate: true);
        // After the selection, because a cover shows its level button only while it is selected.
        foreach (var cover in ScrollRectSnap.Items.Cast<UIEpisodeAlbumCoverItem>())
            cover.RefreshState();
        OfferPlay(SelectedEpisode is { Locked: false });
        // Subscribed last, so that restoring the selection does not overwrite the manager's
        // selected level.
        ScrollRectSnap.SelectedItemChanged += OnSelectedItemChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ScrollRectSnap.SelectedItemChanged -= OnSelectedItemChanged;
    }

    protected override void Update()
    {
        base.Update();
        if (InputManager.GetActionDown(InputManager.Action.EpisodeSelect_LevelSelect))
            OnLevelSelectButtonClick();
    }

    private void AddCover(EpisodeUIModel episode)
    {
        // Each episode brings its own template, unlike the characters, which share one.
        var cover = episode.EpisodeSelectScreenPrefab.Instantiate(ScrollRectSnap.ContentsRoot)
            .Require<UIEpisodeAlbumCoverItem>();
        (cover.CanSelectWhenLocked, cover.ScrollRectSnap) = (true, ScrollRectSnap);
        ScrollRectSnap.AddItem(cover);
        cover.LevelSelectButton.Clicked += OnLevelSelectButtonClick;
        cover.CompletingDone += OnTriggerCompletingDone;
        // The model comes last. Until then the cover counts as unlocked and RefreshState does
        // nothing.
        cover.EpisodeModel = episode;
    }

    private LevelUIModel? FallBackToFirstLevel(EpisodeUIModel episode)
    {
        LogMissing("level");
        // An episode without levels yields null, so this second message is kept for a real
        // fallback.
        if (episode.Levels.Length > 0)
            Log.Error("Forcing selected level to first level in ep level list");
        return episode.Levels.FirstOrDefault();
    }

    private void LogMissing(string what) => Log.Error(
        $"Selected {what} is null OnFrontendPlayButtonClick. SelectedItemIndex: {ScrollRectSnap.SelectedIndex}");

    private void OnSelectedItemChanged(int index, int previousIndex)
    {
        OfferPlay(SelectedEpisode is { Locked: false });
        // An episode that has no selected level leaves the manager's level as it was.
        if (SelectedEpisode?.SelectedLevel is { } level)
            Manager.SelectedLevel = level;
    }

    // The carousel never moves onto the last cover by itself.
    private void OnTriggerCompletingDone()
    {
        // With five covers, a completion at 2 moves on to 3, but one at 3 stays, as 4 is the last.
        // A locked next cover, or a screen no longer live, also keeps the carousel where it is.
        var next = ScrollRectSnap.SelectedIndex + 1;
        if (IsLive && next < ScrollRectSnap.Items.Count - 1 && !ScrollRectSnap.Items[next].Locked)
            ScrollRectSnap.SelectItem(next, immediate: false);
    }
}
