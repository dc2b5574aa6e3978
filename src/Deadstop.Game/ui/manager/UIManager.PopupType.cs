/*
 * Supplies the identity that InitializePopups puts on each registered popup and that UIPopup turns
 * into text for analytics, so it is a member's name, not its number, that gets reported.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    /// <summary>Names every popup and screen. Analytics receives these names.</summary>
    public enum PopupType
    {
        /// <summary>
        /// The achievements and leaderboards popups are both registered under this value, so their
        /// reports cannot be told apart by type.
        /// </summary>
        NotSet = 0,
        BloodyTransition = 1,
        BonusScreen = 2,
        CharacterSelectScreen = 4,
        CinematicOverlayPopup = 5,
        ControllerDisconnectPopup = 6,
        CreditsPopup = 7,
        DailyPuzzleScreen = 8,
        DebugPopup = 9,
        EndGamePopup = 10,
        EpisodeSelectScreen = 11,
        FrontendMusic = 12,
        GameOverPopup = 13,
        GenericPopup = 14,
        HudScreen = 15,
        LevelIntroScreen = 16,
        LevelSelectScreen = 17,
        MotherMessagePopup = 18,
        MotherMessageSkipLevelControllerPopup = 19,
        EndlessModeScreen = 20,
        PauseMenuPopup = 21,
        RatingSelectPopup = 22,
        RewardRevealPopup = 23,
        SettingsPopup = 24,
        TitleScreen = 26,
        WaitingIconPopup = 27,
        WeaponSelectPopup = 28,
        GenericBloodTransition = 29,
        DrovilOfferPopup = 31,
        ThrumbleOfferPopup = 32,
        CharacterOfferPopup = 34,
    }
}
