/*
 * Runs the popup itself: its tabs, its way out, and one row for each debug switch. Initialize
 * attaches the handlers once, while OnShow rebuilds the rows and refreshes the tabs each time the
 * popup opens. RefreshTabs also resets the ad texts and rebuilds the information, whichever tab is
 * selected.
 */
namespace Deadstop.Game.Services;

/// <summary>The developer's popup: the debug switches, tests of the ads, and a page of information.</summary>
public sealed partial class UIDebugPopup : UIPopup, ILocalizable
{
    private int _selectedTabIndex;

    public required IReadOnlyList<UISettingsPopup.Tab> Tabs { get; set; }
    public required Button BackButton { get; set; }
    public required SceneObject SettingsRoot { get; set; }
    public required Dictionary<SettingType, Template> ListItemPrefabs { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        BackButton.Clicked += OnBackButtonClick;
        // Each pass has its own index, so every handler keeps the number of its own tab.
        foreach (var (index, tab) in Tabs.Index())
            tab.Button.Clicked += () => OnTabClicked(index);
        InitializeAdTests();
        // While a mock date is in use, the developer's chosen parts are left alone. Otherwise they
        // start from the game's daily date.
        if (!GameState.DebugSettings.UseMockDate.Value)
            GameState.DebugSettings.ShowDate(DailyDate);
    }

    public override void OnShow()
    {
        base.OnShow();
        Ads.LoadInterstitialAd();
        InitializeSettingsItems();
        RefreshTabs();
    }

    public void DoLocalization()
    {
        // A hidden popup needs no work, since OnShow builds the rows anew.
        if (Object.IsActive)
            InitializeSettingsItems();
    }

    public bool HasFocus() => IsEnabled() && !IsCoveredByMessage;

    public void OnCancel()
    {
        // A message on top takes the cancel first, so one press doesn't close both.
        if (HasFocus())
            OnBackButtonClick();
    }

    public void OnTabClicked(int index)
    {
        _selectedTabIndex = index;
        UIManager.PlayButtonClick();
        RefreshTabs();
    }

    protected override void Update()
    {
        if (WasDismissPressed())
            OnCancel();
    }

    private void OnBackButtonClick()
    {
        UIManager.PlayButtonClick();
        Hide();
    }

    private void InitializeSettingsItems()
    {
        SettingsRoot.DestroyChildren();
        foreach (var setting in GameState.DebugSettings.AllSettings)
        {
            // Every setting type in use needs an entry in ListItemPrefabs, or the lookup throws,
            // and its template needs a UISettingsListItem.
            var row = ListItemPrefabs[setting.Type].Instantiate(SettingsRoot);
            row.Name = setting.Title_BabelID;
            row.Require<UISettingsListItem>().Bind(setting);
        }
    }

    private void RefreshTabs()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Show(isSelected: index == _selectedTabIndex);
        ResetAdTexts();
        RebuildInformation();
    }
}
