namespace Deadstop.Game.Level;

/// <summary>An event that acts after a stretch of unbroken play: every resume starts its count again.</summary>
public abstract class CountdownGameEventBehaviour : AmbientGameEventBehaviour
{
    private float _elapsedTime;

    protected override void OnFirstFrame()
    {
        if (GameStateBehaviour.Instance?.LevelRunner is q47LevelRunnerBehaviour runner)
            runner.ResumeGameplay += (_, _) => _elapsedTime = 0;
    }

    /// <summary>Counts this frame, and answers whether the time is up. The count then starts again.</summary>
    protected bool CountTowards(float seconds)
    {
        if (!IsRunning || !IsLevelInPlay || (_elapsedTime += Time.Delta) < seconds)
            return false;

        _elapsedTime = 0;
        return true;
    }
}
