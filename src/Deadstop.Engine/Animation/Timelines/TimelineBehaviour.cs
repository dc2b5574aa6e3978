namespace Deadstop.Engine.Animation;

/// <summary>Acts for a custom clip, from the start of its timeline until that stops.</summary>
public abstract class TimelineBehaviour
{
    /// <summary>The playhead has entered the clip, or resumes inside it. It may pause the director.</summary>
    public virtual void OnPlay()
    {
    }

    /// <summary>The playhead has left the clip, or the timeline has paused or stopped inside it.</summary>
    public virtual void OnStop()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
