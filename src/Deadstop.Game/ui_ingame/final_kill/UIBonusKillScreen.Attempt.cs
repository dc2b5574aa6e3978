/*
 * Plays one attempt at the timing game, from the spawning of the cinematic to the end of the blow.
 * StartAttempt sets up victim, weapon, scene and slider; AwaitTap stops the skull and picks the
 * hit or the miss; AwaitEndOfBlow then leads to the fill, or back into the endless run. Both modes
 * share these steps and the two counters, which SetMode clears.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIBonusKillScreen
{
    private static readonly string[] _namedVictims = ["final_mavo", "final_tulve", "final_rinx"];

    private VictimDesign? _victimDesign;
    private BonusKillCinematic? _bonusKillCinematic;
    private bool _fadeBlackToUIComplete;
    private bool _tapPressed;
    private int _missStreak;

    public required SceneObject CinematicRoot { get; set; }

    public required UIBonusSlider BonusSlider { get; set; }

    public ColorGrade ColorSettingsNormal { get; set; } = ColorGrade.Neutral;

    public float ColorSettingsBlendTime { get; set; }

    /// <summary>
    /// Hits since the mode was set. A miss does not reset it.
    /// </summary>
    public int HitStreak { get; private set; }

    /// <summary>
    /// In an endless run the slider already moves while blood covers the screen, so taps wait until
    /// it has cleared as well as for the fade from black.
    /// </summary>
    public bool IsReadyForTap =>
        CurrentState == State.SliderTap && !_tapPressed && _fadeBlackToUIComplete && _hasBloodCleared;

    public bool IsCutSceneRunning() => _bonusKillCinematic.Exists();

    private static string FlagOf(string namedVictim) => $"fv_{namedVictim}";

    private static void CheckNamedVictims(VictimDesign victim)
    {
        // A failure here is only logged, so that it cannot break off the hit being played.
        try
        {
            var name = victim.FinalVictimText.ToLowerInvariant();
            if (_namedVictims.Contains(name))
                GameModel.SetFlag(FlagOf(name), true);
            // The flags add up over separate kills: "final_mavo" sets "fv_final_mavo", and all
            // three must be set. During a hint the flag is still set, but nothing is reported.
            if (Array.TrueForAll(_namedVictims, key => GameModel.GetFlag(FlagOf(key)) == true)
                && !SolutionPlayerBehaviour.IsPlayingHint)
                GameState.SocialLiaison.ReportUniqueAchievement(AchievementType.Kill3NamedVictims);
        }
        catch (Exception exception)
        {
            Log.Error($"Exception thrown checking Kill 3 Named Victims achievement: {exception.Message}");
        }
    }

    private void StartAttempt()
    {
        _tapPressed = false;
        // Comes before the cinematic, which is initialised with the victim chosen here. For a
        // bonus kill, StartBonusKill has already set it.
        if (IsEndless)
            SetUpEndlessAttempt();
        SpawnCinematic(ChooseWeapon());
        BonusSlider.StartBounce(_oneEasyHit ? 1 : _difficultyModifier);
        _bonusKillCinematic!.PlayIdle();
        DeviceLightingManager.OnBonusKillIdle();
    }

    /// <summary>None with gore off, when every kill is made by hand.</summary>
    private WeaponUIModel? ChooseWeapon()
    {
        if (!GameState.Settings.GoreOn.Value)
            return null;
        return IsEndless ? DrawOwnedWeapon() : GameModel.CurrentWeapon;
    }

    private void SpawnCinematic(WeaponUIModel? weapon)
    {
        var template = weapon is null ? null : GameModel.GetRandomBonusKillCinematicForWeapon(weapon);
        // Weapon and template are replaced together, so the unarmed weapon is never paired with
        // another weapon's scene.
        if (weapon is null || template is null)
            (weapon, template) = (GameModel.UnarmedWeapon, GameModel.GetRandomBonusKillCinematic()!);

        CleanUpCinematic();
        _bonusKillCinematic = template.Instantiate(CinematicRoot).Require<BonusKillCinematic>();
        _bonusKillCinematic.Initialize(_victimDesign, weapon);
        if (!GameState.Settings.ColorFiltersOn.Value)
            _bonusKillCinematic.BlendColorModeToNormal(ColorSettingsNormal, 0);
    }

    private void CleanUpCinematic()
    {
        // The field is not cleared after the scene is destroyed, so a repeated call relies on
        // OrNull to do nothing.
        if (_bonusKillCinematic.OrNull() is not { } cinematic)
            return;
        cinematic.Cleanup();
        cinematic.Object.DestroyNow();
    }

    private void AwaitTap()
    {
        if (!IsReadyForTap || !WasTapped())
            return;
        _tapPressed = true;
        // The skull must stop before the hit test and stay there: StartFill repeats the test to
        // book the result of a bonus kill.
        BonusSlider.KillTween();
        SetState(BonusSlider.IsSuccesful() ? State.HandleHit : State.HandleMiss);
    }

    private void PlayHit()
    {
        _bonusKillCinematic!.PlayHit();
        DeviceLightingManager.OnBonusKillHit();
        if (GameState.Settings.ColorFiltersOn.Value)
            _bonusKillCinematic.BlendColorModeToNormal(ColorSettingsNormal, ColorSettingsBlendTime);
        HitStreak++;
        if (_victimDesign is not null)
            CheckNamedVictims(_victimDesign);
    }

    private void PlayMiss()
    {
        _missStreak++;
        _bonusKillCinematic!.PlayMiss();
        DeviceLightingManager.OnBonusKillMiss();
    }

    private void AwaitEndOfBlow()
    {
        // Waits for both the cinematic and the screen's animator, as either may finish last.
        if (_bonusKillCinematic!.IsPlaying() || !IsAnimationIdle())
            return;
        if (CurrentMode == Mode.BonusKill)
            SetState(State.FillBloodLust);
        else if (IsEndless)
            ContinueOrEndRun();
    }
}
