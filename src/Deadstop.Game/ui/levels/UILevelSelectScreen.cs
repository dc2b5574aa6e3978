/*
 * Builds one row for each level of the manager's selected episode whenever the screen is enabled,
 * then slides the list in. The toggle group holds the choice, and SelectedLevel reads it back from
 * the rows. Play and back both slide the list out first, and the next screen is shown only when
 * that tween ends. Until then _isSlidingOut makes further clicks do nothing.
 */
namespace Deadstop.Game.UI;

/// <summary>The list of the selected episode's levels, which slides in over the episode's cover.</summary>
public sealed class UILevelSelectScreen : UISelectScreenBase, ILocalizable
{
    private readonly List<UILevelSelectListItem> _items = [];
    /// <summary>
    /// Set when an exit begins and cleared only in OnEnable, so one visit to the screen can start
    /// just one exit.
    /// </summary>
    private bool _isSlidingOut;

    /// <summary>Where the screen goes once its list has slid out.</summary>
    public enum ExitScreenSelection
    {
        EpisodeSelectScreen,
        CharacterSelectScreen,
    }

    public ControllerNavigation ControllerNavigation { get; set; } = new();
    public UITweenTransformInOutSettings TweenSettings { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public Template LevelSelectListItemPrefab { get; set; } = null!;
    public SceneObject ContentRoot { get; set; } = null!;
    public ToggleGroup ToggleGroup { get; set; } = null!;
    public UIScrollRectSnap EpisodeScrollRectSnap { get; set; } = null!;
    public bool ShowEpisodeSelectBackground { get; set; }

    /// <summary>
    /// Null when there are no rows or none is on, which makes the play button do nothing.
    /// </summary>
    public LevelUIModel? SelectedLevel => _items.Find(row => row.Toggle.IsOn)?.LevelModel;

    public void DoLocalization()
    {
        if (IsLive && Manager.SelectedEpisode is { } episode)
            Title.Text = LocalizationManager.Translate(SelectionTexts.LevelListTitleOf(episode));
    }

    public override void OnFrontendPlayButtonClick()
    {
        if (_isSlidingOut || SelectedLevel is not { Locked: false } level)
            return;
        Manager.SelectedLevel = level;
        OnTweenOut(ExitScreenSelection.CharacterSelectScreen);
    }

    public override void OnFrontendBackButtonClick()
    {
        if (!_isSlidingOut)
            OnTweenOut(ExitScreenSelection.EpisodeSelectScreen);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeviceLightingManager.OnLevelSelectScreen();
        _isSlidingOut = false;
        if (Manager.SelectedEpisode is not { } episode)
        {
            Log.Error("Pressed level select when no episode selected");
            return;
        }

        SpawnLevelPrefabs(episode);
        ControllerNavigation.HighlightSelected();
        DoLocalization();
        // The chosen toggle is selected only after the list has finished sliding in.
        TweenSettings.TweenIn(_ => ToggleGroup.Chosen?.Select());
        if (!ShowEpisodeSelectBackground)
            return;
        // The episode carousel stays visible behind the list but must not be moved from here.
        // OnDisable makes it usable again.
        EpisodeScrollRectSnap.Object.SetActive(true);
        EpisodeScrollRectSnap.ReadOnly = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (ShowEpisodeSelectBackground)
            EpisodeScrollRectSnap.ReadOnly = false;
    }

    private void SpawnLevelPrefabs(EpisodeUIModel episode)
    {
        DestroyLevelPrefabs();
        // An episode with no level selected yet falls back to its first, so Levels must not be
        // empty in that case.
        var chosen = episode.SelectedLevel ?? episode.Levels[0];
        foreach (var level in episode.Levels)
        {
            var row = LevelSelectListItemPrefab.Instantiate(ContentRoot).Require<UILevelSelectListItem>();
            row.Object.Name = level.ID;
            row.Toggle.Group = ToggleGroup;
            // The model goes in before the toggle is set, because the row's own toggle handler
            // reads it.
            row.LevelModel = level;
            _items.Add(row);
            row.Toggle.IsOn = level == chosen;
            // Subscribed after IsOn is set, so that marking the initial choice of this row plays
            // no click.
            row.Toggle.Changed += OnToggleChanged;
        }

        ControllerNavigation.DefaultSelection = ToggleGroup.Chosen;
    }

    private void DestroyLevelPrefabs()
    {
        _items.ForEach(row => row.Object.DestroyNow());
        _items.Clear();
    }

    private void OnToggleChanged(bool selected)
    {
        // Moving the choice changes two toggles, and only the one turned on should click and take
        // the navigation.
        if (!selected)
            return;
        UIManager.PlayButtonClick();
        ControllerNavigation.Selection = ControllerNavigation.DefaultSelection = ToggleGroup.Chosen;
    }

    private void OnTweenOut(ExitScreenSelection exit)
    {
        UIManager.PlayButtonClick();
        _isSlidingOut = true;
        TweenSettings.TweenOut(_ =>
        {
            // The screen may have gone away during the slide, and then it must not open another
            // one.
            if (!IsLive)
                return;
            if (exit == ExitScreenSelection.EpisodeSelectScreen)
            {
                Manager.EpisodeSelectScreen.Show();
                return;
            }

            Log.Info(Manager.SelectedLevel?.Name_BabelID ?? "");
            Manager.CharacterSelectScreen.Show();
        });
    }
}
