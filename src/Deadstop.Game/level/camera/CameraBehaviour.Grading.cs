/*
 * Blends the level camera's colour grading between four looks and remembers the latest, so that
 * BlendToLast can ask for it again. The public blends pass a look and a duration to Blend, which
 * chooses the grade; the character camera has its own grading and bypasses that memory.
 */
namespace Deadstop.Game.Level;

public sealed partial class CameraBehaviour
{
    private const float QuickBlend = 0.3f;
    private const float SlowBlend = 0.5f;

    /// <summary>
    /// Starts as Normal, the enum's zero value, so BlendToLast works before any other blend.
    /// </summary>
    private Blending _lastBlend;

    public enum Blending
    {
        Normal,
        Finished,
        Bw,
        Red,
    }

    public ColorGrading? ColorSetting { get; set; }

    public ColorGrading? CharacterCamColorSetting { get; set; }

    public ColorGrade? NormalColorSetting { get; set; }

    /// <summary>The look of a level whose exit is open.</summary>
    public ColorGrade? FinishedColorSetting { get; set; }

    /// <summary>When set, it stands in for both the normal and the finished look.</summary>
    public ColorGrade? KillerColorSetting { get; set; }

    public ColorGrade? BwColorSetting { get; set; }

    public ColorGrade? RedColorSetting { get; set; }

    /// <summary>A request, taken on the next frame, to try out the figures' fade of the final kill.</summary>
    public bool DebugTriggerFadeToBlackAndWhite { get; set; }

    public float FadeTime { get; set; } = 1;

    public void BlendToNormal(float duration) => Blend(Blending.Normal, duration);

    public void BlendToFinished() => Blend(Blending.Finished, QuickBlend);

    public void BlendToBw(float duration) => Blend(Blending.Bw, duration);

    public void BlendToRed() => Blend(Blending.Red, QuickBlend);

    public void BlendToLast() => Blend(_lastBlend, QuickBlend);

    public void RestoreCamera() => BlendToLast();

    public void NormalBlend() => BlendToNormal(SlowBlend);

    public void HellBlend()
    {
        // Comparing with false lets the blend through when there is no game state; a setting that
        // is switched off stops it.
        if (GameStateBehaviour.Instance?.Settings.ColorFiltersOn.Value != false)
            BlendToFinished();
    }

    public void BlendCharacterCamToBw(float duration)
    {
        if (CharacterCamColorSetting is { Enabled: true } grading)
            grading.BlendTo(BwColorSetting, duration);
    }

    private void Blend(Blending blend, float seconds)
    {
        if (ColorSetting is not { Enabled: true } grading)
            return;

        // Recorded after the guard, so a request made while grading is missing or disabled is not
        // remembered. The look is stored, not the grade, so a KillerColorSetting changed since
        // then takes effect on BlendToLast.
        _lastBlend = blend;
        grading.BlendTo(
            blend switch
            {
                Blending.Normal => KillerColorSetting ?? NormalColorSetting,
                Blending.Finished => KillerColorSetting ?? FinishedColorSetting,
                Blending.Bw => BwColorSetting,
                _ => RedColorSetting,
            },
            seconds);
    }
}
