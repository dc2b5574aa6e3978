namespace Deadstop.Engine.Animation;

/// <summary>The authored settings of a custom stretch of a timeline. Shared by every playing of it.</summary>
public abstract class TimelineClip
{
    /// <summary>Makes what acts for this clip during one playing.</summary>
    public abstract TimelineBehaviour CreateBehaviour(TimelineDirector director);
}
