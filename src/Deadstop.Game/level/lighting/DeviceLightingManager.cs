/*
 * Holds a named animation for each screen or moment and offers a static hook for each one. A hook
 * looks up its animation on the current instance and passes it to TriggerAnimation, whose body is
 * empty, so calling a hook changes nothing. The instance registers itself in OnCreate, and the
 * hooks may be called with or without one.
 */
namespace Deadstop.Game.Level;

/// <summary>
/// Names a lighting animation for each screen and moment of play, for hardware such as a lit keyboard. No device is
/// driven: the hooks only mark where one would be told.
/// </summary>
public sealed class DeviceLightingManager : Component
{
    private static readonly StaticInstance<DeviceLightingManager> _instance = new();

    /// <summary>
    /// Null until a manager has been created, which is why the hooks reach through it with a null
    /// check.
    /// </summary>
    public static DeviceLightingManager? Instance => _instance.Value;

    /// <summary>
    /// Each name repeats its property's name, and the setters let an animation be replaced on the
    /// instance.
    /// </summary>
    public DeviceLightingAnimation BloodTransition { get; set; } = new("BloodTransition");
    /// <summary>
    /// Loop marks a state that lasts, such as waiting or a screen, while the animations without it
    /// belong to a single event such as a hit or a miss.
    /// </summary>
    public DeviceLightingAnimation BonusKillIdle { get; set; } = new("BonusKillIdle", Loop: true);
    public DeviceLightingAnimation BonusKillHit { get; set; } = new("BonusKillHit");
    public DeviceLightingAnimation BonusKillMiss { get; set; } = new("BonusKillMiss");
    public DeviceLightingAnimation Cinematic { get; set; } = new("Cinematic", Loop: true);
    public DeviceLightingAnimation GameplayIdle { get; set; } = new("GameplayIdle", Loop: true);
    public DeviceLightingAnimation GameplayKill { get; set; } = new("GameplayKill");
    public DeviceLightingAnimation TitleScreen { get; set; } = new("TitleScreen", Loop: true);
    public DeviceLightingAnimation DailyPuzzleScreen { get; set; } = new("DailyPuzzleScreen", Loop: true);
    public DeviceLightingAnimation EndlessModeScreen { get; set; } = new("EndlessModeScreen", Loop: true);
    public DeviceLightingAnimation EpisodeSelectScreen { get; set; } = new("EpisodeSelectScreen", Loop: true);
    public DeviceLightingAnimation LevelSelectScreen { get; set; } = new("LevelSelectScreen", Loop: true);
    public DeviceLightingAnimation CharacterSelectScreen { get; set; } = new("CharacterSelectScreen", Loop: true);
    /// <summary>
    /// This one loops while its partner GameplayFinalKill plays once, so the two are a lasting
    /// state and the event that follows from it.
    /// </summary>
    public DeviceLightingAnimation GameplayFinalVictim { get; set; } = new("GameplayFinalVictim", Loop: true);
    public DeviceLightingAnimation GameplayFinalKill { get; set; } = new("GameplayFinalKill");

    /// <summary>
    /// Without an instance this passes null, so TriggerAnimation must go on accepting null if it is
    /// given a body.
    /// </summary>
    public static void OnBloodTransition() => TriggerAnimation(Instance?.BloodTransition);
    public static void OnBonusKillIdle() => TriggerAnimation(Instance?.BonusKillIdle);
    public static void OnBonusKillHit() => TriggerAnimation(Instance?.BonusKillHit);
    public static void OnBonusKillMiss() => TriggerAnimation(Instance?.BonusKillMiss);
    public static void OnCinematic() => TriggerAnimation(Instance?.Cinematic);
    public static void OnGameplayIdle() => TriggerAnimation(Instance?.GameplayIdle);
    public static void OnGameplayKill() => TriggerAnimation(Instance?.GameplayKill);
    public static void OnTitleScreen() => TriggerAnimation(Instance?.TitleScreen);
    public static void OnDailyPuzzleScreen() => TriggerAnimation(Instance?.DailyPuzzleScreen);
    public static void OnEndlessModeScreen() => TriggerAnimation(Instance?.EndlessModeScreen);
    public static void OnEpisodeSelectScreen() => TriggerAnimation(Instance?.EpisodeSelectScreen);
    public static void OnLevelSelectScreen() => TriggerAnimation(Instance?.LevelSelectScreen);
    public static void OnCharacterSelectScreen() => TriggerAnimation(Instance?.CharacterSelectScreen);
    public static void OnGameplayFinalVictim() => TriggerAnimation(Instance?.GameplayFinalVictim);
    public static void OnGameplayFinalKill() => TriggerAnimation(Instance?.GameplayFinalKill);

    /// <summary>Every hook ends here, which is where a device would be attached.</summary>
    public static void TriggerAnimation(DeviceLightingAnimation? animation)
    {
    }

    /// <summary>
    /// A manager created later takes the place of the earlier one, and the hooks then read its
    /// animations.
    /// </summary>
    protected override void OnCreate() => _instance.Value = this;

    /// <summary>
    /// As a record it compares by value: two animations with the same Name and Loop are equal, even
    /// as separate objects.
    /// </summary>
    public sealed record DeviceLightingAnimation(string Name, bool Loop = false);
}
