namespace Deadstop.Game.Level;

/// <summary>The effects of the killer's last slide.</summary>
[Flags]
public enum FinalKillCue
{
    Start = 1,
    TimeScale = 2,
    CameraZoom = 4,
    FadeToBlack = 8,
    BlackAndWhite = 16,
    SlideAnimation = 32,
    KillAnimation = 64,
}

/// <summary>How far the killer's last slide has come.</summary>
public sealed class FinalKillState
{
    private FinalKillCue _fired;

    public bool IsFinalKill { get; private set; }

    /// <summary>Keeps the killer busy, and so the level from ending, until the blow has been shown.</summary>
    public bool HoldTeleport => IsFinalKill;

    public void Trigger()
    {
        Reset();
        IsFinalKill = true;
    }

    /// <summary>The picture turns black and white only once in a killer's life, so that cue stays fired.</summary>
    public void Reset()
    {
        _fired &= FinalKillCue.BlackAndWhite;
        IsFinalKill = false;
    }

    /// <summary>True the first time that it is asked for a cue.</summary>
    public bool TryFire(FinalKillCue cue)
    {
        var isNew = !_fired.HasFlag(cue);
        _fired |= cue;
        return isNew;
    }
}
