namespace Deadstop.Game.UI;

/// <summary>Owns every screen and popup.</summary>
public sealed class UIManager : Component
{
    private static readonly StaticInstance<UIManager> _instance = new();

    public static UIManager? Instance => _instance.Value;

    public required UIHUDScreen HudScreen { get; set; }
    public required UIBonusKillScreen BonusScreen { get; set; }
    public required UIMotherMessagePopup MotherMessagePopup { get; set; }
    public required UIPopup GameOverPopup { get; set; }
    public required UIPopup ControllerDisconnectPopup { get; set; }

    public void Initialize(NotificationBase.NotificationUserData target) { }
    public void ReturnToFrontend() { }
    public void FadeUIToBlack(float seconds, Action? onComplete) { }
    public void ShowHud() { }
    public void HideHud() { }
    public void OnGameOver(MapBehaviour.DeathType deathType) { }
    public void OnSolutionPlayerComplete() { }
    public void OnSolutionPlayerStarted() { }
    public void OnWeaponChanged(WeaponUIModel weapon) { }
    public bool ShouldBlockSliding() => false;
    public void StartBonusKill(VictimDesign victim) { }
    public void StartPlay() { }
    public void PlayAdThenReturnToEpisodeSelect() { }
    public void ReturnToEpisodeSelect() { }
    public void ShowEndGamePopup() { }
    public void StartBloodTransition_LevelIntro(Action work, Action? onBloodOnScreen) { }
    public void TransitionWork_UI_To_NextLevel() { }
}

public class UIPopup : Component
{
    public void Show() => Object.SetActive(true);
    public void Hide() => Object.SetActive(false);
    public bool IsEnabled() => Object.IsActive;
}

public sealed class UIHUDScreen : UIPopup
{
    public void OnCameraModeChanged(bool snap) { }
    public void OnFinalVictim() { }
}

public sealed class UIBonusKillScreen : UIPopup
{
    public FinalKillConfig.BonusKillMusic? BonusKillMusic { get; set; }
}

public sealed class UIMotherMessagePopup : UIPopup
{
    public void ClearQueueAndDismiss() { }
}
