/*
 * Starts loading the boot scene on the first frame, then redraws the bar each frame from that load
 * and from the progress reported through UpdateProgressLoadingUIWorkflow.
 */
namespace Deadstop.Game.GameState;

/// <summary>Loads the boot scene, and shows the progress of start-up on a bar that only rises.</summary>
public sealed class LoadingScreenBehaviour : Component
{
    private static readonly StaticInstance<LoadingScreenBehaviour> _instance = new();

    private float _uiWorkflowProgress;

    public static LoadingScreenBehaviour? Instance => _instance.Value;

    public Image? ProgressBar { get; set; }
    public bool FinishedLoading { get; private set; }

    public void UpdateProgressLoadingUIWorkflow(float progress) => _uiWorkflowProgress = progress is >= 0 and <= 1
        ? progress
        : throw new ArgumentOutOfRangeException(nameof(progress), "Progress must be a value between 0 and 1");

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame() => StartRoutine(LoadBootScene());

    private IEnumerator<Wait> LoadBootScene()
    {
        var boot = Scenes.Load(StartUpScenes.Boot);
        var shown = 0f;
        while (shown < 1)
        {
            ProgressBar?.FillAmount = shown;
            yield return Wait.NextFrame;
            // Both parts weigh the same: a boot progress of 1 and a workflow progress of 0.5 fill
            // the bar to 0.75. The loop ends once they add up to 2, and Max keeps the bar in place
            // when a lower value is reported.
            shown = Math.Max(shown, (boot.Progress + _uiWorkflowProgress) / 2);
        }
        ProgressBar?.FillAmount = 1;
        FinishedLoading = true;
    }
}
