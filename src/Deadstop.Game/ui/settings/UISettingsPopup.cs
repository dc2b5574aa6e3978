/*
 * Adds tabs and the bug-report gesture to the shared settings popup. Tab clicks and the left and
 * right actions all go through TurnTo, which checks the index, stores it and has RefreshTabs show
 * one page and hide the others. The base class still binds the rows and saves the settings.
 */
namespace Deadstop.Game.UI;

/// <summary>The settings on tabbed pages: video, audio and game.</summary>
public sealed class UISettingsPopup : UISettingsBasePopup
{
    /// <summary>
    /// These are positions in Tabs, so the list has to keep this order.
    /// </summary>
    private const int VideoTab = 0;
    private const int AudioTab = 1;
    private const int GameTab = 2;

    private int _selectedTabIndex;

    public List<Tab> Tabs { get; set; } = [];

    public override void Initialize()
    {
        base.Initialize();
        // A layout with fewer tabs gives null here, and the subscription is skipped.
        Tabs.ElementAtOrDefault(VideoTab)?.Button.Clicked += OnVideoTabButtonClick;
        Tabs.ElementAtOrDefault(AudioTab)?.Button.Clicked += OnAudioTabButtonClick;
        Tabs.ElementAtOrDefault(GameTab)?.Button.Clicked += OnGameTabButtonClick;
        // Starts on audio, or on the last tab if there are fewer: three tabs give 1, one tab gives
        // 0, and none gives -1, which matches no page.
        _selectedTabIndex = Math.Min(AudioTab, Tabs.Count - 1);
        RefreshTabs();
    }

    public void OnVideoTabButtonClick() => TurnTo(VideoTab);

    public void OnAudioTabButtonClick() => TurnTo(AudioTab);

    public void OnGameTabButtonClick() => TurnTo(GameTab);

    public void OnTabLeft() => TurnTo(_selectedTabIndex - 1);

    public void OnTabRight() => TurnTo(_selectedTabIndex + 1);

    protected override void Update()
    {
        base.Update();
        // Asked after the base update, which may just have closed the popup.
        if (HasFocus())
            MaybeUnlockBugReportButton();
    }

    protected override void UpdateControllerNavigation()
    {
        base.UpdateControllerNavigation();
        if (!InputManager.IsButtonNavigation())
            return;
        if (InputManager.GetActionDown(InputManager.Action.Navigate_TabLeft))
            OnTabLeft();
        if (InputManager.GetActionDown(InputManager.Action.Navigate_TabRight))
            OnTabRight();
    }

    private void MaybeUnlockBugReportButton()
    {
        // Flips the row's toggle, which reports to the setting, so making the gesture again turns
        // the button off.
        if (WasGestureMade(Config.BugReportButtonGesture, "Bug report button unlocked"))
            BugReportButtonVisible?.ToggleValue();
    }

    private void TurnTo(int index)
    {
        // Tabs do not wrap: going left from tab 0 asks for -1, plays the failure sound and keeps
        // the page.
        if (index < 0 || index >= Tabs.Count)
        {
            UIManager.PlayButtonClickFailed();
            return;
        }

        UIManager.PlayButtonClick();
        _selectedTabIndex = index;
        RefreshTabs();
    }

    private void RefreshTabs()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Show(isSelected: index == _selectedTabIndex);
    }

    /// <summary>A page of rows and the button that turns to it.</summary>
    public sealed record Tab(SceneObject Page, Button Button, Image Background, Image Icon, Label Caption)
    {
        public (Color Background, Color Icon) Selected { get; init; }
        public (Color Background, Color Icon) Unselected { get; init; }

        public void Show(bool isSelected)
        {
            Page.SetActive(isSelected);
            (Background.Color, Icon.Color) = isSelected ? Selected : Unselected;
            // Read after the icon has its new colour, so the caption matches it.
            Caption.Color = Icon.Color;
        }
    }
}
