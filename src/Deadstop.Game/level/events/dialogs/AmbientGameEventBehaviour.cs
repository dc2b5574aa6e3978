namespace Deadstop.Game.Level;

/// <summary>An event that does nothing as it fires, and from then on watches the level.</summary>
public class AmbientGameEventBehaviour : DialogGameEventBehaviour
{
    protected static bool IsLevelInPlay => GameStateBehaviour.Instance is { LevelRunner.IsPaused: false };

    protected bool IsRunning { get; set; }

    protected override void Run() => IsRunning = true;
}
