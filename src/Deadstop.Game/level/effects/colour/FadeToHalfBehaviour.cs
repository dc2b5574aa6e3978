/*
 * On the first frame, starts a tween for each level light and one for the veil, all of the same
 * length, then calls OnComplete when the veil's tween ends.
 */
namespace Deadstop.Game.Level;

/// <summary>Puts out the decoration's lights and draws its own sprite over the level as a dark veil.</summary>
public sealed class FadeToHalfBehaviour : Component
{
    private const float Seconds = 1;

    private static readonly PerWorld<Action?> _onComplete = new();

    public static Action? OnComplete
    {
        get => _onComplete.Value;
        set => _onComplete.Value = value;
    }

    public float AlphaTarget { get; set; } = 0.75f;

    protected override void OnFirstFrame()
    {
        DimLevelLights();
        var veil = Object.Require<SpriteRenderer>();
        // OnComplete is read when the tween ends, not here, so a handler set during the fade is
        // still called. It is not cleared afterwards.
        Tween.Value(Object, Color.Clear, Color.Black.WithAlpha(AlphaTarget), Seconds, color => veil.Color = color)
            .Then(() => OnComplete?.Invoke());
    }

    private void DimLevelLights()
    {
        // With no decoration or no light holders, only the dimming is skipped; the veil still
        // falls.
        if (DecorationsBehaviour.Instance?.LevelLights is not { } holders)
        {
            DevLog.Info("no level lights?");
            return;
        }

        foreach (var light in holders.SelectMany(holder => holder.GetAllBelow<Light>()))
            Tween.Value(Object, light.Intensity, 0, Seconds, intensity => light.Intensity = intensity);
    }
}
