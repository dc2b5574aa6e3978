/*
 * Holds the references to the popups and screens and brings them to their starting state.
 * SpawnPlatformPopups must run first, because it creates the settings popup and the title screen
 * that Registry reads. InitializePopups then gives each entry its type, collects it in _uiPopups,
 * initializes it and, unless Debug is set, hides it. The null! defaults only silence the compiler,
 * so the other properties must be assigned before that.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// InitializePopups only adds to this list, in Registry order, so running it twice would enter
    /// each popup twice.
    /// </summary>
    private readonly List<UIPopup> _uiPopups = [];

    public UIAchievementsPopup AchievementsPopup { get; set; } = null!;
    public UIBonusKillScreen BonusScreen { get; set; } = null!;
    public UICharacterSelectScreen CharacterSelectScreen { get; set; } = null!;
    public UICharacterOfferPopup CharacterOfferPopup { get; set; } = null!;
    public UICinematicOverlayPopup CinematicOverlayPopup { get; set; } = null!;
    public UIControllerDisconnectPopup ControllerDisconnectPopup { get; set; } = null!;
    public UICreditsPopup CreditsPopup { get; set; } = null!;
    public UIDailyPuzzleScreen DailyPuzzleScreen { get; set; } = null!;
    public UIDebugPopup DebugPopup { get; set; } = null!;
    public UIEndGamePopup EndGamePopup { get; set; } = null!;
    public UIEpisodeSelectScreen EpisodeSelectScreen { get; set; } = null!;
    public UIFrontendMusic FrontendMusic { get; set; } = null!;
    public UIGameOverPopup GameOverPopup { get; set; } = null!;
    public UIGenericBloodTransition GenericBloodTransition { get; set; } = null!;
    public UIGenericPopup GenericPopup { get; set; } = null!;
    public UIHUDScreen HudScreen { get; set; } = null!;
    public UILeaderboardsPopup LeaderboardsPopup { get; set; } = null!;
    public UILevelSelectScreen LevelSelectScreen { get; set; } = null!;
    public UIMotherMessagePopup MotherMessagePopup { get; set; } = null!;
    public UIMotherMessageSkipLevelController MotherMessageSkipLevelControllerPopup { get; set; } = null!;
    public UIEndlessModeScreen EndlessModeScreen { get; set; } = null!;
    public UIPauseMenuPopup PauseMenuPopup { get; set; } = null!;
    public UIRatingSelectPopup RatingSelectPopup { get; set; } = null!;
    public UIRewardRevealPopup RewardRevealPopup { get; set; } = null!;
    /// <summary>
    /// The setter is private because the instance comes from SettingsPopupTemplate; it is null
    /// until SpawnPlatformPopups has run.
    /// </summary>
    public UISettingsBasePopup SettingsPopup { get; private set; } = null!;
    public UIDrovilHoldOfferPopup DrovilOfferPopup { get; set; } = null!;
    public UIThrumbleOfferPopup ThrumbleOfferPopup { get; set; } = null!;
    public UIScreen TitleScreen { get; private set; } = null!;
    public UIWaitingIconPopup WaitingIconPopup { get; set; } = null!;
    public UIWeaponSelectPopup WeaponSelectPopup { get; set; } = null!;

    /// <summary>
    /// The templates and their parent objects must be assigned before Initialize, which
    /// instantiates from them straight away.
    /// </summary>
    public Template SettingsPopupTemplate { get; set; } = null!;
    public SceneObject SettingsRoot { get; set; } = null!;
    public Template TitleScreenTemplate { get; set; } = null!;
    public SceneObject TitleScreenRoot { get; set; } = null!;

    private void SpawnPlatformPopups()
    {
        // Dormant switches the new object off, so creating the popup does not leave it showing.
        // Require then fetches the component that the rest of the class works with.
        SettingsPopup = SettingsPopupTemplate.Instantiate(SettingsRoot, Dormant).Require<UISettingsBasePopup>();
        TitleScreen = TitleScreenTemplate.Instantiate(TitleScreenRoot, Dormant).Require<UIScreen>();

        static void Dormant(SceneObject popup) => popup.SetActive(false);
    }

    private void InitializePopups()
    {
        // The list and the types are completed in a first pass, so an Initialize that looks at
        // another popup finds that popup's type already set.
        foreach (var (popup, popupType) in Registry())
        {
            // This comes before the hiding below, because a popup that reports its opening and
            // closing sends the name of this type when it is disabled.
            popup.PopupType = popupType;
            _uiPopups.Add(popup);
        }

        _uiPopups.ForEach(popup => popup.Initialize());
        // Hide is virtual and need not deactivate at once: the waiting icon only enters its
        // TweenOut state here. With Debug set, popups that were authored active stay visible,
        // while the two spawned ones stay dormant.
        if (!Debug)
            _uiPopups.ForEach(popup => popup.Hide());
    }

    /// <summary>
    /// Reads the properties at the moment of the call, so a property still null here makes
    /// InitializePopups throw when it sets the type. The order of entries is the order of
    /// Initialize and Hide. A new popup needs an entry, or it keeps the default type NotSet and is
    /// not hidden at start-up.
    /// </summary>
    private PopupInitializer[] Registry() =>
    [
        new(BonusScreen, PopupType.BonusScreen),
        new(CharacterSelectScreen, PopupType.CharacterSelectScreen),
        new(CharacterOfferPopup, PopupType.CharacterOfferPopup),
        new(CinematicOverlayPopup, PopupType.CinematicOverlayPopup),
        new(ControllerDisconnectPopup, PopupType.ControllerDisconnectPopup),
        new(CreditsPopup, PopupType.CreditsPopup),
        new(DailyPuzzleScreen, PopupType.DailyPuzzleScreen),
        new(DebugPopup, PopupType.DebugPopup),
        new(EndGamePopup, PopupType.EndGamePopup),
        new(EpisodeSelectScreen, PopupType.EpisodeSelectScreen),
        new(FrontendMusic, PopupType.FrontendMusic),
        new(GameOverPopup, PopupType.GameOverPopup),
        new(GenericBloodTransition, PopupType.GenericBloodTransition),
        new(GenericPopup, PopupType.GenericPopup),
        new(HudScreen, PopupType.HudScreen),
        new(LevelSelectScreen, PopupType.LevelSelectScreen),
        new(MotherMessagePopup, PopupType.MotherMessagePopup),
        new(MotherMessageSkipLevelControllerPopup, PopupType.MotherMessageSkipLevelControllerPopup),
        new(EndlessModeScreen, PopupType.EndlessModeScreen),
        new(PauseMenuPopup, PopupType.PauseMenuPopup),
        new(RatingSelectPopup, PopupType.RatingSelectPopup),
        new(RewardRevealPopup, PopupType.RewardRevealPopup),
        new(SettingsPopup, PopupType.SettingsPopup),
        new(DrovilOfferPopup, PopupType.DrovilOfferPopup),
        new(ThrumbleOfferPopup, PopupType.ThrumbleOfferPopup),
        new(TitleScreen, PopupType.TitleScreen),
        new(WaitingIconPopup, PopupType.WaitingIconPopup),
        new(WeaponSelectPopup, PopupType.WeaponSelectPopup),
        new(AchievementsPopup, PopupType.NotSet),
        new(LeaderboardsPopup, PopupType.NotSet),
    ];

    /// <summary>
    /// Being a positional record, it provides the Deconstruct that the foreach in InitializePopups
    /// relies on.
    /// </summary>
    private readonly record struct PopupInitializer(UIPopup Popup, PopupType PopupType);
}
