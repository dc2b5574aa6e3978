/*
 * Rewrites its label each frame with the managed heap's size and the play time, while a routine
 * started in OnEnable samples the frame rate about every 0.6 seconds, which keeps that figure
 * readable.
 */
namespace Deadstop.Game.UI;

/// <summary>The developer's readout of frame rate, memory and play time.</summary>
public sealed class UIFpsCounter : Component
{
    private const int Kilo = 1024;

    private Label _fpsText = null!;
    private string _label = "";

    /// <summary>
    /// Splits by whole units of 1024: 5,000,000 bytes give 4MB, 786KB, 832Bytes.
    /// </summary>
    public static string DescribeMemory(long bytes) =>
        $"{bytes / (Kilo * Kilo)}MB, {bytes / Kilo % Kilo}KB, {bytes % Kilo}Bytes";

    protected override void OnCreate() => _fpsText = Object.Require<Label>();

    protected override void OnEnable() => StartRoutine(Measure());

    protected override void Update() => _fpsText.Text =
        $"{_label}\nMem usage:\n{DescribeMemory(GC.GetTotalMemory(false))}"
        + $"\n playtime in seconds: {GameStateBehaviour.Current.UIGameModel.TotalSecondsPlayed}";

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            // Taken from a single frame, not averaged: 0.02 seconds gives 50.
            _label = $"{MathF.Round(1 / Time.UnscaledDelta)} FPS";
            yield return Wait.Seconds(0.5f);
        }
    }
}
